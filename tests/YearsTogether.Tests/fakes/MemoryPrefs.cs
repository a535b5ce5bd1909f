namespace YearsTogether.Tests;

/// <summary>Preference store double held in a dictionary the test can read and seed.</summary>
public sealed class MemoryPrefs : IPreferenceStore
{
    public readonly Dictionary<string, int> Values = new();

    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out int v) ? v : defaultValue;
    public void SetInt(string key, int value) => Values[key] = value;
    public bool HasKey(string key) => Values.ContainsKey(key);
}
