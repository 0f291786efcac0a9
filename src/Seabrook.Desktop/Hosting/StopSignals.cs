using System.Runtime.InteropServices;

namespace Seabrook.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a flag, so that the game can save and leave in good order.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext context)
    {
        // A second signal is let through: it is the way out of a game that hangs.
        context.Cancel = !isRaised;
        isRaised = true;
    }
}
