using System.Runtime.InteropServices;

namespace Seabrook.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a flag, so that the game can save and leave in good order.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext context)
    {
        // A second signal is let through: it is the way out of a game that hangs.
        context.Cancel = !_isRaised;
        _isRaised = true;
    }
}
