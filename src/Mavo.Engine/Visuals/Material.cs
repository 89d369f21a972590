namespace Mavo.Engine.Visuals;

/// <summary>How one view's mesh is drawn.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's colours; an alpha below 1 fades it.</summary>
    public Color Color = Color.White;

    /// <summary>Draws the ink line that marks whatever moves or can be taken.</summary>
    public bool IsInked;
}
