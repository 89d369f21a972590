namespace Mavo.Engine.Characters;

/// <summary>How walking, jumping and the follow camera feel. Metres, seconds and degrees; a rate is per second.</summary>
public static class Feel
{
    public const float Height = 1.4f;
    public const float Radius = 0.35f;

    public const float RunSpeed = 6;
    public const float SecondsToFullSpeed = 0.12f;
    public const float SecondsToStop = 0.075f;
    public const float AirControl = 0.7f;
    public const float StickDeadZone = 0.08f;
    public const float TurnRate = 18;

    public const float StepHeight = 0.45f;
    public const float StepSmoothingRate = 16;
    public const float SteepestSlope = 50;

    // Far above the world's gravity: a jump at 9.81 floats. At a run this one clears about four metres.
    public const float JumpHeight = 1.5f;
    public const float RisingGravity = 26;
    public const float FallingGravity = 32;
    public const float FastestFall = 24;
    public const float CoyoteSeconds = 0.12f;
    public const float JumpBufferSeconds = 0.1f;

    /// <summary>In newtons: enough to shift about 50 kg on a level floor.</summary>
    public const float PushForce = 320;
    public const float PushSpeed = 3.2f;

    public const float CameraPitch = 39;
    public const float CameraDistance = 9.5f;

    /// <summary>What C steps through, starting at the usual one: each clearly nearer or further than the last.</summary>
    public static IReadOnlyList<float> CameraDistances { get; } = [CameraDistance, 13.5f, 18, 6];

    public const float CameraFieldOfView = 56;
    public const float CameraLowestPitch = 20;
    public const float CameraHighestPitch = 55;
    public const float CameraAimHeight = 1.1f;
    public const float CameraYawSpeed = 150;
    public const float CameraPitchSpeed = 70;
    public const float CameraFollowRate = 14;
    public const float CameraHeightRate = 6;
    public const float CameraZoomRate = 6;

    /// <summary>How far above where he took off a jump may carry him before the camera rises with him.</summary>
    public const float CameraJumpAllowance = 2;

    /// <summary>
    /// The steepest the camera ever looks down, to see over a wall: steeper than this it would show floor and no room
    /// ahead, so where this is not enough it comes closer along its line of sight instead.
    /// </summary>
    public const float CameraSteepestPitch = 58;

    /// <summary>The nearest it comes along its line of sight; nearer, it would be looking from inside his head.</summary>
    public const float CameraNearest = 2.2f;

    /// <summary>How near him a wall must stay for the camera to keep showing him through it rather than come in.</summary>
    public const float CameraSeeThroughReach = 3.3f;

    /// <summary>The share of a rise over a wall by which it looks ahead again, so that the view is not all floor.</summary>
    public const float CameraTiltPerRise = 0.16f;

    /// <summary>The flattest it looks to see under a ceiling.</summary>
    public const float CameraDuckedPitch = 10;
    public const float CameraRiseSeconds = 0.35f;
    public const float CameraSinkSeconds = 0.55f;
    public const float CameraForesightSeconds = 0.4f;

    /// <summary>How long a wall may hide the character while the camera is on its way over it.</summary>
    public const float CameraPatienceSeconds = 0.4f;
    public const float CameraPullInRate = 16;
    public const float CameraBackOutRate = 3;
}
