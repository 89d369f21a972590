namespace Mavo.Game.Play;

/// <summary>The player's throw. The clip's events let go of the item and end the throw.</summary>
public sealed class P_ThrowItem : MonoBase
{
    private Animator _anim = null!;
    private P_ItemManager _attackManager = null!;

    public void Throw() => _attackManager.Begin(_anim, "Throw");

    public void StartThrow()
    {
        if (_attackManager.CurrentItem is { } item)
        {
            item.Throw(_attackManager.Hand);
            _attackManager.CurrentItem = null;
            _attackManager.OnThrow?.Invoke();
        }
    }

    public void EndThrow() => _attackManager.IsHandAction = false;

    protected override void Start()
    {
        _anim = Entity.Require<Animator>();
        _attackManager = Entity.GetInParents<P_ItemManager>()!;
    }
}
