namespace Korvane;

/// <summary>Shows its object only from some quality level up.</summary>
public sealed class DisableBelowQuality : Component
{
    [SceneField] public QualityManager.QualityLevel minLevel;

    // Stays subscribed while hidden, so that a rise of the level shows the object again.
    protected override void OnCreate() => QualityManager.QualityChanged += Follow;

    protected override void OnEnable() => Follow(QualityManager.Level);

    protected override void OnDestroy() => QualityManager.QualityChanged -= Follow;

    private void Follow(QualityManager.QualityLevel level) => Entity.SetActive(level >= minLevel);
}
