/*
 * Lays out key caps in a row centred on its parent box, drawing arrow keys as pictures and leaving
 * other keys to the general key cap.
 */
namespace Mavo.Content.Interface;

/// <summary>Key caps side by side, for a control that has several.</summary>
public static class KeyRows
{
    public static readonly Key[] Move = [Key.W, Key.A, Key.S, Key.D];
    public static readonly Key[] Look = [Key.Left, Key.Up, Key.Down, Key.Right];

    public static Entity KeyRow(this Entity parent, IReadOnlyList<Key> keys, float height)
    {
        var row = parent.Box("Keys", 0, height);
        foreach (var (index, key) in keys.Index())
        {
            var cap = key is Key.Left or Key.Up or Key.Down or Key.Right
                ? ArrowCap(row, key, height)
                : row.KeyCap(key, height);
            // Subtracting the middle index centres the row: four keys of height 36 stand at about
            // -64, -21, 21 and 64.
            cap.Put((index - (keys.Count - 1) / 2f) * height * 1.18f, 0);
        }
        return row;
    }

    private static Image ArrowCap(Entity row, Key key, float height)
    {
        var cap = row.Picture("key_cap", height * 1.12f, height);
        var size = height * 0.56f;
        // The picture's name comes from the enum member, so Key.Left needs "arrow_left".
        cap.Entity.Picture($"arrow_{key.ToString().ToLowerInvariant()}", size, size, Ui.BodyText)
            .Put(0, height * 0.06f);
        return cap;
    }
}
