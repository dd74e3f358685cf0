namespace Korvane.Common;

/// <summary>The newer value wins; of two as new, the local one.</summary>
public class DefaultMerger : IMerger
{
    public virtual float MergeFloat(float local, float remote, int localVersion, int remoteVersion) =>
        localVersion < remoteVersion ? remote : local;

    public string MergeString(string local, string remote, int localVersion, int remoteVersion) =>
        localVersion < remoteVersion ? remote : local;

    public virtual int MergeInt(int local, int remote, int localVersion, int remoteVersion) =>
        localVersion < remoteVersion ? remote : local;
}
