namespace Korvane.Engine.Tweening;

/// <summary>Settings to chain on to a tween as it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by a curve, whose whole length is fitted to one loop.</summary>
        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays it so many times, or <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int loops, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (loops < 0 ? Tween.Forever : Math.Max(1, loops), kind);
            return tween;
        }

        /// <summary>Runs it on real time, so also in slow motion and while the game is paused.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.InRealTime = realTime;
            return tween;
        }

        /// <summary>Keeps it after it completes, to be played again.</summary>
        public T KeepAlive()
        {
            tween.KeptAlive = true;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Ties it to an entity or component: once that is destroyed, the tween does nothing.</summary>
        public T On(Node target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Replaces the completion callback; null takes it off.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
