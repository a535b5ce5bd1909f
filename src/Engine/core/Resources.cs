namespace Engine;

/// <summary>Text loaded from a file under the assets folder.</summary>
public sealed class TextAsset
{
    /// <summary>The resource path it was loaded by.</summary>
    public string Name { get; }

    /// <summary>The file's full path on disk.</summary>
    public string FilePath { get; }

    /// <summary>The file's text.</summary>
    public string Text { get; }

    public TextAsset(string name, string filePath, string text) { this.Name = name; this.FilePath = filePath; this.Text = text; }
}

/// <summary>Resources loaded by path from the assets folder. A path has no extension; loaders registered per type turn
/// a file into an object (the game registers one that turns a level layout into a template object).</summary>
public static class Resources
{
    private static readonly Dictionary<Type, Func<string, object>> Loaders = new();
    private static readonly Dictionary<(Type, string), object> Cache = new();

    /// <summary>The folder resources are read from; by default "assets" beside the program.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Registers how a resource of type <typeparamref name="T"/> is made from its path.</summary>
    public static void RegisterLoader<T>(Func<string, T> loader) where T : class
    {
        Loaders[typeof(T)] = path => loader(path);
        Cache.Clear();
    }

    /// <summary>Loads (once, then cached) the resource at <paramref name="path"/>, or null when there is none.</summary>
    public static T Load<T>(string path) where T : class
    {
        if (Cache.TryGetValue((typeof(T), path), out var hit)) return (T)hit;
        object made;
        if (typeof(T) == typeof(TextAsset)) made = LoadText(path);
        else if (Loaders.TryGetValue(typeof(T), out var loader)) made = loader(path);
        else throw new InvalidOperationException($"no loader for resources of type {typeof(T).Name}");
        if (made != null) Cache[(typeof(T), path)] = made;
        return (T)made;
    }

    /// <summary>Reads a text resource: the first file named path + one of .json, .txt, or the bare path.</summary>
    public static TextAsset LoadText(string path)
    {
        if (path.Contains("..") || Path.IsPathRooted(path)) throw new ArgumentException($"resource path '{path}' leaves the assets folder");
        foreach (var ext in new[] { ".json", ".txt", "" })
        {
            var file = Path.Combine(Root, path + ext);
            if (File.Exists(file)) return new TextAsset(path, file, File.ReadAllText(file));
        }
        return null;
    }

    /// <summary>Forgets cached resources (after the assets folder changed).</summary>
    public static void ClearCache() => Cache.Clear();
}
