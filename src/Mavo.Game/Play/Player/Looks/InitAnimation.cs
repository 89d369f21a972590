namespace Mavo.Game.Play;

public sealed class InitAnimation : AnimationPreset<AnimationType>;
