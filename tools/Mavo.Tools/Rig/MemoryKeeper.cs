namespace Mavo.Tools.Rig;

/// <summary>Keeps the preferences from one run to the next without touching the player's file.</summary>
public sealed class MemoryKeeper : IPreferenceKeeper
{
    private IReadOnlyDictionary<string, object> _values = new Dictionary<string, object>();

    /// <summary>How many frames have changed the preferences.</summary>
    public int Writes { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => _values;

    public void Keep(IReadOnlyDictionary<string, object> values)
    {
        _values = values;
        Writes++;
    }
}
