namespace YearsTogether.Tests.runner;

public class GateTests : RunnerTest
{
    private static Color Glow(GateScript gate) => gate.mats[0].GetColor(Material.EmissionProperty);

    [Theory]
    [InlineData("day", false, "dayGate", "+3\n DAYS")]
    [InlineData("week", false, "weekGate", "+3\n WEEKS")]
    [InlineData("month", false, "monthGate", "+3\n MONTH")]
    [InlineData("year", false, "yearGate", "+3\n YEARS")]
    [InlineData("day", true, "redDayGate", "-3\n DAYS")]
    [InlineData("week", true, "redWeekGate", "-3\n WEEKS")]
    [InlineData("month", true, "redMonthGate", "-3\n MONTH")]
    [InlineData("year", true, "redYearGate", "-3\n YEARS")]
    public void A_gate_tags_labels_and_colours_itself_by_its_kind(string unit, bool red, string tag, string label)
    {
        BootWith(7, Gate(50, 3, unit, red));
        var gate = GateAt(0);
        Assert.Equal("Panel", gate._renderer.name); // the frame's glowing sheet, not a post
        Assert.Equal(tag, gate.tag);
        Assert.Equal(label, gate.gateText.text);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.GoodGlow, Glow(gate));
        Assert.Contains(gate.gameObject, couple.gateList);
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
        float height = gate.transform.position.Y;
        StartRun();
        couple.GetComponent<PathFollower>().motionOffset = Vector2.Zero;
        couple.barFillAmount = before;
        int level = couple.Level;

        WalkPast(31);
        Assert.Equal(after, couple.barFillAmount, 4);
        Assert.Equal(level, couple.Level);

        Frame.RunSeconds(1.5f);
        Assert.True(gate.Alive());
        Assert.Equal(height, gate.transform.position.Y, 4);
    }

    [Theory]
    // scene number, red, early-level doubling on
    [InlineData(3, false, true)]
    [InlineData(5, false, false)]
    [InlineData(5, true, false)]
    public void Fever_doubles_and_halving_rounds_toward_zero(int number, bool red, bool earlyDouble)
    {
        fakes.remote.values["firstFiveLevelsDoubleXP"] = earlyDouble;
        BootWith(3, Gate(50, number, "day", red));
        var gate = GateAt(0);
        int shown = earlyDouble ? number * 2 : number;
        Assert.Equal(shown, gate.Number);

        gate.doubleNumber();
        Assert.Equal((red ? "-" : "+") + shown * 2 + "\n DAYS", gate.gateText.text);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.FeverGlow, Glow(gate));
        gate.oldNumber();
        Assert.Equal(shown, gate.Number);
        Assert.Equal(red ? GateScript.RedGlow : GateScript.GoodGlow, Glow(gate));

        gate.Number = 5;
        gate.oldNumber();
        Assert.Equal(2, gate.Number);
    }

    [Fact]
    public void Passing_a_standing_gate_takes_its_group_out_of_the_list_and_a_lone_gate_only_itself()
    {
        BootWith(7,
            Gate(30, 1, "year", offset: -2f, group: "pair"), Gate(30, 1, "year", red: true, offset: 2f, group: "pair"),
            Gate(60, 1, "month"), Gate(90, 1, "month"));
        StartRun();
        var list = couple.gateList;
        couple.GetComponent<PathFollower>().motionOffset = new Vector2(-2f, 0f);
        WalkPast(31);
        Assert.DoesNotContain(GateAt(0).gameObject, list);
        Assert.DoesNotContain(GateAt(1).gameObject, list);
        Assert.True(GateAt(1).Alive());

        couple.GetComponent<PathFollower>().motionOffset = Vector2.Zero;
        WalkPast(61);
        Assert.DoesNotContain(GateAt(2).gameObject, list);
        Assert.Contains(GateAt(3).gameObject, list);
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
            xs.Add(positioner.motionOffset.X);
        }
        Assert.InRange(xs.Max(), 2.5f, 2.5f + 4.75f / 60f + 1e-4f);
        Assert.InRange(xs.Min(), -2.52f - 4.75f / 60f - 1e-4f, -2.52f);

        StartRun();
        // hold the couple right where the gate will be when it gets there
        couple.GetComponent<PathFollower>().motionOffset = Vector2.Zero;
        Assert.True(Frame.RunUntil(() => !gate.MoveTrue, 600));
        Assert.DoesNotContain(gate.gameObject, couple.gateList);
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
        Assert.True(gate.transform.position.Y < -0.1f);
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
