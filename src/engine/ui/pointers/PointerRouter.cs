/*
 * Hands the frame's input events, in their order, to one Pointer per id, which keeps the state of
 * its gesture between frames. The wheel has no such state, so its turns go directly to the
 * listener under Input.PointerPosition.
 */
namespace Korvane.Engine.UI;

/// <summary>Turns the frame's input into pointer events for the widgets.</summary>
internal static class PointerRouter
{
    private const int MouseId = 0;

    private static readonly Dictionary<int, Pointer> Pointers = [];

    public static void Step()
    {
        foreach (InputEvent input in Input.Events)
        {
            Route(input);
        }

        // Widgets come and go under a mouse that lies still.
        Pointers.GetValueOrDefault(MouseId)?.Hover();
    }

    private static void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                PointerOf(input).Press(input.Position);
                break;
            case InputKind.PointerMove:
                PointerOf(input).Move(input.Position);
                break;
            case InputKind.PointerUp:
                PointerOf(input).Release(input.Position);
                // A lifted finger is no longer over anything, so its hover must end; the mouse
                // stays where it is.
                if (input.PointerId != MouseId)
                {
                    PointerOf(input).Leave();
                }

                break;
            case InputKind.Scroll:
                Entity? target = HitTest.ListenerAt<IWheelListener>(Input.PointerPosition);
                Listeners<IWheelListener>.Call(target, input.Amount, static (listener, turn) => listener.OnWheel(turn));
                break;
        }
    }

    /// <summary>
    /// Makes a pointer at its id's first event and keeps it, so a later touch with the same id
    /// reuses it.
    /// </summary>
    private static Pointer PointerOf(InputEvent input)
    {
        if (!Pointers.TryGetValue(input.PointerId, out Pointer? pointer))
        {
            Pointers[input.PointerId] = pointer = new Pointer(input.PointerId);
        }

        return pointer;
    }
}
