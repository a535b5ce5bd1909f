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
        feedback.Numbers = new GameObject("FloatingNumbers").AddComponent<FloatingNumbers>();
        feedback.GameObject.AddComponent<WorldLabelFade>();
        feedback.GameObject.AddComponent<TitleOcclusion>();

        var canvas = UiBuild.Canvas("FeedbackCanvas", CanvasOrder).Transform;
        var flash = UiBuild.Image(canvas, "Flash", "white", Color.White.WithAlpha(0f), UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(flash.GameObject);
        flash.RaycastTarget = false;
        flash.Enabled = false;
        feedback.Flash = flash.GameObject.AddComponent<ScreenFlash>();
        feedback.Flash.Image = flash;

        // under the relationship and fever bars, so "LEVEL UP" never lies over the fever bar's label
        var bannerNode = UiBuild.Node(canvas, "LevelBanner", UiBuild.Top, new Vector2(0, -690), new Vector2(1000, 330));
        var banner = bannerNode.AddComponent<LevelBanner>();
        banner.Group = bannerNode.AddComponent<CanvasGroup>();
        banner.Group.BlocksRaycasts = false;
        banner.Caption = UiBuild.Label(bannerNode.Transform, "Caption", "", 64, Palette.Sun, UiBuild.Top, new Vector2(0, -45), new Vector2(1000, 90), outline: 5f);
        banner.Title = UiBuild.Label(bannerNode.Transform, "Title", "", 138, Color.White, UiBuild.Bottom, new Vector2(0, 95), new Vector2(1060, 180), outline: 9f);
        feedback.Banner = banner;
        return feedback;
    }
}
