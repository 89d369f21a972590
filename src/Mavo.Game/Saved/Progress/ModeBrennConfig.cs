namespace Mavo.Game.Saved;

/// <summary>One level of the escape mode: babies to rescue, grannies on patrol and the pursuer's tuning.</summary>
public sealed record ModeBrennConfig(
    int BabyAmount,
    int AdultAmount,
    GameEnum.BoosterType BoosterType,
    int DifficultIndex
);
