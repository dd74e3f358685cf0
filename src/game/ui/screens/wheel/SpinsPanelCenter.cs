namespace Korvane.PelorinRush;

/// <summary>Stands its object in the middle of the square at its parent's right end.</summary>
public sealed class SpinsPanelCenter : Component
{
    protected override void OnEnable()
    {
        var parent = Transform.Parent!.Require<RectTransform>();
        this.RectTransform.AnchoredPosition = new Vector2((parent.Width - parent.Height) / 2, 0);
    }
}
