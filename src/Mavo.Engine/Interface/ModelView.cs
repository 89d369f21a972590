namespace Mavo.Engine.Interface;

/// <summary>A live picture of a few models, on a clear background.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>A camera whose subject is the models.</summary>
    public Camera Camera = null!;
}
