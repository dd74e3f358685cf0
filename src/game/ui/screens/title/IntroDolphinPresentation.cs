namespace Korvane.PelorinRush;

/// <summary>A stage out of sight, on which a camera films the equipped skin for the screens to show.</summary>
public sealed class IntroDolphinPresentation : Component
{
    [SceneField] public Camera AssosiatedCamera = null!;

    private Entity? _model;

    public static RenderTexture RenderTexture => field ??= new(1024, 1024) { Samples = 4 };

    public void Setup()
    {
        _model?.Destroy();
        _model = SkinManager.Instance.CurrentlyEquippedSkin.Model!.Copy(Transform);
        _model.Transform.LocalPosition = Vector3.Zero;
        RotateSkinOverTime.Exhibit(_model);
        AssosiatedCamera.Enabled = true;
    }

    public void Pause()
    {
        AssosiatedCamera.Enabled = false;
        _model?.Destroy();
        _model = null;
    }

    protected override void OnCreate() => AssosiatedCamera.TargetTexture = RenderTexture;
}
