using System.Runtime.InteropServices;

namespace Mavo.Desktop.Window;

/// <summary>Turns the system's requests to end the process into a flag, so that the frame and its save finish first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal is let through: a frame that hangs must not make the game impossible to stop.
        context.Cancel = !_received;
        _received = true;
    }
}
