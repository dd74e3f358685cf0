namespace Korvane.Common;

/// <summary>Draws an object once off screen, so that its first real appearance does not stall a frame.</summary>
public sealed class AssetGPULoader : Manager<AssetGPULoader>
{
    private const int PictureSize = 32;
    private const float CameraDistance = 2;

    private readonly RenderTexture _rt = new(PictureSize, PictureSize);

    public void PreLoadObject(Entity entity)
    {
        var camera = Require<Camera>();
        camera.TargetTexture = _rt;
        Transform.Position = entity.Transform.Position + (Vector3.UnitZ * CameraDistance);
        Transform.Rotation = Rotations.Look(-Vector3.UnitZ, Vector3.UnitY);
        camera.Render();
        camera.TargetTexture = null;
    }

    protected override void Initialize() => Require<Camera>().TargetTexture = _rt;
}
