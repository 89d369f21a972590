namespace Mavo.Engine.Interface;

/// <summary>A live picture of a few models, on a clear background.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>The models, with a disabled camera among them. Keep them out of the main camera's sight.</summary>
    public Entity Subject = null!;
}
