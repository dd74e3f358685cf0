namespace Korvane.PelorinRush;

/// <summary>
/// A picture far behind the play lane that travels with the camera and scrolls its texture for parallax.
/// </summary>
public sealed class BackgroundLayer : Base
{
    private Material? _material;
    private float _width;

    /// <summary>How far the picture scrolls for each unit that the dolphin swims.</summary>
    [SceneField]
    public float Velocity { get; set; }

    public void MoveBackground(float aDistance) => _material?.MainTextureOffset += new Vector2(aDistance / _width, 0);

    protected override void OnStart()
    {
        _material = Require<MeshRenderer>().OwnMaterial;
        _width = Transform.LocalScale.X;
    }
}
