/*
 * Models the disguise boxes as mesh recipes: each shell method adds its pieces to a kit, and
 * OnFeet joins the chosen shell to the slot, eyes and feet that the boxes share. OnWalls puts a
 * picture on the sides and the back by running it twice and mirroring the first. The front is left
 * to each shell, because the slot takes up heights 0.45 to 0.71 there and pictures have to leave
 * it room. Transforms act on the latest piece or group, in the order written.
 */
using static Mavo.Content.Characters.Trimmings;

namespace Mavo.Content.Characters;

/// <summary>The boxes of the disguise. Each shell stands on the origin, with its front at <see cref="Front"/>.</summary>
internal static class BoxShapes
{
    /// <summary>How far the shell is carried above the ground.</summary>
    public const float Clearance = 0.2f;
    /// <summary>
    /// Measured from the bottom of the shell, so with Clearance added the eyes end up at 0.78.
    /// </summary>
    public const float SlotHeight = 0.58f;
    /// <summary>
    /// Half the distance between the feet; the foot bones in Disguise use it too.
    /// </summary>
    public const float Stance = 0.2f;

    private const float Width = 1.04f;
    private const float Height = 0.9f;
    private const float Front = 0.48f;
    /// <summary>
    /// Just ahead of the front face, as a flat picture at exactly the same depth would flicker
    /// against the wall. Side does the same for the side walls.
    /// </summary>
    private const float Sticker = Front + 0.006f;
    private const float Side = Width / 2 + 0.006f;
    private const int Card = 0xdca563;
    private const int Tape = 0xf7e2ae;
    private const int Print = 0x8a5426;

    /// <summary>
    /// Pulls the halves of a circle apart: X 0.13 goes to 0.30 and -0.13 to -0.30, so the slot is
    /// about 0.6 wide and 0.26 high.
    /// </summary>
    private static readonly Vector2[] Slot = Array.ConvertAll(
        Polygon.Circle(0.13f, 14),
        point => point with { X = point.X + MathF.CopySign(0.17f, point.X) }
    );

    /// <summary>In the order of their ids.</summary>
    public static readonly Action<MeshBuilder>[] Shells = [Parcel, Present, Robot, Cottage, TreasureChest, JuiceCarton];

    /// <summary>
    /// Joint binds the pieces that follow it, so the order decides what moves with what: the slot
    /// rides on the shell, the eyes on a joint of their own. The slot comes out to 0.495 and the
    /// eyes at 0.50 lie just over it. A plain Mirror keeps both eyes on one joint; the foot names
    /// LeftFoot, so that its copy can step by itself.
    /// </summary>
    public static MeshBuilder OnFeet(Action<MeshBuilder> shell) =>
        new MeshBuilder()
            .Joint(Disguise.Shell)
            .Group(shell)
            .At(0, Clearance, 0)
            .Extrude(Slot, 0.03f, HeadShapes.Ink)
            .At(0, Clearance + SlotHeight, Front)
            .Joint(Disguise.Eyes)
            .Group(eye =>
                eye.Flat(Polygon.Oval(0.15f, 0.18f, 10), Snow)
                    .Glow()
                    .Flat(Polygon.Oval(0.075f, 0.1f, 8), HeadShapes.Ink)
                    .At(-0.012f, 0, 0.004f)
            )
            .At(0.11f, Clearance + SlotHeight, Front + 0.02f)
            .Mirror()
            .Joint(Disguise.RightFoot)
            .Group(foot =>
                foot.Ellipsoid(0.115f, 0.075f, 0.18f, Red, sides: 8)
                    .At(0, 0.06f, 0.06f)
                    .Tube([new(0, 0.08f, 0), new(0, 0.42f, 0)], 0.075f, 0xffcfa8, sides: 6)
            )
            .At(Stance, 0, 0.36f)
            .Mirror(Disguise.LeftFoot);

