namespace Mavo.Engine.Characters;

/// <summary>The part of the body that a muscle belongs to.</summary>
public enum MuscleGroup
{
    Hips,
    Spine,
    Head,
    Arm,
    Leg,
}
