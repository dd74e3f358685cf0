/*
 * Follows one pointer through a gesture. Press picks the objects that will hear the press, click
 * and drag, and these stay the targets wherever the pointer goes. Move turns the gesture into a
 * drag once it has gone far enough, which can drop the click and end the press early. Release ends
 * what is still open and clears the targets for the next Press. Hover is tracked apart from this,
 * and changes only in Hover and Leave.
 */
namespace Korvane.Engine.UI;

/// <summary>The mouse or a finger: what it is over, what it has pressed and what it drags.</summary>
internal sealed class Pointer(int id)
{
    // A hand that moves a little while clicking is not dragging.
    private const float DragThreshold = 10;

    private Vector2 _position;
    private Vector2 _pressPosition;
    private Entity? _hovered;
    private Entity? _pressed;
    private Entity? _clickable;
    private Entity? _draggable;
    private bool _isDragging;

    private PointerEvent Event => new(id, _position, _pressPosition);

    public void Press(Vector2 position)
    {
        _position = _pressPosition = position;
        Entity? hit = Hover();
        _pressed = Listeners<IPressListener>.Nearest(hit);
        _clickable = Listeners<IClickListener>.Nearest(hit);
        _draggable = Listeners<IDragListener>.Nearest(hit);
        Listeners<IPressListener>.Call(_pressed, Event, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        Vector2 delta = position - _position;
        _position = position;
        // Measured from the press, so slow movement adds up to a drag too.
        if (_draggable is not null && !_isDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
        {
            StartDrag();
            // The first drag event covers the whole way from the press: after moves to 6 and then
            // 12 units away, it reports 12, not 6.
            delta = position - _pressPosition;
        }

        // A hidden object hears no movement, but Release still sends it the end of the drag.
        if (_isDragging && delta != Vector2.Zero && _draggable!.ActiveInHierarchy)
        {
            PointerEvent drag = Event with { Delta = delta };
            Listeners<IDragListener>.Call(_draggable, drag, static (listener, e) => listener.OnDrag(e));
        }
    }

    public void Release(Vector2 position)
    {
        _position = position;
        // Decided before OnPointerUp runs, since that listener may move or hide what lies under
        // the pointer.
        bool isClick = _clickable is not null && _clickable == HitTest.ListenerAt<IClickListener>(position);
        EndPress();
        if (isClick)
        {
            Listeners<IClickListener>.Call(_clickable, Event, static (listener, e) => listener.OnPointerClick(e));
        }

        if (_isDragging)
        {
            Listeners<IDragListener>.Call(_draggable, Event, static (listener, e) => listener.OnDragEnd(e));
        }

        _clickable = _draggable = null;
        _isDragging = false;
    }

    /// <summary>Looks at what lies under the pointer now, and returns it.</summary>
    public Entity? Hover()
    {
        Entity? hit = HitTest.At(_position);
        SetHovered(Listeners<IHoverListener>.Nearest(hit));
        return hit;
    }

    public void Leave() => SetHovered(null);

    private void SetHovered(Entity? entity)
    {
        if (entity != _hovered)
        {
            Listeners<IHoverListener>.Call(_hovered, Event, static (listener, e) => listener.OnPointerExit(e));
            _hovered = entity;
            Listeners<IHoverListener>.Call(entity, Event, static (listener, e) => listener.OnPointerEnter(e));
        }
    }

    private void StartDrag()
    {
        _isDragging = true;
        // A click outlives the drag only if the same object hears both.
        _clickable = _clickable == _draggable ? _clickable : null;
        if (_pressed != _draggable)
        {
            EndPress();
        }

        Listeners<IDragListener>.Call(_draggable, Event, static (listener, e) => listener.OnDragStart(e));
    }

    private void EndPress()
    {
        Listeners<IPressListener>.Call(_pressed, Event, static (listener, e) => listener.OnPointerUp(e));
        // Forgotten here so that Release does not send a second up after a drag has ended the
        // press.
        _pressed = null;
    }
}
