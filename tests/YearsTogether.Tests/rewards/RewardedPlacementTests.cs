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
        fakes.remote.values["isPetWheel"] = false;
        BootToHouse();
        // the fortune wheel offers its spin only once the ATM has paid
        PayAtAtm(10f);
        StandAt(place.x, place.z + dz);
        Frame.RunSeconds(1.1f);
    }

    private Button PremiumClaim(PremiumObjectBehaviour.premiumType type)
    {
        InHouseAt(SlotOf(type));
        return ClaimButton(Spot(type).rewardCanvas);
    }

    // how a player gets each rewarded button on the screen
    private static readonly Dictionary<string, Func<RewardedPlacementTests, Button>> Buttons = new()
    {
        ["fever mode"] = t => { t.OnStartScreen(); return Named("FeverModeButton"); },
        ["couple upgrade"] = t => { t.OnStartScreen(); return Named("CoupleUpgradeButton"); },
        ["theme shop claim"] = t =>
        {
            t.OpenShop();
            var gothic = ThemeManager.instance.TSB.Find(s => s._ThemeType == ThemeSlotBehaviour.ThemeKind.gothic);
            t.Press(gothic.transform.Find("Tile").GetComponent<Button>());
            Frame.Run(2);
            return gothic.ClaimButton.GetComponent<Button>();
        },
        ["pet wheel spin"] = t =>
        {
            t.OpenShop();
            t.Press(Named("ShopPetWheelButton"));
            Frame.RunSeconds(0.4f);
            return CheckPets.instance.petClaimButton.GetComponent<Button>();
        },
        ["win screen theme claim"] = t =>
        {
            t.OnStartScreen();
            t.StartRun();
            Frame.Run(2);
            GameManager.instance.CompleteLevel();
            Frame.RunSeconds(3.4f);
            return ThemeProgressPicture.instance.claimButton.GetComponent<Button>();
        },
        ["house dog"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.dog),
        ["house vacuum"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.vacuum),
        ["house sport"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.sport),
        ["house pc"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.pc_set),
        ["house bed"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.premiumBed),
        ["house snack"] = t => t.PremiumClaim(PremiumObjectBehaviour.premiumType.snack),
        ["premium room"] = t => { t.InHouseAt(HouseDefinitions.Cottage.Layout.PremiumRoomSpot); return ClaimButton(RoomCorner.Canvas); },
        ["fortune wheel"] = t =>
        {
            t.InHouseAt(HouseDefinitions.Cottage.Layout.FortuneWheel, -0.6f);
            return LuckywheelBehaviour.instance.RewardCanvas.transform.Find("Panel/ClaimButton").GetComponent<Button>();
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
        Assert.Empty(fakes.ads.rewardedShown);
        Press(pressed);
        Frame.Run(2);
        Assert.Equal(new[] { placement }, fakes.ads.rewardedShown);
    }
}
