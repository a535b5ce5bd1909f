using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.ui;

/// <summary>Interface pieces that come up together keep apart on the screen: the level-up banner and the fever bar,
/// the not-ready popup and the start screen's buttons, and the score panel gives way to the couple walking behind it.</summary>
public class KeepApartTests : RunnerTest
{
    private static Rect CanvasRect(GameObject go) => ((RectTransform)go.Transform).GetCanvasRect();
    private static Rect CanvasRect(string name) => CanvasRect(GameObject.Find(name));

    private void TapButton(string name) => Tap(UiSpace.CanvasToScreen(CanvasRect(name).Center));

    [Fact]
    public void The_level_up_banner_keeps_clear_of_the_fever_bar()
    {
        BootWith(2, Gate(30, 3, "year"));
        Frame.RunSeconds(0.6f);
        TapButton("FeverModeButton");
        Frame.Run(3);
        Assert.True(Couple.IsFever, "the fever video did not arm fever mode");
        StartRun();
        WalkPast(31);

        var banner = RunFeedback.Instance.Banner;
        Assert.Equal(LevelBanner.UpCaption, banner.Caption.Value);
        var fever = Couple.DoubleXpBar;
        Assert.True(fever.ActiveInHierarchy, "the fever bar is not up with the banner");
        var feverParts = new[] { fever, fever.Transform.Find("Icon").GameObject, fever.Transform.Find("Text").GameObject };
        for (float age = 0f; age < LevelBanner.Shown - 0.1f; age += 0.1f)
        {
            foreach (var text in new[] { banner.Caption, banner.Title })
            foreach (var part in feverParts)
                Assert.Equal(0f, ScreenFootprint.Overlap(text.RectTransform.GetCanvasRect(), CanvasRect(part)));
            Frame.RunSeconds(0.1f);
        }
    }

    [Fact]
    public void The_not_ready_popup_keeps_clear_of_the_start_screen_buttons_all_the_way()
    {
        Fakes.Ads.Rewarded = ScriptedAds.RewardedOutcome.none;
        BootAt(2);
        Frame.RunSeconds(0.6f);
        var buttons = new[] { ThemeShopScreen.OpenButtonName, "FeverModeButton", "CoupleUpgradeButton" };
        TapButton("FeverModeButton");
        Frame.Run(2);
        var popup = AdNotReadyBehaviour.Instance.GetComponent<Text>();
        int seen = 0;
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            if (popup.Enabled && popup.Color.A > 0.01f)
            {
                seen++;
                foreach (var name in buttons)
                    Assert.True(ScreenFootprint.Overlap(popup.RectTransform.GetCanvasRect(), CanvasRect(name)) == 0f,
                        $"the popup {popup.RectTransform.GetCanvasRect()} meets {name} {CanvasRect(name)} on frame {frame}");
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
        Assert.True(Frame.RunUntil(() => Couple.FinalRun, 3000), "the run never finished");
        var panel = GameObject.Find("ScorePanel").GetComponent<ScorePanel>();
        // out over the end blocks, then back towards the camera, which follows behind
        Input.KeyDown(Key.Up);
        Frame.RunSeconds(2.5f);
        Input.KeyUp(Key.Up);
        Frame.RunSeconds(0.5f);
        Assert.True(panel.Panel.Enabled);
        Assert.Equal(0.95f, panel.Panel.Color.A, 2);

        Input.KeyDown(Key.Down);
        float behindFor = 0f, clearFor = 0f, behindInAll = 0f;
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            Frame.Tick(1 / 60f);
            Assert.True(ScreenFootprint.OfCouple(Camera.Main, Couple.Transform, out var body));
            bool behind = ScreenFootprint.Overlap(body, panel.Panel.RectTransform.GetCanvasRect()) > 0f;
            behindFor = behind ? behindFor + 1 / 60f : 0f;
            clearFor = behind ? 0f : clearFor + 1 / 60f;
            if (behind) behindInAll += 1 / 60f;
            // the fade takes a moment: a sixth of a second from full to faint
            if (behind && behindFor < 0.02f && behindInAll < 0.02f) Assert.True(panel.Panel.Color.A > 0.6f, "the panel snapped faint");
            if (behindFor > 0.25f)
                foreach (var graphic in new Graphic[] { panel.Panel, panel.Caption, panel.Score })
                    Assert.True(graphic.Color.A <= 0.2f, $"{graphic.Name} at alpha {graphic.Color.A} over the couple on frame {frame}");
            if (clearFor > 0.25f && behindInAll > 0f) Assert.Equal(0.95f, panel.Panel.Color.A, 2);
        }
        Assert.True(behindInAll > 0.5f, "the couple never walked behind the panel");
        Input.KeyUp(Key.Down);
    }
}
