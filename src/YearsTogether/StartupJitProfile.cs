using System.Runtime;

namespace YearsTogether;

/// <summary>Start-up compiles a few thousand methods on the main thread. The runtime records which ones into a
/// profile, and at the next launch compiles them ahead on other cores while the main thread opens the window and
/// builds the level. The profile lives beside the game when that folder can be written (every launch of that copy
/// shares it), else in the data folder.</summary>
public static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Starts recording (and playing back the last launch's profile) in the first writable folder of the
    /// game's own and <paramref name="dataFolder"/>.</summary>
    public static void Start(string dataFolder)
    {
        var folder = Writable(AppContext.BaseDirectory) ? AppContext.BaseDirectory : dataFolder;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    private static bool Writable(string folder)
    {
        try
        {
            using var _ = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
