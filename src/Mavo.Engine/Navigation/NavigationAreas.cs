namespace Mavo.Engine.Navigation;

/// <summary>Kinds of ground, combined into the mask of a query.</summary>
[Flags]
public enum NavigationAreas
{
    /// <summary>Floors, and whatever stairs and ramps lead up to.</summary>
    Walkable = 1,

    /// <summary>The top of something that stands on a floor and that no stair or ramp reaches.</summary>
    Perch = 2,
    All = Walkable | Perch,
}
