/*
 * Builds particle effects as entities made of layers. A few base emitters are varied by "with"
 * expressions, and Layered turns a list of heights and emitters into a root entity with one child
 * per layer. Pools registers three of the effects under names, handing over the methods themselves
 * rather than built entities. The remaining effects are obtained by calling their methods
 * directly.
 */
namespace Mavo.Content.Props;

/// <summary>The game's effects, each a template that plays when it becomes active.</summary>
public static class Effects
{
    /// <summary>
    /// The palettes must stay above the emitters that use them: static fields are initialised in
    /// the order they are written, so an emitter placed first would read a null array.
    /// </summary>
    private static readonly Color[] Smoke = [0xffffff, 0xf1ecff, 0xdcd5f5];
    private static readonly Color[] Golds = [0xffd21f, 0xffa51a, 0xffe75e];
    private static readonly Color[] Pinks = [0xff4f8b, 0xff85b3, 0xff3355];
    private static readonly Color[] Blues = [0x4fd2ff, 0xb5efff, 0xffffff];
    private static readonly Color[] Party = [0xff4f6b, 0xffc933, 0x46d96b, 0x35a7ff, 0xb05cff, 0xff8fc6];

    /// <summary>
    /// Strong drag stops the fast burst quickly, and the negative gravity then lets the puffs drift
    /// up where Stars fall. Effects that reuse it override only what differs, so a change here
    /// reaches all of them.
    /// </summary>
    private static readonly Emitter Cloud = new()
    {
        Shape = ParticleShape.Puff,
        Colors = Smoke,
        Burst = 14,
        Area = new(0.3f, 0.35f, 0.3f),
        Spread = 100,
        Speed = (4, 7.5f),
        Drag = 6,
        Gravity = -2.5f,
        Size = (0.75f, 1.15f),
        Growth = 0.15f,
        Lifetime = (0.45f, 0.75f),
        Fade = 0.2f,
    };

    /// <summary>
    /// Also the base for shards and hearts, which replace the shape and colours but keep whatever
    /// they do not name. GlassBreak, for example, still takes its Spread of 65 and Spin of 400 from
    /// here.
    /// </summary>
    private static readonly Emitter Stars = new()
    {
        Shape = ParticleShape.Star,
        Colors = Golds,
        Burst = 9,
        Spread = 65,
        Speed = (4.5f, 7.5f),
        Drag = 2,
        Gravity = 9,
        Size = (0.5f, 0.8f),
        Growth = 0.4f,
        Spin = 400,
        Lifetime = (0.6f, 0.9f),
        Fade = 0.25f,
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so an effect that uses it must supply one or both: ClaimItem
    /// gives a Burst of 8, Sparkle a Rate of 7, and ReviveFlash both.
    /// </summary>
    private static readonly Emitter Glints = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = Golds,
        Area = new(0.5f, 0.4f, 0.5f),
        Spread = 20,
        Speed = (0.3f, 0.9f),
        Size = (0.45f, 0.75f),
        Growth = 0.1f,
        Lifetime = (0.5f, 0.9f),
    };

