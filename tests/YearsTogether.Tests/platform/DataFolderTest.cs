namespace YearsTogether.Tests;

/// <summary>Base of the store tests: a fresh temporary data folder and a capture of the log lines.</summary>
public abstract class DataFolderTest : IDisposable
{
    protected readonly TempDataFolder Dir = new();
    protected readonly LogCapture Log = new();

    public virtual void Dispose()
    {
        Log.Dispose();
        Dir.Dispose();
    }
}
