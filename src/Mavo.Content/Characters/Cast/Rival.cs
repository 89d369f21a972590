namespace Mavo.Content.Characters;

/// <summary>A rival toddler, in a random skin and with a random box.</summary>
public static class Rival
{
    /// <summary>A toddle: rivals know where every item is, and any faster they leave the player little to do.</summary>
    private const float Speed = 2.2f;
    private const float BoxSpeed = 1.4f;
    private const float Width = 0.55f;

    public static Entity Build()
    {
        var root = new Entity("Rival") { Tag = Tags.AI, Layer = Layers.Rival }.With(
            new NavigationAgent { Speed = Speed },
            new Body { IsKinematic = true },
            // A crowd in a doorway must never hold the player up for a monster.
            new BoxCollider
            {
                Size = new(Width, Feel.Height, Width),
                Center = new(0, Feel.Height / 2, 0),
                Ignores = Layers.Toddlers,
            }
        );
        var toddler = new Toddler(root);
        var parts = new CastParts(root, toddler);
        parts.Dressed(new BotSkin());
        parts.Bubble(GameEnum.ChatBubbleType.Bot);
        toddler.Animator.On(MoveClips.FootStep, parts.Boxed(new BotBody { HideBodyList = [toddler.Body] }).FootStep);
        return root.With(
            new BotAnimation { Animator = toddler.Animator },
            new BotAI
            {
                Name = parts.NameTag(),
                BotCatch = parts.Carrying(new BotCatch()),
                SpeedBody = Speed,
                SpeedCardBoard = BoxSpeed,
            }
        );
    }
}
