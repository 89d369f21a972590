using Mavo.Content.Characters;

namespace Mavo.Content.Adverts;

/// <summary>One house advert, for a map or for skins, as every format shows it.</summary>
internal sealed class Campaign
{
    private const float TrackRadius = 2.2f;
    private const float PodiumHeight = 0.95f;
    private const float CastScale = 1.15f;
    private const float RunDegreesPerSecond = 62;

    private static readonly Vector3 Eye = new(0, 5.4f, 12.5f);
    private static readonly Vector3 Focus = new(0, 0.95f, 0);

    private readonly Lazy<Mesh> _island;
    private readonly int[] _skins;
    private readonly bool _isParade;

    private Campaign(string title, string line, Tone tone, Func<Mesh> island, int[] skins, bool isParade = false)
    {
        (Title, Line, Tone, _skins, _isParade) = (title, line, tone, skins, isParade);
        _island = new(island);
        Picture = new Sprite(title, new Vector2(500)) { Model = () => Posed(Set()) };
        Star = Portraits.Sprites.ElementAt(skins[0]);
    }

    public static IReadOnlyList<Campaign> All { get; } =
    [
        new(
            "Snow Village",
            "Grab the gifts before the yeti grabs you!",
            Tone.Blue,
            Islands.SnowVillage,
            [16, 17, 1, 14]
        ),
        new(
            "Dress Up!",
            "Pirate, wizard or unicorn? Pick a skin in the shop.",
            Tone.Purple,
            Islands.Wardrobe,
            [2, 8, 15, 4, 6],
            isParade: true
        ),
        new("Egg Garden", "Find every egg, and mind the rabbit!", Tone.Teal, Islands.EggGarden, [5, 7, 9, 18]),
        new("Shake Shop", "Fetch the shakes. Hide in a box. Repeat!", Tone.Pink, Islands.ShakeShop, [10, 0, 12, 3]),
        new(
            "Go Wild!",
            "Roar, buzz and hop in the shop's animal skins.",
            Tone.Orange,
            Islands.Wardrobe,
            [3, 11, 9, 7, 1],
            isParade: true
        ),
        new("Sky Course", "Jump, dodge and never look down!", Tone.Blue, Islands.SkyCourse, [13, 15, 7, 8]),
    ];

    public string Title { get; }
    public string Line { get; }
    public Tone Tone { get; }

    /// <summary>The island with its whole cast.</summary>
    public Sprite Picture { get; }

    /// <summary>The first of the cast alone, for where there is little room.</summary>
    public Sprite Star { get; }

    /// <summary>A camera on the "Island" and its cast, who run round it or dance on it.</summary>
    public Entity Set()
    {
        var set = new Entity("Set");
        var eye = set.AddChild("Camera", Eye).With(new Camera { FieldOfView = 28, IsEnabled = false });
        eye.LookAt(Focus);

        var island = set.AddChild("Island").With(new MeshView(_island.Value) { Material = { IsInked = true } });
        if (_isParade)
        {
            AddParade(island);
        }
        else
        {
            AddRace(island);
        }
        return set;
    }

    private void AddRace(Entity island)
    {
        var track = island.AddChild("Track").With(new Turntable { DegreesPerSecond = -RunDegreesPerSecond });
        foreach (var (place, skin) in _skins.Index())
        {
            var degrees = 75 - 50f * place;
            AddToddler(track, skin, "Run", OnTrack(degrees), yaw: degrees - 75);
        }
    }

    private void AddParade(Entity island)
    {
        AddToddler(island, _skins[0], "Happy", new Vector3(0, PodiumHeight, 0), yaw: 0).LocalScale *= 1.4f;
        ReadOnlySpan<float> places = [-82, -35, 35, 82];
        for (var place = 0; place < places.Length; place++)
        {
            AddToddler(island, _skins[place + 1], $"Dance{place}", OnTrack(places[place]), yaw: places[place] / 5);
        }
    }

    private static Vector3 OnTrack(float degrees) => Maths.Euler(0, degrees, 0).Rotate(Vector3.UnitZ * TrackRadius);

    private static Entity AddToddler(Entity parent, int skin, string state, Vector3 position, float yaw)
    {
        var toddler = parent.AddChild("Toddler").At(position, yaw);
        _ = new Biped(toddler, Proportions.Toddler, Wardrobe.Meshes[skin].Value, ToddlerAnimations.Graph, state);
        toddler.LocalScale = new Vector3(CastScale);
        return toddler;
    }

    private static Entity Posed(Entity model)
    {
        foreach (var (number, animator) in model.GetAllInChildren<Animator>().Index())
        {
            animator.Step(0.3f + 0.13f * number);
        }
        return model;
    }
}
