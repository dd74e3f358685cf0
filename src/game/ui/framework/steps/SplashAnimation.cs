namespace Korvane.Common.GUI;

/// <summary>A pooled presentation of some data: it plays the step beside it and goes back to the pool.</summary>
public class SplashAnimation<T> : Base
{
    private Action? _callback;

    public static SplashAnimation<T> CreateAndStart(SplashAnimation<T> template, T data, Action? callback)
    {
        var splash = ObjectPoolManager.CreatePooled(template.Entity).Require<SplashAnimation<T>>();
        splash.Init(data);
        splash.StartAnimation(callback);
        return splash;
    }

    public virtual void Init(T data) => Require<TweenAnimation>().StartState();

    public virtual void StartAnimation(Action? callback)
    {
        _callback = callback;
        Require<TweenAnimation>().StartAnimation(Finished);
    }

    /// <summary>Ends the presentation early.</summary>
    public void Finish()
    {
        Require<TweenAnimation>().StopAnimation(runCallback: false);
        Finished();
    }

    public virtual void Finished()
    {
        _callback?.Invoke();
        ObjectPoolManager.DestroyPooled(Entity);
    }
}
