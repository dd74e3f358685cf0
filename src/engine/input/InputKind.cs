/*
 * Tells input events apart, and with that which InputEvent fields its factories fill.
 */
namespace Korvane.Engine;

public enum InputKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
    Text,
}
