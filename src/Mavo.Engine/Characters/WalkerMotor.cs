namespace Mavo.Engine.Characters;

/// <summary>
/// Moves a walker through the world. Only the trunk collides, a capsule that floats a step above the feet; the feet
/// are stood on whatever is found below it. So stairs, kerbs and seams in the floor never touch it at all.
/// </summary>
internal sealed class WalkerMotor(Collider self)
{
    /// <summary>Moves are cut into pieces well under the radius, so that no speed carries the trunk past a surface.</summary>
    private const float LongestPiece = 0.1f;

    /// <summary>The furthest that something moving may shove the trunk in one piece; with it, still under the radius.</summary>
    private const float LongestShove = 0.18f;
    private const float FootRadius = Feel.Radius - 0.05f;
    private const float Slop = 0.001f;
    private const float Squeezed = 0.03f;
    private const float EdgeInset = 0.02f;
    private const float Sideways = 0.3f;
    private const int Passes = 6;

    private static readonly float FlatEnough = MathF.Cos(float.DegreesToRadians(Feel.SteepestSlope));

    private readonly List<Fixture> _nearby = [];
    private readonly List<Touch> _pushed = [];
    private bool _propped;
    private Vector3 _feet;

    public Vector3 Feet
    {
        get => _feet;
        set => _feet = value;
    }

    public Footing? Ground { get; set; }

    /// <summary>The height gained in the last move by stepping up, or lost by stepping down, rather than on a slope.</summary>
    public float Stepped { get; private set; }

    public bool HitCeiling { get; private set; }

    /// <summary>Held up by the trunk, as between two steep faces, with nothing under the feet.</summary>
    public bool IsWedged { get; private set; }

    /// <summary>The free bodies that the last move ran into.</summary>
    public List<Touch> Pushed => _pushed;

    private Shape Trunk =>
        Shape.Capsule(
            _feet + Vector3.UnitY * ((Feel.StepHeight + Feel.Height) / 2),
            Quaternion.Identity,
            Feel.Radius,
            Feel.Height - Feel.StepHeight
        );

    public void Move(Vector3 motion)
    {
        var startHeight = _feet.Y;
        (Stepped, HitCeiling, _propped) = (0, false, false);
        _pushed.Clear();
        Gather(motion.Length());

        var pieces = Math.Max(1, (int)MathF.Ceiling(motion.Length() / LongestPiece));
        for (var i = 0; i < pieces; i++)
        {
            var piece = motion / pieces;
            if (!TryPiece(piece) && piece.Y != 0)
                TryPiece(Vector3.UnitY * piece.Y);
        }
        IsWedged = Ground is null && _propped && motion.Y < 0 && _feet.Y - startHeight > motion.Y * Sideways / 4;
    }

    private void Gather(float reach)
    {
        var extents = new Vector3(Feel.Radius, Feel.Height, Feel.Radius) + new Vector3(reach + Feel.StepHeight);
        _nearby.Clear();
        foreach (var fixture in PhysicsWorld.Current.Near(Trunk.Center, extents))
        {
            if (!fixture.Collider.IsTrigger && self.Meets(fixture.Collider))
                _nearby.Add(fixture);
        }
    }

    /// <summary>Takes one short move, unless it ends somewhere too tight to stand.</summary>
    private bool TryPiece(Vector3 piece)
    {
        var (feet, ground, stepped) = (_feet, Ground, Stepped);
        var depthBefore = -Deepest(movers: false, out _).Distance;

        _feet += Ground is null ? piece : piece with { Y = 0 };
        YieldToMovers();
        SlideOffScenery();
        Stand(rising: piece.Y > 0, _feet - feet);
        SlideOffScenery();

        if (-Deepest(movers: false, out _).Distance <= MathF.Max(Squeezed, depthBefore + Slop))
            return true;
        (_feet, Ground, Stepped) = (feet, ground, stepped);
        _propped = true;
        return false;
    }

