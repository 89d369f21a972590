namespace Mavo.Game.Play;

/// <summary>A crate whose hints go once the player has touched it.</summary>
public sealed class Box : PlayerTrigger
{
    public Entity Tutorial = null!;
    public Entity Arrow = null!;

    protected override void OnPlayerEnter() => Tutorial.IsActive = Arrow.IsActive = false;

    protected override void OnTouch(Contact contact) => OnOverlap(contact.Other);
}
