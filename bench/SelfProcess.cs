namespace Bench;

/// <summary>Starts this benchmark again as a child process (for the sections that need a fresh process) and waits
/// for it, passing its progress lines through.</summary>
public static class SelfProcess
{
    /// <summary>Runs the child with <paramref name="arguments"/> on <paramref name="display"/>; returns its exit code
    /// (-1 when it had to be stopped) and the last line it wrote to standard error.</summary>
    public static (int exit, string lastError) Run(List<string> arguments, XDisplay display, TimeSpan limit)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // started as "dotnet bench.dll", the child needs the assembly too
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(SelfProcess).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        display?.ApplyTo(start);
        string last = "";
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            last = e.Data;
            Console.Error.WriteLine("  " + e.Data);
        };
        process.OutputDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine("  " + e.Data); };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            return (-1, $"stopped after {limit.TotalMinutes} minutes");
        }
        process.WaitForExit();
        return (process.ExitCode, last);
    }
}