    // Movers go first and scenery has the last word: a crate or a rival may overlap the trunk, a wall may not.
    private void YieldToMovers()
    {
        var start = _feet;
        for (var pass = 0; pass < Passes; pass++)
        {
            var gap = Deepest(movers: true, out var mover);
            if (mover is null)
                break;
            if (mover.Body is { IsFree: true } body && !WasPushed(body))
                _pushed.Add(new Touch(body, -gap.Normal));
            Separate(gap);
        }
        _feet = start + (_feet - start).Shortened(LongestShove);
    }

    private bool WasPushed(Body body)
    {
        foreach (var touch in _pushed)
        {
            if (touch.Body == body)
                return true;
        }
        return false;
    }

    private void SlideOffScenery()
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            var gap = Deepest(movers: false, out var wall);
            if (wall is null)
                return;
            Separate(gap);
        }
    }

    private void Separate(Gap gap)
    {
        var flat = gap.Normal with { Y = 0 };
        HitCeiling |= gap.Normal.Y < -FlatEnough;
        _propped |= gap.Normal.Y > 0;
        // Pushing level keeps him from being walked up a steep face, or pressed into the floor by a slanted one.
        if (flat.Length() > Sideways && (Ground is not null || gap.Normal.Y is > 0 and < 1 - Sideways))
            _feet += Vector3.Normalize(flat) * MathF.Min(-gap.Distance / flat.Length(), LongestPiece - gap.Distance);
        else if (Ground is null)
            _feet -= gap.Normal * gap.Distance;
    }

    private Gap Deepest(bool movers, out Fixture? deepest)
    {
        var trunk = Trunk;
        var worst = new Gap(-Slop, Vector3.Zero, Vector3.Zero);
        deepest = null;
        foreach (var fixture in _nearby)
        {
            if (fixture.IsScenery == movers)
                continue;
            var gap = Geometry.Between(trunk, fixture.Shape);
            if (gap.Distance < worst.Distance)
                (worst, deepest) = (gap, fixture);
        }
        return worst;
    }

    private void Stand(bool rising, Vector3 moved)
    {
        var before = Ground;
        var found = HighestFooting(reachBelow: before is null ? 0 : Feel.StepHeight);
        Ground = rising ? null : found;
        if (found is not { } footing)
            return;

        var lift = footing.Height - _feet.Y;
        if (before is { } last && MathF.Abs(lift) < Slop && last.Fixture == footing.Fixture)
            return;
        var slope = MathF.Min(footing.Normal.Y, before?.Normal.Y ?? 1);
        var bySlope = before is null
            ? MathF.Abs(moved.Y)
            : moved.Length() * MathF.Sqrt(MathF.Max(0, 1 - slope * slope)) / slope;
        Stepped += lift - Math.Clamp(lift, -bySlope, bySlope);
        _feet.Y = footing.Height;
    }

    private Footing? HighestFooting(float reachBelow)
    {
        Footing? highest = null;
        foreach (var fixture in _nearby)
        {
            if (FootingOn(fixture, reachBelow) is { } footing && !(footing.Height <= highest?.Height))
                highest = footing;
        }
        return highest;
    }

    /// <summary>Looks straight down, and failing that at the nearest edge within the sole's reach.</summary>
    private Footing? FootingOn(Fixture fixture, float reachBelow)
    {
        var knee = _feet + Vector3.UnitY * (Feel.StepHeight + Slop);
        var length = Feel.StepHeight + Slop + reachBelow;
        if (!Geometry.Cast(Shape.Sphere(knee, 0), -Vector3.UnitY, length, fixture.Shape, out var hit))
        {
            var leg = Shape.Capsule(knee - Vector3.UnitY * (length / 2), Quaternion.Identity, 0, length);
            var toEdge = (Geometry.Between(leg, fixture.Shape).Point - knee) with { Y = 0 };
            if (toEdge.Length() is > FootRadius or < Slop / 10)
                return null;
            var above = Shape.Sphere(knee + toEdge + Vector3.Normalize(toEdge) * EdgeInset, 0);
            if (!Geometry.Cast(above, -Vector3.UnitY, length, fixture.Shape, out hit))
                return null;
        }
        return hit.Normal.Y >= FlatEnough ? new Footing(fixture, hit.Point.Y, hit.Normal) : null;
    }

    /// <summary>A free body that was run into, and which way.</summary>
    internal readonly record struct Touch(Body Body, Vector3 Direction);
}
