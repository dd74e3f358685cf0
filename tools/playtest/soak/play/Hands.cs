/*
 * Queues input events under the frame in which they are due. Gestures only plan, counting from the
 * current frame; Move posts what has come due and then advances the count. Gestures can therefore
 * overlap, as when a key with a delay goes down inside a stroke.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>Gestures that play out over the coming frames, so that a key can go down in the middle of a drag.</summary>
internal sealed class Hands(Journal journal)
{
    /// <summary>
    /// Order breaks ties within a frame, because a PriorityQueue does not keep equal priorities in
    /// the order they came. A click held for 0 frames still goes down before it goes up.
    /// </summary>
    private readonly PriorityQueue<InputEvent, (int Frame, int Order)> _planned = new();
    private int _frame;
    private int _order;
    private int _mouseFreeAt;

    public bool IsMouseFree => _frame >= _mouseFreeAt;

    public void Click(Vector2 point, int frames, string what)
    {
        journal.Note($"click {what} for {frames}");
        Stroke(point, point, frames);
    }

    public void Drag(Vector2 from, Vector2 by, int frames, string what)
    {
        journal.Note($"drag {what} by {by:0} for {frames}");
        Stroke(from, from + by, frames);
    }

    public void Scroll(Vector2 point, int notches, string what)
    {
        journal.Note($"scroll {what} by {notches}");
        Plan(0, InputEvent.PointerMove(point));
        Plan(0, InputEvent.Scroll(notches));
    }

    public void Press(Key key, int frames, int delay = 0)
    {
        journal.Note($"press {key} for {frames}{(delay > 0 ? $", in {delay}" : "")}");
        Plan(delay, InputEvent.KeyDown(key));
        Plan(delay + frames, InputEvent.KeyUp(key));
    }

    public void Type(string text, int delay = 0)
    {
        journal.Note($"type '{text}'{(delay > 0 ? $", in {delay}" : "")}");
        Plan(delay, InputEvent.Typed(text));
    }

    /// <summary>Posts what is due. Call it once before each frame.</summary>
    public void Move()
    {
        while (_planned.TryPeek(out _, out var due) && due.Frame <= _frame)
        {
            Input.Post(_planned.Dequeue());
        }

        _frame++;
    }

    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        Plan(0, InputEvent.PointerMove(from));
        Plan(0, InputEvent.PointerDown(from));
        // Four frames give a quarter, a half, three quarters and the whole way. A click has
        // nowhere to go and plans no moves.
        for (int frame = 1; frame <= frames && from != to; frame++)
        {
            Plan(frame, InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Plan(frames, InputEvent.PointerUp(to));
        // A stroke of 3 frames planned at frame 10 releases at 13, so the mouse is free from 14.
        _mouseFreeAt = _frame + frames + 1;
    }

    private void Plan(int frames, InputEvent input) => _planned.Enqueue(input, (_frame + frames, _order++));
}
