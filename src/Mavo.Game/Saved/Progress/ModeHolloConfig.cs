namespace Mavo.Game.Saved;

/// <summary>One level of hide-and-seek: hiding adults, weapons, seconds on the clock and the adults' speed.</summary>
public sealed record ModeHolloConfig(
    int AdultAmount,
    int NumberWeapon,
    int Time,
    float AdultSpeed,
    GameEnum.BoosterType BoosterType
);
