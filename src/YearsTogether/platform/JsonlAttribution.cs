namespace YearsTogether;

/// <summary>Attribution events written as one JSON line each to "attribution.jsonl" in the data folder.</summary>
public sealed class JsonlAttribution : JsonlLog, IAttribution
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "attribution.jsonl";

    /// <summary>Appends to the data folder's attribution file; <paramref name="clock"/> gives the UTC time.</summary>
    public JsonlAttribution(DataFolder data, Func<DateTime> clock = null) : base(data.PathOf(FileName), clock) { }

    public void TrackEvent(string token)
    {
        BeginLine().WriteString("token", token);
        EndLine();
    }
}
