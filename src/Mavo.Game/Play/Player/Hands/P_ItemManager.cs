namespace Mavo.Game.Play;

/// <summary>The player's hand in hide-and-seek: it takes the first weapon or prop that he walks into.</summary>
public sealed class P_ItemManager : SingletonGame<P_ItemManager>
{
    public P_ThrowItem ThrowItem = null!;
    public Entity ItemContainer = null!;

    /// <summary>Things are thrown along its forward axis.</summary>
    public Entity Hand = null!;
    public Action? OnAttach;
    public Action? OnThrow;

    /// <summary>A strike or a throw is under way.</summary>
    public bool IsHandAction { get; set; }
    public P_ItemBase? CurrentItem { get; set; }

    public void Attach(P_ItemBase item)
    {
        if (CurrentItem is not null)
            return;

        CurrentItem = item;
        item.Attach(ItemContainer);
        OnAttach?.Invoke();
    }

    public void Throw() => ThrowItem.Throw();

    /// <summary>Sets off a strike or a throw, unless one is under way.</summary>
    public void Begin(Animator animator, string trigger)
    {
        if (!IsHandAction)
        {
            IsHandAction = true;
            animator.SetTrigger(trigger);
        }
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Entity.Tag == Tags.Item && other.Entity.Get<P_ItemBase>() is { } item)
            Attach(item);
    }
}
