namespace Korvane.Engine;

/// <summary>The keys that the game can tell apart. Letters for typing arrive as text.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Shift,
    Left,
    Right,
    Up,
    Down,
    W,
    D,
    Q,
    V,
    One,
    Two,
    Three,
    Backspace,
    Delete,
    Home,
    End,
    Tab,
    Backquote,
}
