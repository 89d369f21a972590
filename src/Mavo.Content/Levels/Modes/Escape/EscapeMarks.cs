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

    /// <summary>Gives a plan the letters that stand for them.</summary>
    public static Plan WithEscapeMarks(this Plan plan) =>
        plan.Mark('P', Start)
            .Mark('X', SafePoint)
            .Mark('*', FirstBaby)
            .Mark('@', Baby)
            .Mark('g', Granny)
            .Mark('G', Grandpa)
            .Mark('?', Guard)
            .Mark('!', Patrol);
}
