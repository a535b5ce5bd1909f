namespace YearsTogether.Tests.rewards;

using P = PetSlotBehaviour.PetKind;

/// <summary>The pet wheel's draw: the flicker, the fixed order, the count in the record and its end at eight.</summary>
public class PetWheelTests : RewardsTest
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    private static RandomPetRewardSystem Draw => RandomPetRewardSystem.Instance;

    private static int Highlighted() => Draw.Slots.Count(s => s.MyImage.Color == Red);

    [Fact]
    public void A_watched_video_flickers_twelve_steps_then_grants_the_first_pet_of_the_order()
    {
        BootWith(3);
        OpenPetWheel();
        AdsManager.Instance.InterstitialTimer = 30f;
        Press(CheckPets.Instance.PetClaimButton);
        // the result comes a frame after the press; the draw runs 1.2 s from there
        var seen = new HashSet<PetSlotBehaviour>();
        for (int i = 0; i < 66; i++)
        {
            Frame.Tick(1 / 60f);
            if (Draw.LastChosenSlot != null) seen.Add(Draw.LastChosenSlot);
            Assert.False(Save.IsDogClaim, $"granted early, frame {i}");
        }
        Assert.True(seen.Count > 1, "the highlight moved about");
        // twelve waits of a tenth of a second, each ending on the first frame past it
        Assert.True(Frame.RunUntil(() => Save.IsDogClaim, 30));
        Assert.True(Save.IsDog && Save.IsDogClaim);
        Assert.Equal(1, Save.PetClaimOrder);
        Assert.Equal(1, Draw.PickOrderCounter);
        Assert.Same(PetSlot(P.dog), Draw.LastChosenSlot);
        Assert.True(AdsManager.Instance.InterstitialTimer < 2f, "the watched video restarted the interstitial pause");
    }

    [Fact]
    public void Claims_grant_the_pets_in_the_fixed_order_one_each()
    {
        BootWith(3, petClaimOrder: 2);
        OpenPetWheel();
        for (int k = 2; k < 5; k++)
        {
            Draw.StartPicking();
            Frame.RunSeconds(1.5f);
        }
        Assert.Equal(new[] { "pet_rabbit_claimed", "pet_pig_claimed", "pet_fox_claimed" }, Events("pet_"));
        Assert.True(Save.IsFox && !Save.IsRabbit && !Save.IsPig);
        Assert.Equal(5, Save.PetClaimOrder);
    }

    [Fact]
    public void The_pet_a_spin_wins_next_is_copied_with_the_scene_and_only_shown_when_won()
    {
        BootWith(3, petClaimOrder: 2);
        OpenPetWheel();
        var made = EngineObject.FindObjectsOfType<DogBehaviour>(includeInactive: true);
        var ahead = made.Where(d => !d.GameObject.ActiveSelf && d.Transform.Position == PetSlot(P.rabbit).SpawnPoint.Position).ToList();
        Assert.Single(ahead);

        Draw.StartPicking();
        Frame.RunSeconds(1.5f);
        Assert.True(Save.IsRabbit && Save.IsRabbitClaim);
        var now = EngineObject.FindObjectsOfType<DogBehaviour>(includeInactive: true);
        Assert.Equal(made.Count, now.Count);
        Assert.True(ahead[0].GameObject.ActiveInHierarchy, "the copy made ahead is the pet shown");
        Assert.Equal(0.6f, ahead[0].Transform.LocalScale.X / PetSlot(P.rabbit).WhatWillInstantiate.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void At_eight_grants_the_spin_is_gone_and_a_claim_asked_for_anyway_plays_no_video()
    {
        BootWith(3, "isGoat,isGoatClaim,isDogClaim,isCatClaim", petClaimOrder: 8);
        OpenPetWheel();
        Assert.False(CheckPets.Instance.PetClaimButton.ActiveSelf);
        Assert.True(CheckPets.Instance.ReminderText.ActiveSelf);
        Draw.PremiumObjectRequestRewarded();
        Frame.Run(3);
        Assert.Empty(Fakes.Ads.RewardedShown);
        Frame.RunSeconds(1.5f);
        Assert.Empty(Events("pet_"));
        Assert.Equal(0, Highlighted());
        Assert.Equal(8, Save.PetClaimOrder);
    }

    [Fact]
    public void Two_draws_started_together_on_the_last_pet_grant_it_once_and_the_second_ends_empty()
    {
        BootWith(3, petClaimOrder: 7);
        RandomPetRewardSystem.Instance.StartPicking();
        Frame.RunSeconds(0.3f);
        RandomPetRewardSystem.Instance.StartPicking();
        Frame.RunSeconds(1.5f);
        Assert.Equal(8, Save.PetClaimOrder);
        Assert.Equal(1, Fakes.Analytics.EventNames.Count(n => n.StartsWith("pet_") && n.EndsWith("_claimed")));
    }

    [Fact]
    public void Winning_every_pet_in_one_scene_with_a_second_spin_pressed_mid_draw_ends_with_the_spin_gone()
    {
        var stored = StoredAtEachReport();
        BootWith(3);
        OpenPetWheel();
        var spin = CheckPets.Instance.PetClaimButton;
        for (int k = 1; k <= 8; k++)
        {
            Press(spin);
            if (k == 8)
            {
                // the last draw flickers: a second spin now has nothing left to win
                Frame.RunSeconds(0.3f);
                Press(spin);
            }
            Assert.True(Frame.RunUntil(() => Save.PetClaimOrder == k, 120), $"draw {k} never granted");
        }
        Frame.RunSeconds(2f);

        Assert.True(PetFlags.Rows.All(r => r.Claimed(Save)));
        Assert.Equal(8, Save.PetClaimOrder);
        Assert.Equal(8, Fakes.Ads.RewardedShown.Count);
        Assert.False(spin.ActiveSelf);
        Assert.True(CheckPets.Instance.ReminderText.ActiveSelf);
        foreach (var row in PetFlags.Rows)
        {
            Assert.Single(Fakes.Analytics.EventNames, n => n == row.ClaimEvent);
            // the pet and the count were in the store when the win was reported
            Assert.True(StoredRecord.Holds(stored[row.ClaimEvent], "pets/owned/" + row.Type), row.ClaimEvent);
        }
        Assert.Equal(8, (int)stored[PetFlags.Row(PetWheelScreen.GrantOrder[^1]).ClaimEvent]!["petClaimOrder"]!);
    }

    // the claim flag of a pet row in a record of the earlier format: "isDogClaim" and the like
    private static string PetFlagName(PetFlags.Pet row) =>
        "is" + char.ToUpperInvariant(row.Type.ToString()[0]) + row.Type.ToString()[1..] + "Claim";

    [Fact]
    public void A_pet_already_owned_is_passed_over_for_the_next_one_of_the_order()
    {
        var first = PetWheelScreen.GrantOrder[0];
        var second = PetWheelScreen.GrantOrder[1];
        BootWith(3, $"{PetFlagName(PetFlags.Row(first))},is{char.ToUpperInvariant(first.ToString()[0])}{first.ToString()[1..]}");
        OpenPetWheel();
        Draw.StartPicking();
        Frame.RunSeconds(1.5f);
        Assert.Equal(new[] { PetFlags.Row(second).ClaimEvent }, Events("pet_"));
        Assert.True(PetFlags.IsOwned(Save, second));
        Assert.Equal(2, Save.PetClaimOrder);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_slot_granted_in_this_scene_is_skipped_by_the_flicker_while_one_owned_before_clears_the_step(int seed)
    {
        BootWith(3, "isLamaClaim");
        OpenPetWheel();
        Draw.StartPicking();
        Frame.RunSeconds(1.5f);
        Assert.True(PetSlot(P.dog).IsOpened && PetSlot(P.dog).CurrentlyPicked);

        // with the dog granted here and the lama owned from before: steps landing on the lama show no highlight,
        // and no step lands on the dog
        Random.InitState(seed);
        int empty = 0;
        for (int i = 0; i < 200; i++)
        {
            Draw.PickOneRandomSlot();
            int lit = Highlighted();
            Assert.True(lit <= 1);
            if (lit == 0) empty++;
            Assert.NotSame(PetSlot(P.dog), Draw.LastChosenSlot);
        }
        Assert.InRange(empty, 10, 50);
    }

    [Fact]
    public void The_claim_button_goes_and_the_reminder_shows_only_when_every_current_flag_is_set()
    {
        BootWith(3, "isDog,isCat,isFox,isPig,isRabbit,isLama,isPengu,isGoat", petClaimOrder: 8);
        Assert.False(CheckPets.Instance.PetClaimButton.ActiveSelf);
        Assert.True(CheckPets.Instance.ReminderText.ActiveSelf);
    }

    [Fact]
    public void The_house_dog_spots_pet_wheel_button_opens_the_pet_wheel_screen()
    {
        BootWith(3);
        // every house has its dog spot until the house in use is chosen
        Frame.RunSeconds(HouseChoice.ChoiceDelay + 0.1f);
        var button = EngineObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.Name == PremiumSpotPrefab.PetWheelButtonName);
        Assert.False(PetWheelPanel.Instance.IsOpen);
        button.OnClick.Invoke();
        Assert.True(PetWheelPanel.Instance.IsOpen);
    }
}
