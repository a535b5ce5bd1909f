namespace YearsTogether;

/// <summary>Attribution events written as one JSON line each to "attribution.jsonl" in the data folder.</summary>
public sealed class JsonlAttribution : JsonlLog, IAttribution
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "attribution.jsonl";

    /// <summary>Appends to the data folder's attribution file; <paramref name="clock"/> gives the UTC time,
    /// <paramref name="rotateBytes"/> the size it is rotated at.</summary>
    public JsonlAttribution(DataFolder data, Func<DateTime> clock = null, long rotateBytes = RotateBytes)
        : base(data.PathOf(FileName), clock, rotateBytes) { }

    public void TrackEvent(string token)
    {
        BeginLine().WriteString("token", token);
        EndLine();
    }
}
