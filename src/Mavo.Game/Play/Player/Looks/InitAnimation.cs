namespace Mavo.Game.Play;

/// <summary>Starts a figure in a chosen animation.</summary>
public sealed class InitAnimation : AnimationPreset<AnimationType>;
