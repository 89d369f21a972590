namespace Mavo.Engine.Visuals;

/// <summary>The shadow that a <see cref="MeshView"/> casts.</summary>
public enum ShadowKind
{
    /// <summary>A static view's is baked, an inked view has a blob, and any other has none.</summary>
    Usual,

    /// <summary>For ceilings, for things worn or held, and for far scenery, which would spread the bake thin.</summary>
    None,

    /// <summary>A soft spot on the ground beneath, however far down that is.</summary>
    Blob,
}
