namespace Korvane.Engine.Particles;

/// <summary>A number of particles emitted at once, <paramref name="Time"/> seconds into each cycle.</summary>
public readonly record struct Burst(int MinCount, int MaxCount, float Time = 0)
{
    public Burst(int count)
        : this(count, count)
    {
    }
}
