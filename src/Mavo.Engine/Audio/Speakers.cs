using System.Runtime.InteropServices;

namespace Mavo.Engine.Audio;

/// <summary>What is sounding. It keeps time by the frame and, where there is a <see cref="Mixer"/>, directs it.</summary>
public static class Speakers
{
    /// <summary>A source within this share of its range is at full volume; the camera itself is never very close.</summary>
    private const float NearShare = 0.3f;
    private const float WidestPan = 0.6f;

    /// <summary>Raised for every clip that begins in this run, with or without a mixer.</summary>
    public static event Action<AudioClip>? Started
    {
        add => Current.Started += value;
        remove => Current.Started -= value;
    }

    /// <summary>The clips that are playing now, held ones included.</summary>
    public static IEnumerable<AudioClip> Playing => Current.Playbacks.Select(playback => playback.Clip);

    /// <summary>Where this run is heard. Without a mixer nothing is ever synthesised.</summary>
    public static ref Mixer? Mixer => ref Current.Mixer;

    private static State Current => PerRun<State>.Value;

    /// <summary>Has clips made in the background, so that they are not late when first played.</summary>
    public static void Prepare(IEnumerable<AudioClip> clips) =>
        Mixer?.Recordings.Prepare(clips.SelectMany(clip => clip.Takes.Prepend(clip)));

    internal static void Start(AudioSource source, AudioClip clip, float delay, bool isOneShot)
    {
        if (!source.IsEnabled || !source.Entity.IsActiveInScene)
            return;
        if (clip.Takes.Count > 0)
            clip = Dice.FlourishPick([clip, .. clip.Takes]);

        var playback = new Playback(++Current.LastId, source, clip, isOneShot) { SecondsLeft = delay + clip.Length };
        Current.Playbacks.Add(playback);
        Mixer?.Start(playback.Id, clip, playback.Settings(), delay);
        Current.Started?.Invoke(clip);
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        var playbacks = Current.Playbacks;
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].Source == source && (oneShotsToo || !playbacks[i].IsOneShot))
            {
                Mixer?.Stop(playbacks[i].Id);
                playbacks.RemoveAt(i);
            }
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var playback in Current.Playbacks)
        {
            if (playback.Source == source && !playback.IsOneShot)
                return true;
        }
        return false;
    }

    /// <summary>Sound runs on real time. A clip that ends is only forgotten here: the mixer plays it out.</summary>
    internal static void Advance()
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(Current.Playbacks))
        {
            if (!playback.Source.Entity.IsHeld && !playback.Loops)
                playback.SecondsLeft -= Clock.UnscaledDelta;
            Mixer?.Adjust(playback.Id, playback.Settings());
        }
        Current.Playbacks.RemoveAll(static playback => playback.SecondsLeft <= 0);
    }

    /// <summary>The left and right gain of a source as the camera hears it.</summary>
    private static Vector2 GainOf(AudioSource source)
    {
        if (source.Range <= 0 || Camera.Main is not { } listener)
            return new Vector2(source.Volume);

        var offset = source.Entity.Position - listener.Entity.Position;
        var distance = offset.Length();
        var nearness = Maths.Clamp01((1 - distance / source.Range) / (1 - NearShare));
        var pan = WidestPan * Vector3.Dot(offset, listener.Entity.Right) / MathF.Max(distance, 1);
        return source.Volume * nearness * nearness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    private record struct Playback(int Id, AudioSource Source, AudioClip Clip, bool IsOneShot)
    {
        public float SecondsLeft;

        public readonly bool Loops => Source.Loop && !IsOneShot;

        public readonly VoiceSettings Settings() => new(GainOf(Source), Loops, Source.Entity.IsHeld);
    }

    private sealed class State
    {
        public readonly List<Playback> Playbacks = [];
        public Action<AudioClip>? Started;
        public Mixer? Mixer;
        public int LastId;
    }
}
