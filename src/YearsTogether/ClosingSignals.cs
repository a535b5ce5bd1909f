using System.Runtime.InteropServices;

namespace YearsTogether;

/// <summary>A logout (SIGHUP), a closed terminal or a service stop (SIGTERM) and Ctrl+C (SIGINT) close the game as
/// its own quit does: the loop ends after the frame under way and the normal shutdown saves on the main thread.
/// A second signal, for a game that no longer gets to the end of its frame, ends it at once.</summary>
public sealed class ClosingSignals : IDisposable
{
    private static readonly PosixSignal[] Closing = { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT };

    private readonly List<PosixSignalRegistration> _registrations = new();
    private int _received;

    /// <summary>Starts listening; until disposed the signals ask the game to quit.</summary>
    public static ClosingSignals Listen()
    {
        var signals = new ClosingSignals();
        foreach (var signal in Closing) signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle));
        return signals;
    }

    // runs on a thread of its own: it only asks, the main thread does the rest between frames
    private void Handle(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1) return;
        context.Cancel = true;
        Application.Quit();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
