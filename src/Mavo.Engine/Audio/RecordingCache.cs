namespace Mavo.Engine.Audio;

/// <summary>Renders clips off the game's thread and keeps them: all the short ones, and the latest few long ones.</summary>
internal sealed class RecordingCache
{
    private const float LongSeconds = 10;
    private const int LongClipsKept = 2;

    private readonly Dictionary<AudioClip, Lazy<Recording>> _recordings = [];
    private readonly List<AudioClip> _longClips = [];

    /// <summary>Renders one clip after another on a single thread.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        var recordings = clips.Select(Entry).ToList();
        Task.Run(() => recordings.ForEach(recording => _ = recording.Value));
    }

    /// <summary>The clip's recording, which is begun at once if it is still to be made.</summary>
    public Lazy<Recording> Request(AudioClip clip)
    {
        var recording = Entry(clip);
        if (!recording.IsValueCreated)
            Task.Run(() => recording.Value);
        return recording;
    }

    private Lazy<Recording> Entry(AudioClip clip)
    {
        if (clip.Length > LongSeconds)
        {
            _longClips.Remove(clip);
            _longClips.Add(clip);
            if (_longClips.Count > LongClipsKept)
            {
                _recordings.Remove(_longClips[0]);
                _longClips.RemoveAt(0);
            }
        }
        if (!_recordings.TryGetValue(clip, out var recording))
            _recordings[clip] = recording = new Lazy<Recording>(() => RenderOrSilence(clip));
        return recording;
    }

    private static Recording RenderOrSilence(AudioClip clip)
    {
        try
        {
            return clip.Render();
        }
        catch (Exception exception)
        {
            Runtime.Post(() => Log.Fault(null, $"the clip \"{clip.Name}\" could not be made: {exception}"));
            return new Recording([0], Channels: 1);
        }
    }
}
