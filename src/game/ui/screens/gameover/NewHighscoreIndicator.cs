namespace Korvane.PelorinRush;

/// <summary>A label that stays hidden until it is told to grow into view.</summary>
public sealed class NewHighscoreIndicator : Component
{
    private bool _isWanted;

    public void Show()
    {
        _isWanted = true;
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0);
        Entity.SetActive(true);
        Transform.TweenScale(1, 0.7f).WithEase(Ease.InCubic);
    }

    // Showing it may be what wakes it.
    protected override void OnCreate() => Entity.SetActive(_isWanted);
}
