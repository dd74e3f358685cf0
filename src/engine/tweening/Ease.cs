namespace Korvane.Engine.Tweening;

/// <summary>How a tween's value keeps pace with its time.</summary>
public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    OutQuint,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
}
