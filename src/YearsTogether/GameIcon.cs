namespace YearsTogether;

/// <summary>The game's icon (the couple before a heart), the same picture the desktop package installs.</summary>
public static class GameIcon
{
    /// <summary>The 128-pixel icon the window shows.</summary>
    public static string Window => Path.Combine(AppContext.BaseDirectory, "assets", "icons", "years-together-128.png");
}
