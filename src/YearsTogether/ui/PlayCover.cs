namespace YearsTogether;

/// <summary>Whether a screen covers the play: a full-screen ad, or the pause panel. What is covered takes no input:
/// the screen on top swallows taps, and the keys that walk the couple rest.</summary>
public static class PlayCover
{
    /// <summary>True while an ad or the pause panel is up.</summary>
    public static bool covered => Services.ads.isShowing || (PauseMenu.instance.Alive() && PauseMenu.instance.isPaused);
}
