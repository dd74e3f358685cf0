namespace Korvane.PelorinRush;

/// <summary>Four superposed waves, one in each component: along x, along z, and on two diagonals.</summary>
public readonly record struct Waves(Vector4 Speed, Vector4 Strength, Vector4 Length)
{
    private static readonly Vector4 AlongX = new(1, 0, 2, 1);
    private static readonly Vector4 AlongZ = new(0, 1, 1, 2);

    /// <summary>The waves that the sea's surface is drawn with.</summary>
    public static Waves Sea => new(WaterManager.wavesSpeed, WaterManager.wavesStrength, WaterManager.wavesLength);

    public float HeightAt(float x, float z, float waveTime) =>
        0.25f * Vector4.Dot(Strength, Vector4.Sin(PhaseAt(x, z, waveTime)));

    /// <summary>The slope along x of the first wave alone.</summary>
    public float SlopeAt(float x, float z, float waveTime) =>
        0.25f * Strength.X * MathF.Cos(PhaseAt(x, z, waveTime).X) * Length.X;

    private Vector4 PhaseAt(float x, float z, float waveTime) => (x * AlongX + z * AlongZ) * Length + waveTime * Speed;
}
