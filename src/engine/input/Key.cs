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

    /// <summary>Ctrl, or Command on a Mac: held for the shortcuts of a text field.</summary>
    Control,

    /// <summary>The key that types an A in the player's layout, wherever it lies, as shortcuts go by their letter.</summary>
    A,
}
