/*
 * Opens the default playback device and keeps its SDL stream filled from a thread that runs Feed
 * until Dispose. Open publishes the new device's mixer through Speakers, so sounds reach it
 * without a reference to the device. Both threads use the stream, which must outlive the feeder.
 */
using SDL;
using static SDL.SDL3;

namespace Mavo.Desktop.Audio;

/// <summary>The sound card, fed from a <see cref="Mixer"/> by a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;
    private const int NapMilliseconds = 4;

    /// <summary>Mixed ahead, so that the device plays on through a garbage collection.</summary>
    private const double QueuedSeconds = 0.06;

    private readonly SDL_AudioStream* _stream;
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        // Feed reads the stream and the mixer, so both must be set before this; the mixer's
        // initializer has run by now.
        _feeder.Start();
        // SDL opens the stream paused, and nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the default device and has the current run heard on it; without one the game plays silently.</summary>
    public static SoundDevice? Open()
    {
        SoundLibraryChatter.Silence();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Recording.SampleRate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        var device = new SoundDevice(stream);
        Speakers.Mixer = device.Mixer;
        return device;
    }

    public void Dispose()
    {
        _isClosing = true;
        // Waits out the current refill and nap, so that the feeder can't touch a destroyed stream.
        _feeder.Join();
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        var wantedBytes = Recording.FramesIn(QueuedSeconds) * sizeof(Vector2);
        while (!_isClosing)
        {
            var queuedBytes = SDL_GetAudioStreamQueued(_stream);
            // A block is 256 frames of 8 bytes, 2048 in all, so the queue may pass the target by
            // less than that. Adding up here, not asking SDL again, bounds the refill.
            for (; queuedBytes < wantedBytes; queuedBytes += BlockFrames * sizeof(Vector2))
            {
                Mixer.Mix(new Span<Vector2>(block, BlockFrames));
                SDL_PutAudioStreamData(_stream, (nint)block, BlockFrames * sizeof(Vector2));
            }
            Thread.Sleep(NapMilliseconds);
        }
    }
}
