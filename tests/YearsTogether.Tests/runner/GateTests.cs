namespace YearsTogether.Tests.runner;

public class GateTests : RunnerTest
{
    private static Color Glow(GateScript gate) => gate.Mats[0].GetColor(Material.EmissionProperty);

    [Theory]
    [InlineData("day", false, "dayGate")]
    [InlineData("week", false, "weekGate")]
    [InlineData("month", false, "monthGate")]
    [InlineData("year", false, "yearGate")]
    [InlineData("day", true, "redDayGate")]
    [InlineData("week", true, "redWeekGate")]
    [InlineData("month", true, "redMonthGate")]
    [InlineData("year", true, "redYearGate")]
    public void A_gate_tags_and_colours_itself_by_its_kind(string unit, bool red, string tag)
    {
        BootWith(7, Gate(50, 3, unit, red));
        var gate = GateAt(0);
        Assert.Equal("Panel", gate.Renderer.Name); // the frame's glowing sheet, not a post
        Assert.Equal(tag, gate.Tag);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.GoodGlow, Glow(gate));
        Assert.Contains(gate.GameObject, Couple.GateList);
    }

    [Theory]
    // the signed number on the first line, the unit agreeing with it on its own line under it
    [InlineData("year", 1, false, "+1", "YEAR")]
    [InlineData("year", 2, false, "+2", "YEARS")]
    [InlineData("month", 1, false, "+1", "MONTH")]
    [InlineData("month", 6, false, "+6", "MONTHS")]
    [InlineData("week", 1, false, "+1", "WEEK")]
    [InlineData("week", 16, false, "+16", "WEEKS")]
    [InlineData("day", 1, false, "+1", "DAY")]
    [InlineData("day", 1, true, "-1", "DAY")]
    [InlineData("day", 3, true, "-3", "DAYS")]
    [InlineData("year", 1, true, "-1", "YEAR")]
    public void A_gate_shows_its_number_over_a_unit_that_agrees_with_it(string unit, int number, bool red, string shown, string word)
    {
        BootWith(7, Gate(50, number, unit, red));
        var gate = GateAt(0);
        Assert.Equal(shown, gate.GateText.Text);
        Assert.Equal(word, gate.UnitText.Text);
        Assert.True(gate.UnitText.Transform.Position.Y < gate.GateText.Transform.Position.Y);
    }

    public static TheoryData<string, bool> EveryUnit()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var unit in GateValues.Units)
        {
            cases.Add(unit.Id, false);
            cases.Add(unit.Id, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryUnit))]
    // a unit added to the table needs nothing else: its id loads from a layout and the built gate takes the row's
    // tag, word and value
    public void Every_unit_of_the_gate_table_loads_from_a_layout_and_its_gate_takes_the_rows_tag_word_and_value(string id, bool red)
    {
        BootWith(7, Gate(50, 2, id, red));
        var gate = GateAt(0);
        var row = GateValues.FindUnit(id);
        Assert.Same(row, gate.Unit);
        Assert.Equal(red ? row.RedTag : row.GoodTag, gate.Tag);
        Assert.Equal(row.Many, gate.UnitText.Text);
        Assert.Equal((red ? -2f : 2f) / row.PerYear, gate.Years);
    }

    [Theory]
    // unit, number, red, the bar before and after walking through
    [InlineData("day", 73, false, 0.3f, 0.5f)]
    [InlineData("week", 26, false, 0.3f, 0.8f)]
    [InlineData("month", 6, false, 0.3f, 0.8f)]
    [InlineData("year", 1, false, 0.3f, 1.3f)]
    [InlineData("day", 73, true, 1.5f, 1.3f)]
    [InlineData("week", 26, true, 1.5f, 1f)]
    [InlineData("month", 6, true, 1.5f, 1f)]
    [InlineData("year", 1, true, 1.5f, 0.5f)]
    public void Walking_through_a_gate_moves_the_bar_by_its_value_and_the_standing_gate_keeps_its_height(
        string unit, int number, bool red, float before, float after)
    {
        BootWith(7, Gate(30, number, unit, red));
        var gate = GateAt(0);
        float height = gate.Transform.Position.Y;
        StartRun();
        Couple.GetComponent<PathFollower>().MotionOffset = Vector2.Zero;
        Couple.BarFillAmount = before;
        int level = Couple.Level;

        WalkPast(31);
        Assert.Equal(after, Couple.BarFillAmount, 4);
        Assert.Equal(level, Couple.Level);

        Frame.RunSeconds(1.5f);
        Assert.True(gate.Alive());
        Assert.Equal(height, gate.Transform.Position.Y, 4);
    }

    [Theory]
    // scene number, red, early-level doubling on
    [InlineData(3, false, true)]
    [InlineData(5, false, false)]
    [InlineData(5, true, false)]
    public void Fever_doubles_and_halving_rounds_toward_zero(int number, bool red, bool earlyDouble)
    {
        Fakes.Remote.Values["firstFiveLevelsDoubleXP"] = earlyDouble;
        BootWith(3, Gate(50, number, "day", red));
        var gate = GateAt(0);
        int shown = earlyDouble ? number * 2 : number;
        Assert.Equal(shown, gate.Number);

        gate.DoubleNumber();
        Assert.Equal((red ? "-" : "+") + shown * 2, gate.GateText.Text);
        Assert.Equal("DAYS", gate.UnitText.Text);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.FeverGlow, Glow(gate));
        gate.OldNumber();
        Assert.Equal(shown, gate.Number);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.GoodGlow, Glow(gate));

        gate.Number = 5;
        gate.OldNumber();
        Assert.Equal(2, gate.Number);
    }

    [Fact]
    public void Passing_a_standing_gate_takes_its_group_out_of_the_list_and_a_lone_gate_only_itself()
    {
        BootWith(7,
            Gate(30, 1, "year", offset: -2f, group: "pair"), Gate(30, 1, "year", red: true, offset: 2f, group: "pair"),
            Gate(60, 1, "month"), Gate(90, 1, "month"));
        StartRun();
        var list = Couple.GateList;
        Couple.GetComponent<PathFollower>().MotionOffset = new Vector2(-2f, 0f);
        WalkPast(31);
        Assert.DoesNotContain(GateAt(0).GameObject, list);
        Assert.DoesNotContain(GateAt(1).GameObject, list);
        Assert.True(GateAt(1).Alive());

        Couple.GetComponent<PathFollower>().MotionOffset = Vector2.Zero;
        WalkPast(61);
        Assert.DoesNotContain(GateAt(2).GameObject, list);
        Assert.Contains(GateAt(3).GameObject, list);
    }

    [Fact]
    public void A_sliding_gate_swings_and_sinks_away_once_passed()
    {
        BootWith(7, Gate(60, 1, "month", move: true));
        var gate = GateAt(0);
        var positioner = gate.GetComponent<PathPositioner>();
        var xs = new List<float>();
        for (int i = 0; i < 150; i++)
        {
            Frame.Tick(1 / 60f);
            xs.Add(positioner.MotionOffset.X);
        }
        Assert.InRange(xs.Max(), 2.5f, 2.5f + 4.75f / 60f + 1e-4f);
        Assert.InRange(xs.Min(), -2.52f - 4.75f / 60f - 1e-4f, -2.52f);

        StartRun();
        // hold the couple right where the gate will be when it gets there
        Couple.GetComponent<PathFollower>().MotionOffset = Vector2.Zero;
        Assert.True(Frame.RunUntil(() => !gate.Slides, 600));
        Assert.DoesNotContain(gate.GameObject, Couple.GateList);
        Frame.RunSeconds(0.7f);
        Assert.False(gate.Alive());
    }

    [Fact]
    public void A_gate_cover_sinks_with_its_gates_when_the_couple_walks_in()
    {
        BootWith(7, Gate(30, 1, "month", group: "g"), Item("gateCover", 34, "\"length\": 4, \"group\": \"g\""));
        var gate = GateAt(0);
        StartRun();
        WalkPast(35);
        Assert.True(gate.Transform.Position.Y < -0.1f);
        Frame.RunSeconds(1f);
        Assert.False(gate.Alive());
    }

    [Fact]
    public void A_capsule_pops_for_the_couple_only()
    {
        BootWith(7, Item("capsule", 30));
        var capsule = EngineObject.FindObjectOfType<CapsuleBehaviour>();
        StartRun();
        WalkPast(31);
        Frame.RunSeconds(0.4f);
        Assert.False(capsule.Alive());
    }
}
