namespace Mavo.Game.Play;

/// <summary>Starts a decorative monster in a chosen animation.</summary>
public sealed class M_Grimae : AnimationPreset<GrimaceAnimationType>;
