namespace Mavo.Content.Levels;

/// <summary>A toy's model: in the fist while it is held, tumbling when thrown, large and turning while it waits.</summary>
public sealed class HandToyLook : Component
{
    private const float WaitingSize = 1.4f;
    private const float WaitingTilt = 25;
    private const float HoverHeight = 0.25f;
    private const float TurnSpeed = 110;
    private const float TumbleSpeed = 900;
    private const float FlyingSpeed = 3;
    private const float SettleRate = 10;

    public P_ItemBase Item = null!;

    private float _seconds;

    protected override void AfterMotion()
    {
        _seconds += Clock.Delta;
        var settling = Maths.Smoothing(SettleRate, Clock.Delta);
        var isHeld = Item.Rigid.IsKinematic;
        Entity.LocalScale = Vector3.Lerp(Entity.LocalScale, new(isHeld ? 1 : WaitingSize), settling);
        if (isHeld)
        {
            (Entity.LocalPosition, Entity.LocalRotation) = (Vector3.Zero, HandToy.InHand);
            return;
        }

        var velocity = Item.Rigid.Velocity;
        Entity.Position = Item.Entity.Position + Vector3.UnitY * HoverHeight;
        Entity.Rotation =
            velocity.Length() > FlyingSpeed
                ? Maths.Euler(_seconds * TumbleSpeed, Maths.Yaw(velocity), 0)
                : Quaternion.Slerp(Entity.Rotation, Maths.Euler(0, _seconds * TurnSpeed, WaitingTilt), settling);
        // The body may come to rest on any side.
        Item.Effect.Rotation = Quaternion.Identity;
    }
}
