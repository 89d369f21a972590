namespace Mavo.Engine.Navigation;

/// <summary>
/// Keeps a list of the bodies that can be seen from its entity, looking forward, and draws its reach on the floor.
/// Give it an entity of its own at the feet of whoever looks.
/// </summary>
public sealed class SightCone : Component
{
    /// <summary>Anything further above or below is on another floor.</summary>
    private const float VerticalReach = 2.2f;

    public float Range = 8;

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float Angle = 80;

    /// <summary>Scenery that reaches this high is cover.</summary>
    public float EyeHeight = 1;
    public LayerMask Layers = LayerMask.All;

    /// <summary>The colour of the fan on the floor.</summary>
    public Color Color = 0xff7a3d;

    private readonly List<Entity> _seen = [];
    private readonly List<Collider> _near = [];
    private SightFan? _fan;

    /// <summary>The entities of the solid colliders in sight, scenery aside; empty while the cone is inactive.</summary>
    public IReadOnlyList<Entity> Seen => _seen;

    private Vector3 Eye => Entity.Position + Vector3.UnitY * EyeHeight;

    protected internal override void Start() => _fan = new SightFan(Entity);

    protected internal override void OnDisable() => _seen.Clear();

    protected internal override void AfterMotion()
    {
        _seen.Clear();
        Probe.Overlap(Eye, Range, Layers, _near);
        foreach (var collider in _near)
        {
            if (IsSomeoneElse(collider) && !_seen.Contains(collider.Entity) && CanSee(collider))
                _seen.Add(collider.Entity);
        }
        _fan?.Spread(Eye, Range, Angle, Color);
    }

    private bool IsSomeoneElse(Collider collider) =>
        collider is { IsTrigger: false, Body: { } body } && !Entity.IsWithin(body.Entity);

    private bool CanSee(Collider collider)
    {
        var bounds = collider.Bounds;
        var offset = (bounds.Center with { Y = Math.Clamp(Eye.Y, bounds.Min.Y, bounds.Max.Y) }) - Eye;
        return MathF.Abs(bounds.Min.Y - Entity.Position.Y) <= VerticalReach
            && Maths.Angle(Entity.Forward.Flat(), offset.Flat()) <= Angle / 2
            && Probe.Sight(Eye, offset, offset.Length()) >= offset.Length();
    }
}
