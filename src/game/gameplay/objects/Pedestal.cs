namespace Korvane.PelorinRush;

/// <summary>Stands its obstacle on a piece of scenery, which stays behind when the obstacle is smashed.</summary>
public sealed class Pedestal : Component
{
    [SceneField] internal SceneObject _template = null!;

    protected override void OnStart() =>
        ObjectManager.Instance.objectList.Add(ObjectTemplate.Place(_template, Transform.Position));
}
