/*
 * Flies each collected shard from its place in the world to its slot in the crystal, then bursts
 * the crystal when the set is full. OnStart builds the tweens once, and OnShardCollected replays
 * them, with _currentShard as the next slot to fill. When the burst completes, it clears the icon
 * and then raises GoldRushPickupAnimEnded. The end of a game also clears it, without raising the
 * event.
 */
namespace Korvane.PelorinRush;

/// <summary>
/// The crystal that the shards fly into. With the third it bursts in the middle of the screen, and the gold rush
/// waits for that. Game time is frozen meanwhile, so everything here runs on real time.
/// </summary>
public sealed class GoldRushIcon : Component
{
    private const float FlightTime = 0.5f;

    public static readonly BetterEvent GoldRushPickupAnimEnded = new();

    private static readonly Vector3[] Scatter = [new(-600, 800, 0), new(-600, -800, 0), new(1000, 0, 0)];

    [SceneField] internal Entity[] _shards = [];
    [SceneField] internal TimeScaleIndependentParticle _particles = null!;

    private ValueTween<Vector3>[] _flights = [];
    private Tween _pulse = null!;
    private Sequence _blowSequence = null!;
    private int _currentShard;
    private bool _blowSequencePlaying;

    protected override void OnStart()
    {
        // Each flight ends where its shard stands now, so these places must be read before
        // anything moves the shards.
        _flights = Array.ConvertAll(_shards, shard => shard.Transform
            .TweenLocalMove(shard.Transform.LocalPosition, FlightTime)
            .WithEase(Ease.InOutSine).InRealTime().KeepAlive().Paused());
        // The delay equals the flight time, so the crystal swells and shrinks back as the shard
        // lands.
        _pulse = Transform.TweenScale(1.2f, 0.2f).From(Vector3.One).WithLoops(2, LoopKind.Yoyo)
            .WithEase(Ease.InOutSine).WithDelay(FlightTime).InRealTime().KeepAlive().Paused();
        _blowSequence = BuildBlowUp();
        GoldRushManager.ShardCollected.Add(OnShardCollected);
        GameMaster.GameEnded.Add(Clear);
        PauseManager.StatusChanged += OnPauseChanged;
        Clear();
    }

    private Sequence BuildBlowUp()
    {
        // The first half second leaves the last shard time to land. The crystal then reaches the
        // middle at 0.9 s, where particles and shaking begin, and the shards fly apart from 1.2 s
        // to 1.7 s.
        var blowUp = new Sequence()
            .Insert(0.5f, Transform.TweenLocalMove(Vector3.Zero, 0.4f).WithEase(Ease.InOutSine))
            .Insert(0.5f, Transform.TweenScale(2.5f, 1.2f).From(Vector3.One))
            .InsertCallback(0.9f, () => _particles.Play(1.3f))
            .Insert(0.9f, Transform.TweenShakePosition(0.5f, strength: 50, vibrato: 20));
        foreach (var (shard, away) in _shards.Zip(Scatter))
        {
            var place = shard.Transform.LocalPosition;
            blowUp.Insert(1.2f, shard.Transform.TweenLocalMove(place + away, 0.5f).From(place).WithEase(Ease.InQuad));
        }

        return blowUp.InRealTime().KeepAlive().Paused().OnComplete(() =>
        {
            Clear();
            GoldRushPickupAnimEnded.Invoke();
        });
    }

    private void OnShardCollected(Vector3 position)
    {
        if (_currentShard == 0)
        {
            // Clear only pauses the burst, so the crystal and shards are put back here, before the
            // first shard of a new set flies.
            _blowSequence.Rewind();
        }

        _pulse.Rewind();
        var shard = _shards[_currentShard];
        shard.SetActive(true);
        // The world position is set first, because the flight's start is then read back as a local
        // position.
        shard.Transform.Position = CameraManager.Instance.ToInterface(position) with { Z = 0 };
        _flights[_currentShard].From(shard.Transform.LocalPosition).Restart();

        // With three shards the index goes 0, 1, 2 and back to 0, so zero after this step means
        // that the set is complete.
        _currentShard = (_currentShard + 1) % _shards.Length;
        if (_currentShard == 0)
        {
            Require<AudioSource>().Play();
            _blowSequence.Play();
            _blowSequencePlaying = true;
        }
        else
        {
            _pulse.Play();
        }
    }

    /// <summary>
    /// The burst runs on real time and would play on through a pause unless it were stopped here.
    /// The flag keeps the end of a pause from starting a burst that is not under way.
    /// </summary>
    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            _blowSequence.Pause();
        }
        else if (_blowSequencePlaying)
        {
            _blowSequence.Play();
        }
    }

    private void Clear()
    {
        _blowSequence.Pause();
        _blowSequencePlaying = false;
        _currentShard = 0;
        Array.ForEach(_shards, shard => shard.SetActive(false));
    }
}
