using static Mavo.Content.Characters.BipedPoses;
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>Biped clips for striking and throwing. Each suits a gesture of the upper body.</summary>
public static class ActionClips
{
    public const string Hit = "Hit";
    public const string HitOff = "HitOff";
    public const string End = "End";
    public const string StartThrow = "StartThrow";
    public const string EndThrow = "EndThrow";

    /// <summary>A level sweep from right to left, which keeps a weapon clear of a big head.</summary>
    public static readonly Clip Sword = Strike(
        0.5f,
        windUp: pose => pose.Lean(-8, 48, -8).Look(2, -38).Arm(Right, 0, 58, 15, -62).Arm(Left, 45, 10, 40),
        blow: pose => pose.Lean(12, -48, 6).Look(-10, 36).Arm(Right, 0, 48, 0, 34).Arm(Left, -45, 20, 40)
    );

    public static readonly Clip Punch = Strike(
        0.42f,
        windUp: pose => pose.Lean(-5, 38).Look(2, -32).Arm(Right, -55, 15, 105).Arm(Left, 55, -10, 60),
        blow: pose =>
            pose.Lean(14, -48)
                .Look(-10, 40)
                .Arm(Right, 100, -8, 0, -24)
                .Arm(Left, -40, 5, 95)
                .Scale(Joints.RightForearm, 1.7f, 1.7f, 1.7f)
    );

    public static readonly Clip Throw = Swing(
            0.5f,
            windUp: pose => pose.Lean(-16, 45).Look(8, -38).Arm(Right, -45, 88).Flex(Right, 25).Arm(Left, 75, 0, 15),
            blow: pose => pose.Lean(22, -36).Look(-16, 28).Arm(Right, 105, -10, 5, -12).Arm(Left, -50, 15, 30)
        )
        .WithEvent(0.42f, StartThrow)
        .WithEvent(0.95f, EndThrow);

    /// <summary>A wind-up and a blow, with the events that open and close the hit and end the strike.</summary>
    public static Clip Strike(float seconds, Action<Pose> windUp, Action<Pose> blow) =>
        Swing(seconds, windUp, blow).WithEvent(0.38f, Hit).WithEvent(0.62f, HitOff).WithEvent(0.95f, End);

    private static Clip Swing(float seconds, Action<Pose> windUp, Action<Pose> blow) =>
        Once(seconds, (0, Ready), (0.28f, windUp), (0.48f, blow), (0.66f, blow), (1, Ready))
            .With((pose, t) => pose.Brows(24 * Bump(t, -0.2f, 1.2f)));

    private static void Ready(Pose pose) => pose.Arms(8, 0, 30);
}
