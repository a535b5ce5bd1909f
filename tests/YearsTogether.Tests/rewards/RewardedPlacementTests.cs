using YearsTogether.Tests.house;

namespace YearsTogether.Tests.rewards;

/// <summary>Each rewarded button, pressed where a player presses it, asks the ad service for its own placement.</summary>
public class RewardedPlacementTests : HouseExtrasTest
{
    private static Button Named(string name) => GameObject.Find(name).GetComponent<Button>();

    // the start screen's buttons, at a level past gothic's gate and on the win screen's claim
    private void OnStartScreen()
    {
        BootWith(6);
        Frame.RunSeconds(0.6f);
    }

    private void OpenShop()
    {
        OnStartScreen();
        Press(Named(ThemeShopScreen.OpenButtonName));
        Frame.RunSeconds(0.4f);
    }

    private void InHouseAt(HousePlan.Slot place, float dz = 0f)
    {
        Fakes.Remote.Values["isPetWheel"] = false;
        BootToHouse();
        // the fortune wheel offers its spin only once the ATM has paid
        PayAtAtm(10f);
        StandAt(place.X, place.Z + dz);
        Frame.RunSeconds(1.1f);
    }

    private Button PremiumClaim(PremiumObjectBehaviour.PremiumType type)
    {
        InHouseAt(SlotOf(type));
        return ClaimButton(Spot(type).RewardCanvas);
    }

    // how a player gets each rewarded button on the screen
    private static readonly Dictionary<string, Func<RewardedPlacementTests, Button>> Buttons = new()
    {
        ["fever mode"] = t => { t.OnStartScreen(); return Named("FeverModeButton"); },
        ["couple upgrade"] = t => { t.OnStartScreen(); return Named("CoupleUpgradeButton"); },
        ["theme shop claim"] = t =>
        {
            t.OpenShop();
            var gothic = ThemeManager.Instance.TSB.Find(s => s.ThemeType == ThemeSlotBehaviour.ThemeKind.gothic);
            t.Press(gothic.Transform.Find("Tile").GetComponent<Button>());
            Frame.Run(2);
            return gothic.ClaimButton.GetComponent<Button>();
        },
        ["pet wheel spin"] = t =>
        {
            t.OpenShop();
            t.Press(Named("ShopPetWheelButton"));
            Frame.RunSeconds(0.4f);
            return CheckPets.Instance.PetClaimButton.GetComponent<Button>();
        },
        ["win screen theme claim"] = t =>
        {
            t.OnStartScreen();
            t.StartRun();
            Frame.Run(2);
            GameManager.Instance.CompleteLevel();
            Frame.RunSeconds(3.4f);
            return ThemeProgressPicture.Instance.ClaimButton.GetComponent<Button>();
        },
        ["house dog"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.dog),
        ["house vacuum"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.vacuum),
        ["house sport"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.sport),
        ["house pc"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.pc_set),
        ["house bed"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.premiumBed),
        ["house snack"] = t => t.PremiumClaim(PremiumObjectBehaviour.PremiumType.snack),
        ["premium room"] = t => { t.InHouseAt(HouseDefinitions.Cottage.Layout.PremiumRoomSpot); return ClaimButton(RoomCorner.Canvas); },
        ["fortune wheel"] = t =>
        {
            t.InHouseAt(HouseDefinitions.Cottage.Layout.FortuneWheel, -0.6f);
            return LuckywheelBehaviour.Instance.RewardCanvas.Transform.Find("Panel/ClaimButton").GetComponent<Button>();
        },
    };

    [Theory]
    [InlineData("fever mode", "fever_mode")]
    [InlineData("couple upgrade", "upgrade_couple")]
    [InlineData("theme shop claim", "theme")]
    [InlineData("pet wheel spin", "pet_wheel")]
    [InlineData("win screen theme claim", "theme_progress")]
    [InlineData("house dog", "premium_dog")]
    [InlineData("house vacuum", "premium_vacuum")]
    [InlineData("house sport", "premium_sport")]
    [InlineData("house pc", "premium_pc_set")]
    [InlineData("house bed", "premium_premiumBed")]
    [InlineData("house snack", "premium_snack")]
    [InlineData("premium room", "premium_room")]
    [InlineData("fortune wheel", "luck_wheel")]
    public void A_rewarded_button_asks_for_its_own_placement(string button, string placement)
    {
        var pressed = Buttons[button](this);
        Assert.Empty(Fakes.Ads.RewardedShown);
        Press(pressed);
        Frame.Run(2);
        Assert.Equal(new[] { placement }, Fakes.Ads.RewardedShown);
    }
}
