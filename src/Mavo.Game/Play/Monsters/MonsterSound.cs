namespace Mavo.Game.Play;

/// <summary>A monster's voice, heard at random intervals.</summary>
public sealed class MonsterSound : MonoBase
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;

    /// <summary>The shortest wait in seconds, and the one just past the longest.</summary>
    public int[] RandomTimes = null!;

    protected override void Start() => StartRoutine(VoiceRoutine());

    private IEnumerator<Wait> VoiceRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(RandomTimes[0], RandomTimes[1]));
            SoundManager.Instance?.PlaySoundOneShot(Source, Clip);
        }
    }
}
