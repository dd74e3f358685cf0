namespace Korvane.PelorinRush;

/// <summary>A widget of the display that enters from a fixed height, and remembers its place.</summary>
internal sealed class FlyIn(RectTransform widget, float fromY)
{
    private readonly Tween _flight = widget.TweenAnchoredY(widget.AnchoredY, 0.3f).From(fromY)
        .WithEase(Ease.OutBack).KeepAlive().Paused();

    public void Show()
    {
        widget.Entity.SetActive(true);
        _flight.Restart();
    }

    public void Hide() => widget.Entity.SetActive(false);
}
