/*
 * Evaluate builds each curve from Shape, which runs from 0 to 1: as it is, mirrored, or half of
 * each.
 */
namespace Korvane.Engine.Tweening;

/// <summary>The curve of each <see cref="Ease"/>: one shape that starts gently, or its mirror image, or both.</summary>
public static class Easing
{
    /// <summary>
    /// Linear takes the mirrored branch, where 1 - (1 - t) is t again. InOutQuad at 0.75 gives 1 -
    /// 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => t is <= 0 or >= 1 ? Scalar.Clamp01(t) : ease switch
    {
        Ease.InQuad or Ease.InCubic or Ease.InExpo or Ease.InBack => Shape(ease, t),
        Ease.InOutSine or Ease.InOutQuad or Ease.InOutBack =>
            t < 0.5f ? Shape(ease, 2 * t) / 2 : 1 - Shape(ease, 2 - 2 * t) / 2,
        _ => 1 - Shape(ease, 1 - t),
    };

    /// <summary>
    /// Back dips below 0 until t is about 0.63, so its results leave the range of 0 to 1.
    /// </summary>
    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InCubic or Ease.OutCubic => t * t * t,
        Ease.OutQuart => t * t * t * t,
        Ease.OutQuint => t * t * t * t * t,
        Ease.InExpo or Ease.OutExpo => (MathF.Pow(2, 10 * t) - 1) / 1023,
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * (2.70158f * t - 1.70158f),
        _ => t,
    };
}
