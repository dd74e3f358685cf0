namespace Korvane.Common.GUI;

/// <summary>The bounce with which the screens draw the eye to a widget.</summary>
public static class Punches
{
    public static Tween Punch(this Transform target, float strength, float seconds) =>
        target.TweenPunchScale(new Vector3(strength), seconds, vibrato: 5, elasticity: 0.2f);
}
