namespace YearsTogether.Tests.rewards;

using P = PetSlotBehaviour.PetKind;

/// <summary>What a player sees of the pet draws: the grants in their fixed order, each landing 1.2 s after it
/// starts on its prize's tile alone.</summary>
public class PetDrawTests : RewardsTest
{
    private static RandomPetRewardSystem Draw => RandomPetRewardSystem.Instance;

    // the flicker lights a tile red; an owned pet's tile is green
    private static List<PetSlotBehaviour> Lit() => Tinted(new Color(1f, 0f, 0f, 1f));

    private static List<PetSlotBehaviour> Won() => Tinted(new Color(0f, 1f, 0f, 1f));

    private static List<PetSlotBehaviour> Tinted(Color c) => Draw.Slots.Where(s => s.MyImage.Color == c).ToList();

    [Fact]
    public void Eight_spins_grant_the_eight_pets_in_their_fixed_order()
    {
        BootWith(3);
        OpenPetWheel();
        for (int k = 1; k <= 8; k++)
        {
            Press(CheckPets.Instance.PetClaimButton);
            Assert.True(Frame.RunUntil(() => Save.PetClaimOrder == k, 120), $"spin {k} never granted");
        }
        Assert.Equal(new[]
        {
            "pet_dog_claimed", "pet_cat_claimed", "pet_rabbit_claimed", "pet_pig_claimed",
            "pet_fox_claimed", "pet_pengu_claimed", "pet_goat_claimed", "pet_lama_claimed",
        }, Events("pet_"));
        Assert.Equal(new[] { "pet_wheel" }, Fakes.Ads.RewardedShown.Distinct());
        Assert.Equal(8, Fakes.Ads.RewardedShown.Count);
    }

    [Theory]
    [InlineData(0, P.dog)]
    [InlineData(5, P.pengu)]
    public void A_draw_lands_at_one_point_two_seconds_on_the_prize_alone(int granted, P prize)
    {
        BootWith(3, petClaimOrder: granted);
        OpenPetWheel();
        Draw.StartPicking();
        float elapsed = 0f;
        while (!PetFlags.IsOwned(Save, prize))
        {
            Assert.True(elapsed < 2f, "the draw never landed");
            Assert.True(Lit().Count <= 1, $"{Lit().Count} tiles lit at {elapsed:0.00} s");
            Assert.Empty(Won());
            Frame.Tick(1 / 60f);
            elapsed += 1 / 60f;
        }
        // twelve steps of a tenth of a second, the last ending on the first frame past it
        Assert.InRange(elapsed, 1.2f - 0.001f, 1.2f + 2 / 60f);
        Assert.Empty(Lit());
        Assert.Equal(new[] { PetSlot(prize) }, Won());
        Assert.True(PetSlot(prize).PetOn.ActiveInHierarchy);
        Frame.RunSeconds(1f);
        Assert.Empty(Lit());
        Assert.Equal(new[] { PetSlot(prize) }, Won());
        Assert.Equal(new[] { PetFlags.Row(prize).ClaimEvent }, Events("pet_"));
    }
}
