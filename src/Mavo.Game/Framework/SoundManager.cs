/*
 * Plays clips that it finds by name, each kind only while its setting is on. Music loops on
 * sources that hang under an object kept outside the scenes; sounds borrow a source from the sound
 * pool and give it back when they end. When a scene closes, OnDestroy hands the tracks still
 * playing to the shared Carried. The next scene's PlayMusic then either takes such a track over by
 * name or lets it fade under the new one.
 */
using System.Runtime.CompilerServices;

namespace Kestin;

/// <summary>Plays music and effects by name, and owns the music, sound and vibration settings.</summary>
public sealed class SoundManager : Component
{
    public const string SourceTemplate = "sound_pool";
    public const string MusicKey = "music";
    public const string SoundKey = "sound";

    private const string VibrationKey = "vibration";
    private const float GiveBackSeconds = 0.15f;

    /// <summary>How long the track of a scene that has closed takes to fade under the next scene's own.</summary>
    private const float FadeAcrossSeconds = 1.2f;

    public float volume = 1;
    public float volumeMusic = 1;
    public bool debugLevel;
    public List<AudioClip> musics = [];
    public List<AudioClip> sounds = [];

    /// <summary>
    /// The music sources that this manager made or took over, playing or stopped. Each one's object
    /// bears its clip's name, which is how FindMusic knows it.
    /// </summary>
    private readonly List<AudioSource> musicList = [];

    /// <summary>The service of the loaded scenes; every scene that plays sound holds one.</summary>
    public static SoundManager? Instance => ins.Exists() ? ins : ins = Stage.Find<SoundManager>();

    public bool IsMusicOn => Flags.IsSet(MusicKey);
    public bool IsSoundOn => Flags.IsSet(SoundKey);
    public bool IsVibrationOn => Flags.IsSet(VibrationKey);

    /// <summary>
    /// StrongBox holds its value in a field, so it can be returned by reference and Instance can
    /// assign to it.
    /// </summary>
    private static ref SoundManager? ins => ref PerRun<StrongBox<SoundManager?>>.Value.Value;

    private static Carried carried => PerRun<Carried>.Value;

    public void MusicOn() => Flags.Set(MusicKey);

    /// <summary>
    /// This manager's own sources stay listed, so after MusicOn a ReplayMusic can start them again;
    /// MusicOn by itself starts nothing.
    /// </summary>
    public void MusicOff()
    {
        StopAllMusic();
        Flags.Clear(MusicKey);
    }

    public void SoundOn() => Flags.Set(SoundKey);

    /// <summary>
    /// The setting is read when a sound starts, so one that is already playing runs on.
    /// </summary>
    public void SoundOff() => Flags.Clear(SoundKey);

    public void VibrationOn() => Flags.Set(VibrationKey);

    public void VibrationOff() => Flags.Clear(VibrationKey);

    public void PlayMusic(string musicName) => PlayMusic(musicName, volumeMusic);

    /// <summary>Loops a track in place of the one playing or, with <paramref name="isReload"/>, beside it.</summary>
    public void PlayMusic(string musicName, float volume, bool isReload = false)
    {
        if (!IsMusicOn)
        {
            LogRefusal("Music", musicName);
            return;
        }
        // A track that is already playing is left as it is, so a different volume in this call has
        // no effect.
        if (IsMusicPlay(musicName))
            return;

        // An unknown name still stops the current track, unless isReload is set, and fades the
        // carried ones; nothing new starts.
        var clip = FindClip(musics, musicName);
        if (!isReload)
            musicList.ForEach(source => source.Stop());
        // Has to come before FadeAway, which fades everything still in Sources. If the last scene
        // left "a" playing, asking for "a" keeps it going, while asking for "b" lets "a" fade out.
        var going = clip is null ? null : carried.TakeOver(musicName);
        carried.FadeAway();
        if (clip is null)
            return;

        var source = FindMusic(musicName) ?? going ?? AddMusic(clip);
        // AddMusic lists the source that it makes; one taken over has to be listed here, or
        // FindMusic and OnDestroy would miss it.
        if (going is not null)
            musicList.Add(going);
        source.Volume = volume;
        source.Loop = true;
        // A track taken over is already playing and goes on from where it is.
        if (!source.IsPlaying)
            source.Play();
    }

    public bool IsMusicPlay(string music) => FindMusic(music) is { IsPlaying: true };

    /// <summary>
    /// Works only for a track that this manager already has a source for; for any other name it
    /// does nothing.
    /// </summary>
    public void ReplayMusic(string music)
    {
        if (IsMusicOn && FindMusic(music) is { IsPlaying: false } source)
            source.Play();
    }

    public void PlayContinue(string music) => ReplayMusic(music);

    /// <summary>
    /// Reaches only this manager's own sources, not a track carried over from a closed scene.
    /// </summary>
    public void StopMusic(string music) => FindMusic(music)?.Stop();

