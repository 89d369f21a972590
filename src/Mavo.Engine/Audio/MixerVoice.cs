namespace Mavo.Engine.Audio;

/// <summary>One sound in the mixer. Its gain only ever glides, so that no change clicks.</summary>
internal struct MixerVoice(int id, Lazy<Recording> recording, VoiceSettings settings, int delayFrames)
{
    private const float GlideStep = 1 / (0.015f * Audio.Recording.SampleRate);

    /// <summary>Slow enough that a button's click is heard although the button changes the scene.</summary>
    private const float StopStep = 1 / (0.12f * Audio.Recording.SampleRate);

    public VoiceSettings Settings = settings;
    public bool IsStopping;

    // An effect begins in silence by itself; a loop begins in the middle of its own echo.
    private Vector2 _gain = settings.Loops || settings.IsHeld ? Vector2.Zero : settings.Gain;
    private int _frame = -delayFrames;

    public readonly int Id => id;
    public readonly Lazy<Recording> Recording => recording;
    public bool HasEnded { get; private set; }

    public void AddTo(Span<Vector2> frames)
    {
        if (!recording.IsValueCreated || (IsStopping && _frame < 0))
        {
            HasEnded = IsStopping;
            return;
        }

        var (samples, channels) = recording.Value;
        var length = recording.Value.Frames;
        var isFading = IsStopping || Settings.IsHeld;
        var target = isFading ? Vector2.Zero : Settings.Gain;
        var step = new Vector2(IsStopping ? StopStep : GlideStep);
        foreach (ref var frame in frames)
        {
            if (_frame == length && Settings.Loops)
                _frame = 0;
            if (_frame == length || (isFading && _gain == Vector2.Zero))
            {
                HasEnded = IsStopping || _frame == length;
                return;
            }

            _gain = Vector2.Clamp(target, _gain - step, _gain + step);
            if (_frame >= 0)
            {
                var first = _frame * channels;
                frame += new Vector2(samples[first], samples[first + channels - 1]) * _gain / short.MaxValue;
            }
            _frame++;
        }
    }
}
