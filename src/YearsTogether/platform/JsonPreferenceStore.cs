using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Preferences in "prefs.json" in the data folder: a JSON object of integers, rewritten atomically on every set.</summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "prefs.json";

    // the file as read, bad entries included, so that writing a good key never drops what we could not use
    private readonly JsonObject _file;
    private readonly Dictionary<string, int> _values = new();
    private readonly bool _writable;

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>Reads the store from the data folder; a bad file or value is reported and the rest is kept.</summary>
    public JsonPreferenceStore(DataFolder data)
    {
        Path = data.PathOf(FileName);
        _file = JsonFile.Load(Path, useBackup: true, out _writable) ?? new JsonObject();
        foreach (var (key, node) in _file)
        {
            if (!JsonValues.TryInt(node, out int value, out string problem))
            {
                Debug.LogWarning($"{Path}: {LogText.Quote(key)} is {problem}; ignoring it.");
                continue;
            }
            // the file keeps the value as it was until the game sets the key
            var range = PreferenceRanges.Of(key);
            _values[key] = range is null ? value : Math.Clamp(value, range.Min, range.Max);
            if (range != null && _values[key] != value)
                Debug.LogWarning($"{Path}: {LogText.Quote(key)} is {value}, {(value < range.Min ? $"below {range.Min}" : $"above {range.Max}")}; using {_values[key]}.");
        }
        foreach (var (key, bytes) in JsonFile.DropCarriedPastLimit(_file, key => !_values.ContainsKey(key)))
            Debug.LogWarning($"{Path}: {LogText.Quote(key)} holds {JsonFile.ShowSize(bytes)}, more than the preferences can carry; the next save leaves it out.");
    }

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out int value) ? value : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        _file[key] = value;
        if (_writable) JsonFile.Save(Path, _file);
    }
}
