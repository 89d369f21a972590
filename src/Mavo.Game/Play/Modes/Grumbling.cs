namespace Mavo.Game.Play;

/// <summary>The voice of the grannies and the pursuers.</summary>
internal static class Grumbling
{
    private const float ShortestSilence = 10;
    private const float LongestSilence = 20;

    public static IEnumerator<Wait> VoiceRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestSilence, LongestSilence));
            SoundUtils.Grandma();
        }
    }
}
