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
}
