namespace Korvane.Common;

/// <summary>A service that outlives the scene it came with, and is still there while the application quits.</summary>
public abstract class PersistentManager<T> : Manager<T>
    where T : PersistentManager<T>
{
    protected override void OnCreate()
    {
        if (Instance == this)
        {
            Persistent.DetachFromScene(Entity);
        }

        base.OnCreate();
    }

    protected sealed override void OnQuit()
    {
    }
}
