namespace Korvane;

/// <summary>Which end of the companion link a device is.</summary>
public enum NetworkRole
{
    Client,
    Server,
}