    /// <summary>A flattened parcel, about a toddler's waist.</summary>
    public static MeshBuilder Folded() =>
        new MeshBuilder()
            .Group(kit =>
                kit.Box(0.32f, 0.27f, 0.05f, Card, round: 0.015f)
                    .Box(0.145f, 0.07f, 0.02f, 0xc48a48)
                    .Turn(x: 25)
                    .At(0.082f, 0.16f, 0.02f)
                    .Mirror()
                    .Quad(0.06f, 0.27f, Tape)
                    .At(0, 0, 0.028f)
                    .Flat(Polygon.Arrow(0.07f, 0.1f), Print)
                    .At(0.095f, -0.04f, 0.028f)
            )
            .Turn(-8, 180, 6)
            .At(0, 0.1f, -0.245f);

    private static MeshBuilder Carton(this MeshBuilder kit, Color color, float round = 0.03f) =>
        kit.Block(Width, Height, 2 * Front, color, round);

    /// <summary>Puts the latest piece, which faces +Z, on both sides and the back.</summary>
    private static MeshBuilder OnWalls(this MeshBuilder kit, Action<MeshBuilder> picture, float height) =>
        kit.Group(picture).Turn(y: 90).At(Side, height, 0).Mirror().Group(picture).Turn(y: 180).At(0, height, -Sticker);

    /// <summary>
    /// The label is centred at 0.22, with print lines at 0.17, 0.22 and 0.27. They sit 0.004
    /// further out than the paper, so that it does not swallow them.
    /// </summary>
    private static void Parcel(MeshBuilder kit) =>
        kit.Carton(Card)
            .Block(0.03f, 0.3f, 0.9f, 0xe8b878)
            .Turn(z: -62)
            .At(0.5f, Height - 0.02f, 0)
            .Mirror()
            .Box(0.2f, 0.012f, 2 * Sticker, Tape)
            .At(0, Height, 0)
            .Box(0.2f, 0.14f, 2 * Sticker, Tape)
            .At(0, Height - 0.07f, 0)
            .OnWalls(
                wall =>
                    wall.Flat(Polygon.Arrow(0.18f, 0.3f), Print)
                        .At(0.12f, 0, 0)
                        .Mirror()
                        .Quad(0.44f, 0.05f, Print)
                        .At(0, -0.21f, 0),
                0.45f
            )
            .Quad(0.32f, 0.2f, Snow)
            .At(-0.26f, 0.22f, Sticker)
            .Quad(0.24f, 0.025f, Print)
            .At(-0.26f, 0.17f, Sticker + 0.004f)
            .Repeat(3, y: 0.05f)
            .Flat(Polygon.Heart(0.18f), Red)
            .At(0.3f, 0.22f, Sticker);

    /// <summary>
    /// The gold bands over the lid are 0.015 larger than it and start 0.005 lower, so they share no
    /// face with it. The walls have dots at 0.22 and 0.55; the front keeps only the lower row,
    /// because of the slot.
    /// </summary>
    private static void Present(MeshBuilder kit) =>
        kit.Carton(0xf0477e)
            .Block(Width + 0.1f, 0.2f, 2 * Front + 0.1f, 0xff6f9c, 0.03f)
            .At(0, Height - 0.14f, 0)
            .Block(0.2f, Height, 2 * Sticker, Gold)
            .Block(2 * Side, Height, 0.2f, Gold)
            .Block(0.2f, 0.215f, 2 * Front + 0.115f, Gold)
            .At(0, Height - 0.145f, 0)
            .Block(Width + 0.115f, 0.215f, 0.2f, Gold)
            .At(0, Height - 0.145f, 0)
            .Torus(0.15f, 0.06f, 0xffb300, sides: 8)
            .Scale(1.3f, 1.6f, 0.85f)
            .Turn(x: 90)
            .Turn(z: 25)
            .At(0.22f, Height + 0.22f, 0)
            .Mirror()
            .Ball(0.1f, Gold)
            .At(0, Height + 0.13f, 0)
            .OnWalls(
                wall => wall.Flat(Polygon.Circle(0.07f, 8), Snow).At(0.29f, 0, 0).Repeat(2, y: 0.33f).Mirror(),
                0.22f
            )
            .Flat(Polygon.Circle(0.07f, 8), Snow)
            .At(0.31f, 0.22f, Sticker)
            .Mirror();

