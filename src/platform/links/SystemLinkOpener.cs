using System.ComponentModel;
using System.Diagnostics;

namespace Korvane.Platform;

/// <summary>Opens web and store addresses only: a file or a custom scheme could start any program.</summary>
public sealed class SystemLinkOpener(Action<ProcessStartInfo>? start = null) : ILinkOpener
{
    private static string Handler =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            || uri.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"Refused to open {address}");
            return false;
        }

        try
        {
            (start ?? StartProcess)(new ProcessStartInfo(Handler, [Escaped(uri)]) { UseShellExecute = false });
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing could open {address}: {exception.Message}");
            return false;
        }
    }

    // A store address has no path, not even the slash that a web address would be given.
    private static string Escaped(Uri uri) => uri is { Scheme: "market", AbsolutePath: "/" }
        ? uri.GetLeftPart(UriPartial.Authority) + uri.Query
        : uri.AbsoluteUri;

    private static void StartProcess(ProcessStartInfo command) => Process.Start(command)?.Dispose();
}
