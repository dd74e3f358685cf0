/*
 * Lays out one sequence of 3.3 seconds at creation and leaves it paused, kept alive so that each
 * PlayTween can run it again from the start. PlayTween needs OnCreate to have run, since there is
 * no sequence before that. The hand tilts by 40 degrees for the press, the rings follow, and then
 * hand and text shrink away.
 */
namespace Korvane.PelorinRush;

/// <summary>A hand that presses and holds while three rings spread from it.</summary>
public sealed class JumpMiniTutorial : Component
{
    [SceneField] internal Transform _text = null!;
    [SceneField] internal Transform _handPosition = null!;
    [SceneField] internal Transform _handImage = null!;
    [SceneField] internal Transform _circle1 = null!;
    [SceneField] internal Transform _circle2 = null!;
    [SceneField] internal Transform _circle3 = null!;

    private Sequence _tween = null!;

    public void PlayTween() => _tween.Restart();

    protected override void OnCreate()
    {
        var hand = _handImage.Require<Image>();
        _tween = new Sequence()
            .Insert(0, _text.TweenScale(0, 0.4f).From().WithEase(Ease.OutBack))
            .Insert(0.4f, _handImage.TweenScale(0.6f, 0.4f).From())
            .Insert(0.4f, hand.TweenAlpha(0, 0.2f).From())
            .Insert(0.4f, _handPosition.TweenRotate(new Vector3(0, 0, 40), 0.6f))
            .Insert(2.7f, _handPosition.TweenRotate(Vector3.Zero, 0.6f))
            .Insert(2.9f, _handImage.TweenScale(0.6f, 0.4f))
            .Insert(2.9f, _text.TweenScale(0, 0.4f))
            .Insert(3.1f, hand.TweenAlpha(0, 0.2f));
        AddRipple(1.1f, _circle1);
        AddRipple(1.5f, _circle2);
        AddRipple(1.9f, _circle3);
        _tween.KeepAlive().Paused();
    }

    /// <summary>
    /// A ring is gone 0.8 seconds after it starts: the third, at 1.9, ends at 2.7, just as the hand
    /// begins to turn back.
    /// </summary>
    private void AddRipple(float at, Transform circle) => _tween
        .Insert(at, circle.TweenScale(0, 0.7f).From())
        .Insert(at + 0.5f, circle.Require<Image>().TweenAlpha(0, 0.3f));
}
