namespace YearsTogether.Tests;

/// <summary>Remote configuration double: values by key, and the keys in the order they were asked for.</summary>
public sealed class DictionaryRemoteConfig : IRemoteConfig
{
    public readonly Dictionary<string, object> Values = new();
    public readonly List<string> Asked = new();

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);
    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    private T Get<T>(string key, T defaultValue)
    {
        Asked.Add(key);
        return Values.TryGetValue(key, out var v) && v is T t ? t : defaultValue;
    }
}
