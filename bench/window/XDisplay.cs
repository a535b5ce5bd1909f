namespace Bench;

/// <summary>The X display the window sections use: the one in DISPLAY, else an Xvfb of our own started for the run
/// (and stopped with it), else none, with a note saying why.</summary>
public sealed class XDisplay : IDisposable
{
    private Process _xvfb;

    /// <summary>The display's name (":3"), or null when there is none.</summary>
    public string Name { get; private set; }

    /// <summary>Where the display came from, or why there is none.</summary>
    public string Note { get; private set; }

    public static XDisplay Ensure()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return new XDisplay { Name = existing, Note = "the display in DISPLAY" };
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null) return new XDisplay { Note = "skipped: DISPLAY is not set and Xvfb is not installed" };

        // Xvfb picks a free display number itself and writes it to the descriptor given, once it accepts clients
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "2048x2048x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || string.IsNullOrWhiteSpace(line.Result))
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
            return new XDisplay { Note = "skipped: Xvfb did not start within 15 s" };
        }
        return new XDisplay { _xvfb = process, Name = ":" + line.Result.Trim(), Note = "Xvfb started for this run" };
    }

    /// <summary>Sets this display on a child process.</summary>
    public void ApplyTo(ProcessStartInfo start) => start.Environment["DISPLAY"] = Name;

    private static string FindOnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0) continue;
            var candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    public void Dispose()
    {
        if (_xvfb == null) return;
        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
        _xvfb = null;
    }
}
