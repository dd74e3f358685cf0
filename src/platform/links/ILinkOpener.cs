namespace Korvane.Platform;

/// <summary>Hands an address to whatever the system opens it with.</summary>
public interface ILinkOpener
{
    /// <summary>False when the address was refused or nothing could open it.</summary>
    bool Open(string address);
}
