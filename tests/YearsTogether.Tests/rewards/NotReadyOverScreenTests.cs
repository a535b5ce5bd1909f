namespace YearsTogether.Tests.rewards;

/// <summary>The not-ready popup shows over the screen whose claim asked for the video.</summary>
public class NotReadyOverScreenTests : RewardsTest
{
    // everything drawn, bottom first, as the renderer walks it
    private static List<Graphic> DrawOrder()
    {
        var canvases = new List<Canvas>();
        var graphics = new List<Graphic>();
        var all = new List<Graphic>();
        UiTree.CollectCanvases(canvases);
        foreach (var canvas in canvases)
        {
            UiTree.CollectDrawOrder(canvas, graphics);
            all.AddRange(graphics);
        }
        return all;
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("pet wheel")]
    [InlineData("win screen")]
    public void The_popup_is_drawn_over_the_screen_that_asked(string screen)
    {
        Fakes.Ads.Rewarded = ScriptedAds.RewardedOutcome.none;
        BootWith(3);
        switch (screen)
        {
            case "shop":
                OpenShop();
                Press(Slot(ThemeSlotBehaviour.ThemeKind.royal).Transform.Find("Tile").GameObject);
                Press(Slot(ThemeSlotBehaviour.ThemeKind.royal).ClaimButton);
                break;
            case "pet wheel":
                OpenPetWheel();
                Press(CheckPets.Instance.PetClaimButton);
                break;
            default:
                Tap(OpenGround);
                Frame.Run(2);
                GameManager.Instance.CompleteLevel();
                Frame.RunSeconds(3.4f);
                Press(ThemeProgressPicture.Instance.ClaimButton);
                break;
        }
        Frame.RunSeconds(0.6f);

        var popup = AdNotReadyBehaviour.Instance.GetComponent<Text>();
        Assert.True(popup.Enabled && popup.Color.A > 0.99f, "the popup is not showing");
        var order = DrawOrder();
        int at = order.IndexOf(popup);
        var centre = popup.RectTransform.GetCanvasRect().Center;
        // nothing is drawn over the middle of the popup once it has risen into place
        var over = order.Skip(at + 1).Where(g => g.RectTransform.GetCanvasRect().Contains(centre)).Select(g => g.Name).ToList();
        Assert.True(at >= 0 && over.Count == 0, $"drawn over the popup: {string.Join(", ", over)}");
        // it takes no touch from the screen under it
        Assert.NotSame(popup, UiTree.Raycast(centre));
    }
}
