namespace Mavo.Engine.Visuals;

/// <summary>How one view's mesh is drawn.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";

    /// <summary>Multiplies the mesh's colours; an alpha below 1 fades it.</summary>
    public Color Color = Color.White;

    /// <summary>Draws the ink line that marks whatever moves or can be taken.</summary>
    public bool IsInked;

    /// <summary>From 0, lit by the scene, to 1, shining in its own colours.</summary>
    public float Glow;

    public bool HasProperty(string name) => name == ColorProperty;

    public Color GetColor(string name) => Named(name);

    public void SetColor(string name, Color color) => Named(name) = color;

    private ref Color Named(string name)
    {
        if (!HasProperty(name))
            throw new ArgumentException($"A material has no colour named \"{name}\"", nameof(name));
        return ref Color;
    }
}
