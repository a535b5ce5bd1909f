namespace YearsTogether.Tests;

/// <summary>Base of the store tests: a fresh temporary data folder and a capture of the log lines.</summary>
public abstract class DataFolderTest : IDisposable
{
    protected readonly TempDataFolder _dir = new();
    protected readonly LogCapture _log = new();

    public virtual void Dispose()
    {
        _log.Dispose();
        _dir.Dispose();
    }
}
