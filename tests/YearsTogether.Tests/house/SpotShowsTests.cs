namespace YearsTogether.Tests.house;

/// <summary>A spot says what it buys, and a purchase shows at the piece or in the room.</summary>
public class SpotShowsTests : SpotTest
{
    [Theory]
    // a piece's name over its stage: pips up to the stage shown, of the piece's stages
    [InlineData("", "tv", "TV\n●○○○○", "0/100")]
    [InlineData("MS_Sofa=640", "sofa", "SOFA\n●●●○○", "40/750")]
    [InlineData("MS_Car=1350", "car", "CAR\n●●●●○", "0/1000")]
    [InlineData("MS_KitchenTable=100", "kitchenTable", "DINING TABLE\n●●○○○", "0/500")]
    // a room spot names the room it opens
    [InlineData("", "kitchenRoom", "KITCHEN", "0/900")]
    [InlineData("spendChildRoom=300", "childRoomRoom", "KIDS' ROOM", "300/900")]
    [InlineData("", "gardenRoom", "GARDEN", "0/900")]
    // the second house: four stages a piece
    [InlineData("isFirstHouseFinished=true,NH_MS_Fridge=450", "fridge", "FRIDGE\n●●○○", "0/950")]
    [InlineData("isFirstHouseFinished=true", "bedRoomRoom", "BEDROOM", "0/1200")]
    public void A_spot_names_what_it_buys_over_its_figures(string saved, string spot, string name, string figures)
    {
        Boot(saved);
        var s = Spot<SpendSpot>(spot);
        Assert.Equal(name, s.NameText.Text);
        Assert.Equal(figures, Label(s));
        Assert.True(s.NameText.Transform.Position.Y > s.RequiredText.Transform.Position.Y);
    }

