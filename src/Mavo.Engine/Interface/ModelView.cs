namespace Mavo.Engine.Interface;

/// <summary>A live picture of a few models, on a clear background.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>The models, framed as a sprite would be. They stand in the scene, out of the main camera's sight.</summary>
    public Entity Subject = null!;

    /// <summary>
    /// Shows a new picture every other frame, as a film does, each drawn over two frames for half the cost of a frame.
    /// Its subject needs a camera of its own, so that both halves of a picture are seen alike.
    /// </summary>
    public bool IsFilm;
}
