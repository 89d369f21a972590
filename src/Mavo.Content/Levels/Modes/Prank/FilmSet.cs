/*
 * Builds the cast, props, effects and captions under one hidden Root, then adds the FilmDirector
 * that moves them. The constructor's order matters: Root comes first, CastActor reads Dad, Ragdoll
 * and Speaker, the hat hangs on Mommy, and the director is given the set when all of it is filled
 * in. Extra gathers the supporting players in _extras, and Manager passes that list on, with root,
 * actor and camera, to a CinematicManager. The director takes its beats from the time constants
 * here.
 */
using Dovik;
using Mavo.Content.Sounds;

namespace Mavo.Content.Levels;

/// <summary>Everyone and everything in the prank's film. Its origin is the whoopee cushion, and Dad travels east.</summary>
internal sealed class FilmSet
{
    /// <summary>Seconds from the start of the film.</summary>
    public const float SlipAt = 2.4f;
    /// <summary>
    /// The times must keep rising, since the director divides by the gaps between them: 1.1 seconds
    /// of slipping, 1.6 of skating, 4.5 up to the splat and 3.4 to the end.
    /// </summary>
    public const float SkateAt = 3.5f;
    public const float LaunchAt = 5.1f;
    public const float SplatAt = 9.6f;
    /// <summary>
    /// Manager passes on EndAt less LaunchAt, 7.9 seconds, while the actor's Duration covers the
    /// 5.1 before it.
    /// </summary>
    public const float EndAt = 13;

    private const float BarHeight = 64;

    private static readonly Emitter Gust = new()
    {
        Colors = [0xc8f08a, 0xe6fbb8, 0xa5dd72],
        Burst = 22,
        Area = new(0.5f, 0.1f, 0.5f),
        Spread = 75,
        Speed = (3, 10),
        Drag = 4.5f,
        Size = (0.6f, 1.1f),
        Growth = 1.5f,
        Lifetime = (0.6f, 1),
    };

    private static readonly Emitter Blobs = new()
    {
        Colors = [Paints.White, Paints.Pink],
        Burst = 40,
        Spread = 85,
        Speed = (3, 7),
        Gravity = 12,
        Size = (0.15f, 0.36f),
        Lifetime = (0.7f, 1.1f),
        Fade = 0.1f,
    };

    private readonly List<ActorExtra> _extras = [];

    /// <summary>
    /// The links must come in the order peel, board, cushion, because they are told apart by index
    /// alone.
    /// </summary>
    public FilmSet(Place house, PrankLink[] links)
    {
        // Adding 2 to the text gives "Spot2", the name PrankHouse gives to the mark Z.
        Root = house.Mark(PrankHouse.Spot + 2).AddChild("Film").Hidden();
        (Peel, Board, Cushion) = (links[0].Placed, links[1].Placed, links[2].Placed);
        Camera = Root.AddChild("Film Camera").Add(new Camera { Depth = 10, FieldOfView = 42 });
        Speaker = Root.Add(new AudioSource());

        // Taken relative to Root, as Dad becomes its child. The yaw of 90 turns him east, along
        // his way.
        var start = house.Mark(PrankHouse.CakeStand).Position - Root.Position;
        Dad = Adults.Dad.Dress(Root.AddChild("Dad").At(start, 90), PrankCast.Victim);
        Ragdoll = Dad.AddRagdoll(Layers.Adult);
        Actor = CastActor();
        Cake = Root.AddChild(PrankProps.Cake().Create(isStatic: false));
        Cherry = Root.AddChild(PrankProps.Cherry().Create(isStatic: false));

        Mommy = Onlooker(PrankCast.MommyLook, new(2.2f, 0, 3.1f));
        Guests = [Onlooker(Adults.Auntie, new(0, 0, 3.7f)), Onlooker(Adults.Gardener, new(4.6f, 0, 4))];
        Extra(
            Toddler.Create(SkinModels.GetData.EquipId).At(new(0.9f, 0, 1.9f), 170),
            AnimationType.Idle,
            AnimationType.Dance0
        );

        // Hidden at first, but the director already reads its place over Mommy's head to bring
        // down the cake and the cherry.
        Hat = Mommy.Attach("Cake hat", Joints.Head, Mommy.Size.HeadCentre).Hidden();
        Hat.AddChild(PrankProps.CakeHat().Create(isStatic: false));
        Hat.AddChild("Cream", Vector3.UnitY * 0.4f).Add(new Particles(Blobs));
        var splat = Mommy.Animator.Entity.AddChild(PrankProps.Splat().Create(isStatic: false)).Hidden();
        // Gets the very SplatAt at which the director hides the flying cake, so a change of that
        // time reaches both.
        Root.Add(
            new ScriptLevel2
            {
                Fuel1 = Hat,
                Fuel2 = splat,
                TimeHideFuel = SplatAt,
            }
        );

        // A changed copy of the cream's emitter: burst, gravity and fade still come from Blobs, so
        // altering them there alters the balls too.
        Balls = Root.AddChild("Balls").Hidden();
        Balls.Add(
            new Particles(
                Blobs with
                {
                    Colors = Paints.Toys,
                    Spread = 45,
                    Speed = (5, 10),
                    Size = 0.5f,
                    Area = new(0.8f, 0, 0.8f),
                    Lifetime = (1, 1.4f),
                }
            )
        );
        Confetti = Root.AddChild(Effects.Confetti().At(new(2.2f, 0.5f, 3.8f))).Hidden();
        Caption = AddScreen();
        Root.Add(new FilmDirector(this));
    }

