namespace YearsTogether;

/// <summary>The folder the game keeps its files in: preferences, the save, analytics, the log.</summary>
public sealed class DataFolder
{
    /// <summary>Name of the game's folder under the user's data home.</summary>
    public const string AppFolderName = "years-together";

    /// <summary>The folder's full path; it exists once the object is made.</summary>
    public string Path { get; }

    /// <summary>Uses <paramref name="folder"/> (made absolute), creating it if needed.</summary>
    public DataFolder(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder)) throw new ArgumentException("the data folder path is empty");
        Path = System.IO.Path.GetFullPath(folder);
        try { Directory.CreateDirectory(Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new IOException($"cannot create the data folder {Path}: {e.Message}", e);
        }
    }

    /// <summary>The folder given on the command line, or else the default one.</summary>
    public static DataFolder Resolve(string explicitFolder) => new(explicitFolder ?? DefaultPath());

    /// <summary>$XDG_DATA_HOME/years-together, or ~/.local/share/years-together when that is unset or relative.</summary>
    public static string DefaultPath()
    {
        // the XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathFullyQualified(xdg)) return System.IO.Path.Combine(xdg, AppFolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) throw new IOException("no home folder to keep the game's data in; pass --data-dir DIR");
        return System.IO.Path.Combine(home, ".local", "share", AppFolderName);
    }

    /// <summary>The full path of a file directly inside the folder; <paramref name="fileName"/> must be a bare name.</summary>
    public string PathOf(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName != System.IO.Path.GetFileName(fileName) || fileName == "." || fileName == "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name");
        return System.IO.Path.Combine(Path, fileName);
    }

    public override string ToString() => Path;
}
