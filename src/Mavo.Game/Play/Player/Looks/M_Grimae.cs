namespace Mavo.Game.Play;

public sealed class M_Grimae : AnimationPreset<GrimaceAnimationType>;
