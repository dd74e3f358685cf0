namespace Korvane.PelorinRush;

/// <summary>One of the three pickups that start a gold rush.</summary>
public sealed class GoldRushShard : Pickup
{
    // The shard stays, unseen, while its sound plays.
    private const float LingerSeconds = 0.5f;

    [SceneField] internal Entity _mesh = null!;

    private AudioSource _audioSource = null!;
    private bool _collected;

    public override bool Collect()
    {
        if (_collected)
        {
            return false;
        }

        Invoke(Delete, LingerSeconds);
        _mesh.SetActive(false);
        ShowCollectEffect();
        _audioSource.Play();
        _collected = true;
        GoldRushManager.Instance.CollectShard(Transform.LocalPosition);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource = Require<AudioSource>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _mesh.SetActive(true);
        _collected = false;
    }

    // A shard cleared away while it lingers must not be given back a second time.
    protected override void OnDisable() => CancelInvoke();
}
