namespace Mavo.Engine.Input;

public enum InputKind
{
    KeyDown,

    /// <summary>A held key typing again; only text fields care.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    FocusLost,
}
