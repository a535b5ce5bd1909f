namespace YearsTogether;

/// <summary>A key-value store of integers that outlives the game: the level number, the highscore.</summary>
public interface IPreferenceStore
{
    /// <summary>The integer stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>; it is kept at once.</summary>
    void SetInt(string key, int value);

    /// <summary>True when an integer is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);
}
