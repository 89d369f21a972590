namespace Mavo.Engine.Interface;

/// <summary>Lays its active children out in equal cells, row by row, and sizes its own rectangle round them.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell;
    public Vector2 Gap;
    public Vector2 Padding;

    /// <summary>Cells in a row; by default they all stand in one.</summary>
    public int Columns = int.MaxValue;

    protected internal override void AfterMotion()
    {
        var count = 0;
        foreach (var child in Entity.Children)
            count += child.IsActive ? 1 : 0;
        var columns = Columns == int.MaxValue ? Math.Max(count, 1) : Columns;
        var pitch = Cell + Gap;
        var span = new Vector2(columns - 1, (count - 1) / columns) * pitch;
        Entity.Require<Rect>().Size = span + Cell + 2 * Padding;

        var index = 0;
        foreach (var child in Entity.Children)
        {
            if (child.IsActive && child.Get<Rect>() is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Centre;
                var fromTopLeft = new Vector2(index % columns, index / columns) * pitch - span / 2;
                rect.AnchoredPosition = fromTopLeft with { Y = -fromTopLeft.Y };
                index++;
            }
        }
    }
}
