namespace YearsTogether;

/// <summary>The hit feedback's parts: the pool of rising numbers in the world, and on a canvas of its own over the
/// play interface the level banner and the flash.</summary>
public static class FeedbackHud
{
    /// <summary>Drawn over the play interface, under the win and lose screens.</summary>
    public const int CanvasOrder = 10;

    public static RunFeedback Build()
    {
        var feedback = new GameObject("RunFeedback").AddComponent<RunFeedback>();
        feedback.numbers = new GameObject("FloatingNumbers").AddComponent<FloatingNumbers>();
        feedback.gameObject.AddComponent<WorldLabelFade>();
        feedback.gameObject.AddComponent<TitleOcclusion>();

        var canvas = UiBuild.Canvas("FeedbackCanvas", CanvasOrder).transform;
        var flash = UiBuild.Image(canvas, "Flash", "white", Color.white.WithAlpha(0f), UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(flash.gameObject);
        flash.raycastTarget = false;
        flash.enabled = false;
        feedback.flash = flash.gameObject.AddComponent<ScreenFlash>();
        feedback.flash.image = flash;

        // under the relationship and fever bars, so "LEVEL UP" never lies over the fever bar's label
        var bannerNode = UiBuild.Node(canvas, "LevelBanner", UiBuild.Top, new Vector2(0, -690), new Vector2(1000, 330));
        var banner = bannerNode.AddComponent<LevelBanner>();
        banner.group = bannerNode.AddComponent<CanvasGroup>();
        banner.group.blocksRaycasts = false;
        banner.caption = UiBuild.Label(bannerNode.transform, "Caption", "", 64, Palette.Sun, UiBuild.Top, new Vector2(0, -45), new Vector2(1000, 90), outline: 5f);
        banner.title = UiBuild.Label(bannerNode.transform, "Title", "", 138, Color.white, UiBuild.Bottom, new Vector2(0, 95), new Vector2(1060, 180), outline: 9f);
        feedback.banner = banner;
        return feedback;
    }
}
