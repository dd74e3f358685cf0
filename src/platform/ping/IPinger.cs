namespace Korvane.Platform;

/// <summary>Finds out whether a machine can be reached, without holding up a frame.</summary>
public interface IPinger
{
    /// <param name="address">A host, with or without a port, or a web address.</param>
    Ping Send(string address);
}
