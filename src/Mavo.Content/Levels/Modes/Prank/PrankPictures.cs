/*
 * Composes the prank's pictures from the same props and people that appear in the mode. Icons and
 * scenes are handed over as factories rather than finished entities, while the tile is a method
 * that sets up a new postcard on each call. The small helpers at the end keep figures and props
 * alike from picture to picture.
 */
namespace Mavo.Content.Levels;

/// <summary>The pictures on the prank's tile, intro panel and task panel.</summary>
internal static class PrankPictures
{
    /// <summary>
    /// Shared by the runner, the dodger and the happy figure on the tile, so that the player sees
    /// one and the same character.
    /// </summary>
    private const int Skin = 1;

    public static Sprite Peel { get; } = Icon("peel", PrankProps.Peel);
    public static Sprite Skateboard { get; } = Icon("skateboard", PrankProps.Skateboard);
    public static Sprite Cushion { get; } = Icon("cushion", PrankProps.Cushion);

    public static Sprite Fetching { get; } =
        GamePictures.Scene(
            "prank_fetching",
            () => [Runner().At(new(-1, 0, 0), 125), Loose(PrankProps.Peel()).At(new(0.8f, 0.1f, 0), 20)]
        );

    public static Sprite Dodging { get; } =
        GamePictures.Scene(
            "prank_dodging",
            () =>
                [
                    GamePictures.Shrunk(PrankCast.MommyLook.Posed(MoodClips.Angry), 0.78f).At(new(-0.8f, 0, 0.3f), 160),
                    Portraits.Posed(Skin, "Run2", 0.2f).At(new(0.9f, 0, -0.3f), 130),
                ]
        );

    public static Sprite Watching { get; } =
        GamePictures.Scene("prank_watching", () => [GamePictures.Shrunk(Skater(), 0.66f).At(new(-0.2f, 0, 0), 130)]);

    public static Entity Tile()
    {
        var card = Postcard.Set(
            Themes.House with
            {
                Room = PrankHouse.Party,
            },
            PartyProps.Presents(),
            Playthings.Balloons(),
            PartyProps.Presents()
        );
        card.AddChild(Skater().At(new(-0.7f, 0, 0.2f), 140));
        card.AddChild(Portraits.Posed(Skin, "Happy", 0.3f).At(new(1.8f, 0, -0.9f), 200));
        card.AddChild(Loose(PrankProps.Peel().Scaled(0.7f)).At(new(0.6f, 0, -1.4f), 30));
        return card;
    }

    /// <summary>
    /// Takes the prop's method and not a prop, so each call of Model makes an entity of its own.
    /// The sprite's name becomes, for instance, prank_peel.
    /// </summary>
    private static Sprite Icon(string name, Func<Prop> prop) =>
        new($"prank_{name}", new(128)) { Model = () => Loose(prop()).With(new Portrait { Yaw = 125, Pitch = 32 }) };

    private static Entity Loose(Prop prop) => prop.Create(isStatic: false);

    private static Entity Runner() => Portraits.Posed(Skin, "Run", 0.2f);

    /// <summary>
    /// One parent holds dad, board and cake, so that callers can shrink, move or turn the group as
    /// a whole.
    /// </summary>
    private static Entity Skater()
    {
        var skater = new Entity("Skater");
        skater.AddChild(Adults.Dad.Posed(PrankCast.Skating, 0.6f));
        skater.AddChild(Loose(PrankProps.Skateboard()));
        skater.AddChild(Loose(PrankProps.Cake()).At(new(-0.6f, 1.9f, 1.5f))).LocalEuler = new(25, 0, 10);
        return skater;
    }
}
