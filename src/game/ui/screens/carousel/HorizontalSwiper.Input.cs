namespace Korvane.PelorinRush;

public sealed partial class HorizontalSwiper
{
    // A swipe's step already grows with the length of the frame, so the real length must not count again.
    private const float SwipeFrameTime = 1f / 60;

    [SceneField] public bool AllowKeyboard = true;
    [SceneField] public Key KeyboardLeftKey = Key.Left;
    [SceneField] public Key KeyboardRightKey = Key.Right;
    [SceneField] public bool AllowTouch = true;

    /// <summary>Scales swipes alone, so that the row can keep pace with the pointer.</summary>
    [SceneField] public float SwipeSensitivity = 1;

    private bool _isSwiping;

    private bool IsHandled =>
        Input.IsHeld(KeyboardLeftKey) || Input.IsHeld(KeyboardRightKey)
        || Input.Touches.Length > 0 || Input.ScrollDelta != 0;

    private static bool IsInSwipeZone(Vector2 screenPoint) =>
        screenPoint / Screen.Size is { X: > 0.25f and < 0.75f, Y: > 0.2f and < 0.8f };

    private void FollowInput()
    {
        if (AllowKeyboard)
        {
            FollowKeys();
        }

        if (AllowTouch && Input.Touches is [var touch, ..])
        {
            FollowTouch(touch);
        }

        Glide();
        if (!IsHandled)
        {
            Snap();
        }
    }

    private void FollowKeys()
    {
        if (Input.IsHeld(KeyboardLeftKey) || Input.IsHeld(KeyboardRightKey))
        {
            _velocity = (Input.IsHeld(KeyboardRightKey) ? Speed : -Speed) * Time.Delta;
        }

        if (Input.WasReleased(KeyboardLeftKey) || Input.WasReleased(KeyboardRightKey))
        {
            EndGesture();
        }
    }

    private void FollowTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _isSwiping = IsInSwipeZone(touch.Position);
                break;
            case TouchPhase.Moved when _isSwiping:
                float percentOfScreen = 100 * touch.Delta.X / Screen.Width;
                _velocity = percentOfScreen * Speed * SwipeFrameTime * SwipeSensitivity;
                break;
            case TouchPhase.Ended when _isSwiping:
                _isSwiping = false;
                EndGesture();
                break;
        }
    }

    private void EndGesture() => (_snapTimer, _eventSent) = (0, false);
}
