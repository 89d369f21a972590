namespace Mavo.Engine;

/// <summary>Geometry in the engine's space: X right, Y up, Z forward; angles in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;
    private const float Tiny = 1e-5f;

    /// <summary>The rotation that turns about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        var isVertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Repeat(pitch * ToDegrees, 360), Repeat(yaw * ToDegrees, 360), Repeat(roll * ToDegrees, 360));
    }

    /// <summary>Faces <paramref name="direction"/> without rolling; no rotation for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) =>
        direction.Length() < Tiny
            ? Quaternion.Identity
            : Euler(MathF.Atan2(-direction.Y, direction.Flat().Length()) * ToDegrees, Yaw(direction), 0);

    /// <summary>The heading of a direction: 0 along Z, 90 along X.</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The shortest turn between two headings, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The share of a gap to close in <paramref name="seconds"/>, the same at any frame rate.</summary>
    public static float Smoothing(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The vector, cut to a length if it is longer.</summary>
    public static Vector3 Shortened(this Vector3 vector, float longest) => MoveTowards(Vector3.Zero, vector, longest);

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
