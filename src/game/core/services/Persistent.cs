namespace Korvane.Common;

/// <summary>Keeps its object alive across scene loads. A second such object removes itself.</summary>
public sealed class Persistent : Component
{
    /// <summary>A scene is the tree under its root, so an object without a parent belongs to none.</summary>
    internal static void DetachFromScene(Entity entity) => entity.Transform.SetParent(null);

    protected override void OnCreate()
    {
        if (World.FindAll<Persistent>().Any(other => other != this))
        {
            Entity.SetActive(false);
            Entity.Destroy();
        }
        else
        {
            DetachFromScene(Entity);
        }
    }
}
