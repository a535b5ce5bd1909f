namespace YearsTogether;

/// <summary>The fonts the game ships in its assets (with their licence beside them), so text looks the same on
/// every machine and needs no system font.</summary>
public static class GameFonts
{
    /// <summary>Quicksand Bold: rounded, friendly and readable small; SIL Open Font License.</summary>
    public static string Display => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Quicksand-Bold.ttf");
}
