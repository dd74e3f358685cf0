namespace Korvane.Common;

/// <summary>The larger number wins, and the newer text.</summary>
public sealed class MaxMerger : DefaultMerger
{
    public override float MergeFloat(float local, float remote, int localVersion, int remoteVersion) =>
        MathF.Max(local, remote);

    public override int MergeInt(int local, int remote, int localVersion, int remoteVersion) => Math.Max(local, remote);
}
