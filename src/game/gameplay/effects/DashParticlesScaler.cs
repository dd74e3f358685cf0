namespace Korvane.PelorinRush;

/// <summary>Sizes the dash streaks for the screen, in canvas units.</summary>
public sealed class DashParticlesScaler : Component
{
    public const float PhoneScale = 300;
    public const float TabletScale = 200;

    protected override void OnCreate() =>
        Transform.LocalScale = new Vector3(UIManager.isTablet ? TabletScale : PhoneScale);
}
