using System.Globalization;
using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Tuning values from "remote-config.json" in the data folder, a flat JSON object, when it is there; a missing
/// file or key gives the default, and a bad value gives the default with a warning.</summary>
public sealed class FileRemoteConfig : IRemoteConfig
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "remote-config.json";

    private readonly JsonObject _values;

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>Reads the file once, if present.</summary>
    public FileRemoteConfig(DataFolder data)
    {
        Path = data.PathOf(FileName);
        // hand-written, so there is no backup to fall back on
        _values = JsonFile.Load(Path, useBackup: false, out _);
    }

    public int GetInt(string key, int defaultValue) => Get<int>(key, defaultValue, JsonValues.TryInt);

    public float GetFloat(string key, float defaultValue) => Get<float>(key, defaultValue, JsonValues.TryFloat);

    public bool GetBool(string key, bool defaultValue) => Get<bool>(key, defaultValue, JsonValues.TryBool);

    private T Get<T>(string key, T defaultValue, JsonValues.Reader<T> read)
    {
        if (_values is null || !_values.TryGetPropertyValue(key, out var node)) return defaultValue;
        if (read(node, out T value, out string problem)) return value;
        var shown = defaultValue is bool b ? (b ? "true" : "false") : Convert.ToString(defaultValue, CultureInfo.InvariantCulture);
        Debug.LogWarning($"{Path}: \"{key}\" is {problem}; using the default {shown}.");
        return defaultValue;
    }
}
