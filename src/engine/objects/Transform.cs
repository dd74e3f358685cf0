/*
 * Keeps each entity's local placement and works out its world placement through the chain of
 * parents. Setting a local value marks the cached matrices of the subtree stale, and LocalToWorld
 * rebuilds them on the next read, parents first. World setters convert to local values and go
 * through the local ones. SetParent moves a subtree, restores its world placement if asked, and
 * only then lets its entities wake or go still.
 */
namespace Korvane.Engine;

/// <summary>An entity's place: its position, rotation and scale, and its parent and children.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];

    [SceneField]
    private Vector3 _localPosition;
    [SceneField]
    private Quaternion _localRotation = Quaternion.Identity;
    [SceneField]
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public TransformList Children => new(_children);

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>
    /// Worked out from the quaternion, so angles may read back differently: a y of -90 returns as
    /// about 270.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only while that is of unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales from the root down multiplied; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// The reference is to the cache itself, so one that is held shows later rebuilds; copy the
    /// matrix to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Read through the virtual property, so that an override of the position counts
                // here too.
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _stale = false;
            }

            return ref _localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                // The count is taken after the removal, so the largest index allowed is the end:
                // with three siblings, int.MaxValue becomes 2.
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? Find(string name) => _children.Find(child => child.Entity.Name == name);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Ancestors undo their placement first, from the root down; then this one takes off
        // position, rotation and scale. Unrotated at x 10 with scale 2 and no parent, a world x of
        // 14 gives 2.
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    /// <summary>
    /// Becomes the parent's last child. Without a parent, an entity in the world becomes one of its roots.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        // The world placement has to be read before this, since it depends on the old parent.
        Relink(parent);
        OnParentChanged();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        // Comes last, so the hooks it runs find the entity in its final place.
        Entity.FollowParent();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        World.RemoveRoot(Entity);
    }

    /// <summary>Has the world matrices of this subtree worked out again when they are next read.</summary>
    protected void MarkMoved()
    {
        // A stale transform has only stale descendants, because reading a child's matrix refreshes
        // its ancestors first. Stopping here therefore misses nothing, and repeated moves between
        // reads cost little.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (Transform child in _children)
        {
            child.MarkMoved();
        }
    }

    /// <summary>
    /// Runs once the new parent is set, but before SetParent restores the world placement.
    /// </summary>
    private protected virtual void OnParentChanged()
    {
    }

    // An axis scaled to nothing can't be undone; it is left as it is.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void Relink(Transform? parent)
    {
        // Asked before Detach, as the answer comes from the root, which is out of reach once
        // Parent is cleared.
        bool wasInWorld = Entity.IsInWorld;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasInWorld)
        {
            World.AddRoot(Entity);
        }

        MarkMoved();
    }
}
