/*
 * Remembers each icon that AddIcon borrows, so that ClearIcons can return them all before a
 * subclass fills the holder again.
 */
namespace Korvane.PelorinRush;

/// <summary>A holder of icons that are borrowed from their pools.</summary>
public abstract class PooledIcons : Base
{
    private readonly List<Entity> _icons = [];

    protected void ClearIcons()
    {
        _icons.ForEach(ObjectPoolManager.DestroyPooled);
        _icons.Clear();
    }

    protected Entity AddIcon(Entity template)
    {
        var icon = ObjectPoolManager.CreatePooled(template);
        icon.Transform.SetParent(Transform, keepWorld: false);
        // Set again from the template, so that earlier use of a pooled icon cannot affect its
        // size.
        icon.Transform.LocalScale = template.Transform.LocalScale;
        _icons.Add(icon);
        return icon;
    }
}
