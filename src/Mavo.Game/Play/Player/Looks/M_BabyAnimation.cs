namespace Mavo.Game.Play;

/// <summary>Starts a decorative baby in a chosen animation.</summary>
public sealed class M_BabyAnimation : AnimationPreset<BabyAnimationType>;
