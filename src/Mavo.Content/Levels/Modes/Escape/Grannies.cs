/*
 * Dresses and tunes the five grannies whom the escape can send after the player. Each look pairs a
 * build with an outfit method, and those methods start from Dress and replace what differs. All
 * offers one template for each look, and a call to a template runs Build, which joins the figure,
 * its GrannyAI and her shout. GrannyEscape passes the whole list to the mode.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Granny and her knitting circle, each with her own pace and something to swat with.</summary>
public static class Grannies
{
    /// <summary>She needs no sight to strike, so any further and she would reach through a wall.</summary>
    private const float Reach = 1.1f;

    /// <summary>Short enough that whoever she spots can see her too.</summary>
    private const float Sight = 8.5f;
    /// <summary>
    /// Dress uses it for the hair, but a bun or side curl is a shape of its own and has to be given
    /// the colour again.
    /// </summary>
    private const int Silver = 0xe9e6f2;
    private const int Stockings = 0xd9a58c;

    public static readonly AdultLook Baker = new(nameof(Baker), isMan: false, Builds.Plump, Pinafore);
    public static readonly AdultLook Sweeper = new(nameof(Sweeper), isMan: false, Builds.Slim, Housecoat);
    public static readonly AdultLook Duchess = new(nameof(Duchess), isMan: false, Builds.Average, Finery);
    public static readonly AdultLook Knitter = new(nameof(Knitter), isMan: false, Builds.Stout, Woollens);
    public static readonly AdultLook Napper = new(nameof(Napper), isMan: false, Builds.Plump, Nightgown);

    /// <summary>
    /// Each entry is a function, so every call builds a new granny with her own component. Only
    /// look, shout and speeds vary here: the Sweeper runs fastest at 4.2 and the Napper slowest at
    /// 3.1, while reach and sight are the same for all five.
    /// </summary>
    public static IReadOnlyList<Template<GrannyAI>> All { get; } =
    [
        () => Build(Baker, "Come here, dearie!", walk: 2, run: 3.8f),
        () => Build(Sweeper, "Wipe your feet!", walk: 2.3f, run: 4.2f),
        () => Build(Duchess, "Give us a kiss!", walk: 1.9f, run: 3.6f),
        () => Build(Knitter, "Try this on!", walk: 1.8f, run: 3.6f),
        () => Build(Napper, "Bedtime!", walk: 1.4f, run: 3.1f),
    ];

    /// <summary>
    /// Returns the component and not the entity, as the templates in All promise; the figure is
    /// reached through it.
    /// </summary>
    private static GrannyAI Build(AdultLook look, string call, float walk, float run)
    {
        // It is made before the figure because Scolding.Figure needs its Hit method, and it joins
        // the entity only in the With call below.
        var granny = new GrannyAI
        {
            walkSpeed = walk,
            runSpeed = run,
            attackRange = Reach,
            detectRadius = Sight,
            losMask = Pursuers.Cover,
            danceChance = 0.3f,
            // Two who meet at a point keep each other off it.
            waypointDist = 1.2f,
        };
        var root = Scolding.Figure(look, granny.Hit);
        // The condition is passed as a function because its answer changes during play: she calls
        // out only while she is enabled and chasing and the player is alive.
        root.With(granny)
            .Shouting(
                Hints.Callout(root, call, height: 3.5f),
                () =>
                    granny is { IsEnabled: true, CurrentState: GrannyAI.State.Chase } && !P_Controller.Instance.IsDeath
            );
        return granny;
    }

    /// <summary>
    /// The base of all five outfits: one cloth for body and sleeves, stockings, silver hair and a
    /// gown with a coloured hem. A part set in a "with" block replaces the part given here and does
    /// not add to it.
    /// </summary>
    private static Outfit Dress(Proportions size, Color cloth, Color hem, Color slippers) =>
        new(cloth, cloth, slippers)
        {
            HairColor = Silver,
            Sleeves = cloth,
            Trousers = Stockings,
            Hips = kit => kit.Gown(size, cloth, hem),
        };

    /// <summary>
    /// The nose has a fixed colour, so a granny whose complexion is much darker needs a face of her
    /// own, as in Woollens.
    /// </summary>
    private static MeshBuilder OldFace(this MeshBuilder kit, Color frames) =>
        kit.Nose(0xffa08c, 0.085f).Glasses(frames).Lashes();

    /// <summary>
    /// The patch over the shoulders and the roll at the neck take the same wool, so they read as
    /// one garment.
    /// </summary>
    private static MeshBuilder Shawl(this MeshBuilder kit, Proportions size, Color wool) =>
        kit.Patch(size, wool, 0.58f, 0.96f).Neckwear(size, wool, 0.1f);

    /// <summary>
    /// Setting Hips drops the gown from Dress, so it is drawn again here before the white apron,
    /// which covers 120 degrees of it. In her hand the thin rod runs from -0.12 to 1.15 and the
    /// thick one from 0.2 to 0.92, which leaves a handle at each end of the rolling pin.
    /// </summary>
    private static Outfit Pinafore(Proportions size) =>
        Dress(size, Red, White, Slate) with
        {
            Head = kit => kit.OldFace(Slate).Bun(Silver, 0.28f).Earrings(White),
            Chest = kit => kit.Patch(size, White, 0.05f, 0.72f, 100).Neckwear(size, White),
            Hips = kit => kit.Gown(size, Red, White).Gown(size, White, Pink, degrees: 120),
            Hand = kit =>
                kit.Rod(new(0, 0, -0.12f), new(0, 0, 1.15f), 0.045f, DarkWood, sides: 5)
                    .Rod(new(0, 0, 0.2f), new(0, 0, 0.92f), 0.13f, PaleWood, sides: 8),
        };

    /// <summary>
    /// The duster's head is centred at 0.9 and is long enough to swallow the end of the handle at
    /// 0.7, so no gap shows.
    /// </summary>
    private static Outfit Housecoat(Proportions size) =>
        Dress(size, Teal, Yellow, Pink) with
        {
            Complexion = 0xe8ac7c,
            Stripes = 0x8fe6da,
            Head = kit => kit.OldFace(Red).Bun(Silver).Headband(Yellow, 0.08f).Bow(Yellow, 0.5f).At(0, 0.44f, 0.34f),
            Chest = kit => kit.Neckwear(size, White).ShirtButtons(size, Yellow),
            Hand = kit =>
                kit.Rod(new(0, 0, -0.2f), new(0, 0, 0.7f), 0.035f, DarkWood, sides: 5)
                    .Ellipsoid(0.2f, 0.2f, 0.36f, Pink, sides: 7)
                    .At(0, 0, 0.9f)
                    .Gradient(Purple),
        };

    private static Outfit Finery(Proportions size) =>
        Dress(size, Purple, White, Slate) with
        {
            Gloves = White,
            Head = kit =>
            {
                kit.OldFace(Yellow).Earrings(White).BrimmedHat(Purple, White, brim: 0.66f);
                // The hat leaves no room for a bun, so her hair shows as a ball on each side of
                // the head.
                kit.Ball(0.15f, Silver, sides: 6).OnFace(88, 2, 0.03f).Mirror();
                // Each At moves the shape just before it, so these two balls become separate
                // flowers on the hat.
                kit.Ball(0.13f, Red, sides: 6)
                    .At(0.3f, 0.52f, 0.22f)
                    .Ball(0.11f, Yellow, sides: 6)
                    .At(0.1f, 0.56f, 0.3f);
            },
            Chest = kit => kit.Shawl(size, White).Ball(0.08f, Red, sides: 6).OnFront(size, 0.66f),
            Hand = kit =>
                kit.Rod(new(0, 0, -0.15f), new(0, 0, 1.25f), 0.03f, Slate, sides: 5)
                    .Rod(new(0, 0, 0.3f), new(0, 0, 1.1f), 0.17f, Pink, 0.04f, sides: 7),
        };

    private static Outfit Woollens(Proportions size) =>
        Dress(size, Blue, Yellow, Red) with
        {
            Complexion = 0xb9784e,
            Stripes = Azure,
            Head = kit =>
            {
                // This repeats the steps of OldFace with a darker nose to suit her complexion.
                kit.Nose(0xa5633f, 0.085f).Glasses(White).Lashes().Bun(Silver, 0.32f);
                // One slanted needle is drawn through the bun, and Mirror adds the other, so that
                // the two cross.
                kit.Rod(new(-0.5f, 0.5f, -0.3f), new(0.45f, 0.9f, -0.3f), 0.025f, Red, sides: 4).Mirror();
            },
            Chest = kit => kit.Shawl(size, Yellow),
            Hand = kit =>
                kit.Torus(0.2f, 0.03f, Slate, sides: 8)
                    .At(0, 0, 0.2f)
                    .Box(0.62f, 0.24f, 0.46f, Red, round: 0.1f)
                    .At(0, 0, 0.55f),
        };

    private static Outfit Nightgown(Proportions size) =>
        Dress(size, Pink, White, Azure) with
        {
            HairColor = 0xc9c2ff,
            Head = kit =>
            {
                // The curls repeat the value of HairColor above; change the two together or they
                // no longer match.
                kit.OldFace(Teal).Curls(0xc9c2ff, 0.2f);
                // Turned by 90 degrees, the cylinder lies on its side as a hair curler, and Mirror
                // puts a second on the other side.
                kit.Cylinder(0.085f, 0.3f, Yellow, sides: 6).Turn(z: 90).OnFace(32, 50, 0.2f).Mirror();
            },
            Chest = kit => kit.Neckwear(size, White, 0.1f).ShirtButtons(size, White),
            Hand = kit =>
                kit.Ellipsoid(0.19f, 0.05f, 0.45f, Azure, sides: 8)
                    .At(0, 0, 0.4f)
                    .Ball(0.13f, White, 6)
                    .At(0, 0.09f, 0.65f),
        };
}
