namespace Mavo.Engine.Synthesis;

/// <summary>Reverberation: damped echoes in parallel, smeared by two all-pass stages.</summary>
internal sealed class Room(int spread)
{
    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;
    private const float RumbleCut = 0.05f;
    private const float RingSeconds = 2;

    private readonly float[][] _echoes = Lines(spread, 809, 929, 1031, 1129);
    private readonly float[][] _smears = Lines(spread, 401, 163);
    private readonly float[] _damped = new float[4];
    private float _rumble;
    private int _frame;

    /// <summary>Adds the room to a sound; in a loop the end rings on into the beginning.</summary>
    public void Apply(float[] samples, float amount, bool loop)
    {
        if (loop)
        {
            foreach (float sample in samples.AsSpan(Math.Max(0, samples.Length - Recording.FramesIn(RingSeconds))))
                Next(sample);
        }
        foreach (ref float sample in samples.AsSpan())
            sample += Next(sample) * amount;
    }

    private static float[][] Lines(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new float[length + spread])];

    private float Next(float input)
    {
        _rumble += (input - _rumble) * RumbleCut;
        float output = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            ref float stored = ref _echoes[i][_frame % _echoes[i].Length];
            output += stored / _echoes.Length;
            _damped[i] = stored + (_damped[i] - stored) * Damping;
            stored = input - _rumble + _damped[i] * Feedback;
        }
        foreach (float[] line in _smears)
        {
            ref float stored = ref line[_frame % line.Length];
            float fed = output + stored * Smear;
            output = stored - fed * Smear;
            stored = fed;
        }
        _frame++;
        return output;
    }
}
