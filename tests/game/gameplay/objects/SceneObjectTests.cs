/*
 * Checks that an entity added with a SceneObject and a RectTransform is found in the three caches
 * at once, with no frame stepped and nothing spawned in between.
 */
namespace Korvane.Tests.Gameplay;

public class SceneObjectTests
{
    [Fact]
    public void A_new_scene_object_is_in_the_caches_before_it_is_first_spawned() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var caches = host.Add(new BrenwickComponentCache());
        var entity = host.Add(new SceneObject(), new RectTransform()).Entity;

        Assert.Equal(
            (true, true, true),
            (caches.TransformCache.IsCached(entity), caches.SceneObjectCache.IsCached(entity),
                caches.RectTransformCache.IsCached(entity)));
    });
}
