namespace Mavo.Game.Saved;

/// <summary>The saved progress in the seasonal events.</summary>
public sealed class EventData
{
    public List<EventOwner> Owners = null!;
}
