namespace Korvane.Engine;

/// <summary>One thing the player did. Positions are in <see cref="Screen"/> units; the mouse is pointer 0.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Key Key = Key.None,
    Vector2 Position = default,
    int PointerId = 0,
    float Amount = 0,
    string Text = "",
    KeyModifiers Modifiers = KeyModifiers.None)
{
    /// <summary>A key going down, with the modifiers that the host saw held with it.</summary>
    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputKind.KeyDown, key, Modifiers: modifiers);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    /// <summary>The system's repeat of a held key, for editing text. It changes no state, so it never waits.</summary>
    public static InputEvent KeyRepeat(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputKind.KeyRepeat, key, Modifiers: modifiers);

    public static InputEvent PointerDown(Vector2 position, int id = 0) =>
        new(InputKind.PointerDown, Key.None, position, id);

    public static InputEvent PointerMove(Vector2 position, int id = 0) =>
        new(InputKind.PointerMove, Key.None, position, id);

    public static InputEvent PointerUp(Vector2 position, int id = 0) =>
        new(InputKind.PointerUp, Key.None, position, id);

    /// <summary>A turn of the wheel in notches, positive away from the player.</summary>
    public static InputEvent Scroll(float notches) => new(InputKind.Scroll, Amount: notches);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
