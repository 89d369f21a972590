namespace Mavo.Desktop.Rendering;

/// <summary>Draws blob shadows, particles and lines.</summary>
internal sealed class EffectPainter(GL gl) : IDisposable
{
    private const float CharacterBlobPerGirth = 0.85f;

    /// <summary>Wider, since a thing that rests on the ground covers most of its own shadow.</summary>
    private const float ThingBlobPerGirth = 1.1f;
    private const float BlobLift = 0.02f;
    private const float BlobClearance = 0.06f;
    private const float LongestBlobSlide = 0.03f;

    /// <summary>The height at which a blob is smallest and faintest. It never goes: a jumper aims by it.</summary>
    private const float HighestBlob = 6;

    /// <summary>The first part of a particle's life, in which it swells to its size.</summary>
    private const float PopIn = 0.1f;

    private static readonly Color BlobColor = new(0.2f, 0.12f, 0.4f, 0.42f);

    private readonly QuadBatch _quads = new(gl);

    public void DrawShadows(FigurePainter figures, GroundMap ground, Vector3 eye)
    {
        foreach (ref readonly var figure in figures.All)
        {
            if (figure.HasBlob && FindGround(figure, figures.All, ground, out var height, out var normal))
                AddBlob(figure, height, normal, eye);
        }
        _quads.Draw();
    }

    public void DrawEffects(Scenery scenery, in Lens lens, Frustum frustum)
    {
        foreach (var line in scenery.Lines)
            AddLine(line, lens.Position);

        var (right, up) = (lens.Right, lens.Up);
        foreach (var particles in scenery.Particles)
        {
            var emitter = particles.Emitter;
            foreach (ref readonly var particle in particles.Live)
            {
                if (frustum.Touches(Bounds.Around(particle.Position, new(2 * particle.Size * (1 + emitter.Growth)))))
                    AddParticle(particle, emitter, emitter.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (right, up));
            }
        }
        _quads.Draw();
    }

    public void Dispose() => _quads.Dispose();

    private static bool FindGround(
        in Figure caster,
        ReadOnlySpan<Figure> others,
        GroundMap ground,
        out float height,
        out Vector3 normal
    )
    {
        var point = caster.Centre;
        ground.TryFindBelow(point, out height, out normal);
        foreach (ref readonly var other in others)
        {
            // Whatever is wider and has no joints (a moving platform, a pane, a crate) is taken to be flat on top.
            var top = other.Bounds.Max.Y;
            var isPlatform = !other.IsJointed && other.Girth > caster.Girth;
            if (isPlatform && top > height && top < point.Y && other.Bounds.Contains(point with { Y = top }))
                (height, normal) = (top, Vector3.UnitY);
        }
        return float.IsFinite(height);
    }

    private void AddBlob(in Figure figure, float groundHeight, Vector3 normal, Vector3 eye)
    {
        var presence = 1 - 0.4f * Maths.Clamp01((figure.Bounds.Min.Y - groundHeight) / HighestBlob);
        var onGround = figure.Centre with { Y = groundHeight + BlobLift };
        // Sliding it toward the eye keeps its place in the picture, but brings it out over the edge of a rug.
        var slide = MathF.Min(BlobClearance / MathF.Abs(eye.Y - onGround.Y), LongestBlobSlide);
        var centre = Vector3.Lerp(onGround, eye, slide);
        var perGirth = !figure.IsJointed ? ThingBlobPerGirth : CharacterBlobPerGirth;
        var radius = figure.Girth * perGirth * presence * (1 - slide);
        var across = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitZ)) * radius;
        var color = BlobColor.WithAlpha(BlobColor.A * presence * figure.Alpha);
        _quads.Add(ShapeSheet.Blob, centre, across, Vector3.Cross(across, normal), color);
    }

    private void AddParticle(in Particle particle, Emitter emitter, (Vector3 Right, Vector3 Up) plane)
    {
        var swell = MathF.Min(1, 0.5f + 0.5f * particle.Progress / PopIn);
        var radius = particle.Size / 2 * swell * float.Lerp(1, emitter.Growth, particle.Progress);
        var (sin, cos) = MathF.SinCos(particle.Degrees * Maths.ToRadians);
        var flutter =
            emitter.Shape == ParticleShape.Confetti ? MathF.Cos(2.3f * particle.Degrees * Maths.ToRadians) : 1;
        var alpha = particle.Color.A * MathF.Min(1, (1 - particle.Progress) / emitter.Fade);
        _quads.Add(
            (int)emitter.Shape,
            particle.Position,
            (plane.Right * cos + plane.Up * sin) * radius,
            (plane.Up * cos - plane.Right * sin) * radius * flutter,
            particle.Color.WithAlpha(alpha)
        );
    }

    private void AddLine(Line line, Vector3 eye)
    {
        var side = Vector3.Cross(line.To - line.From, eye - line.From).Normalized();
        _quads.AddStrip(
            ShapeSheet.Beam,
            (line.From, side * line.StartWidth, line.StartColor),
            (line.To, side * line.EndWidth, line.EndColor)
        );
    }
}
