namespace Mavo.Content.Characters;

/// <summary>
/// The measures of a biped in metres, and the points of its rest pose to model round. Points of paired parts are
/// those of the right side (+X). The defaults are a toddler's.
/// </summary>
public sealed record Proportions
{
    public const float EyeYaw = 24;
    public const float EyePitch = -5;
    public const float BrowYaw = 25;
    public const float BrowPitch = 16;
    public const float MouthPitch = -26;

    public static readonly Proportions Toddler = new();

    public static readonly Proportions Adult = new()
    {
        LegLength = 1,
        HipWidth = 0.38f,
        TorsoLength = 0.8f,
        TorsoDepth = 0.6f,
        ShoulderWidth = 0.64f,
        ArmLength = 0.8f,
        ArmSpread = 18,
        LimbRadius = 0.1f,
        HeadRadii = new(0.4f, 0.42f, 0.39f),
    };

    /// <summary>The height of the hips above the ground.</summary>
    public float LegLength { get; init; } = 0.36f;
    public float HipWidth { get; init; } = 0.235f;

    /// <summary>From the hips to the neck.</summary>
    public float TorsoLength { get; init; } = 0.36f;
    public float TorsoDepth { get; init; } = 0.38f;
    public float ShoulderWidth { get; init; } = 0.35f;
    public float ArmLength { get; init; } = 0.31f;

    /// <summary>Degrees by which the resting arms stand off from the body.</summary>
    public float ArmSpread { get; init; } = 35;
    public float LimbRadius { get; init; } = 0.06f;
    public Vector3 HeadRadii { get; init; } = new(0.36f, 0.32f, 0.33f);

    public Vector3 Hips => new(0, LegLength, 0);
    public Vector3 Waist => Hips + new Vector3(0, TorsoLength * 0.2f, 0);
    public Vector3 Neck => Hips + new Vector3(0, TorsoLength, 0);
    public Vector3 HeadCentre => Neck + new Vector3(0, HeadRadii.Y * 0.88f, 0);
    public Vector3 Shoulder => Neck + new Vector3(ShoulderWidth / 2, -TorsoLength * 0.24f, 0);
    public Vector3 Elbow => Vector3.Lerp(Shoulder, Hand, 0.48f);
    public Vector3 Hand =>
        Shoulder + new Vector3(float.SinPi(ArmSpread / 180), -float.CosPi(ArmSpread / 180), 0) * ArmLength;
    public Vector3 Hip => new(HipWidth / 2, LegLength * 0.94f, 0);
    public Vector3 Knee => new(HipWidth / 2, LegLength * 0.55f, 0);
    public Vector3 Ankle => new(HipWidth / 2, LimbRadius * 1.1f, 0);
    public Vector3 TailRoot => Hips - new Vector3(0, 0, TorsoDepth / 2);
    public Vector3 Nape => Neck - new Vector3(0, TorsoLength * 0.08f, TorsoDepth * 0.3f);

    /// <summary>Leads from the face to where its spare parts wait inside the head.</summary>
    public Vector3 Hidden => new(0, 0, -Joints.HiddenDepth * LegLength);

    /// <summary>A point of the head from its centre, by degrees to the right and up from the middle of the face, and metres off the skin.</summary>
    public Vector3 OnHead(float yaw, float pitch, float lift = 0)
    {
        var direction = Vector3.Transform(Vector3.UnitZ, Maths.Euler(-pitch, yaw, 0));
        return direction * (HeadRadii + new Vector3(lift));
    }
}
