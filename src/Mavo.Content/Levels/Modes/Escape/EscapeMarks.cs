namespace Mavo.Content.Levels;

/// <summary>The points that the escape mode needs of a place.</summary>
public static class EscapeMarks
{
    public const string Start = "Start";
    public const string SafePoint = "Safe point";
    public const string FirstBaby = "First baby";
    public const string Baby = "Baby point";
    public const string Granny = "Granny point";
    public const string Grandpa = "Grandpa point";
    public const string Patrol = "Patrol point";
    public const string Guard = "Guard point";
}
