namespace Dovik;

/// <summary>A prop of the prank. Taking it reveals where it goes.</summary>
public sealed class ItemPrank : PlayerTrigger
{
    public Entity Target = null!;

    public bool IsClaim { get; private set; }

    protected override void OnPlayerEnter()
    {
        IsClaim = true;
        Target.IsActive = true;
        P_Controller.Instance.HandClaim.Claim(Entity);
    }
}
