namespace Mavo.Game.Play;

/// <summary>Starts a toddler in a chosen animation.</summary>
public sealed class StartBabyAnimation : AnimationPreset<AnimationType>;
