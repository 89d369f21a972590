namespace Mavo.Game.Play;

/// <summary>Sparkles until the player touches it.</summary>
public sealed class ItemEgg : PlayerTrigger
{
    public Entity Effect = null!;

    protected override void OnPlayerEnter() => Effect.IsActive = false;
}
