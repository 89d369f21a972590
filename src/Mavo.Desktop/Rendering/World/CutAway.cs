namespace Mavo.Desktop.Rendering;

/// <summary>The hole that the baked level leaves around a camera's subject, so that no wall or prop hides him.</summary>
internal static class CutAway
{
    /// <summary>Floors are kept up to this much above his feet.</summary>
    private const float FloorMargin = 0.05f;

    /// <summary>One over the metres over which the hole's edge thins out, before him and above his feet.</summary>
    private const float EdgeSharpness = 8;

    public static void Set(ShaderProgram program, in Lens lens)
    {
        if (lens.Subject is not { } subject)
        {
            program.Set("cutAxis", Vector4.UnitZ);
            program.Set("cutBefore", new Vector4(0, 0, 0, -1));
            program.Set("cutShape", new Vector4(0, 0, EdgeSharpness, 0));
            return;
        }
        var middle = subject.Feet + Vector3.UnitY * (subject.Height / 2);
        var toSubject = middle - lens.Position;
        var distance = toSubject.Length();
        // Upright and through him, so that what stands before him is cut away from his head down to his feet.
        var toEye = new Vector3(-toSubject.X, 0, -toSubject.Z);
        toEye = toEye.LengthSquared() > 1e-4f ? Vector3.Normalize(toEye) : -toSubject / distance;
        var ratio = distance / (subject.Height * Subject.CutRadiusPerHeight);
        program.Set("cutAxis", new Vector4(toSubject / distance, 0));
        program.Set("cutBefore", new Vector4(toEye, -Vector3.Dot(middle, toEye)));
        program.Set("cutShape", new Vector4(ratio * ratio, subject.Feet.Y + FloorMargin, EdgeSharpness, 0));
    }
}
