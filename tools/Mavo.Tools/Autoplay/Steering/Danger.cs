namespace Mavo.Tools.Autoplay;

/// <summary>Something that kills, as far as a player can tell: where it is, how it moves and what it would notice.</summary>
internal sealed class Danger(Component owner)
{
    /// <summary>How far ahead a movement is taken to go on.</summary>
    private const float Foresight = 1;
    private const float FloorHeight = 2.2f;
    private const float FastestMove = 15;
    private const float EyeHeight = 1;

    private Bounds _blade;
    private float _seenAt = float.NaN;

    public Component Owner => owner;

    /// <summary>A collider that kills by touch, in place of a <see cref="Reach"/>.</summary>
    public Collider? Blade { get; init; }

    /// <summary>How near it kills.</summary>
    public float Reach { get; init; }

    public Func<bool> IsAwake { get; init; } = static () => true;

    public Func<bool> IsChasing { get; init; } = static () => false;

    /// <summary>Whether it gives up a chase if the player only keeps ahead for a while.</summary>
    public bool Tires { get; init; }

    /// <summary>How far it notices the player.</summary>
    public Func<float> Range { get; init; } = static () => 0;

    /// <summary>The width of its sight in degrees; without one it notices all round and through walls.</summary>
    public float? Cone { get; init; }

    public bool IsFooledByBox { get; init; }

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; private set; }

    public float Speed { get; private set; }

    /// <summary>Whether a jump clears it.</summary>
    public bool IsLow => Blade is not null && _blade.Size.Y < Feel.JumpHeight / 2;

    public void Observe()
    {
        _blade = Blade?.Bounds ?? default;
        var position = Blade is null ? owner.Entity.Position : _blade.Center;
        var moved = (position - Position) / (Clock.Time - _seenAt);
        Velocity = moved.Length() < FastestMove ? moved : Vector3.Zero;
        (Position, _seenAt) = (position, Clock.Time);
        Speed = owner.Entity.Get<NavigationAgent>()?.Speed ?? 0;
    }

    /// <summary>The metres that a player standing at a point will have to spare in so many seconds.</summary>
    public float Gap(Vector3 point, float seconds, bool isChasing = false)
    {
        var shift = Velocity * MathF.Min(seconds, Foresight);
        if (Blade is not null)
        {
            point -= shift;
            var isLevel = _blade.Max.Y > point.Y && _blade.Min.Y < point.Y + Feel.Height;
            return isLevel ? (_blade.ClosestPoint(point) - point).Flat().Length() - Feel.Radius : float.MaxValue;
        }
        if (MathF.Abs(point.Y - Position.Y) > FloorHeight)
            return float.MaxValue;
        var distance = isChasing
            ? (point - Position).Flat().Length() - Speed * seconds
            : (point - Position - shift).Flat().Length();
        return distance - Reach - Feel.Radius;
    }

    /// <summary>Whether it would notice a player at a point in so many seconds, with some metres to spare.</summary>
    public bool Notices(Vector3 point, float seconds, float margin)
    {
        var range = Range();
        var from = Position + Velocity * MathF.Min(seconds, Foresight);
        var offset = point - from;
        var distance = offset.Length();
        if (range <= 0 || distance > range + margin)
            return false;
        if (Cone is not { } cone)
            return true;
        var leeway = MathF.Atan2(margin, distance) * Maths.ToDegrees;
        return MathF.Abs(offset.Y) <= FloorHeight
            && Maths.Angle(owner.Entity.Forward.Flat(), offset.Flat()) <= cone / 2 + leeway
            && Probe.Sight(from + Vector3.UnitY * EyeHeight, offset, distance) >= distance - margin / 2;
    }
}
