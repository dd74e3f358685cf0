namespace Korvane.PelorinRush;

/// <summary>A label that pops up with a cheer when a whole set of coins was taken.</summary>
public sealed class CoinSetCheerText : Component
{
    private Label _text = null!;
    private Sequence _seq = null!;

    public void CoinSetCollected()
    {
        _text.Text = CheerManager.GetRandomCheer();
        _seq.Restart();
    }

    protected override void OnCreate()
    {
        _text = Require<Label>();
        var particles = GetInChildren<ParticleSystem>()!;
        CoinSet.Collected.Add(CoinSetCollected);

        _seq = new Sequence()
            .InsertCallback(0, particles.Play)
            .Insert(0, Transform.TweenScale(Vector3.Zero, 1).From().WithEase(Ease.OutBack))
            .Insert(0.65f, _text.TweenAlpha(0, 0.35f));
        _seq.KeepAlive().Paused();
    }
}