    /// <summary>
    /// Five lights start at -0.22 and step by 0.11, which centres the row on its panel.
    /// </summary>
    private static void Robot(MeshBuilder kit) =>
        kit.Carton(0x8fb0d9, round: 0.09f)
            .Cylinder(0.2f, 0.14f, 0xff7a29, 0.14f, sides: 10)
            .Turn(z: -90)
            .At(Side + 0.05f, 0.5f, 0)
            .Mirror()
            .Dome(0.2f, 0.12f, 0.2f, 0x59627f, sides: 8)
            .At(0, Height, 0)
            .Pillar(0.025f, 0.36f, Soot, sides: 5)
            .At(0, Height, 0)
            .Ball(0.09f, Red)
            .At(0, Height + 0.42f, 0)
            .Glow(0.7f)
            .Quad(0.6f, 0.2f, Soot)
            .At(0, 0.25f, Sticker)
            .Quad(0.085f, 0.14f, 0x5cff9d)
            .At(-0.22f, 0.25f, Sticker + 0.004f)
            .Repeat(5, x: 0.11f)
            .Glow()
            .Quad(0.6f, 0.06f, Soot)
            .Turn(y: 180)
            .At(0, 0.3f, -Sticker)
            .Repeat(4, y: 0.12f)
            .Dome(0.045f, 0.03f, 0.045f, Snow, sides: 5)
            .At(0.36f, Height, 0.32f)
            .Corners();

    /// <summary>
    /// The gable rises 0.42 over half a width of 0.52, about 39 degrees, so the roof boards turn by
    /// 39; change one and the other must follow. The shutters begin at X 0.30, where the slot ends.
    /// Repeating a pane and then mirroring it makes four.
    /// </summary>
    private static void Cottage(MeshBuilder kit) =>
        kit.Carton(Cream)
            .Extrude(Polygon.Triangle(Width, 0.42f), 2 * Front - 0.02f, Cream)
            .At(0, Height + 0.2f, 0)
            .Box(0.84f, 0.08f, 1.14f, 0xe8543f, 0.03f)
            .Turn(z: -39)
            .At(0.31f, Height + 0.2f, 0)
            .Mirror()
            .Block(0.18f, 0.4f, 0.18f, 0xb8654a)
            .At(0.3f, Height + 0.15f, -0.22f)
            .Flat(Polygon.Heart(0.18f), 0xe8543f)
            .At(0, Height + 0.1f, Sticker)
            .Block(0.26f, 0.38f, 0.03f, 0x23b5a5, 0.015f)
            .At(0, 0.01f, Front)
            .Block(0.12f, 0.28f, 0.04f, 0x23b5a5)
            .At(0.36f, SlotHeight - 0.14f, Front)
            .Mirror()
            .Dome(0.14f, 0.2f, 0.08f, 0x4fbf4a, sides: 7)
            .At(0.34f, 0.01f, Front)
            .Mirror()
            .OnWalls(
                wall =>
                    wall.Quad(0.46f, 0.42f, 0x23b5a5)
                        .Quad(0.17f, 0.15f, 0xffe98a)
                        .At(0.105f, -0.095f, 0.004f)
                        .Repeat(2, y: 0.19f)
                        .Mirror()
                        .Glow(0.6f),
                0.46f
            );

