namespace Korvane.PelorinRush;

/// <summary>Gives a flat water mesh the height that its shader's waves add, so that it is not culled in view.</summary>
public sealed class WaterBoundsBox : Component
{
    [SceneField] internal float boundsSizeY = 1;

    protected override void OnCreate()
    {
        Mesh mesh = Require<MeshRenderer>().OwnMesh;
        mesh.Bounds = mesh.Bounds with { Size = mesh.Bounds.Size with { Y = boundsSizeY } };
    }
}