    /// <summary>
    /// Confetti plays this as it stands. CardboardPuff cuts the burst from 70 to 10, shortens the
    /// lifetime and swaps the party colours for browns.
    /// </summary>
    private static readonly Emitter Scraps = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = Party,
        Burst = 70,
        Spread = 42,
        Speed = (6, 15),
        Drag = 2.6f,
        Gravity = 5,
        Size = (0.2f, 0.32f),
        Spin = 540,
        Lifetime = (1.6f, 2.6f),
        Fade = 0.2f,
    };

    /// <summary>
    /// Built once and shared by every shield. Modifiers act on the shape before them, which is why
    /// Glow appears twice, once for the ball and once for the ring. Mirroring the ring after its
    /// turn of 20 degrees gives two rings that cross.
    /// </summary>
    private static readonly Mesh Bubble = new MeshBuilder()
        .Ball(1, new Color(0, 0.55f, 1, 0.55f), sides: 20)
        .Gradient(new(0.4f, 0.85f, 1, 0.14f))
        .Glow()
        .Torus(1, 0.022f, new(0.75f, 0.95f, 1, 0.9f), sides: 24)
        .Turn(z: 20)
        .Glow()
        .Mirror()
        .Build();

    /// <summary>The pool from which the game spawns effects by name.</summary>
    public static Entity Pools() =>
        new Entity(PoolUtils.POOL_KEY).With(
            new Pool
            {
                Templates =
                {
                    [PoolConstants.Catch] = Catch,
                    [PoolConstants.ClaimItem] = ClaimItem,
                    [PoolConstants.GlassBreak] = GlassBreak,
                },
            }
        );

    /// <summary>At the feet of someone caught.</summary>
    public static Entity Catch() =>
        Layered(nameof(Catch), (0.06f, Ripple(0xff5470, 4)), (0.6f, Cloud), (1.1f, Stars), (0.8f, Flash(0xff8c5a, 2)));

    /// <summary>
    /// A smaller burst than in Catch: 7 stars instead of 9, slower and smaller, with the ring
    /// reaching 2.8 instead of 4.
    /// </summary>
    public static Entity ClaimItem() =>
        Layered(
            nameof(ClaimItem),
            (0.06f, Ripple(0xffa51a, 2.8f)),
            (0.3f, Stars with { Burst = 7, Speed = (3.5f, 6), Size = (0.4f, 0.62f) }),
            (0.4f, Glints with { Burst = 8, Speed = (1, 3) })
        );

    /// <summary>
    /// The cloud is spread wide and flat, 0.9 by 0.1 by 0.9, to lie along the ground. Low drag and
    /// a gravity of 14 make the shards fly out and drop hard, where plain stars slow down sooner.
    /// </summary>
    public static Entity GlassBreak() =>
        Layered(
            nameof(GlassBreak),
            (0.06f, Ripple(Color.White, 6)),
            (0.5f, Cloud with { Area = new(0.9f, 0.1f, 0.9f) }),
            (
                0.3f,
                Stars with
                {
                    Shape = ParticleShape.Shard,
                    Colors = Blues,
                    Burst = 44,
                    Speed = (4, 10),
                    Drag = 0.6f,
                    Gravity = 14,
                    Growth = 0.8f,
                    Lifetime = (0.8f, 1.3f),
                }
            )
        );

    /// <summary>At the feet of someone getting into a box or out of it.</summary>
    public static Entity CardboardPuff() =>
        Layered(
            nameof(CardboardPuff),
            (0.55f, Cloud),
            (
                0.8f,
                Scraps with
                {
                    Colors = [0xdca563, 0xb9803f],
                    Burst = 10,
                    Spread = 70,
                    Speed = (4, 7),
                    Lifetime = (0.6f, 1),
                }
            )
        );

    /// <summary>
    /// The glints start with 12 at once and go on at 24 a second for 0.7 seconds, about 17 more.
    /// Their Spread of 6, down from 20, keeps them in a narrow column.
    /// </summary>
    public static Entity ReviveFlash() =>
        Layered(
            nameof(ReviveFlash),
            (0.06f, Ripple(0x4fd2ff, 5)),
            (0.8f, Flash(0xb5efff, 3)),
            (
                0.3f,
                Glints with
                {
                    Colors = Blues,
                    Burst = 12,
                    Rate = 24,
                    Duration = 0.7f,
                    Area = new(0.7f, 0.2f, 0.7f),
                    Speed = (2, 4.5f),
                    Spread = 6,
                }
            )
        );

    /// <summary>Encloses a toddler for as long as it is active.</summary>
    public static Entity ShieldBubble()
    {
        // Shared by the glints and the bubble mesh so that both keep the same centre. With a
        // radius of 1 the bubble reaches from -0.25 to 1.75.
        const float middle = 0.75f;
        var shield = Layered(
            nameof(ShieldBubble),
            (middle, Glints with { Colors = Blues, Rate = 9, Loop = true, Area = new(0.8f), Follow = true })
        );
        // Added by hand because Layered makes only emitter children, and this one shows a mesh.
        shield.AddChild("Bubble", new(0, middle, 0)).Add(new MeshView(Bubble));
        return shield;
    }

    /// <summary>Rings that close in on the feet of whoever holds the magnet.</summary>
    public static Entity Magnet()
    {
        // Size and Growth replace those Ripple derives from its width, so the 1 passed in has no
        // effect. The ring starts at 3.6 and shrinks to a fifth, 0.72, which makes it close in. A
        // new one starts every 0.55 while the last lives for 1, so rings overlap.
        var ring = Ripple(0xff4f6b, 1) with
        {
            Loop = true,
            Duration = 0.55f,
            Size = 3.6f,
            Growth = 0.2f,
            Lifetime = 1,
            Follow = true,
            Colors = [0xff4f6b, 0x35a7ff],
        };
        // Both layers set Follow to stay with the holder. Speed leaves it unset, so that its
        // particles remain behind as a trail.
        return Layered(
            nameof(Magnet),
            (0.08f, ring),
            (0.3f, Glints with { Colors = Blues, Rate = 6, Loop = true, Follow = true })
        );
    }

    /// <summary>A trail of dust and sparks from the feet.</summary>
    public static Entity Speed() =>
        Layered(
            nameof(Speed),
            (
                0.2f,
                Cloud with
                {
                    Burst = 0,
                    Rate = 18,
                    Loop = true,
                    Area = new(0.15f, 0.03f, 0.15f),
                    Speed = (0.3f, 1),
                    Size = (0.25f, 0.42f),
                }
            ),
            (0.4f, Glints with { Rate = 16, Loop = true, Area = new(0.3f), Lifetime = (0.3f, 0.5f) })
        );

    /// <summary>Where a blow lands. Brief and light, as one is spawned on every frame of the blow.</summary>
    public static Entity HitFlash() =>
        Layered(
            nameof(HitFlash),
            (0, Flash(0xffe75e, 1.6f) with { Shape = ParticleShape.Sparkle, Spin = 200, Lifetime = 0.18f }),
            (0, Stars with { Burst = 2, Spread = 110, Lifetime = (0.3f, 0.5f) })
        );

    /// <summary>Twinkles without end round something worth fetching.</summary>
    public static Entity Sparkle() => Layered(nameof(Sparkle), (0.4f, Glints with { Rate = 7, Loop = true }));

    public static Entity Confetti() => Layered(nameof(Confetti), (0, Scraps), (0, Stars));

    /// <summary>
    /// Negative gravity makes the hearts rise, a Spin of 0 keeps them from tumbling, and a Growth
    /// of 1.3 swells them where stars shrink to 0.4.
    /// </summary>
    public static Entity RescueHearts() =>
        Layered(
            nameof(RescueHearts),
            (
                0,
                Stars with
                {
                    Shape = ParticleShape.Heart,
                    Colors = Pinks,
                    Speed = (3.5f, 6),
                    Spread = 80,
                    Drag = 3,
                    Gravity = -2,
                    Spin = 0,
                    Growth = 1.3f,
                    Lifetime = (0.9f, 1.4f),
                }
            ),
            (0, Glints with { Burst = 6 })
        );

    /// <summary>
    /// Width is the final size: the ring starts at a fifth of it and grows fivefold, so 5 runs from
    /// 1 to 5. The single motionless particle comes from Flash.
    /// </summary>
    private static Emitter Ripple(Color color, float width) =>
        Flash(color, width) with
        {
            Shape = ParticleShape.Ring,
            Flat = true,
            Size = width / 5,
            Growth = 5,
            Lifetime = 0.45f,
        };

    /// <summary>
    /// Here width is the starting size, unlike in Ripple: a flash of 2 grows to 3 as it fades.
    /// Burst 1 and Speed 0 give one glow that stays where it appears.
    /// </summary>
    private static Emitter Flash(Color color, float width) =>
        new()
        {
            Shape = ParticleShape.Glow,
            Colors = [color],
            Burst = 1,
            Speed = 0,
            Size = width,
            Growth = 1.5f,
            Lifetime = 0.25f,
            Fade = 0.7f,
        };

    /// <summary>Emitters at their heights, under a silent one through which they are all played and stopped.</summary>
    private static Entity Layered(string name, params (float Height, Emitter Emitter)[] layers)
    {
        var effect = new Entity(name).With(new Particles(new()));
        // Children are named after their emitter's shape, so two layers of the same shape in one
        // effect would share a name.
        foreach (var (height, emitter) in layers)
            effect.AddChild(emitter.Shape.ToString(), new(0, height, 0)).Add(new Particles(emitter));
        return effect;
    }
}
