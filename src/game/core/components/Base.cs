namespace Korvane.Common;

/// <summary>The base of scene components that keep handles to their own transform, collider and rigid body.</summary>
public class Base : Component
{
    private (bool Known, Collider? Value) _collider;
    private (bool Known, Rigidbody? Value) _rigidbody;

    public Transform transformCached => Transform;

    public Entity gameObjectCached => Entity;

    /// <summary>Looked up once: a collider added later is not seen.</summary>
    public Collider? colliderCached => (_collider.Known ? _collider : _collider = (true, Get<Collider>())).Value;

    /// <summary>Looked up once, like the collider.</summary>
    public Rigidbody? rigidbodyCached => (_rigidbody.Known ? _rigidbody : _rigidbody = (true, Get<Rigidbody>())).Value;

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

    /// <summary>States that a reference is expected. Nothing is checked at run time.</summary>
    public void requireNotNull(object? reference)
    {
    }

    public T addComponentIfNotPresent<T>()
        where T : Component, new() => Get<T>() ?? Entity.Add<T>();
}
