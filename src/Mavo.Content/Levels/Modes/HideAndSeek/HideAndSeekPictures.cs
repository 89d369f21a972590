/*
 * Stages the small scenes that advertise the mode: three pictures for the intro's lessons and the
 * postcard on its tile. The pictures are sprites made once, each from a function that lists its
 * entities, whereas Tile builds a new card at each call. Both draw on the helpers below for the
 * swinging toddler and the flying adult, so a change to a helper shows in more than one picture.
 */
namespace Mavo.Content.Levels;

/// <summary>The pictures on the hide-and-seek tile and intro panel.</summary>
internal static class HideAndSeekPictures
{
    /// <summary>
    /// Picks the toddler's outfit, both for the posed runner and for the one with the mallet, so
    /// that the pictures show the same child.
    /// </summary>
    private const int Skin = 1;

    public static Sprite Arming { get; } =
        GamePictures.Scene(
            "arming",
            () =>
                [
                    Portraits.Posed(Skin, "Run", 0.2f).At(new(-0.8f, 0, 0), 125),
                    Shown(ToyModels.Mallet(), 1.5f, new(0.7f, 0.3f, 0), tilt: -20),
                ]
        );

    public static Sprite Seeking { get; } =
        GamePictures.Scene(
            "seeking",
            () =>
                [
                    GamePictures.Shrunk(Adults.Cook.Posed(MoveClips.Sneak), 0.72f).At(new(0.1f, 0, 0.8f), 190),
                    Furniture.Sofa(Paints.Red).Scaled(0.62f).Create(isStatic: false).At(new(0, 0, -0.3f), 180),
                ]
        );

    public static Sprite Bonking { get; } =
        GamePictures.Scene(
            "bonking",
            () => [Swinging().At(new(-1.25f, 0, 0), 120), Flying(Adults.Dad, 0.58f, new(0.2f, 0.05f, 0))]
        );

    public static Entity Tile()
    {
        // The with expression changes a copy, so the shared house theme keeps its own room.
        var card = Postcard.Set(
            Themes.House with
            {
                Room = Rooms.Lounge,
            },
            Parlour.TallClock(),
            Furniture.Bookshelf(),
            Furniture.PottedPlant()
        );
        card.AddChild(Furniture.Sofa(Paints.Teal).Scaled(0.8f).Create().At(new(-1.6f, 0, 0.9f), 170));
        card.AddChild(Adults.Auntie.Posed(MoveClips.Sneak).At(new(-1.8f, 0, 2), 160));
        card.AddChild(Swinging().At(new(-0.75f, 0.15f, -0.9f), 140));
        card.AddChild(Flying(Adults.Cook, 0.8f, new(0.55f, 0.55f, -0.3f)));
        // The tile is small, so the cast has to fill it.
        card.GetAllInChildren<Camera>(includeInactive: true)[0].FieldOfView = 30;
        return card;
    }

    private static Entity Swinging()
    {
        // The run clip moves the whole body, and the added step then overrides the right arm to
        // raise the mallet.
        var graph = new AnimationGraph().State(
            "Swing",
            MoveClips.Run.With((pose, _) => pose.Arm(BipedPoses.Right, -25, -10, -25, across: 75))
        );
        var toddler = new Biped(new("Toddler"), Proportions.Toddler, Wardrobe.Meshes[Skin].Value, graph);
        // Uses the rotation that HandToyLook gives a held toy, so picture and play agree. No
        // offset is needed, since toys are gripped at their origin.
        toddler.AttachToHand("Grip").AddChild(ToyModels.Mallet().Create(isStatic: false)).LocalRotation =
            HandToy.InHand;
        return Portraits.Frozen(toddler, phase: 0.2f);
    }

    private static Entity Flying(AdultLook look, float scale, Vector3 position)
    {
        // Only the position is set by At; the line below gives the full rotation, with the pitch
        // and roll of someone knocked off his feet.
        var adult = GamePictures.Shrunk(look.Posed(MoveClips.Flee, 0.2f), scale).At(position);
        adult.LocalEuler = new(-15, 200, 28);
        return adult;
    }

    private static Entity Shown(Prop toy, float scale, Vector3 position, float tilt)
    {
        var model = toy.Scaled(scale).Create(isStatic: false).At(position);
        model.LocalEuler = new(0, 0, tilt);
        return model;
    }
}
