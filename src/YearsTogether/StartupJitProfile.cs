using System.Runtime;

namespace YearsTogether;

/// <summary>Start-up compiles a few thousand methods on the main thread. The runtime records which ones into a
/// profile in the data folder, and at the next launch compiles them ahead on other cores while the main thread opens
/// the window and builds the level. The game writes nothing outside its data folder, so an installed copy stays as
/// the package left it.</summary>
public static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Starts recording (and playing back the last launch's profile) in <paramref name="dataFolder"/>.</summary>
    public static void Start(string dataFolder)
    {
        // the runtime writes the profile through whatever sits at its name: only a file of our own, or none yet
        var kind = FileKind.Of(Path.Combine(dataFolder, FileName), followLinks: false).kind;
        if (kind is not (FileKind.Kind.Missing or FileKind.Kind.Regular)) return;
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
