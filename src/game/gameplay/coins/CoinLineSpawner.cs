namespace Korvane.PelorinRush;

/// <summary>Lays wavy lines of coins under water, from the cruising depth to twice the amplitude above it.</summary>
public sealed class CoinLineSpawner : CoinSetSpawner<CoinLineSpawner.CoinLineSpawnInfo>
{
    private readonly Harmonic[] _harmonics = new Harmonic[2];

    protected override bool ShapeSet()
    {
        MaxCount = Scalar.RoundToInt(Zone.count);
        float slowShare = Zone.amplitude * RandomStream.Play.Range(0.2f, 0.5f);
        _harmonics[0] = RandomHarmonic(slowShare, 0.04f);
        _harmonics[1] = RandomHarmonic(Zone.amplitude - slowShare, 0.08f);
        return true;
    }

    protected override Vector2 PlaceOf(int index)
    {
        float along = index * Tuning.ToWorldUnits(Zone.distanceX);
        float middle = Zone.amplitude - Tuning.Current.targetSwimmingDepth;
        return new Vector2(StartX + along, middle + Harmonic.Sum(_harmonics, along));
    }

    // A faster dolphin gets longer waves, so that it can still follow them.
    private static Harmonic RandomHarmonic(float amplitude, float frequency) => new(
        amplitude,
        frequency * RandomStream.Play.Range(0.9f, 1.1f)
            / MathF.Max(PlayerMovementComponent.Instance.currentAcceleration, 1),
        RandomStream.Play.Range(0, MathF.Tau));

    /// <summary>A zone of lines of <paramref name="count"/> + 1 coins; the amplitude is in world units.</summary>
    public readonly record struct CoinLineSpawnInfo(
        float firstOccurenceX, float intervalX, float count, float amplitude, float distanceX) : ICoinZone;
}
