namespace Mavo.Content.Characters;

/// <summary>The tower of items on a toddler's head, which trails behind him and wobbles when he stops.</summary>
public sealed class CarriedPile : Component
{
    /// <summary>The most that any level asks for.</summary>
    public const int Capacity = 10;

    /// <summary>The height of an item while it is carried.</summary>
    public const float Step = 0.52f;

    private const float Base = 1.36f;
    private const float LeanPerSpeed = 0.012f;
    private const float Stiffness = 90;
    private const float Damping = 6;
    private const float Bend = 0.3f;
    private const float LiftRate = 14;

    /// <summary>Is kept above the topmost item.</summary>
    public Entity Overhead = null!;

    private Vector3 _lastPosition;
    private Vector3 _lean;
    private Vector3 _leanSpeed;

    public List<Entity> AddSlots() =>
        [.. Enumerable.Range(0, Capacity).Select(i => Entity.AddChild($"Slot{i}", new(0, Base + i * Step, 0)))];

    protected override void AfterMotion()
    {
        if (Clock.Delta <= 0)
            return;
        Sway();
        var count = 0;
        for (; count < Capacity && Entity.Children[count] is { Children.Length: > 0 } slot; count++)
            slot.Position =
                Entity.Position + Vector3.UnitY * (Base + count * Step) + _lean * count * (1 + count * Bend);
        var lift = float.Lerp(Overhead.LocalPosition.Y, count * Step, Maths.Smoothing(LiftRate, Clock.Delta));
        Overhead.LocalPosition = Vector3.UnitY * lift;
    }

    private void Sway()
    {
        var velocity = ((Entity.Position - _lastPosition).Flat() / Clock.Delta).Shortened(Feel.RunSpeed);
        _lastPosition = Entity.Position;
        var seconds = MathF.Min(Clock.Delta, Clock.PhysicsStep);
        _leanSpeed += ((-velocity * LeanPerSpeed - _lean) * Stiffness - _leanSpeed * Damping) * seconds;
        _lean += _leanSpeed * seconds;
    }
}
