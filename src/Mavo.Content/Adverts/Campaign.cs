namespace Mavo.Content.Adverts;

/// <summary>One house advert, for a map or for skins, as every format shows it.</summary>
internal sealed class Campaign
{
    private const float TrackRadius = 2.2f;
    private const float PodiumHeight = 0.95f;
    private const float CastScale = 1.15f;
    private const float StarScale = 1.45f;
    private const float RunDegreesPerSecond = 70;

    /// <summary>A little less than the right angle that would follow the track, so that more of each face shows.</summary>
    private const float RunnerTurn = 75;

    private static readonly Vector3 Eye = new(0, 5.4f, 12.5f);
    private static readonly Vector3 Focus = new(0, 0.95f, 0);

    /// <summary>Where the cast lines up for the camera, in degrees round the island.</summary>
    private static readonly float[] LineUp = [32, -32, 84, -84];

    private readonly Lazy<Island> _island;
    private readonly int[] _skins;
    private readonly int? _onPodium;

    /// <param name="skins">One for each place of the line-up.</param>
    /// <param name="onPodium">With a skin on the podium the cast dances; without, it races round the island.</param>
    private Campaign(string title, string line, Tone tone, Func<Island> island, int[] skins, int? onPodium = null)
    {
        (Title, Line, Tone, _skins, _onPodium) = (title, line, tone, skins, onPodium);
        _island = new(island);
        Picture = new Sprite(title, new Vector2(500)) { Model = () => Set(isLive: false) };
        Star = UiSprites.Get($"s_{onPodium ?? skins[0]}");
    }

    public static IReadOnlyList<Campaign> All { get; } =
    [
        new(
            "Snow Village",
            "Grab the gifts before the yeti grabs you!",
            Tone.Blue,
            Islands.SnowVillage,
            [17, 16, 1, 14]
        ),
        new(
            "Dress Up!",
            "Pirate, wizard or unicorn? Pick a skin in the shop.",
            Tone.Purple,
            Islands.Wardrobe,
            [15, 4, 8, 6],
            onPodium: 2
        ),
        new("Egg Garden", "Find every egg, and mind the rabbit!", Tone.Teal, Islands.EggGarden, [5, 7, 9, 18]),
        new(
            "Shake Shop",
            "Fetch, hide and deliver before you get slurped!",
            Tone.Pink,
            Islands.ShakeShop,
            [10, 0, 12, 3]
        ),
        new(
            "Go Wild!",
            "Roar, buzz and hop in the shop's animal skins.",
            Tone.Orange,
            Islands.Wardrobe,
            [9, 7, 11, 1],
            onPodium: 3
        ),
        new("Sky Course", "Jump, dodge and never look down!", Tone.Blue, Islands.SkyCourse, [13, 7, 15, 8]),
    ];

    public string Title { get; }
    public string Line { get; }
    public Tone Tone { get; }

    /// <summary>The island with its whole cast.</summary>
    public Sprite Picture { get; }

    /// <summary>One of the cast alone, for where there is little room.</summary>
    public Sprite Star { get; }

    /// <summary>A camera on the "Island" and its cast: in motion, or posed for a photograph.</summary>
    public Entity Set(bool isLive)
    {
        var set = new Entity("Set");
        set.AddChild("Camera", Eye).With(new Camera { FieldOfView = 28, IsEnabled = false }).LookAt(Focus);
        var island = set.AddChild("Island")
            .With(MeshView.Floating(_island.Value.Ground), MeshView.Floating(_island.Value.Landmark));
        if (_onPodium is { } star)
            Actor(island, star, isLive ? "Happy" : "Smile", StarScale).At(new Vector3(0, PodiumHeight, 0));

        var isRace = isLive && _onPodium is null;
        var track = island
            .AddChild("Track")
            .With(new Turntable { DegreesPerSecond = isRace ? -RunDegreesPerSecond : 0 });
        foreach (var (place, skin) in _skins.Index())
        {
            var degrees = isRace ? 45 + 360f * place / _skins.Length : LineUp[place];
            var position = Maths.Euler(0, degrees, 0).Rotate(Vector3.UnitZ * TrackRadius);
            Actor(
                    track,
                    skin,
                    _onPodium is null ? "Run" : $"Dance{place}",
                    CastScale,
                    phase: 0.2f + 0.45f * (place % 2)
                )
                .At(position, yaw: isRace ? degrees - RunnerTurn : degrees / 6);
        }
        return set;
    }

    private static Entity Actor(Entity parent, int skin, string state, float scale, float phase = 0)
    {
        var toddler = parent.AddChild(Portraits.Posed(skin, state, phase));
        toddler.LocalScale = new Vector3(scale);
        toddler.Require<Animator>().IsEnabled = true;
        return toddler;
    }
}
