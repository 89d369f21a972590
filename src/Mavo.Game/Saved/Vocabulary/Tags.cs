namespace Mavo.Game.Saved;

/// <summary>The tags by which objects recognise each other.</summary>
public static class Tags
{
    /// <summary>The delivery table.</summary>
    public const string TargetMission = "TargetMission";

    /// <summary>A square of the result screen's multiplier bar.</summary>
    public const string WinSquare = "WinSquare";

    public const string Player = "Player";

    /// <summary>A rival bot.</summary>
    public const string AI = "AI";

    public const string PointTutorial = "PointTutorial";

    /// <summary>Something that crashes the valentine table by touching it.</summary>
    public const string Box = "Box";

    public const string Finish = "Finish";
    public const string SafePoint = "SafePoint";
    public const string Baby = "Baby";

    /// <summary>Something that the hands can take.</summary>
    public const string Item = "Item";
}
