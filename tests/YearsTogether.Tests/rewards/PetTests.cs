namespace YearsTogether.Tests.rewards;

using P = PetSlotBehaviour.PetKind;

/// <summary>Pets: the slots' states from the record, the current pet in the level, winning a pet, wandering and the
/// meeting at the finish.</summary>
public class PetTests : RewardsTest
{
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    [Theory]
    [InlineData("", true, false, false, false)]
    [InlineData("isCatClaim", false, false, true, false)]
    [InlineData("isCatClaim,isCat", false, true, false, true)]
    public void A_slot_shows_locked_owned_or_current_from_the_record(string flags, bool locked, bool on, bool off, bool inLevel)
    {
        BootWith(2, flags);
        Assert.Equal(inLevel, CheckPets.instance.Cat.activeSelf);
        OpenPetWheel();
        var cat = PetSlot(P.cat);
        Assert.Equal(locked, cat.LockObj.activeSelf);
        Assert.Equal(on, cat.PetOn.activeSelf);
        Assert.Equal(off, cat.PetOff.activeSelf);
        Assert.Equal(!locked, cat.isOpened);
        Assert.Equal(locked ? PetWheelScreen.TileLook : Green, cat.myImage.color);
        Assert.Equal(inLevel, cat.whatWillInstantiate.activeSelf);
        foreach (var other in CheckPets.instance.petSlotList)
            if (other != cat) Assert.True(other.LockObj.activeSelf && !other.PetOn.activeSelf && !other.PetOff.activeSelf, other.name);
    }

    [Fact]
    public void A_fresh_record_puts_no_pet_in_the_level()
    {
        BootWith(2);
        foreach (var type in Enum.GetValues<P>()) Assert.False(CheckPets.instance.Pet(type).activeSelf, type.ToString());
        Assert.False(DogBehaviour.instance.Alive());
    }

    [Fact]
    public void Winning_the_cat_while_the_dog_is_current_makes_the_cat_current_and_rests_the_dog()
    {
        BootWith(5, "isDog,isDogClaim", petClaimOrder: 1);
        OpenPetWheel();
        var dogSlot = PetSlot(P.dog);
        var catSlot = PetSlot(P.cat);

        catSlot.GiveAsReward();
        var copy = catSlot.pet;
        Assert.NotNull(copy);
        Assert.Equal(catSlot.spawnPoint.position, copy.transform.position);
        Frame.Run(2);

        Assert.True(Save.isCat && Save.isCatClaim && Save.isDogClaim);
        Assert.False(Save.isDog);
        Assert.True(copy.activeSelf);
        Assert.Equal(catSlot.whatWillInstantiate.transform.localScale.X * 0.6f, copy.transform.localScale.X, 4);
        Assert.True(copy.GetComponent<DogBehaviour>().goAround);
        Assert.True(dogSlot.PetOff.activeSelf && !dogSlot.PetOn.activeSelf);
        Assert.False(CheckPets.instance.Dog.activeSelf);
        Assert.False(catSlot.whatWillInstantiate.activeSelf);
        Assert.True(catSlot.PetOn.activeSelf && !catSlot.PetOff.activeSelf && !catSlot.LockObj.activeSelf);
        Assert.Contains(fakes.analytics.calls, c => c.name == "pet_cat_claimed" && c.level == 5);
    }

    [Fact]
    public void Winning_the_same_pet_again_makes_a_new_copy_and_reports_again()
    {
        BootWith(2);
        OpenPetWheel();
        var fox = PetSlot(P.fox);
        fox.GiveAsReward();
        Frame.Run(1);
        var first = fox.pet;
        fox.GiveAsReward();
        Frame.Run(1);
        Assert.False(first.Alive());
        Assert.NotNull(fox.pet);
        Assert.NotSame(first, fox.pet);
        Assert.Equal(2, Events("pet_fox_claimed").Count);
    }

