/*
 * Grows a frame on a click and shrinks it on the next pointer press. OnCreate builds both tweens
 * once, and they are replayed from then on; as both drive the same scale, one is paused before the
 * other restarts. Open and OnUpdate work through two shared flags.
 */
namespace Korvane.PelorinRush;

/// <summary>Pops up an explanation, which the next press anywhere closes.</summary>
public sealed class InfoButton : Component
{
    private const float PopSeconds = 0.3f;

    [SceneField] internal Button _button = null!;
    [SceneField] internal Entity _infoFrame = null!;

    private Tween _appearTween = null!;
    private Tween _disappearTween = null!;
    private bool _isFrameOpen;
    private bool _buttonLocked;

    protected override void OnCreate()
    {
        var frame = _infoFrame.Transform;
        _button.Clicked += Open;
        _disappearTween = frame.TweenScale(0, PopSeconds).From(Vector3.One)
            .WithEase(Ease.OutQuart).KeepAlive().Paused();
        _appearTween = frame.TweenScale(1, PopSeconds).From(Vector3.Zero)
            .WithEase(Ease.OutBack).KeepAlive().Paused();
    }

    protected override void OnEnable()
    {
        // The frame is hidden by zero scale, not by being inactive, so one that was left open is
        // closed again here.
        _infoFrame.SetActive(true);
        _infoFrame.Transform.LocalScale = Vector3.Zero;
        _isFrameOpen = _buttonLocked = false;
    }

    protected override void OnUpdate()
    {
        if (_isFrameOpen && Input.WasPointerPressed)
        {
            _appearTween.Pause();
            _disappearTween.Restart();
            _isFrameOpen = false;

            // The press that closes the frame may be on the button, and must not open it again.
            _buttonLocked = true;
        }
        else if (Input.WasPointerReleased)
        {
            // Apart from OnEnable, only a release lifts the lock, so holding the closing press
            // keeps the button from opening.
            _buttonLocked = false;
        }
    }

    private void Open()
    {
        if (!_buttonLocked)
        {
            _disappearTween.Pause();
            _appearTween.Restart();
            _isFrameOpen = true;
        }
    }
}
