namespace Korvane.PelorinRush;

/// <summary>Captions a button that doubles a reward.</summary>
public sealed class MultipleAwardButton : Component
{
    [SceneField] internal Label _label = null!;

    protected override void OnEnable() => _label.Text = LocalizationManager.GetLocalizedText("Double");
}
