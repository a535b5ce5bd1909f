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
            screen.progress_white_list.Add(ThemeArt.White(theme));
            screen.progress_black_list.Add(ThemeArt.Black(theme));
            screen.progress_normal_list.Add(ThemeArt.Normal(theme));
        }

        var rays = ScreenParts.Picture(root.transform, "Rays", ThemeArt.Rays, Palette.Sun, PictureAt, PictureSize * 1.55f);
        screen.bgImage = rays.gameObject;
        screen.progress_white = ScreenParts.Picture(root.transform, "PictureBase", ThemeArt.White(Stages[0]), Color.white, PictureAt, PictureSize);
        screen.progress_black = ScreenParts.Picture(root.transform, "PictureFill", ThemeArt.Black(Stages[0]), Color.white, PictureAt, PictureSize);
        screen.progress_black.type = ImageType.Filled;
        screen.progress_black.fillMethod = FillMethod.Vertical;
        screen.progress_black.fillAmount = 0f;
        screen.progress_normal = ScreenParts.Picture(root.transform, "PictureDone", ThemeArt.Normal(Stages[0]), Color.white, PictureAt, PictureSize);
        screen.progress_normal.gameObject.SetActive(false);

        var ribbon = ScreenParts.Picture(root.transform, "Ribbon", "panel", Palette.Rose, LabelAt, new Vector2(440, 84));
        screen.percent_txt = UiBuild.Label(ribbon.transform, "PercentText", "0% UNLOCKED", 50, Color.white, UiBuild.Centre, Vector2.Zero,
            new Vector2(440, 84), outline: 3f);
        screen.percent_txt.raycastTarget = false;

        var claim = ScreenParts.RewardButton(root.transform, "ClaimButton", "CLAIM", Palette.Mint, UiBuild.Centre, ResultScreen.ButtonPosition,
            ResultScreen.ButtonSize, screen.PremiumObjectRequestRewarded, animated: false);
        claim.gameObject.SetActive(false);
        screen.claimButton = claim.gameObject;
        var noThanks = UiBuild.Button(root.transform, "NoThanksButton", "No thanks", Palette.DownGrey, UiBuild.Centre, NoThanksAt,
            new Vector2(320, 90), screen.ShowNextAfterNoThanks, animated: false);
        noThanks.gameObject.SetActive(false);
        screen.noThanksButton = noThanks.gameObject;
        screen.next_button = nextButton;
        // the next button's glow goes and comes with it
        win.Find(nextButton.name + "Pulse").gameObject.AddComponent<ShowWith>().target = nextButton;
        return screen;
    }
}
