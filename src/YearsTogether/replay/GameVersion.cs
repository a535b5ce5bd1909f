using System.Reflection;

namespace YearsTogether;

/// <summary>The game's version, from the project file.</summary>
public static class GameVersion
{
    /// <summary>The version number, without the build's source revision.</summary>
    public static readonly string Current = Read();

    private static string Read()
    {
        var version = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
        int plus = version.IndexOf('+');
        return plus < 0 ? version : version[..plus];
    }
}
