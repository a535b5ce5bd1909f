namespace Bench;

/// <summary>A source tree of the game (the folder with YearsTogether.slnx): this benchmark's own, or another one
/// given with --vs, its projects built with dotnet.</summary>
public static class SourceTree
{
    /// <summary>The game's project in a tree.</summary>
    public const string Game = "src/YearsTogether/YearsTogether.csproj";

    /// <summary>The benchmark's project in a tree.</summary>
    public const string Bench = "bench/bench.csproj";

    /// <summary>The tree that holds <paramref name="folder"/>, or null.</summary>
    public static string Above(string folder)
    {
        while (folder != null && !File.Exists(Path.Combine(folder, "YearsTogether.slnx"))) folder = Path.GetDirectoryName(folder.TrimEnd('/'));
        return folder;
    }

    /// <summary>The tree this benchmark was built from, or null.</summary>
    public static string Own => Above(AppContext.BaseDirectory);

    /// <summary>Runs <c>dotnet VERB</c> on <paramref name="project"/> of the tree at <paramref name="root"/> in
    /// Release; null when it worked, else what went wrong.</summary>
    public static string Dotnet(string root, string project, string verb, params string[] more)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(verb);
        start.ArgumentList.Add(Path.Combine(root, project));
        foreach (var a in new[] { "-c", "Release", "--nologo" }) start.ArgumentList.Add(a);
        foreach (var a in more) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"dotnet {verb} in {root} failed: {output[^Math.Min(output.Length, 300)..]}{errors.Result}";
    }
}
