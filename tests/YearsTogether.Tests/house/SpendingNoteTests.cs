namespace YearsTogether.Tests.house;

public class SpendingNoteTests : HouseTest
{
    private static IdleBehaviour Spender => IdleBehaviour.Instance;

    // stands in for a spot being paid: a trigger area tagged as spots are
    private static GameObject Spot(Vector3 at)
    {
        var spot = new GameObject("Spot") { Tag = IdleBehaviour.SpendAreaTag };
        spot.Transform.Position = at;
        var box = spot.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2f, 2f, 2f);
        return spot;
    }

    private static void Pay(GameObject spot)
    {
        Spender.CurrentCollideArea = spot;
        Spender.SpendMoney = true;
    }

    [Theory]
    // 0.16 s between notes: every tenth frame at 60 frames a second, every fifth at 30, every frame at 5
    [InlineData(1 / 60f, 60, 6)]
    [InlineData(1 / 30f, 30, 6)]
    [InlineData(0.2f, 5, 5)]
    public void Notes_fly_every_0_16_seconds_from_the_first_frame_and_never_twice_in_a_frame(float frame, int frames, int notes)
    {
        BootToHouse();
        Pay(Spot(Couple.Transform.Position + new Vector3(5f, 0f, 5f)));
        Frame.Tick(frame);
        Assert.Equal(1, NoteCount);
        Frame.Run(frames - 1, frame);
        Assert.Equal(notes, NoteCount);

        // a spot that stops paying stops the notes
        Spender.SpendMoney = false;
        Frame.Run(20, frame);
        Assert.Equal(notes, NoteCount);
    }

    [Fact]
    public void A_new_spell_waits_out_the_pause_after_the_last_note()
    {
        BootToHouse();
        var spot = Spot(Couple.Transform.Position + new Vector3(5f, 0f, 5f));
        Pay(spot);
        Frame.Tick(1 / 60f);
        Spender.SpendMoney = false;
        Frame.Run(3);
        Pay(spot);
        Frame.Run(5);
        Assert.Equal(1, NoteCount);
        Frame.Run(3);
        Assert.Equal(2, NoteCount);
    }

    [Fact]
    public void A_note_rises_from_the_couple_flies_straight_into_the_spot_and_shrinks_away_with_a_tap()
    {
        BootToHouse();
        var from = Couple.Transform.Position;
        var spot = Spot(from + new Vector3(4f, 0f, 6f));
        Pay(spot);
        Frame.Tick(1 / 60f);
        Spender.SpendMoney = false;
        var note = EngineObject.FindObjectOfType<DollarBehaviour>();
        Assert.False(note.GetComponent<Collider>().Enabled);

        // pushed up by a force of 450 over one step, on a note of mass 1
        Frame.RunSeconds(0.3f);
        Assert.True(note.Transform.Position.Y > 1.5f, $"the note is at {note.Transform.Position}");
        Assert.True(Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(note.Transform.Position.X, note.Transform.Position.Z)) < 0.1f);

        // 0.5 s after the throw it flies for 0.7 s; at 0.6 s into the flight it shrinks over 0.1 s
        Frame.RunSeconds(0.2f + 0.6f + 0.15f);
        Assert.Equal(Vector3.Zero, note.Transform.LocalScale);
        Assert.True(Vector3.Distance(spot.Transform.Position, note.Transform.Position) < 0.6f, $"the note is at {note.Transform.Position}");
        Assert.Contains(HapticKind.MediumImpact, Fakes.Haptics.Played);
        Assert.NotEqual(Vector3.Zero, note.Torque);
        Assert.True(note.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Leaving_a_spend_area_forgets_the_spot_but_not_the_spending_flag()
    {
        BootToHouse();
        var spot = Spot(Couple.Transform.Position);
        Frame.Run(3);
        Pay(spot);
        spot.Transform.Position += new Vector3(0f, 0f, 20f);
        Frame.Run(3);
        Assert.Null(Spender.CurrentCollideArea);
        Assert.True(Spender.SpendMoney);

        // a trigger without the tag leaves it alone
        var other = Spot(Couple.Transform.Position);
        other.Tag = "Untagged";
        Frame.Run(3);
        Pay(spot);
        other.Transform.Position += new Vector3(0f, 0f, 20f);
        Frame.Run(3);
        Assert.Same(spot, Spender.CurrentCollideArea);
    }
}
