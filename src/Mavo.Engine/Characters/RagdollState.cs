namespace Mavo.Engine.Characters;

/// <summary>Whether a ragdoll's joints follow its animation or its bodies.</summary>
public enum RagdollState
{
    Alive,
    Dead,
}
