namespace YearsTogether;

/// <summary>Whether a screen covers the play: a full-screen ad, or a panel such as the pause panel or the shop. What
/// is covered takes no input: the screen on top swallows taps, and the keys that walk the couple rest.</summary>
public static class PlayCover
{
    /// <summary>True while an ad or a covering panel is up.</summary>
    public static bool Covered => Services.Ads.IsShowing || CoverScreen.AnyShown;
}
