namespace Korvane.PelorinRush;

/// <summary>
/// Scales the bursts of the particle systems on and below its object, always from their first counts.
/// </summary>
public sealed class ParticleScalledBurst : Component
{
    private (ParticleSystem System, Burst[] Bursts)[] _originals = [];

    public void ScaleBurst(float scale)
    {
        foreach ((ParticleSystem system, Burst[] bursts) in _originals)
        {
            for (int i = 0; i < bursts.Length; i++)
            {
                system.Bursts[i] = new Burst((int)(bursts[i].MinCount * scale), (int)(bursts[i].MaxCount * scale));
            }
        }
    }

    protected override void OnCreate()
    {
        _originals = [.. GetAllInChildren<ParticleSystem>().Select(system => (system, system.Bursts))];
        foreach ((ParticleSystem system, Burst[] bursts) in _originals)
        {
            system.Bursts = [.. bursts];
        }
    }
}