    public Entity Root { get; }
    public Camera Camera { get; }
    public AudioSource Speaker { get; }
    public Biped Dad { get; }
    public Ragdoll Ragdoll { get; }
    public Actor Actor { get; }
    public Biped Mommy { get; }
    public Biped[] Guests { get; }
    public Entity Peel { get; }
    public Entity Board { get; }
    public Entity Cushion { get; }
    public Entity Cake { get; }
    public Entity Cherry { get; }
    public Entity Hat { get; }
    public Entity Balls { get; }
    public Entity Confetti { get; }
    public Label Caption { get; }

    /// <summary>What plays it.</summary>
    /// <param name="hidden">What must not be seen in the film.</param>
    public CinematicManager Manager(params Entity[] hidden) =>
        new()
        {
            Scripts = Root,
            Actor = Actor,
            TimeWin = EndAt - LaunchAt,
            Cam = Camera,
            ActorExtras = _extras,
            HideList = [.. hidden],
        };

    private Actor CastActor()
    {
        var host = Dad.Animator.Entity;
        // The direction is nearly straight up: 0.175 to 1 leans about 10 degrees east, the side
        // where the ball pit lies. The effect is given as a function, so each call makes a fresh
        // gust.
        host.Add(
            new PuppetDeathFX
            {
                puppet = Ragdoll,
                dieOnTrigger = false,
                customDirection = new(0.175f, 1, 0),
                directionJitter = 0.04f,
                slowMoDuration = 2,
                deathVFX = () => new Entity("Gust").Add(new Particles(Gust)),
                audioSource = Speaker,
                deathSFX = PrankSounds.Raspberry,
            }
        );
        // Both animations named here need a state of the same name in PrankCast.Victim.
        return host.Add(
            new Actor
            {
                Target = Root,
                Duration = LaunchAt,
                StartAnim = AnimationType.Walk,
                EndAnim = AnimationType.Cry,
            }
        );
    }

    /// <summary>
    /// The yaw of 180 turns the figure towards negative z, from where the director films.
    /// </summary>
    private Biped Onlooker(AdultLook look, Vector3 position)
    {
        var figure = look.Dress(new Entity(look.Name).At(position, 180), PrankCast.Onlooker);
        Extra(figure.Animator.Entity, AnimationType.Smile, AnimationType.Cry);
        return figure;
    }

    /// <summary>
    /// Mommy, the guests and the toddler all pass through here, which is what gets them into the
    /// list for Manager. The before animation is given to both components, so the two must agree.
    /// </summary>
    private void Extra(Entity host, AnimationType before, AnimationType after)
    {
        Root.AddChild(host).Add(new InitAnimation { Type = before });
        _extras.Add(host.Add(new ActorExtra { StartAnim = before, CinematicAnim = after }));
    }

    /// <summary>Two dark bars and the captions, which make way for the result screen.</summary>
    private Label AddScreen()
    {
        var screen = Root.Screen("Letterbox");
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
            screen.Picture("rounded", 4000, 2 * BarHeight, Ui.Ink).Put(0, 0, edge);
        // The camera starts with a depth of 10; when that drops to 0 or below, bars and caption go
        // off together.
        Root.Add(new Watcher<bool>(() => Camera.Depth > 0, isRolling => screen.IsActive = isRolling));
        // Measured from BarHeight, at 64 + 50 = 114 from the bottom, so the caption moves along if
        // the bars change.
        var caption = screen.Text("", 54, Ui.Gold, 1000).Put(0, BarHeight + 50, Anchor.Bottom);
        caption.Entity.Add(new PopOnChange());
        return caption;
    }
}
