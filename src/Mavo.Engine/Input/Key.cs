namespace Mavo.Engine.Input;

/// <summary>A key by its place on the keyboard, whatever the layout prints on it.</summary>
public enum Key
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    H,
    P,
    Q,
    S,
    V,
    W,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>Either Ctrl key.</summary>
    Control,

    /// <summary>Either Shift key.</summary>
    Shift,
}
