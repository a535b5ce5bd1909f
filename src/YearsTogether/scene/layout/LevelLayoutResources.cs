namespace YearsTogether;

/// <summary>Serves level layouts as resources: "LevelData/Level" + number loads the JSON file beside the game and
/// returns the level's template object.</summary>
public static class LevelLayoutResources
{
    /// <summary>Resource folder of the layouts.</summary>
    public const string Folder = "LevelData/";

    /// <summary>Registers the loader with <see cref="Resources"/>.</summary>
    public static void Register() => Resources.RegisterLoader(Load);

    /// <summary>The template of the layout at a resource path, or null when the path is not a layout or there is no
    /// such file. A file that is there but broken throws a <see cref="LayoutException"/>.</summary>
    public static GameObject Load(string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal)) return null;
        var file = Path.Combine(Resources.Root, path + ".json");
        if (FileKind.Of(file).kind == FileKind.Kind.Missing) return null;
        return LevelLayoutInstantiator.BuildTemplate(LevelLayoutLoader.RequirePlayable(LevelLayoutLoader.Load(file)));
    }
}
