namespace Mavo.Game.Saved;

/// <summary>Lets a rule find its row or add it in one expression.</summary>
internal static class SavedRows
{
    public static TRow Added<TRow>(this List<TRow> rows, TRow row)
    {
        rows.Add(row);
        return row;
    }
}
