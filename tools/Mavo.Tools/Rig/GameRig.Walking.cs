namespace Mavo.Tools.Rig;

public sealed partial class GameRig
{
    /// <summary>Steers the player straight to a point with the on-screen stick, then lets go. Throws if he never gets there.</summary>
    public void WalkTo(Vector3 point, float within = 0.3f, float atMostSeconds = 10)
    {
        var walker = Stage.Find<Walker>() ?? throw new InvalidOperationException("There is nobody to walk");
        for (var frame = 0; (point - walker.Entity.Position).Flat() is var way && way.Length() > within; frame++)
        {
            if (frame * FrameSeconds > atMostSeconds)
                throw new TimeoutException($"Still at {walker.Entity.Position} on the way to {point}");
            var push = Maths.Euler(0, -walker.Camera?.Yaw ?? 0, 0).Rotate(way.Normalized());
            PushStick(StickSide.Left, new(push.X, push.Z));
            Step();
        }
        PushStick(StickSide.Left, Vector2.Zero);
        Step();
    }
}
