namespace Mavo.Engine.Interface;

/// <summary>A live picture of a few models, on a clear background.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>The models, framed as a sprite would be. They stand in the scene, out of the main camera's sight.</summary>
    public Entity Subject = null!;
}
