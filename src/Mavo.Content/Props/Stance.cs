namespace Mavo.Content.Props;

/// <summary>How a prop that is placed by letter finds its place in its cell.</summary>
public enum Stance
{
    /// <summary>Turns its back to the nearest wall, and moves up against it if that is in the next cell.</summary>
    Backed,

    /// <summary>Hangs on the wall of the next cell; its origin is on the wall's face, at floor level.</summary>
    Hung,

    /// <summary>Stands in the middle, facing south.</summary>
    Free,

    /// <summary>Stands in the middle, turned any way.</summary>
    Scattered,

    /// <summary>Faces the prop beside it, as a chair is drawn up to a table.</summary>
    Drawn,
}
