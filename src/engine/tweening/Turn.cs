namespace Korvane.Engine.Tweening;

/// <summary>Which way a rotation tween goes round.</summary>
public enum Turn
{
    Shortest,

    /// <summary>From the present angles to the given ones as written, whole turns included.</summary>
    AsGiven,
}
