namespace Mavo.Desktop.Input;

/// <summary>
/// Under an X11 window manager that replays clicks, a very short one (a tap on a touchpad) arrives twice. This knows
/// the second press by its coming sooner than any hand could.
/// </summary>
internal sealed class ClickEchoes
{
    private const ulong QuickestRepeatNanoseconds = 60_000_000;

    private (Vector2 Position, ulong Nanoseconds, int Frame)? _last;

    public bool IsEcho(Vector2 position, ulong nanoseconds, int frame)
    {
        // Events are stamped as they are fetched, so a slow frame can part a press from its echo.
        if (
            _last is { } last
            && last.Position == position
            && (nanoseconds - last.Nanoseconds < QuickestRepeatNanoseconds || frame - last.Frame <= 1)
        )
            return true;
        _last = (position, nanoseconds, frame);
        return false;
    }
}
