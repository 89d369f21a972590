namespace Mavo.Game.Menus;

/// <summary>How far the player has come in a seasonal event: in plays if it asks for any, otherwise in videos.</summary>
internal readonly record struct EventProgress(int Count, int Goal)
{
    public bool IsReached => Count >= Goal;

    public static EventConfig RowOf(int id) =>
        EventModels.GetEventConfig(id) ?? throw new KeyNotFoundException($"No event {id}.");

    public static EventProgress Of(EventConfig row)
    {
        var owner = EventModels.GetOwner(row.Id);
        return row.NumberPlay > 0
            ? new(owner?.NumberPlay ?? 0, row.NumberPlay)
            : new(owner?.NumberWatchAds ?? 0, row.NumberWatchAds);
    }

    public override string ToString() => $"{Count}/{Goal}";
}
