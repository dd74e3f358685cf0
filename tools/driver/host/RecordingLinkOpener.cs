namespace Korvane.PelorinRush.Driver;

/// <summary>Applies the desktop's rules to an address, but lists it instead of starting a browser.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string address) =>
        new SystemLinkOpener(command => Opened.Add(command.ArgumentList[0])).Open(address);
}
