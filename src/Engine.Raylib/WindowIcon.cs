namespace Engine.Raylib;

/// <summary>The picture the desktop shows for the window (title bar, task bar, window switcher), read from a PNG that
/// ships with the game. Without a usable file the window keeps the desktop's default picture and the game goes on.</summary>
internal static class WindowIcon
{
    /// <summary>Reads <paramref name="file"/> as an 8-bit RGBA image (the form the window takes), or logs one
    /// warning and gives null when it is missing or is not a picture. The caller unloads the image.</summary>
    public static RlImage? Load(string file)
    {
        if (!File.Exists(file))
        {
            Debug.LogWarning($"the window icon '{file}' is missing; the window keeps the desktop's own icon");
            return null;
        }
        var image = LoadImage(file);
        if (!IsImageValid(image))
        {
            Debug.LogWarning($"the window icon '{file}' could not be read as a picture; the window keeps the desktop's own icon");
            return null;
        }
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }

    /// <summary>Gives the open window the icon in <paramref name="file"/>.</summary>
    public static void Apply(string file)
    {
        if (Load(file) is not RlImage image) return;
        SetWindowIcon(image);
        UnloadImage(image);
    }
}
