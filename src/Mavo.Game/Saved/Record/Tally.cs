namespace Mavo.Game.Saved;

/// <summary>Arithmetic for saved balances and counts, which stop at 0 and at the largest integer.</summary>
internal static class Tally
{
    public static void Add(ref int count, int change = 1) =>
        count = (int)Math.Clamp((long)count + change, 0, int.MaxValue);
}
