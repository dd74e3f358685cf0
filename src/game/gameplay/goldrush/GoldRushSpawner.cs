/*
 * Serves ObjectManager's requests for one object at a time, switching between two jobs. During a
 * rush it lays coins column by column, two to a column, along a random wave until
 * GoldRushEndDistance; otherwise it scatters the next shard whenever one is due. GoldRushStarted
 * must run first in each rush, as it draws the wave and sets the starting column.
 */
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>Places the shards, and during a rush two winding rows of coins, which are its own template.</summary>
public sealed class GoldRushSpawner : ScatterSpawner
{
    private const int Rows = 2;
    private const float LowerRowY = -5.5f;
    private const float RowSpacing = 3.5f;
    private const float ColumnSpacing = 3;

    private readonly SceneObject[] _shards = new SceneObject[GoldRushManager.MAX_SHARDS];
    private readonly Harmonic[] _harmonics = new Harmonic[3];
    private float _coinStartPos;
    private float _nextCoinX;
    private int _rowPos;

    /// <summary>Metres between shards.</summary>
    [JsonPropertyName("shardInterval")]
    public required float ShardInterval { get; init; }

    private static GoldRushManager Rush => GoldRushManager.Instance;

    public override void Init(bool attachEvents)
    {
        base.Init(attachEvents: false);
        for (int i = 0; i < _shards.Length; i++)
        {
            _shards[i] = ObjectTemplate.Load($"GoldRush{i + 1}");
        }

        LastObstacleX = 0;
    }

    public override void GoldRushStarted()
    {
        LastObstacleX += Tuning.ToWorldUnits(Rush.goldRushDistance);
        var random = RandomStream.Play;
        for (int i = 0; i < _harmonics.Length; i++)
        {
            float amplitude = random.Range(0.5f, 1f);
            // Dividing by the amplitude gives tall waves a low frequency: at acceleration 1 a draw
            // of 0.02 becomes 0.04 for amplitude 0.5 but stays 0.02 for 1.
            float frequency = random.Range(0.02f, 0.04f)
                / (amplitude * PlayerMovementComponent.Instance.currentAcceleration);
            _harmonics[i] = new Harmonic(amplitude, frequency, random.Range(0f, 50f) * MathF.PI);
        }

        _coinStartPos = _nextCoinX = DolphinX + ViewRange + 4;
        _rowPos = 0;
    }

    public override SceneObject? SpawnObject(float maxDistanceX)
    {
        if (Rush.IsGoldRush && _nextCoinX < Rush.GoldRushEndDistance)
        {
            return maxDistanceX < _nextCoinX ? null : PlaceRushCoin();
        }

        if (!IsDue(ShardInterval, maxDistanceX))
        {
            return null;
        }

        // The last coin may be placed while the rush still runs; a shard due then is put off by
        // one interval.
        if (Rush.IsGoldRush)
        {
            LastObstacleX += Tuning.ToWorldUnits(ShardInterval);
            return null;
        }

        // CurrentShard stays at 3 from the third pickup until the rush starts, and 3 % 3 falls
        // back to the first template.
        return Scatter(_shards[Rush.CurrentShard % _shards.Length], ShardInterval, ShardInterval);
    }

    internal override void Validate(ContentCheck check) => check.Positive("shardInterval", ShardInterval);

    private SceneObject PlaceRushCoin()
    {
        // Both coins of a column share the wave's value, so the rows, based at -5.5 and -2, stay
        // 3.5 apart.
        float y = LowerRowY + _rowPos * RowSpacing + Harmonic.Sum(_harmonics, _nextCoinX - _coinStartPos);
        var coin = ObjectTemplate.Place(Template, new Vector3(_nextCoinX, y, 0));
        if (++_rowPos == Rows)
        {
            _rowPos = 0;
            _nextCoinX += ColumnSpacing;
        }

        return coin;
    }
}
