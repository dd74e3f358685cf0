/*
 * Turns held keys and the first touch into the row's velocity. OnUpdate calls FollowInput in
 * frames without a centring; Glide then moves the row by that velocity, and Snap eases it onto the
 * nearest model once no input is held.
 */
namespace Korvane.PelorinRush;

public sealed partial class HorizontalSwiper
{
    [SceneField] public bool AllowKeyboard = true;
    [SceneField] public Key KeyboardLeftKey = Key.Left;
    [SceneField] public Key KeyboardRightKey = Key.Right;
    [SceneField] public bool AllowTouch = true;

    private bool _isSwiping;

    private bool IsHandled =>
        Input.IsHeld(KeyboardLeftKey) || Input.IsHeld(KeyboardRightKey)
        || Input.Touches.Length > 0 || Input.ScrollDelta != 0;

    /// <summary>
    /// The middle half of the width and middle three fifths of the height, edges excluded: on a
    /// 1000 by 500 screen, x from 250 to 750 and y from 100 to 400.
    /// </summary>
    private static bool IsInSwipeZone(Vector2 screenPoint) =>
        screenPoint / Screen.Size is { X: > 0.25f and < 0.75f, Y: > 0.2f and < 0.8f };

    private void FollowInput()
    {
        if (AllowKeyboard)
        {
            FollowKeys();
        }

        if (AllowTouch && Input.Touches is [var touch, ..] && !FollowTouch(touch))
        {
            return;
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
            // Right wins when both are held. At a ScrollSpeed of 2 and 60 frames a second this is
            // 6 / 60 = 0.1 spacings a frame.
            _velocity = (Input.IsHeld(KeyboardRightKey) ? Speed : -Speed) * Time.Delta;
        }

        if (Input.WasReleased(KeyboardLeftKey) || Input.WasReleased(KeyboardRightKey))
        {
            EndGesture();
        }
    }

    /// <returns>False for a touch that begins outside the zone: neither it nor its frame is for the row.</returns>
    private bool FollowTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !IsInSwipeZone(touch.Position):
                return false;
            case TouchPhase.Began:
                _isSwiping = true;
                break;
            case TouchPhase.Moved when _isSwiping:
                // Scaled by the screen's width, so that equal shares of it move the row equally:
                // 10 of 1000 pixels give 1 * Speed * Time.Delta.
                _velocity = 100 * touch.Delta.X * Speed * Time.Delta / Screen.Width;
                break;
            case TouchPhase.Ended when _isSwiping:
                _isSwiping = false;
                EndGesture();
                break;
        }

        return true;
    }

    /// <summary>
    /// Restarts Snap's easing from zero and lets it announce the selected model once more.
    /// </summary>
    private void EndGesture() => (_snapTimer, _eventSent) = (0, false);
}
