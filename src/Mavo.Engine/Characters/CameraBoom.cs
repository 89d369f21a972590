namespace Mavo.Engine.Characters;

/// <summary>What the follow camera knows of the walls around it: how far it can stand back, and at which pitch.</summary>
internal sealed class CameraBoom
{
    /// <summary>Kept between the lens and a wall, so that the near plane never cuts into one.</summary>
    private const float LensRadius = 0.25f;

    /// <summary>By how much the line of sight clears the top of a wall.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Furniture lower than this above the aim, and posts thinner than this, are looked past.</summary>
    private const float LowFurniture = 0.9f;
    private const float ThinPost = 0.7f;

    private const float LegsBelowAim = 0.75f;
    private const float PitchStep = 4;
    private const int Refinements = 4;

    /// <summary>The share of the distance that is worth giving up to keep one degree nearer the wanted pitch.</summary>
    private const float CostPerDegree = 0.004f;

    private readonly List<Shape> _walls = [];
    private readonly List<Shape> _scenery = [];
    private float _yaw;
    private float _length;

    public void Survey(Vector3 aim, float yaw, float length, float margin)
    {
        (_yaw, _length) = (yaw, length);
        _walls.Clear();
        _scenery.Clear();
        var far = aim + Direction(0) * length + Vector3.UnitY * length;
        foreach (
            var fixture in PhysicsWorld.Current.Near((aim + far) / 2, Vector3.Abs(far - aim) / 2 + new Vector3(margin))
        )
        {
            if (!fixture.IsScenery || fixture.IsTrigger || !fixture.Collider.BlocksCamera)
                continue;
            var extents = fixture.Shape.Extents;
            _scenery.Add(fixture.Shape);
            if (
                fixture.Shape.Center.Y + extents.Y > aim.Y + LowFurniture
                && MathF.Max(extents.X, extents.Z) > ThinPost / 2
            )
                _walls.Add(fixture.Shape);
        }
    }

    /// <summary>From the aim towards the camera.</summary>
    public Vector3 Direction(float pitch)
    {
        var (sinYaw, cosYaw) = MathF.SinCos(float.DegreesToRadians(_yaw));
        var (sinPitch, cosPitch) = MathF.SinCos(float.DegreesToRadians(pitch));
        return new Vector3(-sinYaw * cosPitch, sinPitch, -cosYaw * cosPitch);
    }

    /// <summary>
    /// The lowest pitch from the wanted one up to the steepest that sees the aim over every wall. Failing that, the
    /// pitch that lets the lens stand furthest back for the fewest degrees away from the one it holds, so that it does
    /// not swing while it is hemmed in; or, where no pitch lets it come near enough, the one it holds.
    /// </summary>
    public float BestPitch(Vector3 aim, float wanted, float held, out bool isClear)
    {
        var (best, bestScore) = (held, float.MinValue);
        isClear = true;
        for (var pitch = wanted; pitch < Feel.CameraSteepestPitch + PitchStep; pitch += PitchStep)
        {
            var tried = MathF.Min(pitch, Feel.CameraSteepestPitch);
            if (IsClear(aim, tried))
                return pitch == wanted ? wanted : LowestClear(aim, pitch - PitchStep, tried);
        }
        isClear = false;
        for (var pitch = Feel.CameraSteepestPitch; pitch >= Feel.CameraDuckedPitch; pitch -= PitchStep)
        {
            var score = Reach(aim, Direction(pitch), _length) / _length - MathF.Abs(held - pitch) * CostPerDegree;
            if (score > bestScore)
                (best, bestScore) = (pitch, score);
        }
        // With his back to a wall that it faces, coming in would end inside his head: it keeps the pitch it has, and
        // the wall is cut away around him.
        return Reach(aim, Direction(best), _length) >= Feel.CameraNearest
            ? best
            : Math.Clamp(held, Feel.CameraDuckedPitch, Feel.CameraSteepestPitch);
    }

    /// <summary>How far the lens can go from the aim before a wall stops it.</summary>
    public float Reach(Vector3 aim, Vector3 direction, float length) =>
        Reach(_walls, aim, direction, length, LensRadius);

    /// <summary>How far the bare line of sight goes.</summary>
    public float Sight(Vector3 aim, Vector3 direction, float length) => Reach(_walls, aim, direction, length, 0);

    /// <summary>The length, or less if the lens would end inside something.</summary>
    public float Outside(Vector3 aim, Vector3 direction, float length) =>
        IsInside(aim + direction * length) ? Reach(_scenery, aim, direction, length, LensRadius / 2) : length;

    /// <summary>The length, or less if the lens would end inside something, coming in from its far end.</summary>
    public float OutsideFromAfar(Vector3 aim, Vector3 direction, float length)
    {
        for (var tried = length; tried > Feel.CameraNearest; tried -= LensRadius)
        {
            if (!IsInside(aim + direction * tried))
                return tried;
        }
        return length;
    }

    /// <summary>Whether a lens there would be inside any scenery, low furniture and posts included.</summary>
    public bool IsInside(Vector3 position)
    {
        foreach (var shape in _scenery)
        {
            if (Geometry.Between(Shape.Sphere(position, LensRadius / 2), shape).Distance < 0)
                return true;
        }
        return false;
    }

    private bool IsClear(Vector3 aim, float pitch) =>
        Reach(_walls, aim, Direction(pitch), _length, Clearance) >= _length && SeesLegs(aim, pitch);

    /// <summary>A head alone above a wall is too little to steer by.</summary>
    private bool SeesLegs(Vector3 aim, float pitch)
    {
        var legs = aim - Vector3.UnitY * LegsBelowAim;
        var toLens = aim + Direction(pitch) * _length - legs;
        return Reach(_walls, legs, toLens.Normalized(), toLens.Length(), Clearance) >= toLens.Length();
    }

    private float LowestClear(Vector3 aim, float blocked, float clear)
    {
        for (var i = 0; i < Refinements; i++)
        {
            var between = (blocked + clear) / 2;
            (blocked, clear) = IsClear(aim, between) ? (blocked, between) : (between, clear);
        }
        return clear;
    }

    private static float Reach(List<Shape> shapes, Vector3 aim, Vector3 direction, float length, float radius)
    {
        var lens = Shape.Sphere(aim, radius);
        foreach (var shape in shapes)
        {
            if (Geometry.Cast(lens, direction, length, shape, out var hit))
                length = hit.Distance;
        }
        return length;
    }
}
