namespace YearsTogether.Tests.frame;

/// <summary>Windows of other shapes than the 9:16 canvas: the interface reaches to the window's edges.</summary>
public class WindowShapeTests : GameTest
{
    private static Rect OnScreen(GameObject go)
    {
        var r = ((RectTransform)go.Transform).GetCanvasRect();
        var min = UiSpace.CanvasToScreen(r.Min);
        var max = UiSpace.CanvasToScreen(r.Max);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static void AssertCoversScreen(GameObject go)
    {
        var r = OnScreen(go);
        Assert.True(r.X <= 0.5f && r.Y <= 0.5f && r.Max.X >= Screen.Width - 0.5f && r.Max.Y >= Screen.Height - 0.5f,
            $"{go.Name} covers {r.Min}..{r.Max} of a {Screen.Width}×{Screen.Height} window");
    }

    private static bool OffScreen(GameObject go)
    {
        var r = OnScreen(go);
        return r.Max.X <= 0f || r.X >= Screen.Width || r.Max.Y <= 0f || r.Y >= Screen.Height;
    }

    [Theory]
    [InlineData(1000, 700)]
    [InlineData(420, 1000)]
    [InlineData(1920, 1080)]
    public void Overlays_cover_the_window_the_banner_sits_at_its_bottom_and_slid_off_buttons_stay_out_of_sight(int w, int h)
    {
        Input.ScreenSize = new Vector2(540, 960);
        BootAt(2);
        LocalAdBanner.Create();
        Frame.RunSeconds(0.6f);
        Tap(OpenGroundOf(Input.ScreenSize));
        Frame.RunSeconds(0.5f);
        // the window is resized, or goes full screen, during the run
        Input.ScreenSize = new Vector2(w, h);
        Frame.Tick(1 / 60f);

        foreach (var name in SlidAway)
            Assert.True(OffScreen(GameObject.Find(name)), $"{name} shows at {OnScreen(GameObject.Find(name)).Min}");
        var banner = OnScreen(GameObject.Find("Banner"));
        Assert.True(MathF.Abs(banner.Y) < 0.5f && MathF.Abs(banner.X) < 0.5f && MathF.Abs(banner.Max.X - w) < 0.5f,
            $"the banner spans {banner.Min}..{banner.Max}");

        PauseMenu.Instance.Pause();
        Frame.Tick(1 / 60f);
        AssertCoversScreen(PauseMenu.Instance.Panel);
        PauseMenu.Instance.Resume();

        var ad = LocalAdOverlay.Create();
        ad.Play("Advertisement", "", 5f, closableEarly: false, closesAtEnd: true, _ => { });
        Frame.Tick(1 / 60f);
        AssertCoversScreen(ad.Transform.Find("AdOverlayCanvas").Find("Dim").GameObject);
        Frame.RunSeconds(5.5f);

        SaveManager.Instance.Save();
        Frame.RunSeconds(0.5f);
        AssertCoversScreen(GameObject.Find("WinUI"));
        AssertCoversScreen(GameObject.Find("ColorPanel"));
        // the side buttons stay away at the win too
        foreach (var name in SlidAway) Assert.True(OffScreen(GameObject.Find(name)));
    }

    // the start screen's buttons, which leave the screen when the run starts
    private static readonly string[] SlidAway = { "FeverModeButton", "CoupleUpgradeButton", "SettingsButton", "HapticsButton" };

    private static Vector2 OpenGroundOf(Vector2 screen) => new(screen.X * 0.5f, screen.Y * 0.35f);
}
