namespace Korvane.Common;

/// <summary>A configuration that a download may overwrite.</summary>
public abstract class RemoteGameConfig
{
    public abstract RemoteGameConfig GetInstanceToSerialize();
}
