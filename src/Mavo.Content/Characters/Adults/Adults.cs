/*
 * Nine looks, each pairing a build with a method that describes clothes for it. An AdultLook runs
 * that method only when its mesh is first needed, and hands it the same proportions that the body
 * is then modelled with. The method returns an Outfit of colours and callbacks, which add pieces
 * to a MeshBuilder in call order. Placing calls such as OnFace, At, Turn and Mirror act on the
 * piece just added, so they must directly follow it.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Characters;

/// <summary>The grown-ups of the neighbourhood, each told from the rest by outline and by colour.</summary>
public static class Adults
{
    private const int Tan = 0xe8ac7c;
    private const int Brown = 0xb9784e;
    private const int Flushed = 0xffa98c;
    private const int Black = 0x352f4d;
    private const int Ginger = 0xe8702e;

    /// <summary>
    /// Static initialisers run from top to bottom and All copies these references, so a look
    /// declared below that list would enter it as null. The field's name also becomes the name of
    /// the entities made from it.
    /// </summary>
    public static readonly AdultLook Dad = new(nameof(Dad), isMan: true, Builds.Average, OfficeWear);
    public static readonly AdultLook Jogger = new(nameof(Jogger), isMan: false, Builds.Slim, Tracksuit);
    public static readonly AdultLook Cook = new(nameof(Cook), isMan: true, Builds.Stout, Whites);
    public static readonly AdultLook Auntie = new(nameof(Auntie), isMan: false, Builds.Plump, SundayBest);
    public static readonly AdultLook Sleeper = new(nameof(Sleeper), isMan: true, Builds.Lanky, Pyjamas);
    public static readonly AdultLook Dancer = new(nameof(Dancer), isMan: false, Builds.Slim, PartyDress);
    public static readonly AdultLook Gardener = new(nameof(Gardener), isMan: true, Builds.Stout, Dungarees);
    public static readonly AdultLook Bather = new(nameof(Bather), isMan: false, Builds.Average, Bathrobe);
    public static readonly AdultLook Professor = new(nameof(Professor), isMan: true, Builds.Lanky, Tweeds);

    /// <summary>Men and women by turns.</summary>
    public static IReadOnlyList<AdultLook> All { get; } =
    [Dad, Jogger, Cook, Auntie, Sleeper, Dancer, Gardener, Bather, Professor];

    /// <summary>
    /// Chest pieces are measured from size, which the callbacks capture, so they follow the torso
    /// of the build. Head pieces use fixed numbers, because the builds share one head.
    /// </summary>
    private static Outfit OfficeWear(Proportions size) =>
        new(Azure, Slate, DarkWood)
        {
            Sleeves = Azure,
            Trousers = Slate,
            HairLine = -25,
            Head = kit =>
                kit.Nose(Flushed).Moustache(0x5e341c).Ellipsoid(0.26f, 0.13f, 0.16f, 0x8a5230, 8).OnFace(12, 48, 0.05f),
            Chest = kit =>
                kit.Neckwear(size, White).Patch(size, Red, 0.25f, 0.95f, 26).Patch(size, DarkWood, 0.03f, 0.15f),
        };

    private static Outfit Tracksuit(Proportions size) =>
        new(0xff4f9a, Purple, White)
        {
            Complexion = Tan,
            HairColor = Yellow,
            Trousers = Purple,
            Head = kit =>
            {
                kit.Lashes().Headband(Teal);
                // A ponytail that starts inside the head, 0.42 from its centre against a radius of
                // 0.45, so its root is hidden. It then arches back and drifts to the right by
                // 0.22.
                kit.Tube(
                    [
                        new(0, 0.3f, -0.3f),
                        new(0.05f, 0.48f, -0.5f),
                        new(0.15f, 0.38f, -0.72f),
                        new(0.22f, 0.05f, -0.8f),
                    ],
                    0.1f,
                    Yellow,
                    0.2f,
                    sides: 7
                );
            },
            Chest = kit =>
                kit.Patch(size, White, 0.4f, 0.55f)
                    .Extrude(Polygon.Bolt(0.2f, 0.3f), 0.05f, Yellow)
                    .OnFront(size, 0.5f),
        };

    private static Outfit Whites(Proportions size) =>
        new(White, Blue, Black)
        {
            HairColor = Black,
            HairLine = -20,
            Sleeves = White,
            Trousers = Blue,
            Head = kit =>
            {
                kit.Nose(Flushed, 0.09f).Moustache(Black, droop: -20);
                kit.Pillar(0.37f, 0.4f, White, sides: 12).At(0, 0.28f, 0);
                // Five balls in a ring make the puffy top. Each has a radius of 0.26 but stands
                // only 0.22 from the axis, so they overlap in the middle and leave no hole.
                kit.Ball(0.26f, White, sides: 7).At(0, 0.74f, 0.22f).Around(5);
            },
            Chest = kit => kit.Neckwear(size, Red, 0.09f).ShirtButtons(size, Black),
            Hips = kit => kit.Gown(size, Red, White, degrees: 130),
        };

    private static Outfit SundayBest(Proportions size) =>
        new(Purple, Purple, Red)
        {
            HairColor = 0xd1413a,
            Gloves = White,
            Head = kit =>
            {
                kit.Lashes().Glasses(Teal).Earrings(White);
                kit.Ellipsoid(0.36f, 0.46f, 0.36f, 0xd1413a, sides: 10).At(0, 0.58f, -0.08f).Gradient(0xf06a50);
                // The hair above reaches forward to -0.08 + 0.36 = 0.28, so a bow at 0.3 rests
                // just in front of it; a taller or deeper hairdo needs the bow moved too.
                kit.Bow(Yellow).At(0, 0.55f, 0.3f);
            },
            Chest = kit => kit.Neckwear(size, White, 0.055f).Patch(size, Yellow, 0.08f, 0.22f),
            Hips = kit => kit.Gown(size, Purple, Yellow),
        };

    private static Outfit Pyjamas(Proportions size) =>
        new(Blue, Blue, Orange)
        {
            Complexion = Tan,
            HairColor = Black,
            Stripes = White,
            Sleeves = Blue,
            Trousers = Blue,
            Head = kit =>
            {
                kit.Nose(0xe0906a).Headband(Blue, 0.075f);
                kit.Tube(
                    [
                        new(0, 0.25f, -0.02f),
                        new(0.03f, 0.55f, -0.08f),
                        new(0.25f, 0.8f, -0.12f),
                        new(0.6f, 0.7f, -0.12f),
                    ],
                    0.43f,
                    Azure,
                    0.04f,
                    sides: 10
                );
                // The bobble's centre is 0.1 from the last point of the cap's tube, less than its
                // own radius of 0.13, so it covers the tip.
                kit.Ball(0.13f, Yellow, sides: 7).At(0.66f, 0.62f, -0.12f);
            },
            Chest = kit => kit.ShirtButtons(size, Yellow),
        };

    /// <summary>
    /// The star's lift of 0.24 matches the default radius of a curl, which brings it out to the
    /// surface of the hair instead of burying it against the scalp. Without a Mirror it stays on
    /// one side.
    /// </summary>
    private static Outfit PartyDress(Proportions size) =>
        new(Yellow, Orange, Red)
        {
            Complexion = Brown,
            HairColor = Black,
            Head = kit =>
                kit.Lashes()
                    .Curls(Black)
                    .Earrings(Yellow)
                    .Extrude(Polygon.Star(0.16f), 0.06f, Pink)
                    .OnFace(42, 42, 0.24f),
            Chest = kit => kit.Neckwear(size, Teal, 0.045f).Patch(size, Teal, 0.08f, 0.24f),
            Hips = kit => kit.Gown(size, Orange, Teal),
        };

    private static Outfit Dungarees(Proportions size) =>
        new(Orange, Leaf, Yellow)
        {
            HairColor = Ginger,
            Trousers = Leaf,
            Gloves = Yellow,
            Head = kit => kit.Nose(Flushed, 0.09f).Beard(Ginger).BrimmedHat(0xf7d774, Red, brim: 0.72f),
            Chest = kit =>
            {
                // The waistband ends at 0.3 where the narrower bib begins, so the two join without
                // a gap; change both together.
                kit.Patch(size, Leaf, 0.02f, 0.3f).Patch(size, Leaf, 0.3f, 0.74f, 80);
                kit.Extrude(Polygon.Star(0.13f, 6, 0.65f), 0.05f, White).OnFront(size, 0.48f);
            },
        };

    private static Outfit Bathrobe(Proportions size) =>
        new(Pink, Pink, White)
        {
            HairLine = -20,
            Sleeves = Pink,
            Head = kit =>
            {
                kit.Lashes()
                    .Headband(Teal, 0.12f)
                    .Torus(0.26f, 0.17f, White, sides: 10)
                    .Turn(z: 10)
                    .At(0, 0.45f, -0.05f);
                // The towel's lower end is at 0.68 - 0.28 = 0.4, below the ring's centre at 0.45,
                // so it rises out of the ring instead of floating over it.
                kit.Ellipsoid(0.24f, 0.28f, 0.24f, Teal, sides: 8).At(0.04f, 0.68f, -0.08f);
            },
            Chest = kit =>
            {
                kit.Neckwear(size, White, 0.1f).Patch(size, White, 0.1f, 0.24f).Patch(size, White, 0.24f, 0.95f, 22);
                // Sits between 0.1 and 0.24, the edges of the belt patch, so that the bow ties the
                // belt.
                kit.Bow(White).OnFront(size, 0.17f);
            },
            Hips = kit => kit.Gown(size, Pink, White),
        };

    private static Outfit Tweeds(Proportions size) =>
        new(Teal, DarkWood, Black)
        {
            Complexion = Brown,
            HairColor = 0xe9e6f2,
            HairLine = -15,
            Sleeves = Cream,
            Trousers = DarkWood,
            Head = kit =>
            {
                // The closing Mirror doubles only the white tuft, since Glasses and Moustache have
                // already mirrored their own pieces.
                kit.Glasses(Black)
                    .Moustache(White, droop: 28)
                    .Ball(0.17f, White, sides: 6)
                    .OnFace(95, 12, 0.04f)
                    .Mirror();
                kit.Pillar(0.34f, 0.22f, Slate, sides: 10).At(0, 0.33f, 0);
                // The turn by 45 degrees points the corners along the axes, 0.4 * 1.414 = 0.57
                // from the middle. The tassel below starts at x = 0.54, just inside the right-hand
                // corner, and depends on this angle and width.
                kit.Box(0.8f, 0.06f, 0.8f, Slate).Turn(y: 45).At(0, 0.57f, 0);
                kit.Limb(new(0.54f, 0.58f, 0), new(0.58f, 0.32f, 0), 0.025f, Yellow, 0.06f, sides: 5);
            },
            Chest = kit => kit.ShirtButtons(size, Yellow).Bow(Red).OnFront(size, 0.86f),
        };
}
