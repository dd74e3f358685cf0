namespace Korvane.PelorinRush;

/// <summary>A signpost on the sea floor.</summary>
public sealed class DistanceSign : Component
{
    [SceneField] internal Label _text = null!;

    public void SetText(string aText) => _text.Text = aText;
}
