namespace Korvane.Common;

/// <summary>The base of a long-lived service: one live instance per type, reached from anywhere.</summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    private static T? _instance;

    /// <summary>
    /// The service, looked up among the active objects on first use. It is never created on demand, so it is null
    /// while no loaded scene holds it: callers of an optional service ask <see cref="HasInstance"/> first.
    /// </summary>
    public static T Instance => (_instance ??= World.Find<T>())!;

    /// <summary>Whether the service has woken or been found. Looks nothing up.</summary>
    public static bool HasInstance => _instance.Exists();

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
        {
            Entity.SetActive(false);
            Entity.Destroy();
            return;
        }

        _instance = (T)this;
        Initialize();
    }

    protected override void OnQuit() => _instance = null;

    /// <summary>The service's own set-up. Runs once, when the surviving instance wakes.</summary>
    protected virtual void Initialize()
    {
    }
}
