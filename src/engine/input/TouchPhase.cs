/*
 * Places a Touch within its press, from going down to lifting.
 */
namespace Korvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
