namespace Dovik;

/// <summary>The place where a prank item goes.</summary>
public sealed class TargetPoint : PlayerTrigger
{
    /// <summary>The prop as it looks in place.</summary>
    public Entity Item = null!;
    public Entity EffectZone = null!;
    public Entity Arrow = null!;

    private bool _isDrop;

    protected override void OnPlayerEnter()
    {
        if (_isDrop)
            return;

        _isDrop = true;
        EffectZone.IsActive = Arrow.IsActive = false;
        Item.IsActive = true;
        P_Controller.Instance.HandClaim.Drop();
        ItemManager.Instance.NextItem();
    }
}
