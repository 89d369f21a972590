namespace Mavo.Engine.Audio;

/// <summary>A named mono sound whose length is known before its samples are made.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public float[] Render() => render();
}
