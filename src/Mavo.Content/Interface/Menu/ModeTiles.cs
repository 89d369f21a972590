/*
 * Stacks one tile per entry of Modes.All in a single column, each carrying a ModeSlot that knows
 * its game type.
 */
namespace Mavo.Content.Interface;

/// <summary>The column of mode tiles at the right of the menu.</summary>
public static class ModeTiles
{
    private static readonly Vector2 TileSize = new(276, 100);
    private static readonly Tone[] Tones = [Tone.Orange, Tone.Purple, Tone.Teal];

    public static void Add(Entity home)
    {
        var column = home.Cells("Modes", TileSize.X, TileSize.Y, gap: 7, columns: 1);
        // With the pivot in the corner, the offset below places the column's top right corner, not
        // its middle.
        column.Require<Rect>().Pivot = Anchor.TopRight;
        column.Put(-Ui.Margin, -90, Anchor.TopRight);
        // A fourth mode would be orange again.
        foreach (var (index, mode) in Modes.All.Index())
            AddTile(column, mode, Tones[index % Tones.Length]);
    }

    private static void AddTile(Entity column, Mode mode, Tone tone)
    {
        var tile = column.Panel(mode.SceneName, tone, TileSize.X, TileSize.Y).Entity;
        tile.With(new Vessa_ButtonEvents(), new ModeSlot { GameType = mode.GameType });
        tile.Framed(mode.Picture, 92, 69).Put(62, 3, Anchor.Left);
        var level = tile.LevelChip(mode.GameType, height: 32).Put(55, -16);
        // LevelChip hides itself for modes without levels; the title then drops from 20 to 3,
        // level with the picture.
        tile.Text(mode.Title, 24, width: 146).Put(55, level.IsActive ? 20 : 3);
    }
}
