namespace Bench;

/// <summary>Starts this benchmark again as a child process (for the sections that need a fresh process) and waits
/// for it, passing its progress lines through.</summary>
public static class SelfProcess
{
    /// <summary>Runs the child with <paramref name="arguments"/> on <paramref name="display"/>; returns its exit code
    /// (-1 when it had to be stopped) and the last line it wrote to standard error.</summary>
    public static (int exit, string lastError) Run(List<string> arguments, XDisplay display, TimeSpan limit) =>
        TakingTurns.Run(new[] { new TakingTurns.Child("", Start(Environment.ProcessPath!, arguments, display)) }, limit)[0];

    /// <summary>How to start a benchmark program (this one when <paramref name="program"/> is its own path) with
    /// <paramref name="arguments"/> on <paramref name="display"/>.</summary>
    public static ProcessStartInfo Start(string program, List<string> arguments, XDisplay display)
    {
        var start = new ProcessStartInfo(program);
        // started as "dotnet bench.dll", the child needs the assembly too
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(SelfProcess).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        display?.ApplyTo(start);
        return start;
    }
}
