/*
 * Renders the music, the sound effects and the voices, with their further takes, into a folder and
 * prints how long each took to make. Files of the same name are overwritten.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Mavo.Content.Sounds;

namespace Mavo.Tools.Sounds;

/// <summary>Writes every clip as a WAV file, to be listened to or looked at.</summary>
internal sealed class SoundsCommand : ICommand
{
    public string Name => "sounds";

    public string Usage => "DIR   writes every clip as a WAV file";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        foreach (var clip in Music.All.Concat(SoundEffects.All).Concat(Voices.All))
        {
            // The clip itself comes first at index 0 and keeps its plain name; the take after it
            // has index 1 and gets the ending -2.
            foreach (var (index, take) in clip.Takes.Prepend(clip).Index())
            {
                var name = index == 0 ? clip.Name : $"{clip.Name}-{index + 1}";
                var watch = Stopwatch.StartNew();
                var recording = take.Render();
                Console.WriteLine($"{name, -22}{take.Length, 6:F2} s, made in {watch.ElapsedMilliseconds, 4} ms");
                WriteWav(Path.Combine(folder, name + ".wav"), recording);
            }
        }
        return 0;
    }

    private static void WriteWav(string path, Recording recording)
    {
        // The RIFF size counts what follows its own field: 4 bytes for WAVE, 24 for the format
        // chunk and 8 for the head of the data chunk, which makes 36.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short PlainSamples = 1;
        var data = MemoryMarshal.AsBytes(recording.Samples.AsSpan());
        // One sample for each channel: stereo takes 2 * 2 = 4 bytes, which also sets the byte rate
        // below.
        var frameBytes = recording.Channels * sizeof(short);

        using var writer = new BinaryWriter(File.Create(path));
        // A u8 literal writes the bare letters. A string would get a length in front, and no
        // player would know the file.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)recording.Channels);
        writer.Write(Recording.SampleRate);
        writer.Write(Recording.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
