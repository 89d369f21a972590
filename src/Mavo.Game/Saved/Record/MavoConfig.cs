namespace Mavo.Game.Saved;

/// <summary>
/// Everything the player owns and has reached. The names and the order of the fields, here and in every record
/// below this one, are the save's format.
/// </summary>
public sealed class MavoConfig
{
    public GameData GameData = null!;
    public SkinData SkinData = null!;
    public BoxData BoxData = null!;
    public WheelData WheelData = null!;
    public DailyRewardData DailyRewardData = null!;
    public LevelData LevelData = null!;
    public EventData EventData = null!;
    public SpecialEventData SpecialEventData = null!;
    public ModeData ModeData = null!;

    /// <summary>The first-run grants have been made.</summary>
    public bool IsFirst;

    /// <summary>The game has started at least once.</summary>
    public bool IsSecond;
}
