using System.Runtime.InteropServices;

namespace Mavo.Engine.Audio;

/// <summary>Sums what is playing into stereo samples. The game's thread directs it while a device's thread draws on it.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.8f;
    private const float LimiterAttack = 1 / (0.001f * Recording.SampleRate);
    private const float LimiterRelease = 1 / (0.25f * Recording.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private float _limiterGain = 1;

    internal RecordingCache Recordings { get; } = new();

    /// <summary>False while some sound is still waiting for its samples.</summary>
    public bool IsReady
    {
        get
        {
            lock (_gate)
                return _voices.TrueForAll(voice => voice.Recording.IsValueCreated);
        }
    }

    /// <summary>Fills a buffer with the next frames: left and right, at <see cref="Recording.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(frames);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        Limit(frames);
    }

    internal void Start(int id, AudioClip clip, VoiceSettings settings, float delay)
    {
        var voice = new MixerVoice(id, Recordings.Request(clip), settings, Recording.FramesIn(delay));
        lock (_gate)
            _voices.Add(voice);
    }

    internal void Adjust(int id, VoiceSettings settings) =>
        Change(id, settings, static (ref voice, value) => voice.Settings = value);

    internal void Stop(int id) => Change(id, default, static (ref voice, _) => voice.IsStopping = true);

    private void Change(int id, VoiceSettings settings, VoiceChange change)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Id == id)
                    change(ref voice, settings);
            }
        }
    }

    /// <summary>Turns a pile-up down quickly and back up slowly, and rounds off what gets through meanwhile.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            var wanted = peak > Ceiling ? Ceiling / peak : 1;
            _limiterGain += (wanted - _limiterGain) * (wanted < _limiterGain ? LimiterAttack : LimiterRelease);
            frame = new Vector2(Soften(frame.X * _limiterGain), Soften(frame.Y * _limiterGain));
        }
    }

    private static float Soften(float sample)
    {
        const float Headroom = 0.98f - Ceiling;
        var excess = MathF.Abs(sample) - Ceiling;
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private delegate void VoiceChange(ref MixerVoice voice, VoiceSettings settings);
}
