namespace Mavo.Engine.Interface;

/// <summary>A picture for an image: a vector drawing, or a photograph of a model.</summary>
public sealed class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    public string? Svg { get; init; }

    /// <summary>Builds the models to photograph, with a camera or a <see cref="Portrait"/> if they need one.</summary>
    public Template? Model { get; init; }

    /// <summary>
    /// The edges that keep their size while the middle stretches. Where top and bottom meet, as in a pill, the ends
    /// are scaled with the image's height.
    /// </summary>
    public Insets Border { get; init; }

    /// <summary>The most pixels worth giving its long side: a soft light is stretched instead of drawn larger.</summary>
    public float MostPixels { get; init; } = float.MaxValue;

    public bool IsSliced => Border != default;

    public override string ToString() => Name;
}
