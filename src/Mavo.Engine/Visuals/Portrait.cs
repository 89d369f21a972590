namespace Mavo.Engine.Visuals;

/// <summary>How a model with no camera of its own is framed when it is photographed for a sprite.</summary>
public sealed class Portrait : Component
{
    /// <summary>The camera's heading; at 180 it faces a model that faces +Z.</summary>
    public float Yaw = 200;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch = 12;
    public float FieldOfView = 25;
}