    [Fact]
    public void A_highlight_on_an_owned_slot_does_nothing()
    {
        BootWith(2, "isGoatClaim");
        OpenPetWheel();
        var before = RandomPetRewardSystem.instance.LastChosenSlot;
        PetSlot(P.goat).PickMe();
        Assert.Same(before, RandomPetRewardSystem.instance.LastChosenSlot);
        Assert.Equal(Green, PetSlot(P.goat).myImage.color);
        Assert.False(PetSlot(P.goat).currentlyPicked);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_current_pet_shows_at_level_start_and_meets_the_couple_only_with_the_pet_wheel_on(bool wheel, bool shown)
    {
        fakes.remote.values["isPetWheel"] = wheel;
        BootWith(2, "isPig,isPigClaim");
        var pig = CheckPets.instance.Pig;
        Assert.Equal(shown, pig.activeSelf);
        Couple.FinishMove();
        Frame.RunSeconds(1.05f);
        var spot = GameObject.FindWithTag(Tags.DogStart).transform.position;
        if (shown) Assert.True(Vector3.Distance(spot, pig.transform.position) < 0.01f, $"the pig is at {pig.transform.position}, the spot at {spot}");
        else Assert.False(pig.activeSelf);
    }

    [Fact]
    public void A_pet_won_during_the_level_stays_where_it_is_at_the_finish()
    {
        BootWith(2);
        OpenPetWheel();
        PetSlot(P.cat).GiveAsReward();
        Frame.Run(2);
        var copy = PetSlot(P.cat).pet;
        copy.GetComponent<DogBehaviour>().CancelInvoke();
        copy.GetComponent<DogBehaviour>().Stop();
        copy.GetComponent<DogBehaviour>().CancelInvoke();
        var at = copy.transform.position;
        Couple.FinishMove();
        Frame.RunSeconds(1.1f);
        Assert.Equal(at, copy.transform.position);
        Assert.False(CheckPets.instance.Cat.activeSelf);
    }

    [Fact]
    public void At_the_finish_the_pet_runs_to_the_meeting_spot_jumps_and_wanders_again()
    {
        BootWith(2, "isDog,isDogClaim");
        var dog = CheckPets.instance.Dog.GetComponent<DogBehaviour>();
        Frame.Run(5);
        dog.CancelInvoke();
        dog.GoToCouple();
        Assert.False(dog.goAround);
        Assert.True(dog._anim.GetBool(AnimParams.Run));
        var spot = dog.startTarget.transform.position;
        var rig = dog.GetComponent<PetRig>();
        Frame.RunSeconds(1.02f);
        Assert.True(Vector3.Distance(spot, dog.transform.position) < 0.01f);
        Assert.False(dog._anim.GetBool(AnimParams.Run));
        Assert.True(rig.jumping);
        Assert.False(dog.goAround);
        Frame.RunSeconds(2.05f);
        Assert.True(dog.goAround);
        Assert.Equal(dog.RunSpeed, dog.speed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Touching_the_yards_edge_turns_a_moving_pet_to_the_centre_and_a_standing_one_not_at_all(bool moving)
    {
        BootWith(2, "isCat,isCatClaim");
        var cat = CheckPets.instance.Cat.GetComponent<DogBehaviour>();
        Frame.Run(3);
        cat.CancelInvoke();
        if (moving) cat.Run(); else cat.Stop();
        cat.CancelInvoke();
        var centre = cat.dogTarget.transform.position;
        // just inside the left edge, heading out of the yard
        var left = centre - cat.dogTarget.transform.right * (PetYardPrefabs.HalfWidth - 0.1f);
        cat.transform.position = left;
        cat.transform.LookAt(left - cat.dogTarget.transform.right);
        var heading = cat.transform.forward;
        Frame.Run(3);
        var toCentre = Vector3.Normalize(new Vector3(centre.X - cat.transform.position.X, 0f, centre.Z - cat.transform.position.Z));
        if (moving) Assert.True(Vector3.Dot(cat.transform.forward, toCentre) > 0.99f, $"facing {cat.transform.forward}");
        else Assert.Equal(heading, cat.transform.forward);
    }

    [Fact]
    public void The_wandering_cycle_runs_walks_and_stands_for_its_drawn_times()
    {
        BootWith(2, "isRabbit,isRabbitClaim");
        var rabbit = CheckPets.instance.Rabbit.GetComponent<DogBehaviour>();
        Frame.Run(3);
        rabbit.CancelInvoke();
        rabbit.Run();
        Assert.True(rabbit.goAround && rabbit._anim.GetBool(AnimParams.Run) && !rabbit._anim.GetBool(AnimParams.Walk));
        Frame.RunSeconds(2.9f);
        Assert.Equal(rabbit.RunSpeed, rabbit.speed);
        Assert.True(Frame.RunUntil(() => rabbit._anim.GetBool(AnimParams.Walk), (int)(5.2f * 60)));
        Assert.Equal(rabbit.WalkSpeed, rabbit.speed);
        Assert.True(rabbit.goAround);
        Assert.True(Frame.RunUntil(() => rabbit._anim.GetBool(AnimParams.Idle), (int)(8.1f * 60)));
        Assert.False(rabbit.goAround);
        var standing = rabbit.transform.position;
        Frame.RunSeconds(2.9f);
        Assert.Equal(standing, rabbit.transform.position);
        Assert.True(Frame.RunUntil(() => rabbit.goAround, (int)(3.2f * 60)));
    }
}
