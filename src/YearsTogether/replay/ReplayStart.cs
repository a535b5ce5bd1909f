namespace YearsTogether;

/// <summary>What a run starts from besides its input: the options that change play and the data folder's files (the
/// preferences with the settings, the save, the remote tuning, and their backups), kept in the replay and put back
/// before a replay's first frame.</summary>
public static class ReplayStart
{
    /// <summary>The options that change play, each with whether a value follows: a replay keeps these and only these.</summary>
    private static readonly (string name, bool hasValue)[] PlayOptions =
    {
        ("--level", true), ("--seed", true), ("--ads", true), ("--window", true),
        ("--autoplay", false), ("--levels", true), ("--bot", true), ("--dev", false),
    };

    /// <summary>The data folder's files a run starts from.</summary>
    public static readonly string[] Files =
    {
        JsonPreferenceStore.FileName, AtomicFile.BackupPath(JsonPreferenceStore.FileName),
        JsonSaveGameStore.FileName, AtomicFile.BackupPath(JsonSaveGameStore.FileName),
        FileRemoteConfig.FileName, AtomicFile.BackupPath(FileRemoteConfig.FileName),
    };

    /// <summary>The files a run leaves that a replay must leave the same.</summary>
    public static readonly string[] Outcome = { JsonPreferenceStore.FileName, JsonSaveGameStore.FileName };

    /// <summary>The largest starting file kept; real ones take a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The play options among <paramref name="args"/>, with <paramref name="seed"/> as the seed.</summary>
    public static string[] PlayOptionsOf(string[] args, int seed)
    {
        var kept = new List<string> { "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        for (int i = 0; i < args.Length; i++)
        {
            int row = Array.FindIndex(PlayOptions, o => o.name == args[i]);
            if (row < 0 || args[i] == "--seed") { i += GameOptions.TakesValue(args[i]) ? 1 : 0; continue; }
            kept.Add(args[i]);
            if (PlayOptions[row].hasValue) kept.Add(args[++i]);
        }
        return kept.ToArray();
    }

    /// <summary>The options of the recorded run, checked as the command line is; a replay may hold no others.</summary>
    public static GameOptions RecordedOptions(ReplayHeader header)
    {
        var args = header.Options;
        for (int i = 0; i < args.Length; i++)
        {
            int row = Array.FindIndex(PlayOptions, o => o.name == args[i]);
            if (row < 0) throw new ReplayRefusedException($"its options hold {LogText.Quote(args[i])}, which is not one that changes play");
            if (PlayOptions[row].hasValue) i++;
        }
        try { return GameOptions.Parse(args); }
        catch (GameOptions.UsageException e) { throw new ReplayRefusedException($"its options cannot be used: {e.Message}"); }
    }

    /// <summary>Checks the options and the starting files of a replay's header.</summary>
    public static void Check(ReplayHeader header)
    {
        if (Array.IndexOf(header.Options, null) >= 0) throw new ReplayRefusedException("its options hold an empty entry");
        RecordedOptions(header);
        foreach (var (name, content) in header.Files)
        {
            if (Array.IndexOf(Files, name) < 0) throw new ReplayRefusedException($"it holds a file {LogText.Quote(name)} that is not one the game starts from");
            Decode(name, content);
        }
    }

    /// <summary>The starting files in <paramref name="data"/>, as a replay keeps them; a file too big to keep is said.</summary>
    public static Dictionary<string, string> Snapshot(DataFolder data)
    {
        var files = new Dictionary<string, string>();
        foreach (var name in Files)
        {
            var path = data.PathOf(name);
            var (kind, size) = FileKind.Of(path);
            if (kind == FileKind.Kind.Missing) continue;
            if (kind != FileKind.Kind.Regular || size > MaxFileBytes)
            {
                Debug.LogWarning($"replay: {path} is not a regular file of at most {MaxFileBytes >> 20} MB; the replay starts without it");
                continue;
            }
            try { files[name] = Convert.ToBase64String(File.ReadAllBytes(path)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"replay: {path} cannot be read ({e.Message}); the replay starts without it");
            }
        }
        return files;
    }

    /// <summary>Puts the starting files into <paramref name="data"/>, which must hold nothing of the game's yet: a
    /// replay never plays over someone's progress.</summary>
    public static void Restore(ReplayHeader header, DataFolder data)
    {
        if (Directory.EnumerateFileSystemEntries(data.Path).Any())
            throw new ReplayRefusedException($"the data folder {data.Path} is not empty; a replay plays in a new or empty folder");
        try
        {
            foreach (var (name, content) in header.Files) File.WriteAllBytes(data.PathOf(name), Decode(name, content));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayRefusedException($"its files cannot be put in {data.Path}: {e.Message}");
        }
    }

    /// <summary>The SHA-256 of each outcome file in <paramref name="data"/>, "" for one not there.</summary>
    public static Dictionary<string, string> Fingerprint(DataFolder data)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var name in Outcome)
        {
            var path = data.PathOf(name);
            hashes[name] = File.Exists(path) ? Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path))) : "";
        }
        return hashes;
    }

    private static byte[] Decode(string name, string content)
    {
        if (content == null || content.Length > (MaxFileBytes + 2) / 3 * 4)
            throw new ReplayRefusedException($"its file {name} is missing or more than {MaxFileBytes >> 20} MB");
        try { return Convert.FromBase64String(content); }
        catch (FormatException) { throw new ReplayRefusedException($"its file {name} is not base64"); }
    }
}
