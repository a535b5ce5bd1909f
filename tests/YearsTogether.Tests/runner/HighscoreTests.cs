using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class HighscoreTests : HouseTest
{
    private static EndBlockRow row => EndBlockRow.instance;

    // a couple at the top level: its score reaches every block of the row
    private void BootWithHighscore(int? stored, int[] blocks = null, int coupleLevel = CoupleBehaviour.MaxLevel)
    {
        if (stored.HasValue) fakes.prefs.SetInt(EndBlockRow.HighscoreKey, stored.Value);
        BootToHouse(blocks: blocks, coupleLevel: coupleLevel);
    }

    private static LevelEndBlockBehaviour Block(int index) => row.levelBlocks[index];

    private static void Reach(int index)
    {
        row.curLevelBlock = Block(index).gameObject;
        row.CheckNewHighscore();
    }

    private static bool Confetti => couple.confettiOne.isPlaying && couple.confettiTwo.isPlaying;

    // what each block shows: its label and colour, in row order
    private static (string, Color)[] Shown() =>
        row.levelBlocks.ConvertAll(b => (b.XText.text, b.mats[0].GetColor(Material.ColorProperty))).ToArray();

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
        Assert.Equal(1, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));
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
        Assert.Equal(stored, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Fact]
    public void A_new_highscore_marks_its_block_and_turns_every_other_block_back_to_normal()
    {
        BootWithHighscore(2);
        Assert.Equal(new[] { Normal(1), High, Normal(3), Normal(4), Normal(5) }, Shown());
        Reach(3);
        Assert.True(Confetti);
        Assert.Equal(new[] { Normal(1), Normal(2), Normal(3), High, Normal(5) }, Shown());
        Assert.Equal(4, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));

        // within the level the comparison keeps the value stored when it began
        couple.confettiOne.Stop();
        couple.confettiTwo.Stop();
        Reach(2);
        Assert.True(Confetti);
        Assert.Equal(3, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));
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
        input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => fakes.prefs.HasKey(EndBlockRow.HighscoreKey), 600), "the highscore was never checked");
        Assert.Same(Block(4).gameObject, row.curLevelBlock);
        Assert.Equal(5, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));
        Assert.True(Confetti);

        // the line checks once: going back over it does nothing more
        couple.confettiOne.Stop();
        couple.confettiTwo.Stop();
        input.KeyUp(Key.Up);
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
        couple.barFillAmount = bar;
        couple.FinishMove();
        Frame.RunSeconds(0.6f);
        Assert.Equal(reached, row.reach);
        for (int i = 0; i < all.Length; i++)
            Assert.Equal(i < reached ? LevelEndBlockBehaviour.NormalColor(all[i]) : LevelEndBlockBehaviour.OutOfReachColor,
                Block(i).mats[0].GetColor(Material.ColorProperty));

        // the walk goes on over the whole row to the ATM; only the blocks in reach count
        input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.instance.isMoneyTaken, 900), $"the couple stopped at {couple.transform.position}");
        Assert.Same(Block(reached - 1).gameObject, row.curLevelBlock);
        Assert.Equal(reached, fakes.prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Fact]
    public void A_layout_sets_how_many_years_carry_the_couple_one_block_further()
    {
        BootWith(3, Item("finishTrigger", FinishPos - 4f), Item("finishPos", FinishPos),
            Item("endBlocks", BlocksAt, "\"Xnumber\": [1, 2, 3, 4, 5, 6], \"yearsPerBlock\": 3"), Item("atm", AtmAt));
        StartRun();
        SetLevel(4);
        couple.barFillAmount = 1.5f;
        couple.FinishMove();
        // 4 levels and a bar of 1.5 make 9.5 years: three whole steps of 3
        Assert.Equal(3, row.reach);
    }
}
