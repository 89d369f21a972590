namespace Mavo.Content.Levels;

/// <summary>What a <see cref="SawBlade"/> looks like; both are equally wide and deadly.</summary>
public enum BladeKind
{
    Circular,
    Mower,
}
