namespace Korvane.Common.GUI;

/// <summary>Takes a blurred snapshot of the main camera's view on request, for panels to show behind them.</summary>
public class RenderBlurTexture : Component
{
    [SceneField] internal int _textureHeight = 256;
    [SceneField] internal int _cullingMask = ~0;

    private bool _renderRequest;

    public RenderTexture Texture => field ??= new(Screen.Width * _textureHeight / Screen.Height, _textureHeight);

    /// <summary>The snapshot is taken once the frame's updates are done.</summary>
    public void Render() => _renderRequest = true;

    public void ClearRenderRequest() => _renderRequest = false;

    protected override void OnLateUpdate()
    {
        if (!_renderRequest)
        {
            return;
        }

        var camera = Camera.Main;
        var (target, mask) = (camera.TargetTexture, camera.CullingMask);
        (camera.TargetTexture, camera.CullingMask) = (Texture, _cullingMask);
        camera.Render();
        (camera.TargetTexture, camera.CullingMask) = (target, mask);
        Require<BlurEffect>().Apply(Texture);
        ClearRenderRequest();
    }
}
