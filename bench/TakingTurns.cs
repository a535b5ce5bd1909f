namespace Bench;

/// <summary>Child processes of the benchmark, run to their end with their output passed through; those that ask
/// (started with <c>--turns</c>) take turns on the machine: one plays while the others wait, so a change of the
/// machine's load falls on all of them alike. A child ends its turn every <see cref="FramesPerTurn"/> frames and
/// before each level (<see cref="Hold"/>, <see cref="Yield"/>) and waits there, outside its timed frames, until the
/// turn comes back to it. No turn is given until every child waits for its first, so no child's start-up falls
/// into another's turn.</summary>
public static class TakingTurns
{
    /// <summary>Frames a child plays per turn: the children play the same frames of a level at about the same time
    /// (same phase, same load), a turn lasting a quarter to a few seconds.</summary>
    public const int FramesPerTurn = 60;

    /// <summary>The line a child writes when it ends its turn; it then waits for a line back.</summary>
    public const string TurnOver = "yt-bench: turn over";
    private const string Go = "go";

    /// <summary>Set in a child started with <c>--turns</c>.</summary>
    public static bool Enabled;

    /// <summary>The child's side, after a frame: ends the turn every <see cref="FramesPerTurn"/> frames. True when
    /// it waited (the next frame comes after a pause).</summary>
    public static bool Hold(int frames) => Enabled && frames % FramesPerTurn == 0 && Yield();

    /// <summary>The child's side: ends the turn now and waits until it comes back; false when not taking turns.</summary>
    public static bool Yield()
    {
        if (!Enabled) return false;
        Console.Out.WriteLine(TurnOver);
        Console.Out.Flush();
        // the parent gone, nobody will hand the turn back
        if (Console.In.ReadLine() == null) Environment.Exit(3);
        return true;
    }

    /// <summary>One child to run: <paramref name="Label"/> prefixes its lines.</summary>
    public sealed record Child(string Label, ProcessStartInfo Start);

    /// <summary>The parent's side: runs the children together, passing the turn among those that ask for it, each
    /// child's other output passed through to standard error; waits at most <paramref name="limit"/> in all, then stops
    /// those still running. Returns each child's exit code (-1 when it had to be stopped) and the last line it wrote
    /// to standard error.</summary>
    public static (int exit, string lastError)[] Run(IReadOnlyList<Child> children, TimeSpan limit)
    {
        var processes = new Process[children.Count];
        var last = new string[children.Count];
        var asked = new bool[children.Count];
        var ended = new bool[children.Count];
        var waiting = new List<int>();
        int playing = -1;
        bool begun = false;
        var gate = new object();

        // gives the turn to the child that has waited longest, once every child has asked once or ended
        void Pass()
        {
            if (playing >= 0 || waiting.Count == 0) return;
            for (int c = 0; c < children.Count; c++) if (!asked[c] && !ended[c]) return;
            // the first turn goes to the first child given, whoever was ready first
            if (!begun) waiting.Sort();
            begun = true;
            playing = waiting[0];
            waiting.RemoveAt(0);
            try
            {
                processes[playing].StandardInput.WriteLine(Go);
                processes[playing].StandardInput.Flush();
            }
            catch (IOException) { playing = -1; }
        }

        try
        {
            for (int c = 0; c < children.Count; c++)
            {
                int me = c;
                var start = children[c].Start;
                start.UseShellExecute = false;
                start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
                last[c] = "";
                var process = processes[c] = Process.Start(start)!;
                string label = children[c].Label.Length == 0 ? "  " : $"  [{children[c].Label}] ";
                process.ErrorDataReceived += (_, e) =>
                {
                    if (e.Data == null) return;
                    last[me] = e.Data;
                    Console.Error.WriteLine(label + e.Data);
                };
                process.OutputDataReceived += (_, e) =>
                {
                    lock (gate)
                    {
                        if (e.Data == TurnOver)
                        {
                            asked[me] = true;
                            if (playing == me) playing = -1;
                            waiting.Add(me);
                        }
                        else if (e.Data == null)
                        {
                            ended[me] = true;
                            if (playing == me) playing = -1;
                            waiting.Remove(me);
                        }
                        else Console.Error.WriteLine(label + e.Data);
                        Pass();
                    }
                };
                process.BeginErrorReadLine();
                process.BeginOutputReadLine();
            }

            var results = new (int, string)[children.Count];
            var clock = Stopwatch.StartNew();
            for (int c = 0; c < children.Count; c++)
            {
                var left = limit - clock.Elapsed;
                if (processes[c].WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero))
                {
                    // the output read to its end too
                    processes[c].WaitForExit();
                    results[c] = (processes[c].ExitCode, last[c]);
                }
                else results[c] = (-1, $"stopped after {limit.TotalMinutes} minutes");
            }
            return results;
        }
        finally
        {
            foreach (var p in processes)
            {
                if (p == null) continue;
                if (!p.HasExited) p.Kill(entireProcessTree: true);
                p.Dispose();
            }
        }
    }
}
