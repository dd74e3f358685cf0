/*
 * Makes tweens that read and write a transform through a pair of delegates. Moves and scales go
 * through Tween.To, rotations through Angles, which picks the blend for the turn, and punches and
 * shakes through a Wobble. Each is tied to the transform, so a step after its destruction kills
 * the tween instead of writing to it. They play from the moment they are made.
 */
namespace Korvane.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).On(transform);

        public ValueTween<Vector3> TweenLocalMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.LocalPosition, at => transform.LocalPosition = at, end, seconds).On(transform);

        // Each write takes X and Z from the present position, so other code or another tween can
        // move those while this one plays.
        public ValueTween<float> TweenLocalMoveY(float end, float seconds) => Tween.To(
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            end,
            seconds).On(transform);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds).On(transform);

        public ValueTween<Vector3> TweenScale(float end, float seconds) =>
            transform.TweenScale(new Vector3(end), seconds);

        /// <summary>
        /// Turns to Euler angles. A relative turn of half a circle or more wants <see cref="Turn.AsGiven"/>.
        /// </summary>
        public ValueTween<Vector3> TweenRotate(Vector3 end, float seconds, Turn turn = Turn.Shortest) =>
            Angles(() => transform.EulerAngles, value => transform.EulerAngles = value, end, seconds, turn)
                .On(transform);

        /// <summary>
        /// Turns to Euler angles. A relative turn of half a circle or more wants <see cref="Turn.AsGiven"/>.
        /// </summary>
        public ValueTween<Vector3> TweenLocalRotate(Vector3 end, float seconds, Turn turn = Turn.Shortest) =>
            Angles(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, end, seconds, turn)
                .On(transform);

        // Here and in the shakes, vibrato is a rate per second: 0.5 seconds at 10 hands the wobble
        // 5, and twice the time hands it twice as many.
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.WobbleScale(Wobble.Punch(punch, seconds * vibrato, elasticity), seconds);

        public Tween TweenPunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.WobblePosition(Wobble.Punch(punch, seconds * vibrato, elasticity), seconds);

        public Tween TweenShakeScale(float seconds, float strength = 1, int vibrato = 10, float randomness = 90) =>
            transform.WobbleScale(Wobble.Shake(InPlane(strength), seconds * vibrato, randomness), seconds);

        public Tween TweenShakePosition(float seconds, float strength = 1, int vibrato = 10, float randomness = 90) =>
            transform.TweenShakePosition(seconds, InPlane(strength), vibrato, randomness);

        public Tween TweenShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            transform.WobblePosition(Wobble.Shake(strength, seconds * vibrato, randomness), seconds);

        private Tween WobbleScale(Wobble wobble, float seconds) =>
            wobble.Around(() => transform.LocalScale, value => transform.LocalScale = value, seconds).On(transform);

        private Tween WobblePosition(Wobble wobble, float seconds) =>
            wobble.Around(() => transform.LocalPosition, at => transform.LocalPosition = at, seconds).On(transform);
    }

    /// <summary>
    /// Z stays 0, so a shake given a single number leaves depth alone; the overload with a vector
    /// can shake it too.
    /// </summary>
    private static Vector3 InPlane(float strength) => new(strength, strength, 0);

    /// <summary>
    /// Builds the tween directly, since Tween.To would fix the blend to Vector3.Lerp, which treats
    /// angles as plain numbers and goes from 350 to 10 by way of 180.
    /// </summary>
    private static ValueTween<Vector3> Angles(
        Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, Turn turn) =>
        new(get, set, end, seconds, turn == Turn.Shortest ? BlendShortest : Vector3.Lerp, Vector3.Add);

    /// <summary>
    /// Adds a share of the difference on each axis by itself. From 350 to 10, with a difference of
    /// 20, it passes 360 halfway and ends at 370, the same direction as 10 but not the same number.
    /// As t is not clamped, a value above 1 turns past the end.
    /// </summary>
    private static Vector3 BlendShortest(Vector3 from, Vector3 to, float t) => from + t * new Vector3(
        Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
}
