namespace Mavo.Engine.Visuals;

/// <summary>
/// A picture to be rendered from a model, for use as a sprite. The model is built, drawn and dropped without entering
/// a scene, so none of its components run: the template poses it.
/// </summary>
public sealed record ModelPicture(Template Model)
{
    /// <summary>The camera's heading; at 180 it faces a model that faces +Z.</summary>
    public float Yaw { get; init; } = 200;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 12;
    public float FieldOfView { get; init; } = 25;

    /// <summary>At 1 the whole model just fits; more comes closer.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Where the camera stands. Left out, it stands where it frames the model.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>Shows a place: with the sky, fog and sun of the model's light, instead of on a clear background.</summary>
    public bool IsPlace { get; init; }
}
