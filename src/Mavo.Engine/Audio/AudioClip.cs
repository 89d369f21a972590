namespace Mavo.Engine.Audio;

/// <summary>A named sound whose length is known before its samples are made.</summary>
public sealed class AudioClip(string name, float length, Func<Recording> render)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>
    /// Other takes of the same sound, of the same name. Each play sounds this clip or one of them by chance, so that a
    /// sound that is heard again and again never sounds twice alike.
    /// </summary>
    public IReadOnlyList<AudioClip> Takes { get; init; } = [];

    /// <summary>Makes the samples afresh, which is too slow for a frame.</summary>
    public Recording Render() => render();
}
