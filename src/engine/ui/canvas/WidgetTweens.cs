/*
 * Each method gives Tween.To a getter and a setter, so the start is read when the tween first
 * applies, unless From or ChangeEnd sets it sooner.
 */
using Korvane.Engine.Tweening;

namespace Korvane.Engine.UI;

/// <summary>Tweens of the properties of widgets.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// The group clamps alpha to 0 to 1, which flattens an ease that overshoots.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).On(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).On(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, seconds).On(graphic);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.Fill, fill => image.Fill = fill, end, seconds).On(image);

    /// <summary>
    /// Steps that change the clamped value raise Changed; going linearly from 0 to 2 with Max 1, it
    /// stops at 1 halfway.
    /// </summary>
    public static ValueTween<float> TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).On(slider);

    /// <summary>
    /// Moves the offset from the anchors, not LocalPosition.Y, and keeps the current X and Z.
    /// </summary>
    public static ValueTween<float> TweenAnchoredY(this RectTransform rect, float end, float seconds) =>
        Tween.To(() => rect.AnchoredY, y => rect.AnchoredY = y, end, seconds).On(rect);
}
