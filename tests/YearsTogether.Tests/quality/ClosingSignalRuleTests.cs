using System.Runtime.InteropServices;

namespace YearsTogether.Tests.quality;

/// <summary>The closing signals' rule in this process: the first asks the game to quit and keeps the process alive
/// for its own shutdown; a later one is left to end it at once.</summary>
public class ClosingSignalRuleTests : IDisposable
{
    public ClosingSignalRuleTests() => Frame.ResetAll();

    public void Dispose() => Frame.ResetAll();

    [Fact]
    public void The_first_closing_signal_asks_the_game_to_quit_and_a_second_ends_it_at_once()
    {
        var first = new PosixSignalContext(PosixSignal.SIGTERM);
        ClosingSignals.Handle(first);
        Assert.True(first.Cancel, "the first signal ended the process before the game could save");
        Assert.True(Application.QuitRequested);

        var second = new PosixSignalContext(PosixSignal.SIGINT);
        ClosingSignals.Handle(second);
        Assert.False(second.Cancel, "a second signal was held back from a game that no longer closes");
    }
}
