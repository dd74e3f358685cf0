using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// Keys and pointers as of this frame. Each changes state at most once a frame; a further change waits for the next,
/// so even the quickest tap is seen down for a frame and then up.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static readonly List<InputEvent> EventList = [];
    private static readonly List<Touch> TouchList = [];
    private static readonly HashSet<Key> HeldKeys = [];

    private static KeyModifiers PostedModifiers { get; set; }

    /// <summary>While off, a second pointer is ignored for as long as the first is down.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Set while something takes text, for the host to send it. Otherwise no input method eats keys.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>This frame's events in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(EventList);

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld => PhaseOf(0) is not (null or TouchPhase.Ended);

    public static bool WasPointerPressed => PhaseOf(0) is TouchPhase.Began;

    public static bool WasPointerReleased => PhaseOf(0) is TouchPhase.Ended;

    public static float ScrollDelta { get; private set; }

    /// <summary>
    /// Queues an event. A key's event also carries the modifiers held, in the order of posting, as it went down: a
    /// modifier let go in the frame that the key goes down is no longer held by the time the frame reads it.
    /// </summary>
    public static void Post(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
        {
            input = input with { Modifiers = input.Modifiers | PostedModifiers };
        }

        PostedModifiers = input.Kind switch
        {
            InputKind.KeyDown => PostedModifiers | ModifierOf(input.Key),
            InputKind.KeyUp => PostedModifiers & ~ModifierOf(input.Key),
            _ => PostedModifiers,
        };
        Pending.Enqueue(input);
    }

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => Happened(InputKind.KeyDown, key);

    public static bool WasReleased(Key key) => Happened(InputKind.KeyUp, key);

    internal static void BeginFrame()
    {
        EventList.Clear();
        ScrollDelta = 0;
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(TouchList))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        while (Pending.TryPeek(out InputEvent input) && !MustWait(input))
        {
            if (Apply(Pending.Dequeue()))
            {
                EventList.Add(input);
            }
        }
    }

    /// <summary>Lets go of everything held. Pointers lift off the screen, so that none of them clicks.</summary>
    internal static void ReleaseAll()
    {
        Pending.Clear();
        PostedModifiers = KeyModifiers.None;
        foreach (Key key in HeldKeys)
        {
            Post(InputEvent.KeyUp(key));
        }

        foreach (Touch touch in TouchList)
        {
            Post(InputEvent.PointerUp(-Vector2.One, touch.PointerId));
        }
    }

    // Whatever the modifiers that came with it.
    private static bool Happened(InputKind kind, Key key)
    {
        foreach (InputEvent input in EventList)
        {
            if (input.Kind == kind && input.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    private static KeyModifiers ModifierOf(Key key) => key switch
    {
        Key.Shift => KeyModifiers.Shift,
        Key.Control => KeyModifiers.Control,
        _ => KeyModifiers.None,
    };

    private static bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => WasPressed(input.Key) || WasReleased(input.Key),
        InputKind.PointerDown or InputKind.PointerUp =>
            PhaseOf(input.PointerId) is TouchPhase.Began or TouchPhase.Ended,
        InputKind.PointerMove => PhaseOf(input.PointerId) is TouchPhase.Began,
        _ => false,
    };

    // False for an event that changes nothing, such as the release of a key that was never seen down.
    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                return HeldKeys.Add(input.Key);
            case InputKind.KeyUp:
                return HeldKeys.Remove(input.Key);
            case InputKind.Scroll:
                ScrollDelta += input.Amount;
                return true;
            case InputKind.Text or InputKind.KeyRepeat:
                return true;
            default:
                PointerPosition = input.PointerId == 0 ? input.Position : PointerPosition;
                return input.Kind == InputKind.PointerDown ? BeginTouch(input) : MoveTouch(input);
        }
    }

    private static bool BeginTouch(InputEvent input)
    {
        if (IndexOf(input.PointerId) >= 0 || (!MultiTouchEnabled && TouchList.Count > 0))
        {
            return false;
        }

        TouchList.Add(new Touch(input.PointerId, TouchPhase.Began, input.Position, Vector2.Zero));
        return true;
    }

    private static bool MoveTouch(InputEvent input)
    {
        int index = IndexOf(input.PointerId);
        if (index < 0 || TouchList[index].Phase == TouchPhase.Ended)
        {
            return input is { Kind: InputKind.PointerMove, PointerId: 0 };
        }

        Touch touch = TouchList[index];
        TouchPhase phase = input.Kind == InputKind.PointerUp ? TouchPhase.Ended : TouchPhase.Moved;
        Vector2 delta = touch.Delta + input.Position - touch.Position;
        TouchList[index] = new Touch(input.PointerId, phase, input.Position, delta);
        return true;
    }

    private static TouchPhase? PhaseOf(int pointerId) =>
        IndexOf(pointerId) is >= 0 and int i ? TouchList[i].Phase : null;

    private static int IndexOf(int pointerId)
    {
        int index = TouchList.Count - 1;
        while (index >= 0 && TouchList[index].PointerId != pointerId)
        {
            index--;
        }

        return index;
    }
}
