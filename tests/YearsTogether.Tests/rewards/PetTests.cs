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
        Assert.Equal(inLevel, CheckPets.Instance.Cat.ActiveSelf);
        OpenPetWheel();
        var cat = PetSlot(P.cat);
        Assert.Equal(locked, cat.LockObj.ActiveSelf);
        Assert.Equal(on, cat.PetOn.ActiveSelf);
        Assert.Equal(off, cat.PetOff.ActiveSelf);
        Assert.Equal(!locked, cat.IsOpened);
        Assert.Equal(locked ? PetWheelScreen.TileLook : Green, cat.MyImage.Color);
        Assert.Equal(inLevel, cat.WhatWillInstantiate.ActiveSelf);
        foreach (var other in CheckPets.Instance.PetSlotList)
            if (other != cat) Assert.True(other.LockObj.ActiveSelf && !other.PetOn.ActiveSelf && !other.PetOff.ActiveSelf, other.Name);
    }

    [Fact]
    public void A_fresh_record_puts_no_pet_in_the_level()
    {
        BootWith(2);
        foreach (var type in Enum.GetValues<P>()) Assert.False(CheckPets.Instance.Pet(type).ActiveSelf, type.ToString());
        Assert.False(DogBehaviour.Instance.Alive());
    }

    [Fact]
    public void Winning_the_cat_while_the_dog_is_current_makes_the_cat_current_and_rests_the_dog()
    {
        BootWith(5, "isDog,isDogClaim", petClaimOrder: 1);
        OpenPetWheel();
        var dogSlot = PetSlot(P.dog);
        var catSlot = PetSlot(P.cat);

        catSlot.GiveAsReward();
        var copy = catSlot.Pet;
        Assert.NotNull(copy);
        Assert.Equal(catSlot.SpawnPoint.Position, copy.Transform.Position);
        Frame.Run(2);

        Assert.True(Save.IsCat && Save.IsCatClaim && Save.IsDogClaim);
        Assert.False(Save.IsDog);
        Assert.True(copy.ActiveSelf);
        Assert.Equal(catSlot.WhatWillInstantiate.Transform.LocalScale.X * 0.6f, copy.Transform.LocalScale.X, 4);
        Assert.True(copy.GetComponent<DogBehaviour>().GoAround);
        Assert.True(dogSlot.PetOff.ActiveSelf && !dogSlot.PetOn.ActiveSelf);
        Assert.False(CheckPets.Instance.Dog.ActiveSelf);
        Assert.False(catSlot.WhatWillInstantiate.ActiveSelf);
        Assert.True(catSlot.PetOn.ActiveSelf && !catSlot.PetOff.ActiveSelf && !catSlot.LockObj.ActiveSelf);
        Assert.Contains(Fakes.Analytics.Calls, c => c.Name == "pet_cat_claimed" && c.Level == 5);
    }

    [Fact]
    public void Winning_the_same_pet_again_makes_a_new_copy_and_reports_again()
    {
        BootWith(2);
        OpenPetWheel();
        var fox = PetSlot(P.fox);
        fox.GiveAsReward();
        Frame.Run(1);
        var first = fox.Pet;
        fox.GiveAsReward();
        Frame.Run(1);
        Assert.False(first.Alive());
        Assert.NotNull(fox.Pet);
        Assert.NotSame(first, fox.Pet);
        Assert.Equal(2, Events("pet_fox_claimed").Count);
    }

    [Fact]
    public void A_highlight_on_an_owned_slot_does_nothing()
    {
        BootWith(2, "isGoatClaim");
        OpenPetWheel();
        var before = RandomPetRewardSystem.Instance.LastChosenSlot;
        PetSlot(P.goat).PickMe();
        Assert.Same(before, RandomPetRewardSystem.Instance.LastChosenSlot);
        Assert.Equal(Green, PetSlot(P.goat).MyImage.Color);
        Assert.False(PetSlot(P.goat).CurrentlyPicked);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_current_pet_shows_at_level_start_and_meets_the_couple_only_with_the_pet_wheel_on(bool wheel, bool shown)
    {
        Fakes.Remote.Values["isPetWheel"] = wheel;
        BootWith(2, "isPig,isPigClaim");
        var pig = CheckPets.Instance.Pig;
        Assert.Equal(shown, pig.ActiveSelf);
        Couple.FinishMove();
        Frame.RunSeconds(1.05f);
        var spot = GameObject.FindWithTag(Tags.DogStart).Transform.Position;
        if (shown) Assert.True(Vector3.Distance(spot, pig.Transform.Position) < 0.01f, $"the pig is at {pig.Transform.Position}, the spot at {spot}");
        else Assert.False(pig.ActiveSelf);
    }

    [Fact]
    public void A_pet_won_during_the_level_stays_where_it_is_at_the_finish()
    {
        BootWith(2);
        OpenPetWheel();
        PetSlot(P.cat).GiveAsReward();
        Frame.Run(2);
        var copy = PetSlot(P.cat).Pet;
        copy.GetComponent<DogBehaviour>().CancelInvoke();
        copy.GetComponent<DogBehaviour>().Stop();
        copy.GetComponent<DogBehaviour>().CancelInvoke();
        var at = copy.Transform.Position;
        Couple.FinishMove();
        Frame.RunSeconds(1.1f);
        Assert.Equal(at, copy.Transform.Position);
        Assert.False(CheckPets.Instance.Cat.ActiveSelf);
    }

    [Fact]
    public void At_the_finish_the_pet_runs_to_the_meeting_spot_jumps_and_wanders_again()
    {
        BootWith(2, "isDog,isDogClaim");
        var dog = CheckPets.Instance.Dog.GetComponent<DogBehaviour>();
        Frame.Run(5);
        dog.CancelInvoke();
        dog.GoToCouple();
        Assert.False(dog.GoAround);
        Assert.True(dog.Anim.GetBool(AnimParams.Run));
        var spot = dog.StartTarget.Transform.Position;
        var rig = dog.GetComponent<PetRig>();
        Frame.RunSeconds(1.02f);
        Assert.True(Vector3.Distance(spot, dog.Transform.Position) < 0.01f);
        Assert.False(dog.Anim.GetBool(AnimParams.Run));
        Assert.True(rig.Jumping);
        Assert.False(dog.GoAround);
        Frame.RunSeconds(2.05f);
        Assert.True(dog.GoAround);
        Assert.Equal(dog.RunSpeed, dog.Speed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Touching_the_yards_edge_turns_a_moving_pet_to_the_centre_and_a_standing_one_not_at_all(bool moving)
    {
        BootWith(2, "isCat,isCatClaim");
        var cat = CheckPets.Instance.Cat.GetComponent<DogBehaviour>();
        Frame.Run(3);
        cat.CancelInvoke();
        if (moving) cat.Run(); else cat.Stop();
        cat.CancelInvoke();
        var centre = cat.DogTarget.Transform.Position;
        // just inside the left edge, heading out of the yard
        var left = centre - cat.DogTarget.Transform.Right * (PetYardPrefabs.HalfWidth - 0.1f);
        cat.Transform.Position = left;
        cat.Transform.LookAt(left - cat.DogTarget.Transform.Right);
        var heading = cat.Transform.Forward;
        Frame.Run(3);
        var toCentre = Vector3.Normalize(new Vector3(centre.X - cat.Transform.Position.X, 0f, centre.Z - cat.Transform.Position.Z));
        if (moving) Assert.True(Vector3.Dot(cat.Transform.Forward, toCentre) > 0.99f, $"facing {cat.Transform.Forward}");
        else Assert.Equal(heading, cat.Transform.Forward);
    }

    [Fact]
    public void The_wandering_cycle_runs_walks_and_stands_for_its_drawn_times()
    {
        BootWith(2, "isRabbit,isRabbitClaim");
        var rabbit = CheckPets.Instance.Rabbit.GetComponent<DogBehaviour>();
        Frame.Run(3);
        rabbit.CancelInvoke();
        rabbit.Run();
        Assert.True(rabbit.GoAround && rabbit.Anim.GetBool(AnimParams.Run) && !rabbit.Anim.GetBool(AnimParams.Walk));
        Frame.RunSeconds(2.9f);
        Assert.Equal(rabbit.RunSpeed, rabbit.Speed);
        Assert.True(Frame.RunUntil(() => rabbit.Anim.GetBool(AnimParams.Walk), (int)(5.2f * 60)));
        Assert.Equal(rabbit.WalkSpeed, rabbit.Speed);
        Assert.True(rabbit.GoAround);
        Assert.True(Frame.RunUntil(() => rabbit.Anim.GetBool(AnimParams.Idle), (int)(8.1f * 60)));
        Assert.False(rabbit.GoAround);
        var standing = rabbit.Transform.Position;
        Frame.RunSeconds(2.9f);
        Assert.Equal(standing, rabbit.Transform.Position);
        Assert.True(Frame.RunUntil(() => rabbit.GoAround, (int)(3.2f * 60)));
    }
}
