namespace YearsTogether;

/// <summary>Tuning values that can change without a new build; every read names the value to use when there is none.</summary>
public interface IRemoteConfig
{
    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>The number under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    float GetFloat(string key, float defaultValue);

    /// <summary>The switch under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    bool GetBool(string key, bool defaultValue);
}