    [Theory]
    // the first step, and the last, after which the spot goes and the piece stays
    [InlineData("Money=5000", 2)]
    [InlineData("Money=5000,MS_TV=2300", 5)]
    public void A_paid_step_pops_the_new_stage_with_a_sparkle_at_the_piece(string saved, int stage)
    {
        Boot(saved);
        var tv = Spot<FurnitureSpot>("tv");
        var model = tv.Stages[stage - 1].Transform;
        // a piece loaded as it was saved makes no fuss
        Assert.False(tv.Sparkle.IsPlaying);
        Assert.Equal(Vector3.One, model.LocalScale);

        StandOn(tv);
        Assert.True(Frame.RunUntil(() => StageShown("tv") == stage, 120), "the step was never paid");
        Frame.Run(3);
        Assert.True(tv.Sparkle.IsPlaying);
        Assert.True(tv.Sparkle.Transform.IsChildOf(model.Parent));
        Assert.True(model.LocalScale.X > 1.05f, $"the new stage did not pop: {model.LocalScale}");
        Frame.RunSeconds(PurchaseFeedback.PopSeconds);
        Assert.Equal(1f, model.LocalScale.X, 3);
        Assert.Equal(stage == 5, !tv.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opened_room_is_framed_tinted_and_named_and_one_opened_before_is_not(bool reduceMotion)
    {
        if (reduceMotion) Fakes.Prefs.SetInt(PlayerSettings.ReduceMotionKey, 1);
        Boot("Money=0,spendKitchen=850,spendBedRoom=900");
        var kitchen = Spot<RoomSpot>("kitchenRoom").Reveal;
        var bedroom = Spot<RoomSpot>("bedRoomRoom").Reveal;
        Assert.Equal("Kitchen", kitchen.Floor.Name);
        var bare = kitchen.Floor.Material.Color;
        var bedroomBare = bedroom.Floor.Material.Color;

        StandOn(Spot<RoomSpot>("kitchenRoom"));
        Frame.RunSeconds(1f);
        Assert.False(InMiddleOfView(kitchen.Transform.Position), "the kitchen was in view before it opened");
        Wallet = 2000;
        Assert.True(Frame.RunUntil(() => kitchen.Showing, 300), "the kitchen was never shown");
        Assert.True(kitchen.Confetti.IsPlaying);

        Frame.RunSeconds(RoomReveal.Seconds * 0.5f);
        var tinted = kitchen.Floor.Material.Color;
        Assert.True(MathF.Abs(tinted.R - bare.R) + MathF.Abs(tinted.G - bare.G) + MathF.Abs(tinted.B - bare.B) > 0.3f,
            $"the kitchen's floor {tinted} hardly changed from {bare}");
        Assert.True(kitchen.Title.GameObject.ActiveInHierarchy && InView(kitchen.Title.Transform.Position), "no name on screen");
        Assert.Equal("KITCHEN OPEN!", kitchen.Title.Text);
        // the room is framed, or with less motion the camera stays with the couple
        Assert.Equal(!reduceMotion, InMiddleOfView(kitchen.Transform.Position));
        Assert.Equal(reduceMotion, CameraOnCouple());
        Assert.False(bedroom.Showing || bedroom.Title.GameObject.ActiveInHierarchy || bedroom.Confetti.IsPlaying);

        Frame.RunSeconds(RoomReveal.Seconds + 1f);
        Assert.Equal(bare, kitchen.Floor.Material.Color);
        Assert.Equal(bedroomBare, bedroom.Floor.Material.Color);
        Assert.False(kitchen.Title.GameObject.ActiveInHierarchy);
        Assert.True(CameraOnCouple(), "the camera did not come back to the couple");
    }

    [Fact]
    public void A_finger_on_the_joystick_brings_the_look_back_from_an_opening_room()
    {
        Boot("Money=2000,spendKitchen=850");
        var kitchen = Spot<RoomSpot>("kitchenRoom").Reveal;
        StandOn(Spot<RoomSpot>("kitchenRoom"));
        Assert.True(Frame.RunUntil(() => kitchen.Showing, 300), "the kitchen was never shown");
        Frame.RunSeconds(0.2f);
        Input.Press(StickPoint);
        Frame.Tick(1 / 60f);
        Input.Move(StickPoint + new Vector2(0, 100));
        Frame.RunSeconds(0.6f);
        Assert.True(kitchen.Showing);
        Assert.True(CameraOnCouple(), "the camera kept looking at the room while the player walked");
        // the name goes with the look: over the couple, in view, not left at the room behind
        Assert.True(InView(kitchen.Title.Transform.Position), "the room's name was left out of view");
        var couple = CameraFollowSpline.Instance.CoupleTarget.Position;
        Assert.True(Vector2.Distance(new(kitchen.Title.Transform.Position.X, kitchen.Title.Transform.Position.Z), new(couple.X, couple.Z)) < 0.5f,
            "the room's name stayed over the room");
    }

    // where the house camera stands over the couple when it shows nothing else, near enough
    private static bool CameraOnCouple()
    {
        var follow = CameraFollowSpline.Instance;
        return Vector3.Distance(follow.Transform.Position, follow.CoupleTarget.Position + follow.Offset) < 0.6f;
    }

    private static bool InView(Vector3 world) => InBox(world, 0f);

    // in the middle three fifths of the view each way
    private static bool InMiddleOfView(Vector3 world) => InBox(world, 0.2f);

    private static bool InBox(Vector3 world, float margin)
    {
        var at = Camera.Main.WorldToScreenPoint(world);
        float x = at.X / Screen.Width, y = at.Y / Screen.Height;
        return at.Z > 0f && x > margin && x < 1f - margin && y > margin && y < 1f - margin;
    }

    // a line of a spot's name at least this many pixels high in a 540 × 960 window, the farthest in view included
    private const float ReadablePixels = 11f;
    // the part of a line above and below its letters, which a neighbouring line may share
    private const float LineMargin = 0.15f;

    [Theory]
    [InlineData("tv")]
    [InlineData("salonTable")]
    [InlineData("childCloset")]
    public void From_the_house_camera_each_spot_name_in_view_reads_and_stands_clear_of_the_labels_around(string standingOn)
    {
        Boot("MS_Sofa=640");
        StandOn(Spot<SpendSpot>(standingOn));
        Frame.RunSeconds(2f);
        int read = NamesReadClearOfOtherLabels(standingOn);
        Assert.True(read >= 3, $"only {read} spots in view");
    }

    [Fact]
    public void From_the_house_camera_standing_on_any_spot_of_the_first_house_each_name_in_view_stands_clear_of_the_labels_around()
    {
        Boot("MS_Sofa=640");
        var spots = new List<SpendSpot>();
        foreach (var spot in EngineObject.FindObjectsOfType<SpendSpot>())
            if (spot.GameObject.ActiveInHierarchy && spot.Transform.IsChildOf(HouseInUse)) spots.Add(spot);
        // a spot in a corner may see no other, but across the house most see several
        int read = 0;
        foreach (var standingOn in spots)
        {
            StandOn(standingOn);
            Frame.RunSeconds(1.5f);
            read += NamesReadClearOfOtherLabels(standingOn.Name);
        }
        Assert.True(read >= 2 * spots.Count, $"only {read} names read from {spots.Count} spots");
    }

    // how many spot names in view were read
    private static int NamesReadClearOfOtherLabels(string standingOn)
    {
        // a spot down by the done button is not read there
        var done = ((RectTransform)Couple.DoneButton.Transform).GetCanvasRect();
        done = new Rect(done.X * 0.5f, done.Y * 0.5f, done.Width * 0.5f, done.Height * 0.5f);
        var shown = new List<(string spot, Rect name, Rect figures)>();
        foreach (var spot in EngineObject.FindObjectsOfType<SpendSpot>())
        {
            // a spot only half in view, at the view's edge, is read from the next spot on
            if (!spot.GameObject.ActiveInHierarchy || !LabelBlock(spot.NameText, out var name, out float line)
                || !LabelBlock(spot.RequiredText, out var figures, out _)) continue;
            // the strip of the done button's row and below is the interface's, not read as the room
            if (figures.Min.Y < done.Max.Y) continue;
            Assert.True(line >= ReadablePixels, $"on {standingOn}: {spot.Name}'s name is {line:0.00} px high at 540 x 960");
            Assert.True(name.Min.Y > figures.Max.Y, $"on {standingOn}: {spot.Name}'s name {name} comes down onto its figures {figures}");
            shown.Add((spot.Name, name, figures));
        }
        foreach (var a in shown)
        foreach (var b in shown)
            if (a.spot != b.spot)
                Assert.True(ScreenFootprint.Overlap(a.name, b.figures) == 0f && ScreenFootprint.Overlap(a.name, b.name) == 0f,
                    $"on {standingOn}: {a.spot}'s name {a.name} crowds {b.spot}'s labels {b.name} {b.figures}");
        return shown.Count;
    }

    // where a world label's letters lie on a 540 × 960 screen (y up): its lines without the margin over the top one
    // and under the bottom one; and the height of one line; false out of view
    private static bool LabelBlock(WorldText label, out Rect block, out float line)
    {
        block = default;
        line = 0f;
        var camera = Camera.Main;
        var at = camera.WorldToScreenPoint(label.Transform.Position);
        if (at.Z <= camera.NearClipPlane || at.X < 0f || at.X > Screen.Width || at.Y < 0f || at.Y > Screen.Height) return false;
        float toSmall = 960f / Screen.Height;
        var up = camera.WorldToScreenPoint(label.Transform.Position + camera.Transform.Up * label.FontSize);
        line = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(up.X, up.Y)) * toSmall;
        var lines = label.Text.Split('\n');
        float height = line * (1f + 1.1f * (lines.Length - 1) - 2f * LineMargin), width = line * 0.6f * lines.Max(l => l.Length);
        block = new Rect(at.X * toSmall - width * 0.5f, at.Y * toSmall - height * 0.5f, width, height);
        return true;
    }
}
