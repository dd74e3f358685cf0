namespace Korvane.Engine;

/// <summary>What entities and components share: a place in the tree, searches from there, and an end.</summary>
public abstract class Node
{
    private protected Node()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    private protected abstract Entity Owner { get; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>The first component of the type on the entity itself.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>The first component of the type on the entity or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        TransformList children = Owner.Transform.Children;
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Entity.ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of the type on the entity and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component of the type on the entity or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = true)
        where T : class
    {
        for (Transform? at = Owner.Transform; at is not null; at = at.Parent)
        {
            if ((includeInactive || at.Entity.ActiveInHierarchy) && at.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Transform child in Owner.Transform.Children)
        {
            if (includeInactive || child.Entity.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    internal abstract void DestroyNow();
}
