namespace Korvane.PelorinRush;

/// <summary>A gauge.</summary>
public sealed class FuelIcon : Component
{
    [SceneField] internal Image _fillIcon = null!;

    /// <param name="fill">From 0 to 1.</param>
    public void SetFill(float fill) => _fillIcon.Fill = fill;
}
