using System.Diagnostics;

namespace YearsTogether.Tests.quality;

/// <summary>Starts a program built beside the tests (the game, the save killer) as a child process under dotnet.</summary>
public static class BuiltProgram
{
    /// <summary>The dotnet host running the tests, so the child runs on the same runtime.</summary>
    private static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>A start description for <paramref name="name"/>.dll with <paramref name="args"/>, output redirected.</summary>
    public static ProcessStartInfo StartInfo(string name, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        Assert.True(File.Exists(dll), $"{dll} is not built beside the tests");
        var info = new ProcessStartInfo(Host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        // whatever happens, a child never touches the user's own data folder
        info.Environment["XDG_DATA_HOME"] = Path.GetTempPath();
        info.Environment["DOTNET_NOLOGO"] = "1";
        return info;
    }

    /// <summary>Runs the program to its end (at most <paramref name="timeoutSeconds"/>): exit code, output, errors;
    /// <paramref name="setup"/> may change the start description first (its environment, say).</summary>
    public static (int code, string stdout, string stderr) Run(string name, string[] args, int timeoutSeconds = 60,
        Action<ProcessStartInfo> setup = null)
    {
        var info = StartInfo(name, args);
        setup?.Invoke(info);
        using var p = Process.Start(info);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill();
            Assert.Fail($"{name} {string.Join(' ', args)} did not end within {timeoutSeconds} s");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
