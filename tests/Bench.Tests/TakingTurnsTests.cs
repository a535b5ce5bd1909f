using System.Diagnostics;
using Bench;

namespace Bench.Tests;

public class TakingTurnsTests
{
    // a child that asks for three turns and notes in the shared log when each starts and ends; it also writes other
    // lines, as Raylib does
    private static TakingTurns.Child Child(string name, string log) => new(name, new ProcessStartInfo("bash")
    {
        ArgumentList =
        {
            "-c",
            $"for i in 1 2 3; do echo '{TakingTurns.TurnOver}'; read -r go || exit 3; echo '{name} start' >> '{log}'; echo 'INFO: {name} draws'; " +
            $"sleep 0.05; echo '{name} end' >> '{log}'; done; echo '{name} done' >&2",
        },
    });

    [Fact]
    public void Children_play_one_at_a_time_in_turn_the_first_given_first()
    {
        var log = Path.Combine(Path.GetTempPath(), $"bench-turns-{Guid.NewGuid():N}.log");
        try
        {
            var ended = TakingTurns.Run(new[] { Child("a", log), Child("b", log) }, TimeSpan.FromSeconds(30));

            Assert.Equal(new[] { (0, "a done"), (0, "b done") }, ended);
            var expected = new List<string>();
            for (int turn = 0; turn < 3; turn++)
            foreach (var name in new[] { "a", "b" })
            {
                expected.Add(name + " start");
                expected.Add(name + " end");
            }
            Assert.Equal(expected, File.ReadAllLines(log));
        }
        finally { File.Delete(log); }
    }
}
