namespace Korvane.Engine.UI;

/// <summary>Moves a tall rectangle behind a viewport, by drag, fling and wheel, on real time.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float WheelStep = 110;
    private const float Friction = 3;
    private const float Springiness = 14;
    private const float Stiffness = 0.35f;
    private const float SlowestSpeed = 5;

    private bool _isDragging;
    private float _dragged;
    private float _velocity;
    private float _wheelTravel;
    private float _lastPosition;

    /// <summary>Raised once in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the viewport.</summary>
    [SceneField]
    public RectTransform Content { get; set; } = null!;

    /// <summary>Lets the content be pulled past its ends, from where it springs back.</summary>
    [SceneField]
    public bool IsElastic { get; set; } = true;

    /// <summary>The content's parent, which usually carries a <see cref="RectMask"/>.</summary>
    public RectTransform Viewport => (RectTransform)Content.Parent!;

    private float Position
    {
        get => Content.AnchoredY;
        set => Content.AnchoredY = value;
    }

    private bool TakesInput => CanvasGroup.IsInteractableAt(Transform);

    public void StopMovement() => _velocity = _wheelTravel = 0;

    public void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        _isDragging = TakesInput;
        _dragged = Position + Overshoot(Position) * (1 / Stiffness - 1);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
        {
            Vector2 before = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
            _dragged += (Viewport.ScreenToLocal(pointer.Position) - before).Y;
            Position = _dragged - Overshoot(_dragged) * (IsElastic ? 1 - Stiffness : 1);
        }
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (TakesInput && !_isDragging)
        {
            _velocity = 0;
            _wheelTravel -= notches * WheelStep;
        }
    }

    protected override void OnDisable()
    {
        StopMovement();
        _isDragging = false;
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        float easing = 1 - MathF.Exp(-Springiness * seconds);
        if (!_isDragging)
        {
            FollowWheel(easing);
            Coast(seconds, easing);
        }
        else if (seconds > 0)
        {
            _velocity = Scalar.Lerp(_velocity, (Position - _lastPosition) / seconds, easing * 2);
        }

        if (Position != _lastPosition)
        {
            _lastPosition = Position;
            Scrolled?.Invoke();
        }
    }

    // The last half unit goes at once, so that an ease really ends.
    private static float EasedPart(float distance, float easing) =>
        MathF.Abs(distance) < 0.5f ? distance : distance * easing;

    private void FollowWheel(float easing)
    {
        if (_wheelTravel != 0)
        {
            _wheelTravel -= Overshoot(Position + _wheelTravel);
            float step = EasedPart(_wheelTravel, easing);
            Position += step;
            _wheelTravel -= step;
        }
    }

    private void Coast(float seconds, float easing)
    {
        float position = Position + _velocity * seconds;
        float overshoot = Overshoot(position);
        _velocity *= overshoot == 0 ? MathF.Exp(-Friction * seconds) : IsElastic ? 0.5f : 0;
        _velocity = MathF.Abs(_velocity) < SlowestSpeed ? 0 : _velocity;
        Position = position - (IsElastic ? EasedPart(overshoot, easing) : overshoot);
    }

    /// <summary>
    /// How far a position of the content is beyond its range. Short content rests where its pivot says.
    /// </summary>
    private float Overshoot(float position)
    {
        Rect view = Viewport.Rect;
        float slack = view.Size.Y - Content.Size.Y;
        float flushWithStart = Position + view.Min.Y - Content.LocalPosition.Y - Content.Rect.Min.Y;
        float allowed = slack >= 0
            ? flushWithStart + slack * Content.Pivot.Y
            : Math.Clamp(position, flushWithStart + slack, flushWithStart);
        return MathF.Abs(position - allowed) < 0.001f ? 0 : position - allowed;
    }
}
