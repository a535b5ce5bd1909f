using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.ui;

/// <summary>Interface pieces that come up together keep apart on the screen: the level-up banner and the fever bar,
/// the not-ready popup and the start screen's buttons, and the score panel gives way to the couple walking behind it.</summary>
public class KeepApartTests : RunnerTest
{
    private static Rect CanvasRect(GameObject go) => ((RectTransform)go.transform).GetCanvasRect();
    private static Rect CanvasRect(string name) => CanvasRect(GameObject.Find(name));

    private void TapButton(string name) => Tap(UiSpace.CanvasToScreen(CanvasRect(name).center));

    [Fact]
    public void The_level_up_banner_keeps_clear_of_the_fever_bar()
    {
        BootWith(2, Gate(30, 3, "year"));
        Frame.RunSeconds(0.6f);
        TapButton("FeverModeButton");
        Frame.Run(3);
        Assert.True(couple.isFever, "the fever video did not arm fever mode");
        StartRun();
        WalkPast(31);

        var banner = RunFeedback.instance.banner;
        Assert.Equal(LevelBanner.UpCaption, banner.caption.text);
        var fever = couple.DoubleXpBar;
        Assert.True(fever.activeInHierarchy, "the fever bar is not up with the banner");
        var feverParts = new[] { fever, fever.transform.Find("Icon").gameObject, fever.transform.Find("Text").gameObject };
        for (float age = 0f; age < LevelBanner.Shown - 0.1f; age += 0.1f)
        {
            foreach (var text in new[] { banner.caption, banner.title })
            foreach (var part in feverParts)
                Assert.Equal(0f, ScreenFootprint.Overlap(text.rectTransform.GetCanvasRect(), CanvasRect(part)));
            Frame.RunSeconds(0.1f);
        }
    }

    [Fact]
    public void The_not_ready_popup_keeps_clear_of_the_start_screen_buttons_all_the_way()
    {
        fakes.ads.rewarded = ScriptedAds.Rewarded.none;
        BootAt(2);
        Frame.RunSeconds(0.6f);
        var buttons = new[] { ThemeShopScreen.OpenButtonName, "FeverModeButton", "CoupleUpgradeButton" };
        TapButton("FeverModeButton");
        Frame.Run(2);
        var popup = AdNotReadyBehaviour.instance.GetComponent<Text>();
        int seen = 0;
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            if (popup.enabled && popup.color.a > 0.01f)
            {
                seen++;
                foreach (var name in buttons)
                    Assert.True(ScreenFootprint.Overlap(popup.rectTransform.GetCanvasRect(), CanvasRect(name)) == 0f,
                        $"the popup {popup.rectTransform.GetCanvasRect()} meets {name} {CanvasRect(name)} on frame {frame}");
            }
            Frame.Tick(1 / 60f);
        }
        Assert.True(seen > 60, "the popup hardly showed");
    }

    [Fact]
    public void The_score_panel_fades_while_the_couple_walks_behind_it_and_comes_back_after()
    {
        BootAt(2);
        StartRun();
        Assert.True(Frame.RunUntil(() => couple.finalRun, 3000), "the run never finished");
        var panel = GameObject.Find("ScorePanel").GetComponent<ScorePanel>();
        // out over the end blocks, then back towards the camera, which follows behind
        input.KeyDown(Key.Up);
        Frame.RunSeconds(2.5f);
        input.KeyUp(Key.Up);
        Frame.RunSeconds(0.5f);
        Assert.True(panel.panel.enabled);
        Assert.Equal(0.95f, panel.panel.color.a, 2);

        input.KeyDown(Key.Down);
        float behindFor = 0f, clearFor = 0f, behindInAll = 0f;
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            Frame.Tick(1 / 60f);
            Assert.True(ScreenFootprint.OfCouple(Camera.main, couple.transform, out var body));
            bool behind = ScreenFootprint.Overlap(body, panel.panel.rectTransform.GetCanvasRect()) > 0f;
            behindFor = behind ? behindFor + 1 / 60f : 0f;
            clearFor = behind ? 0f : clearFor + 1 / 60f;
            if (behind) behindInAll += 1 / 60f;
            if (behindFor > 0.25f)
                foreach (var graphic in new Graphic[] { panel.panel, panel.caption, panel.score })
                    Assert.True(graphic.color.a <= 0.2f, $"{graphic.name} at alpha {graphic.color.a} over the couple on frame {frame}");
            if (clearFor > 0.25f && behindInAll > 0f) Assert.Equal(0.95f, panel.panel.color.a, 2);
        }
        Assert.True(behindInAll > 0.5f, "the couple never walked behind the panel");
        input.KeyUp(Key.Down);
    }
}
