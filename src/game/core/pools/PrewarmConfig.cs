namespace Korvane.Common;

/// <summary>The pools to fill while the game loads, in order.</summary>
public sealed class PrewarmConfig
{
    public List<ObjectPoolManager.Prewarm> list = [];
}
