/*
 * Simulates one emitter's particles in a list that AfterMotion ages and refills. OnEnable and Play
 * only reset flags and clocks through Restart; the next AfterMotion moves what is alive, and then
 * Emit adds the burst and the steady flow. Emission ends once the duration has passed, or straight
 * after a lone burst, unless the emitter loops. Disabling drops the particles at once.
 */
using System.Runtime.InteropServices;

namespace Mavo.Engine.Visuals;

/// <summary>Gives off the particles that an <see cref="Emitter"/> describes, in game time, whenever it becomes active.</summary>
public sealed class Particles(Emitter emitter) : Component
{
    /// <summary>
    /// Room for one burst and for as many as the rate keeps alive: a rate of 10 with lifetimes up
    /// to 1.5 adds 15. The list still grows when plays overlap.
    /// </summary>
    private readonly List<Particle> _live = new(
        emitter.Burst + (int)MathF.Ceiling(emitter.Rate * emitter.Lifetime.Max)
    );

    private bool _isEmitting;
    private bool _isBurstDue;
    private float _time;
    /// <summary>
    /// The part of a particle carried to the next frame: a rate of 30 at 60 frames a second adds
    /// 0.5 a frame, so one is born every second frame.
    /// </summary>
    private float _owed;
    private Vector3 _lastPosition;

    public Emitter Emitter { get; } = emitter;

    public static ComponentSet<Particles> All => PerRun<ComponentSet<Particles>>.Value;

    /// <summary>
    /// A view of the list's own storage, to be used before particles are next added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Live => CollectionsMarshal.AsSpan(_live);

    /// <summary>Still giving off particles, or some are still alive.</summary>
    public bool IsPlaying => _isEmitting || _live.Count > 0;

    /// <summary>Seconds from the start of one play until its last particle is gone.</summary>
    public float Duration => (Emitter.Rate > 0 ? Emitter.Duration : 0) + Emitter.Lifetime.Max;

    private static Random Chance => PerRun<OwnChance>.Value;

    /// <summary>Starts it and those on and under its entity from the beginning; particles already in the air live on.</summary>
    public void Play() => PlayAll(Entity);

    protected internal override void OnEnable()
    {
        All.Add(this);
        Restart();
    }

    protected internal override void OnDisable()
    {
        All.Remove(this);
        _isEmitting = false;
        _live.Clear();
    }

    protected internal override void AfterMotion()
    {
        if (IsPlaying)
        {
            // Ageing comes before emission, so a newborn is first shown at progress 0. After an
            // idle spell _lastPosition is out of date, but then no particle is alive to be
            // carried.
            Age(Clock.Delta, Emitter.Follow ? Entity.Position - _lastPosition : Vector3.Zero);
            _lastPosition = Entity.Position;
        }
        if (_isEmitting)
            Emit(Clock.Delta);
    }

    private static float Signed() => 2 * Chance.NextSingle() - 1;

    private static void PlayAll(Entity entity)
    {
        foreach (var component in entity.Components)
            (component as Particles)?.Restart();
        foreach (var child in entity.Children)
            PlayAll(child);
    }

    private void Restart() => (_isEmitting, _isBurstDue, _time, _owed) = (true, true, 0, 0);

    private void Age(float seconds, Vector3 carried)
    {
        var live = CollectionsMarshal.AsSpan(_live);
        // Exponential decay makes the speed kept over a second the same however it is cut into
        // frames.
        var keptSpeed = MathF.Exp(-Emitter.Drag * seconds);
        var survivors = 0;
        // Packs the survivors toward the front in their old order; the place written to never
        // passes the one being read.
        foreach (ref var particle in live)
        {
            particle.Progress += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * Emitter.Gravity * seconds;
            particle.Position += particle.Velocity * seconds + carried;
            particle.Degrees += particle.Spin * seconds;
            if (particle.Progress < 1)
                live[survivors++] = particle;
        }
        CollectionsMarshal.SetCount(_live, survivors);
    }

    private void Emit(float seconds)
    {
        _owed += Emitter.Rate * seconds + (_isBurstDue ? Emitter.Burst : 0);
        _isBurstDue = false;
        for (; _owed >= 1; _owed--)
            _live.Add(NewParticle());

        _time += seconds;
        if (_time >= Emitter.Duration || (Emitter.Rate == 0 && !Emitter.Loop))
        {
            // The overshoot counts toward the next loop, so that loops do not drift.
            _time -= Emitter.Duration;
            _isEmitting = _isBurstDue = Emitter.Loop;
        }
    }

    private Particle NewParticle()
    {
        // Size and speed follow the height scale alone, made positive for a mirrored entity.
        var scale = MathF.Abs(Entity.Scale.Y);
        return new Particle
        {
            Position = Entity.ToWorldPoint(Emitter.Area * new Vector3(Signed(), Signed(), Signed())),
            Velocity = Entity.Rotation.Rotate(NewDirection()) * Emitter.Speed.Pick(Chance) * scale,
            Color = Emitter.Colors[Chance.Next(Emitter.Colors.Length)],
            Size = Emitter.Size.Pick(Chance) * scale,
            Degrees = Emitter.Spin > 0 ? 180 * Signed() : 0,
            Spin = Emitter.Spin * Signed(),
            Lifetime = Emitter.Lifetime.Pick(Chance),
        };
    }

    /// <summary>Spread evenly over the emitter's cone.</summary>
    private Vector3 NewDirection()
    {
        // Draws the cosine evenly because equal steps of it cover equal areas of a sphere; an even
        // angle would crowd the axis. A spread of 180 gives -1 to 1, the whole sphere, and 90
        // gives 0 to 1, half of it.
        var along = float.Lerp(MathF.Cos(Emitter.Spread * Maths.ToRadians), 1, Chance.NextSingle());
        var (sin, cos) = float.SinCosPi(Signed());
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Maths.LookRotation(Emitter.Direction).Rotate(new(aside * cos, aside * sin, along));
    }

    /// <summary>Apart from <see cref="Dice"/>, so that a change of decoration never changes how a game goes.</summary>
    private sealed class OwnChance() : Random(Runtime.Options.Seed);
}
