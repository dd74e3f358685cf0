namespace Korvane.Engine;

public enum InputKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
    Text,
}
