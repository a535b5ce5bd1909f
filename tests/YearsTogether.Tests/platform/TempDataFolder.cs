namespace YearsTogether.Tests;

/// <summary>A data folder in a fresh temporary directory, deleted afterwards.</summary>
public sealed class TempDataFolder : IDisposable
{
    public readonly DataFolder Data;

    public TempDataFolder()
    {
        Data = new DataFolder(Path.Combine(Path.GetTempPath(), "yt-platform-test-" + Guid.NewGuid().ToString("N")));
    }

    public string PathOf(string name) => Data.PathOf(name);

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The names of the files in the folder, sorted.</summary>
    public List<string> Files => Directory.GetFiles(Data.Path).Select(Path.GetFileName).Order().ToList();

    public void Dispose()
    {
        try { Directory.Delete(Data.Path, recursive: true); }
        catch (IOException) { }
    }
}
