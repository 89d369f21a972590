namespace Mavo.Content.Sounds;

/// <summary>What a scene needs in order to be heard.</summary>
public static class SoundService
{
    /// <summary>The sound service with every clip, and the pool of sources that its effects play on.</summary>
    public static Entity Build()
    {
        var service = new Entity("SoundManager");
        service.Add(new SoundManager { musics = [.. Music.All], sounds = [.. SoundEffects.All, .. Voices.All] });
        var pool = service.AddChild(PoolUtils.POOL_SOUND_KEY).Add(new Pool());
        pool.Templates[SoundManager.SourceTemplate] = () =>
            new Entity(SoundManager.SourceTemplate).With(new AudioSource());
        return service;
    }
}
