using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class HighscoreTests : HouseTest
{
    private static EndBlockRow Row => EndBlockRow.Instance;

    // a couple at the top level: its score reaches every block of the row
    private void BootWithHighscore(int? stored, int[] blocks = null, int coupleLevel = CoupleBehaviour.MaxLevel)
    {
        if (stored.HasValue) Fakes.Prefs.SetInt(EndBlockRow.HighscoreKey, stored.Value);
        BootToHouse(blocks: blocks, coupleLevel: coupleLevel);
    }

    private static LevelEndBlockBehaviour Block(int index) => Row.LevelBlocks[index];

    private static void Reach(int index)
    {
        Row.CurLevelBlock = Block(index).GameObject;
        Row.CheckNewHighscore();
    }

    private static bool Confetti => Couple.ConfettiOne.IsPlaying && Couple.ConfettiTwo.IsPlaying;

    // what each block shows: its label and colour, in row order
    private static (string, Color)[] Shown() =>
        Row.LevelBlocks.ConvertAll(b => (b.XText.Text, b.Mats[0].GetColor(Material.ColorProperty))).ToArray();

    private static (string, Color) Normal(int x) => (LevelEndBlockBehaviour.Label(x), LevelEndBlockBehaviour.NormalColor(x));
    private static readonly (string, Color) High = (LevelEndBlockBehaviour.HighscoreLabel, LevelEndBlockBehaviour.HighscoreColor);

    [Fact]
    public void On_a_first_play_no_block_is_marked_and_any_block_reached_becomes_the_highscore()
    {
        BootWithHighscore(null);
        Assert.Equal(new[] { Normal(1), Normal(2), Normal(3), Normal(4), Normal(5) }, Shown());
        Assert.Equal(new Color(0f, 0.62f, 0f, 1f), Shown()[0].Item2);
        Assert.Equal(new Color(0.49f, 1f, 0.39f, 1f), Shown()[1].Item2);

        Reach(0);
        Assert.True(Confetti);
        Assert.Equal(new[] { High, Normal(2), Normal(3), Normal(4), Normal(5) }, Shown());
        Assert.Equal(1, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(3, 1)]
    public void Reaching_the_highscore_or_less_changes_nothing(int stored, int reachedIndex)
    {
        BootWithHighscore(stored);
        var before = Shown();
        Assert.Equal(High, before[stored - 1]);
        Reach(reachedIndex);
        Assert.False(Confetti);
        Assert.Equal(before, Shown());
        Assert.Equal(stored, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Fact]
    public void A_new_highscore_marks_its_block_and_turns_every_other_block_back_to_normal()
    {
        BootWithHighscore(2);
        Assert.Equal(new[] { Normal(1), High, Normal(3), Normal(4), Normal(5) }, Shown());
        Reach(3);
        Assert.True(Confetti);
        Assert.Equal(new[] { Normal(1), Normal(2), Normal(3), High, Normal(5) }, Shown());
        Assert.Equal(4, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));

        // within the level the comparison keeps the value stored when it began
        Couple.ConfettiOne.Stop();
        Couple.ConfettiTwo.Stop();
        Reach(2);
        Assert.True(Confetti);
        Assert.Equal(3, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Fact]
    public void Blocks_sharing_a_value_are_marked_together()
    {
        BootWithHighscore(3, new[] { 1, 3, 2, 3, 4 });
        Assert.Equal(new[] { Normal(1), High, Normal(2), High, Normal(4) }, Shown());
        Reach(4);
        Assert.Equal(new[] { Normal(1), Normal(3), Normal(2), Normal(3), High }, Shown());
    }

    [Fact]
    public void Walking_over_the_row_and_across_the_line_after_it_records_the_last_block()
    {
        BootWithHighscore(null);
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => Fakes.Prefs.HasKey(EndBlockRow.HighscoreKey), 600), "the highscore was never checked");
        Assert.Same(Block(4).GameObject, Row.CurLevelBlock);
        Assert.Equal(5, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
        Assert.True(Confetti);

        // the line checks once: going back over it does nothing more
        Couple.ConfettiOne.Stop();
        Couple.ConfettiTwo.Stop();
        Input.KeyUp(Key.Up);
        HoldKey(Key.Down, 1.5f);
        HoldKey(Key.Up, 1.5f);
        Assert.False(Confetti);
    }

    // the couple's level and bar make the score (level 1 counts only the bar); each two years reach a block further
    [Theory]
    [InlineData(1, 0.3f, 1)]
    [InlineData(1, 1.9f, 1)]
    [InlineData(2, 0f, 2)]
    [InlineData(3, 1.5f, 3)]
    [InlineData(4, 1.99f, 4)]
    [InlineData(7, 0.5f, 7)]
    [InlineData(10, 1f, 10)]
    public void The_run_s_score_decides_how_far_along_the_row_the_walk_counts(int coupleLevel, float bar, int reached)
    {
        var all = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };
        BootWith(3, Item("finishTrigger", FinishPos - 4f), Item("finishPos", FinishPos),
            Item("endBlocks", BlocksAt, $"\"Xnumber\": [{string.Join(", ", all)}]"), Item("atm", AtmAt + 10f));
        StartRun();
        if (coupleLevel > 1) SetLevel(coupleLevel);
        Couple.BarFillAmount = bar;
        Couple.FinishMove();
        Frame.RunSeconds(0.6f);
        Assert.Equal(reached, Row.Reach);
        for (int i = 0; i < all.Length; i++)
            Assert.Equal(i < reached ? LevelEndBlockBehaviour.NormalColor(all[i]) : LevelEndBlockBehaviour.OutOfReachColor,
                Block(i).Mats[0].GetColor(Material.ColorProperty));

        // the walk goes on over the whole row to the ATM; only the blocks in reach count
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 900), $"the couple stopped at {Couple.Transform.Position}");
        Assert.Same(Block(reached - 1).GameObject, Row.CurLevelBlock);
        Assert.Equal(reached, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Fact]
    public void A_layout_sets_how_many_years_carry_the_couple_one_block_further()
    {
        BootWith(3, Item("finishTrigger", FinishPos - 4f), Item("finishPos", FinishPos),
            Item("endBlocks", BlocksAt, "\"Xnumber\": [1, 2, 3, 4, 5, 6], \"yearsPerBlock\": 3"), Item("atm", AtmAt));
        StartRun();
        SetLevel(4);
        Couple.BarFillAmount = 1.5f;
        Couple.FinishMove();
        // 4 levels and a bar of 1.5 make 9.5 years: three whole steps of 3
        Assert.Equal(3, Row.Reach);
    }
}
