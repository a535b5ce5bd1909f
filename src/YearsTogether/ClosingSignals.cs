using System.Runtime.InteropServices;

namespace YearsTogether;

/// <summary>A logout (SIGHUP), a closed terminal or a service stop (SIGTERM) and Ctrl+C (SIGINT) close the game as
/// its own quit does: the loop ends after the frame under way and the normal shutdown saves on the main thread.
/// A second signal, for a game that no longer gets to the end of its frame, ends it at once.</summary>
public static class ClosingSignals
{
    private static readonly PosixSignal[] Closing = { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT };

    // held for the life of the process: a signal that comes while the game is already closing changes nothing
    private static readonly List<PosixSignalRegistration> Registrations = new();
    private static int _received;

    /// <summary>From now on the closing signals ask the game to quit.</summary>
    public static void Listen()
    {
        if (Registrations.Count > 0) return;
        foreach (var signal in Closing) Registrations.Add(PosixSignalRegistration.Create(signal, Handle));
    }

    // runs on a thread of its own: it only asks, the main thread does the rest between frames
    internal static void Handle(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) > 1) return;
        context.Cancel = true;
        Application.Quit();
    }
}
