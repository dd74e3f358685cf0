namespace Korvane.PelorinRush;

/// <summary>A page of the level-up popup, whose prize grows from nothing and then throws sparks.</summary>
public abstract class LevelUpPart : Component
{
    [SceneField] internal ParticleSystem _sparks = null!;

    private Tween? _entrance;

    public void Close() => Entity.SetActive(false);

    public void PlaySparks() => _sparks.Play();

    protected void Present(Transform prize)
    {
        Entity.SetActive(true);
        _entrance?.Kill();
        _entrance = prize.TweenScale(1, 0.5f).From(Vector3.Zero).OnComplete(PlaySparks);
    }
}
