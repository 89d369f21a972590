namespace Mavo.Game.Play;

public sealed class StartBabyAnimation : AnimationPreset<AnimationType>;
