/*
 * Emits pooled particles while playing, at a rate kept by a timer that OnUpdate advances. Enabling
 * resets the timer and may start play at once, and StartSpawning can first release a batch of
 * already aged particles. Either way Spawn places each one, picks its random sway and passes its
 * age to Init.
 */
namespace Korvane.Common.UI;

/// <summary>Sends out <see cref="Particle2D"/>s at a steady rate from a part of a ring around itself.</summary>
public class ParticleUISpawner : Base
{
    [SceneField] internal Entity _prefab = null!;
    [SceneField] internal float _spawnPerSec;
    [SceneField] internal float _particleLifetime;
    [SceneField] internal Vector2 _particleVelocity;
    [SceneField] internal float _minSideOffset;
    [SceneField] internal float _maxSideOffset;
    [SceneField] internal float _minSideOffsetTime;
    [SceneField] internal float _maxSideOffsetTime;
    [SceneField] internal float _minCircleRange;
    [SceneField] internal float _maxCircleRange;
    [SceneField] internal float _minAngle;
    [SceneField] internal float _maxAngle;

    /// <summary>Whether it starts as full as if it had been running for a particle's lifetime.</summary>
    [SceneField] internal bool _prewarm;

    [SceneField] internal bool _playOnEnable;

    private bool _isPlaying;
    private float _spawnTimer;

    public void Spawn(float aPrewarmTime)
    {
        var random = RandomStream.Effects;
        // Angles are in degrees, counted from the x axis towards y: 0 gives (1, 0) and 90 gives
        // (0, 1). The world scale then stretches the ring along with the spawner.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(_minAngle, _maxAngle)));
        var offset = random.Range(_minCircleRange, _maxCircleRange) * new Vector3(cos, sin, 0) * Transform.WorldScale;

        var particle = ObjectPoolManager.CreatePooled(_prefab, Transform.Position + offset, Quaternion.Identity)
            .Require<Particle2D>();
        particle.Transform.SetParent(Transform);
        // Init reads the velocity, the lifetime and the sway's phase limit, so they must be set
        // before it runs.
        particle.sideOffsetTime = random.Range(_minSideOffsetTime, _maxSideOffsetTime);
        particle.sideOffset = random.Range(_minSideOffset, _maxSideOffset);
        particle.velocity = _particleVelocity;
        particle.lifeTime = _particleLifetime;
        particle.Init(aPrewarmTime);
    }

    public void StartSpawning()
    {
        // With a lifetime of 4 and a rate of 2, i runs from 0 to 7 and the ages from 0 to 3.5
        // seconds, so the oldest has 0.5 left. A rate of 0 releases none.
        for (int i = 0; _prewarm && i < _particleLifetime * _spawnPerSec; i++)
        {
            Spawn(i / _spawnPerSec);
        }

        _isPlaying = true;
    }

    public void StopSpawning() => _isPlaying = false;

    protected override void OnEnable()
    {
        _isPlaying = false;
        _spawnTimer = 0;
        if (_playOnEnable)
        {
            StartSpawning();
        }
    }

    protected override void OnUpdate()
    {
        if (!_isPlaying)
        {
            return;
        }

        _spawnTimer += Time.Delta;
        float interval = 1 / _spawnPerSec;
        if (_spawnTimer > interval)
        {
            // Subtracting carries the excess into the next interval, where a reset to 0 would
            // lower the average rate.
            _spawnTimer -= interval;
            Spawn(0);
        }
    }
}
