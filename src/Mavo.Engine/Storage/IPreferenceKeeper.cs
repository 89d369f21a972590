namespace Mavo.Engine.Storage;

/// <summary>Where the preferences are between runs. Every value is an integer or a string.</summary>
public interface IPreferenceKeeper
{
    /// <summary>Asked once in a run, by its first frame at the latest.</summary>
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a copy of all the preferences at the end of a frame that changed any. Must not block.</summary>
    void Keep(IReadOnlyDictionary<string, object> values);
}
