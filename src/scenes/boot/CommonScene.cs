/*
 * Gathers the services under one root, as children in the order in which ServiceOrder yields them.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The scene of the long-lived services.</summary>
internal static class CommonScene
{
    public static Entity Create()
    {
        var root = new Entity(BootStrapper.CommonSceneName);
        foreach (var service in ServiceOrder.Create())
        {
            root.AddChild(service);
        }

        return root;
    }
}
