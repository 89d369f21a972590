namespace Mavo.Content.Levels;

/// <summary>The modes. A new one is its folder and a line here.</summary>
public static class Modes
{
    public static IReadOnlyList<Mode> All { get; } = [HideAndSeek.Mode, GrannyEscape.Mode, PrankTime.Mode];
}
