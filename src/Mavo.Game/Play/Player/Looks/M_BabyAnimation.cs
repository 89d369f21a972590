namespace Mavo.Game.Play;

public sealed class M_BabyAnimation : AnimationPreset<BabyAnimationType>;
