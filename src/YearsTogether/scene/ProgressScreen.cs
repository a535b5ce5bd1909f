namespace YearsTogether;

/// <summary>The theme progress part of the win screen: the turning rays, the theme's picture in three layers (a pale
/// base, the dark fill that rises a third per level, the finished picture), the "% UNLOCKED" ribbon, and the claim
/// and no-thanks buttons, which pop in by themselves rather than grow in like other buttons. The win screen's own next
/// button is the one it holds back until the fill is done.</summary>
public static class ProgressScreen
{
    // the stage order: the theme each third level completes
    private static readonly ThemeSlotBehaviour.ThemeKind[] Stages =
    {
        ThemeSlotBehaviour.ThemeKind.royal, ThemeSlotBehaviour.ThemeKind.gothic,
        ThemeSlotBehaviour.ThemeKind.hippie, ThemeSlotBehaviour.ThemeKind.asian,
    };

    // the picture and its label fill the result screen's free slot; the claim takes the next button's place
    private static readonly Vector2 PictureAt = new(0, 0), PictureSize = new(300, 300), LabelAt = new(0, -275);
    private static readonly Vector2 NoThanksAt = ResultScreen.ButtonPosition + new Vector2(0, -190);

    public static ThemeProgressPicture Build(Transform win, GameObject nextButton)
    {
        var root = UiBuild.Node(win, "ThemeProgress", UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root);
        var screen = root.AddComponent<ThemeProgressPicture>();
        foreach (var theme in Stages)
        {
            screen.Progress_white_list.Add(ThemeArt.White(theme));
            screen.Progress_black_list.Add(ThemeArt.Black(theme));
            screen.Progress_normal_list.Add(ThemeArt.Normal(theme));
        }

        var rays = ScreenParts.Picture(root.Transform, "Rays", ThemeArt.Rays, Palette.Sun, PictureAt, PictureSize * 1.55f);
        screen.BgImage = rays.GameObject;
        screen.Progress_white = ScreenParts.Picture(root.Transform, "PictureBase", ThemeArt.White(Stages[0]), Color.White, PictureAt, PictureSize);
        screen.Progress_black = ScreenParts.Picture(root.Transform, "PictureFill", ThemeArt.Black(Stages[0]), Color.White, PictureAt, PictureSize);
        screen.Progress_black.Type = ImageType.Filled;
        screen.Progress_black.FillMethod = FillMethod.Vertical;
        screen.Progress_black.FillAmount = 0f;
        screen.Progress_normal = ScreenParts.Picture(root.Transform, "PictureDone", ThemeArt.Normal(Stages[0]), Color.White, PictureAt, PictureSize);
        screen.Progress_normal.GameObject.SetActive(false);

        var ribbon = ScreenParts.Picture(root.Transform, "Ribbon", "panel", Palette.Rose, LabelAt, new Vector2(440, 84));
        screen.Percent_txt = UiBuild.Label(ribbon.Transform, "PercentText", "0% UNLOCKED", 50, Color.White, UiBuild.Centre, Vector2.Zero,
            new Vector2(440, 84), outline: 3f);
        screen.Percent_txt.RaycastTarget = false;

        var claim = ScreenParts.RewardButton(root.Transform, "ClaimButton", "CLAIM", Palette.Mint, UiBuild.Centre, ResultScreen.ButtonPosition,
            ResultScreen.ButtonSize, screen.PremiumObjectRequestRewarded, animated: false);
        claim.GameObject.SetActive(false);
        screen.ClaimButton = claim.GameObject;
        var noThanks = UiBuild.Button(root.Transform, "NoThanksButton", "No thanks", Palette.DownGrey, UiBuild.Centre, NoThanksAt,
            new Vector2(320, 90), screen.ShowNextAfterNoThanks, animated: false);
        noThanks.GameObject.SetActive(false);
        screen.NoThanksButton = noThanks.GameObject;
        screen.Next_button = nextButton;
        // the next button's glow goes and comes with it
        win.Find(nextButton.Name + "Pulse").GameObject.AddComponent<ShowWith>().Target = nextButton;
        return screen;
    }
}
