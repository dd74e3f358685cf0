namespace Korvane.Common;

/// <summary>The copies of one template. All of them hang under the pool's object, in use or not.</summary>
public sealed class ObjectPool(Entity template) : Component
{
    private readonly Queue<Entity> _waiting = [];

    public Entity Template => template;

    public Transform TemplateTransform => template.Transform;

    /// <summary>How many copies wait for reuse.</summary>
    public int Count => _waiting.Count;

    /// <summary>How many copies the pool has made.</summary>
    public int HighWaterMark { get; private set; }

    internal IEnumerable<Entity> Waiting => _waiting;

    /// <summary>Places the copy that has waited longest, or a new one.</summary>
    internal Entity Take(Vector3 position, Quaternion rotation, out bool reused)
    {
        reused = _waiting.Count > 0;
        if (!reused)
        {
            return MakeCopy(position, rotation);
        }

        var instance = _waiting.Dequeue();
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        return instance;
    }

    /// <summary>Makes one more copy and puts it in the queue.</summary>
    internal Entity Reserve()
    {
        var instance = MakeCopy(Vector3.Zero, Quaternion.Identity);
        Recycle(instance);
        return instance;
    }

    internal void Recycle(Entity instance)
    {
        instance.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorld: false);
        _waiting.Enqueue(instance);
    }

    private Entity MakeCopy(Vector3 position, Quaternion rotation)
    {
        var instance = template.Copy(position, rotation);
        instance.Transform.SetParent(Transform, keepWorld: false);
        HighWaterMark++;
        return instance;
    }
}
