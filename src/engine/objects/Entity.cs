namespace Korvane.Engine;

/// <summary>
/// A named thing in a scene, carrying components. It is dormant, and runs no hooks, until its tree is added to the
/// <see cref="World"/>. A tree that is never added serves as a template to copy.
/// </summary>
public sealed class Entity : Node
{
    // Hooks may reshape the tree, so the components to wake are listed first. Nested changes stack on the end.
    private static readonly List<Component> Affected = [];

    public Entity(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        ComponentList.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This and every ancestor are active, and the tree is in the world.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Entity.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    internal bool IsWorldRoot { get; set; }

    internal bool IsInWorld => Transform.Root.Entity.IsWorldRoot;

    private protected override Entity Owner => this;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        ComponentList.Add(component);
        component.FollowState();
        return component;
    }

    public Entity AddChild(string name) => AddChild(new Entity(name));

    /// <summary>Adopts the child with its local placement unchanged, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        FollowParent();
    }

    /// <summary>A copy of this tree under the parent, or in the world when there is none.</summary>
    public Entity Copy(Transform? parent = null)
    {
        Entity copy = TreeCopier.Copy(this);
        return parent is null ? World.Add(copy) : parent.Entity.AddChild(copy);
    }

    /// <summary>A copy of this tree in the world, placed before it wakes.</summary>
    public Entity Copy(Vector3 position, Quaternion rotation)
    {
        Entity copy = TreeCopier.Copy(this);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return World.Add(copy);
    }

    /// <summary>Runs the first-frame hook of this entity's own components now, so a reused one starts afresh.</summary>
    public void RestartComponents()
    {
        for (int i = 0; i < ComponentList.Count; i++)
        {
            ComponentList[i].Start();
        }
    }

    public override string ToString() => Path;

    /// <summary>Wakes or stills this subtree after its own switch or its place in the tree has changed.</summary>
    internal void FollowParent()
    {
        int first = Affected.Count;
        SpreadActivity(Transform.Parent?.Entity.ActiveInHierarchy ?? IsWorldRoot);
        int end = Affected.Count;
        for (int i = first; i < end; i++)
        {
            Affected[i].FollowState();
        }

        Affected.RemoveRange(first, end - first);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.End();
            component.Entity.IsDestroyed = true;
        }

        Transform.Detach();
    }

    private void SpreadActivity(bool parentIsActive)
    {
        bool active = parentIsActive && ActiveSelf && !IsDestroyed;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        Affected.AddRange(ComponentList);
        foreach (Transform child in Transform.Children)
        {
            child.Entity.SpreadActivity(active);
        }
    }
}