    public void StopAllMusic()
    {
        musicList.ForEach(source => source.Stop());
        carried.StopAll();
    }

    public void PlaySound(string soundName) => PlaySound(soundName, volume);

    public void PlaySound(string soundName, float vol) => PlayPooled(soundName, Vector3.Zero, vol, delay: 0);

    public void PlaySoundDelay(string soundName, float delay) => PlayPooled(soundName, Vector3.Zero, volume, delay);

    public void PlaySoundAtPosition(string soundName, Vector3 pos, float volume) =>
        PlayPooled(soundName, pos, volume, delay: 0);

    public void PlaySoundOneShot(AudioSource audioSource, AudioClip clip)
    {
        if (IsSoundOn)
            audioSource.PlayOneShot(clip);
    }

    public AudioClip? GetAudioClipByName(string name) => FindClip(sounds, name);

    public void PlayVibration()
    {
        if (IsVibrationOn)
            Outside.Vibration.Vibrate();
    }

    /// <summary>
    /// Plays nothing itself: it waits, then calls back, and does so only when run as a routine.
    /// </summary>
    public IEnumerator<Wait> TimeSoundRoutine(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    protected override void OnCreate() => Speakers.Prepare(sounds);

    /// <summary>The track that is playing goes on into the next scene, which may have none of its own yet.</summary>
    protected override void OnDestroy()
    {
        foreach (var source in musicList)
        {
            if (source.IsPlaying)
            {
                carried.Sources.Add(source);
            }
            else
            {
                // The source hangs under the kept Holder and would outlive the scene, so a silent
                // one is destroyed here.
                source.Entity.Destroy();
            }
        }
        musicList.Clear();
    }

    private static AudioClip? FindClip(List<AudioClip> clips, string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    private AudioSource? FindMusic(string name) => musicList.Find(source => source.Entity.Name == name);

    private AudioSource AddMusic(AudioClip clip)
    {
        var source = carried.Holder.AddChild(clip.Name).Add(new AudioSource { Clip = clip });
        musicList.Add(source);
        return source;
    }

    private void PlayPooled(string soundName, Vector3 position, float loudness, float delay)
    {
        if (!IsSoundOn)
        {
            LogRefusal("Sound", soundName);
            return;
        }
        // The clip is looked up first, so an unknown name borrows no source.
        if (
            GetAudioClipByName(soundName) is not { } clip
            || PoolUtils.SpawnSound<AudioSource>(SourceTemplate, position, Quaternion.Identity) is not { } source
        )
            return;

        source.Volume = loudness;
        source.Clip = clip;
        source.PlayDelayed(delay);
        // A clip of 2 seconds with a delay of 0.5 goes back after 2.65 seconds, so the source is
        // not taken away before the clip ends.
        PoolUtils.DespawnSound(source.Entity, clip.Length + delay + GiveBackSeconds);
    }

    private void LogRefusal(string setting, string clipName)
    {
        if (debugLevel)
            Log.Info($"[SoundManager.class] - Is {setting} Off : {clipName}");
    }

    /// <summary>Tracks of scenes that have closed. They live outside every scene, so that a change of scene goes on.</summary>
    private sealed class Carried
    {
        /// <summary>
        /// Tracks on their way out. They can no longer be taken over, but StopAll still reaches
        /// them.
        /// </summary>
        private readonly List<AudioSource> _fading = [];
        private Entity? _holder;

        public List<AudioSource> Sources { get; } = [];

        public Entity Holder
        {
            get
            {
                if (!_holder.Exists())
                    Stage.Keep(_holder = new Entity("Music"));
                return _holder;
            }
        }

        /// <summary>A scene that plays the track that is already going keeps it going.</summary>
        public AudioSource? TakeOver(string name)
        {
            var source = Sources.Find(source => source.Entity.Name == name && source.IsPlaying);
            if (source is not null)
                Sources.Remove(source);
            return source;
        }

        public void FadeAway()
        {
            foreach (var source in Sources)
            {
                // Read once, before the fade changes it: from 0.8, a share of 0.5 gives 0.4.
                // Reading the volume at each step would compound the drop.
                var loudness = source.Volume;
                _fading.Add(source);
                Tween
                    .Over(source.Entity, FadeAcrossSeconds, share => source.Volume = loudness * (1 - share))
                    .Unscaled()
                    .Then(() => Drop(source));
            }
            Sources.Clear();
        }

        public void StopAll()
        {
            // Drop removes from both lists, so the loop needs a copy.
            foreach (var source in Sources.Concat(_fading).ToList())
                Drop(source);
        }

        private void Drop(AudioSource source)
        {
            Sources.Remove(source);
            _fading.Remove(source);
            source.Stop();
            source.Entity.Destroy();
        }
    }
}
