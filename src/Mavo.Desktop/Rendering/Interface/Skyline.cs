namespace Mavo.Desktop.Rendering;

/// <summary>
/// Places rectangles on a page one by one, each as low as it goes, on the outline of those already there. Pictures of
/// every size come in any order, and this wastes far less of a page than rows would.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>The outline from left to right: each step's left edge, its top and its width.</summary>
    private readonly List<(int X, int Top, int Width)> _steps = [(0, 0, width)];

    /// <summary>The mean height of the outline, as a share of the page.</summary>
    public float Fullness => _steps.Sum(step => (float)step.Top * step.Width) / ((float)width * height);

    /// <summary>The top left corner for the rectangle, or null if the page has no room for it.</summary>
    public (int X, int Y)? Place(int across, int up)
    {
        (int Step, int Top)? best = null;
        for (var first = 0; first < _steps.Count && _steps[first].X + across <= width; first++)
        {
            var top = TopOver(first, across);
            if (top + up <= height && (best is null || top < best.Value.Top))
                best = (first, top);
        }
        if (best is not { } found)
            return null;
        var (step, y) = found;
        var x = _steps[step].X;
        Raise(step, x, across, y + up);
        return (x, y);
    }

    /// <summary>The highest step under a rectangle that starts at this step.</summary>
    private int TopOver(int first, int across)
    {
        var (top, end) = (0, _steps[first].X + across);
        for (var at = first; at < _steps.Count && _steps[at].X < end; at++)
            top = Math.Max(top, _steps[at].Top);
        return top;
    }

    private void Raise(int first, int x, int across, int top)
    {
        var end = x + across;
        var last = first;
        while (last < _steps.Count && _steps[last].X + _steps[last].Width <= end)
            last++;
        // The step that the rectangle ends inside keeps what sticks out beyond it.
        if (last < _steps.Count && _steps[last].X < end)
        {
            var step = _steps[last];
            _steps[last] = (end, step.Top, step.X + step.Width - end);
        }
        _steps.RemoveRange(first, last - first);
        _steps.Insert(first, (x, top, across));
        Merge(first);
    }

    private void Merge(int at)
    {
        if (at + 1 < _steps.Count && _steps[at + 1].Top == _steps[at].Top)
        {
            _steps[at] = (_steps[at].X, _steps[at].Top, _steps[at].Width + _steps[at + 1].Width);
            _steps.RemoveAt(at + 1);
        }
        if (at > 0 && _steps[at - 1].Top == _steps[at].Top)
        {
            _steps[at - 1] = (_steps[at - 1].X, _steps[at - 1].Top, _steps[at - 1].Width + _steps[at].Width);
            _steps.RemoveAt(at);
        }
    }
}
