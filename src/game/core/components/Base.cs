namespace Korvane.Common;

/// <summary>The base of scene components that keep handles to their own transform and collider.</summary>
public class Base : Component
{
    private (bool Known, Collider? Value) _collider;

    public Transform transformCached => Transform;

    /// <summary>Looked up once: a collider added later is not seen.</summary>
    public Collider? colliderCached => (_collider.Known ? _collider : _collider = (true, Get<Collider>())).Value;

    public virtual void Deactivate() => Entity.SetActive(false);

    public virtual void DeactivateChildren()
    {
        foreach (var child in Transform.Children)
        {
            child.Entity.SetActive(false);
        }
    }

    public T? requireComponent<T>()
        where T : Component => Get<T>();

    public T? requireComponentInChildren<T>()
        where T : Component => GetInChildren<T>();

    public T addComponentIfNotPresent<T>()
        where T : Component, new() => Get<T>() ?? Entity.Add<T>();
}
