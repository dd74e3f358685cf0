using System.Runtime.InteropServices;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Turns Ctrl+C and its kin into a request, so that the game ends between frames and saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _wasReceived = true));

    public bool WasReceived => _wasReceived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
