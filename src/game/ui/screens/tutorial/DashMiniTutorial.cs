/*
 * Plays a short lesson in tapping from a timeline that OnCreate lays out once: the text and hand
 * appear, AddTap places each tap, and everything fades. PlayTween only rewinds that timeline, so
 * it needs OnCreate to have run.
 */
namespace Korvane.PelorinRush;

/// <summary>A hand that taps three times, each time with a flash of rays.</summary>
public sealed class DashMiniTutorial : Component
{
    private const float FirstTap = 0.75f;
    /// <summary>
    /// Equals RestOnTap plus two moves, 4/15 + 0.35 + 0.35, so the hand is back down just as the
    /// next tap begins. The taps fall at about 0.75, 1.72 and 2.68 seconds.
    /// </summary>
    private const float TapInterval = 29 / 30f;
    private const float RestOnTap = 4 / 15f;
    private const float MoveSeconds = 0.35f;
    private const float FlashSeconds = 0.3f;
    private const int Taps = 3;

    [SceneField] internal Transform _text = null!;
    [SceneField] internal Transform _hand = null!;
    [SceneField] internal Transform _rays = null!;

    private Sequence _tween = null!;

    // Where the hand taps, and where it is lifted to.
    private Vector3 pos1;
    private Vector3 pos2;

    public void PlayTween()
    {
        _tween.Restart();
        // A replay may cut a flash short, before its own callback has hidden the rays.
        HideRays();
    }

    protected override void OnCreate()
    {
        // Read before the tweens below are built, since they start the hand elsewhere and bring it
        // here.
        pos1 = _hand.LocalPosition;
        pos2 = pos1 + new Vector3(20, 60, 0);
        HideRays();

        var hand = _hand.Require<Image>();
        _tween = new Sequence()
            .Insert(0, _text.TweenScale(0, 0.4f).From().WithEase(Ease.OutBack))
            .Insert(0.4f, _hand.TweenScale(0.6f, 0.2f).From())
            .Insert(0.4f, hand.TweenAlpha(0, 0.2f).From())
            .Insert(0.4f, _hand.TweenLocalMove(pos1 + new Vector3(30, 100, 0), MoveSeconds).From())
            .Insert(2.9f, _text.TweenScale(0, 0.4f))
            .Insert(2.95f, _hand.TweenScale(0.6f, 0.4f))
            .Insert(3.1f, hand.TweenAlpha(0, 0.2f));
        for (int tap = 0; tap < Taps; tap++)
        {
            // After the last tap the hand stays lifted and fades there.
            AddTap(FirstTap + tap * TapInterval, comesBack: tap < Taps - 1);
        }

        _tween.KeepAlive().Paused();
    }

    private void AddTap(float at, bool comesBack)
    {
        _tween.InsertCallback(at, () => _rays.Entity.SetActive(true))
            .Insert(at, _rays.TweenScale(1, FlashSeconds))
            .Insert(at + RestOnTap, _hand.TweenLocalMove(pos2, MoveSeconds))
            .InsertCallback(at + FlashSeconds, HideRays);
        if (comesBack)
        {
            _tween.Insert(at + RestOnTap + MoveSeconds, _hand.TweenLocalMove(pos1, MoveSeconds));
        }
    }

    private void HideRays()
    {
        // Back to half size, so that the next flash has room to grow to 1.
        _rays.LocalScale = new Vector3(0.5f);
        _rays.Entity.SetActive(false);
    }
}
