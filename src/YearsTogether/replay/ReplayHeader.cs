using System.Text.Json.Serialization;

namespace YearsTogether;

/// <summary>What a replay says about its run besides the input: the game that made it, the options and files the run
/// started from, and, once the game exited, how it ended.</summary>
public sealed class ReplayHeader
{
    /// <summary>The layout of the replay file this game writes and reads.</summary>
    public const int CurrentFormat = 1;

    /// <summary>The longest replay played: the most frames a run can be asked for.</summary>
    public const int MaxFrames = 10_000_000;

    [JsonRequired, JsonPropertyName("format")] public int Format { get; set; }

    /// <summary>The game version that recorded it; play is only the same in the same version.</summary>
    [JsonRequired, JsonPropertyName("game")] public string Game { get; set; }

    /// <summary>The command-line options that change play, the seed always among them.</summary>
    [JsonRequired, JsonPropertyName("options")] public string[] Options { get; set; }

    /// <summary>True when it was played in a window (frame times then vary from frame to frame).</summary>
    [JsonRequired, JsonPropertyName("window")] public bool Window { get; set; }

    /// <summary>The data folder's files the run started from, by name, as base64; a file not there is not listed.</summary>
    [JsonRequired, JsonPropertyName("files")] public Dictionary<string, string> Files { get; set; }

    /// <summary>Frames the input holds.</summary>
    [JsonRequired, JsonPropertyName("frames")] public int Frames { get; set; }

    /// <summary>How the run ended, written as the game exited; absent in a replay of a run that stopped some other way.</summary>
    [JsonPropertyName("ending")] public ReplayEnding Ending { get; set; }
}

/// <summary>The end of a recorded run: the summary line it printed and the SHA-256 of each file it left.</summary>
public sealed class ReplayEnding
{
    [JsonRequired, JsonPropertyName("summary")] public string Summary { get; set; }

    [JsonRequired, JsonPropertyName("files")] public Dictionary<string, string> Files { get; set; }
}

/// <summary>Source-generated reader of replay headers: exact names, exact types, nothing unknown.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Disallow,
    UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ReplayHeader))]
internal partial class ReplayJsonContext : JsonSerializerContext
{
}