    private static void TreasureChest(MeshBuilder kit)
    {
        // Where body and lid meet. The lid is a whole cylinder on its side, its lower half sunk in
        // the body. It is squashed after the turn, since before it Y is still the cylinder's
        // length. The upper trim, from 0.72 to 0.79, hides the seam and just clears the slot.
        const float lid = 0.76f;
        kit.Block(Width, lid, 2 * Front, 0x9a5a2e, 0.03f)
            .Cylinder(Front - 0.01f, Width - 0.03f, 0xb06a36, sides: 14)
            .Turn(z: 90)
            .Scale(1, 0.7f, 1)
            .At(0, lid, 0)
            .Cylinder(Front + 0.025f, 0.13f, Gold, sides: 14)
            .Turn(z: 90)
            .Scale(1, 0.72f, 1)
            .At(0.41f, lid, 0)
            .Mirror()
            .Block(0.13f, lid, 2 * Front + 0.05f, Gold)
            .At(0.41f, 0, 0)
            .Mirror()
            .Block(Width + 0.04f, 0.07f, 2 * Front + 0.04f, 0xffb300)
            .Repeat(2, y: lid - 0.04f)
            .Box(0.22f, 0.24f, 0.06f, Gold, 0.03f)
            .At(0, 0.28f, Front)
            .Flat(Polygon.Triangle(0.08f, 0.12f), Soot)
            .At(0, 0.26f, Front + 0.034f)
            .Flat(Polygon.Circle(0.035f, 6), Soot)
            .At(0, 0.31f, Front + 0.034f)
            .Torus(0.11f, 0.025f, Gold, sides: 8)
            .Turn(z: 90)
            .At(Side + 0.02f, 0.42f, 0)
            .Mirror()
            .Ball(0.09f, 0x2fd8ff, sides: 4)
            .At(0, lid + 0.24f, 0.36f)
            .Glow(0.5f);
    }

    /// <summary>
    /// The straw is coloured by position: red between heights 1.22 and 1.36, and above 1.47 while X
    /// is below 0.41. The pattern's "or" binds before the &amp;&amp;, so the X limit covers both
    /// ranges, but the lower one lies around X 0.22 and passes anyway. The front slice stays
    /// unscaled and tops out at 0.42, below the slot.
    /// </summary>
    private static void JuiceCarton(MeshBuilder kit) =>
        kit.Block(Width, Height + 0.2f, 2 * Front, 0x7ed63c, 0.04f)
            .Block(2 * Side, 0.22f, 2 * Sticker, Snow, 0.04f)
            .At(0, Height - 0.01f, 0)
            .Disc(0.12f, 0xaab6d1)
            .At(0.22f, Height + 0.215f, 0)
            .Tube(
                [
                    new(0.22f, 1.05f, 0),
                    new(0.22f, 1.22f, 0),
                    new(0.22f, 1.36f, 0),
                    new(0.28f, 1.47f, 0),
                    new(0.41f, 1.54f, 0),
                    new(0.54f, 1.6f, 0),
                ],
                0.055f,
                Snow,
                sides: 6
            )
            .Paint(point => point.Y is (> 1.22f and < 1.36f) or > 1.47f && point.X is < 0.41f ? Red : Snow)
            .OnWalls(wall => wall.Group(OrangeSlice).Scale(1.7f), 0.45f)
            .Group(OrangeSlice)
            .At(0, 0.23f, Sticker);

    /// <summary>
    /// Stacks two discs and six wedges 0.003 apart. The wedges are first laid flat because Around
    /// circles the upright axis; the last turn stands the ring up to face +Z, and their height of
    /// 0.006 becomes depth.
    /// </summary>
    private static void OrangeSlice(MeshBuilder kit) =>
        kit.Flat(Polygon.Circle(0.19f), 0xff8a1a)
            .Flat(Polygon.Circle(0.16f), Cream)
            .At(0, 0, 0.003f)
            .Group(slice =>
                slice.Flat(Polygon.Triangle(0.115f, 0.11f), 0xffab2e).Turn(x: -90).At(0, 0.006f, 0.072f).Around(6)
            )
            .Turn(x: 90);
}
