namespace Mavo.Content.Characters;

/// <summary>The words in which biped clips are written. Angles are degrees; a side is -1 (left) or 1 (right).</summary>
public static class BipedPoses
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>Lifts an arm forward and out sideways, swings it across the body, and bends its elbow.</summary>
    public static Pose Arm(
        this Pose pose,
        int side,
        float forward = 0,
        float outward = 0,
        float bend = 0,
        float across = 0
    ) =>
        pose.Turn(Pick(side, Joints.LeftArm), -forward, -side * across, side * outward)
            .Turn(Pick(side, Joints.LeftForearm), -bend);

    public static Pose Arms(this Pose pose, float forward = 0, float outward = 0, float bend = 0) =>
        pose.Arm(Left, forward, outward, bend).Arm(Right, forward, outward, bend);

    /// <summary>Bends a forearm sideways: up toward the head, or below 0 in toward the hip.</summary>
    public static Pose Flex(this Pose pose, int side, float up) =>
        pose.Turn(Pick(side, Joints.LeftForearm), z: side * up);

    public static Pose Leg(this Pose pose, int side, float forward = 0, float bend = 0, float outward = 0) =>
        pose.Turn(Pick(side, Joints.LeftThigh), -forward, 0, side * outward).Turn(Pick(side, Joints.LeftShin), bend);

    public static Pose Legs(this Pose pose, float forward = 0, float bend = 0, float outward = 0) =>
        pose.Leg(Left, forward, bend, outward).Leg(Right, forward, bend, outward);

    /// <summary>Bends both knees and lowers the hips to match, so the feet stay on the ground.</summary>
    public static Pose Crouch(this Pose pose, float degrees) =>
        pose.Legs(degrees, degrees * 1.7f).Move(Joints.Hips, y: (float.CosPi(degrees / 180) - 1) * 0.65f);

    /// <summary>Sits on the ground with the legs out in front.</summary>
    public static Pose Sit(this Pose pose) => pose.Move(Joints.Hips, y: -0.7f).Legs(84, 4, 20);

    public static Pose Lean(this Pose pose, float forward = 0, float turn = 0, float right = 0) =>
        pose.Turn(Joints.Chest, forward, turn, -right);

    public static Pose Look(this Pose pose, float down = 0, float turn = 0, float right = 0) =>
        pose.Turn(Joints.Head, down, turn, -right);

    /// <summary>Lifts the whole figure, in leg lengths.</summary>
    public static Pose Rise(this Pose pose, float height) => pose.Move(Joints.Root, y: height);

    /// <summary>Swings the tail and lifts the cape.</summary>
    public static Pose Trail(this Pose pose, float wag, float stream = 0) =>
        pose.Turn(Joints.Tail, stream * 0.3f, wag).Turn(Joints.Cape, stream);

    /// <summary>Narrows the eyes, and near 1 swaps them for closed lids.</summary>
    public static Pose ShutEyes(this Pose pose, float amount = 1) =>
        amount < 0.75f
            ? pose.Scale(Joints.Eyes, y: 1 - amount)
            : pose.Scale(Joints.Eyes, 0.01f, 0.01f, 0.01f).Move(Joints.Lids, z: Joints.HiddenDepth);

    /// <summary>Opens the smile wider.</summary>
    public static Pose Grin(this Pose pose, float amount = 1) =>
        pose.Scale(Joints.Smile, 1 + 0.2f * amount, 1 + 0.4f * amount, 1 + 0.4f * amount);

    /// <summary>Tilts the brows: cross above 0, worried below.</summary>
    public static Pose Brows(this Pose pose, float cross) =>
        pose.Turn(Joints.LeftBrow, z: -cross).Turn(Joints.RightBrow, z: cross);

    /// <summary>Swaps the smile for an unhappy mouth of some size.</summary>
    public static Pose Frown(this Pose pose, float size = 1) =>
        pose.Scale(Joints.Smile, 0.01f, 0.01f, 0.01f)
            .Move(Joints.Frown, z: Joints.HiddenDepth)
            .Scale(Joints.Frown, 0.5f + size / 2, size, size);

    public static Pose Weep(this Pose pose, float sob) =>
        pose.ShutEyes()
            .Brows(-24)
            .Frown(1.25f + 0.25f * sob)
            .Move(Joints.Tears, z: Joints.HiddenDepth)
            .Scale(Joints.Tears, y: 1 + 0.12f * sob);

    private static int Pick(int side, int leftJoint) => side == Left ? leftJoint : leftJoint + 1;
}
