/*
 * Raises and clears a monster's alarm by asking isChasing on each update; AddTo builds the hidden
 * mark and the component that shows it.
 */
namespace Mavo.Content.Characters;

/// <summary>Tells the player that someone is after him: a cry, a mark over its head, and a cone turned red.</summary>
public sealed class ChaseAlert(Entity mark, Func<bool> isChasing) : Component
{
    private const float MarkHeight = 3.3f;

    private static readonly Color Calm = 0xff9a14;
    private static readonly Color Angry = 0xff2e4d;
    private static readonly Mesh Exclamation = new MeshBuilder()
        .Limb(new(0, 0.55f, 0), new(0, 1.1f, 0), 0.1f, Paints.Yellow, end: 0.2f, sides: 8)
        .Ball(0.15f, Paints.Yellow, 8)
        .At(0, 0.15f, 0)
        .Build();

    private SightCone? _cone;

    public static Entity AddTo(Entity monster, Func<bool> isChasing)
    {
        var mark = monster
            .AddChild("Alert", Vector3.UnitY * MarkHeight)
            .With(
                new MeshView(Exclamation) { Material = { IsInked = true, Glow = 1 }, Shadow = ShadowKind.None },
                new Hovering { Height = 0.25f, BouncesPerSecond = 4 }
            );
        return monster.With(new ChaseAlert(mark.Hidden(), isChasing));
    }

    /// <summary>
    /// Stays null without an EnemyPath or a sight cone, and then only the colour change is skipped.
    /// </summary>
    protected override void Start() => _cone = Entity.Get<EnemyPath>()?.Sight;

    protected override void Update()
    {
        var isAlert = isChasing();
        // The mark still holds the last update's state here, so the cry comes once, as a chase
        // starts; setting it first would silence it. If the voice is already busy, that cry is
        // dropped, not delayed.
        if (isAlert && !mark.IsActive && Entity.Require<MonsterSound>() is { Source.IsPlaying: false } voice)
            SoundManager.Instance?.PlaySoundOneShot(voice.Source, voice.Clip);
        mark.IsActive = isAlert;
        _cone?.Color = isAlert ? Angry : Calm;
    }
}
