namespace Korvane.Common;

/// <summary>A rule for choosing between a preference's local value and the cloud's.</summary>
public interface IMerger
{
    float MergeFloat(float local, float remote, int localVersion, int remoteVersion);

    string MergeString(string local, string remote, int localVersion, int remoteVersion);

    int MergeInt(int local, int remote, int localVersion, int remoteVersion);
}
