/*
 * Poses small scenes from the escape's own figures and props for the lessons and the mode's tile.
 * The three sprites are each set up once, and GrannyEscape hands them to the lessons of the intro
 * panel, while Tile puts together a new card on each call. Baby and TiedBaby supply the captives
 * for both.
 */
namespace Mavo.Content.Levels;

/// <summary>The pictures on the escape's tile and intro panel.</summary>
internal static class EscapePictures
{
    private const int Skin = 1;

    public static Sprite Following { get; } =
        GamePictures.Scene(
            "following",
            () =>
                [
                    Portraits.Posed(Skin, "Run", 0.2f).At(new(-1.2f, 0, 0), 125),
                    Player.Arrow().At(new(-2.6f, 0.4f, -0.4f), 90),
                    TiedBaby().At(new(1.2f, 0, 0), 200),
                ]
        );

    /// <summary>
    /// The baby comes from Baby and not from TiedBaby, so it is happy and bare of wool; the loose
    /// yarn ball beside it stands for the wrapping.
    /// </summary>
    public static Sprite Freeing { get; } =
        GamePictures.Scene(
            "freeing",
            () =>
                [
                    Portraits.Posed(Skin, "Run", 0.2f).At(new(-0.7f, 0, 0), 115),
                    Baby("Happy").At(new(0.45f, 0, -0.2f), 190),
                    Knitting.YarnBall().Scaled(0.5f).Create(isStatic: false).At(new(1.3f, 0, -0.3f)),
                ]
        );

    public static Sprite Fleeing { get; } =
        GamePictures.Scene(
            "fleeing",
            () =>
                [
                    GamePictures.Shrunk(Scolding.Posed(Grannies.Baker), 0.68f).At(new(-0.8f, 0, 0.2f), 145),
                    Portraits.Posed(Skin, "Run2", 0.2f).At(new(0.9f, 0, -0.2f), 140),
                ]
        );

    public static Entity Tile()
    {
        var card = Postcard.Of(
            GrannysHouse.Theme,
            Skin,
            Scolding.Posed(Grannies.Baker),
            item: null,
            Parlour.TallClock(),
            Knitting.WoolShelf(),
            Cats.ClimbingTree()
        );
        // The postcard has no place for a captive among its arguments, so the baby is added to the
        // finished card.
        card.AddChild(TiedBaby().At(new(1.6f, 0, -0.9f), 195));
        return card;
    }

    private static Entity Baby(string state) => GamePictures.Shrunk(Portraits.Posed(5, state, 0.25f), Babies.Scale);

    private static Entity TiedBaby()
    {
        // The wool is a child of the baby, so it goes wherever a scene puts the baby.
        var baby = Baby("Cry2");
        baby.AddChild(Babies.Wool(Paints.Red));
        return baby;
    }
}
