using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class HighscoreTests : HouseTest
{
    private static LevelEndCont row => LevelEndCont.instance;

    private void BootWithHighscore(int? stored, int[] blocks = null)
    {
        if (stored.HasValue) fakes.prefs.SetInt(LevelEndCont.HighscoreKey, stored.Value);
        BootToHouse(blocks: blocks);
    }

    private static levelEndBlockBehaviour Block(int index) => row.levelBlocks[index];

    private static void Reach(int index)
    {
        row.curLevelBlock = Block(index).gameObject;
        row.CheckNewHighscore();
    }

    private static bool Confetti => couple.confettiOne.isPlaying && couple.confettiTwo.isPlaying;

    // what each block shows: its label and colour, in row order
    private static (string, Color)[] Shown() =>
        row.levelBlocks.ConvertAll(b => (b.XText.text, b.mats[0].GetColor(Material.ColorProperty))).ToArray();

    private static (string, Color) Normal(int x) => (levelEndBlockBehaviour.Label(x), levelEndBlockBehaviour.NormalColor(x));
    private static readonly (string, Color) High = (levelEndBlockBehaviour.HighscoreLabel, levelEndBlockBehaviour.HighscoreColor);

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
        Assert.Equal(1, fakes.prefs.GetInt(LevelEndCont.HighscoreKey, 0));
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
        Assert.Equal(stored, fakes.prefs.GetInt(LevelEndCont.HighscoreKey, 0));
    }

    [Fact]
    public void A_new_highscore_marks_its_block_and_turns_every_other_block_back_to_normal()
    {
        BootWithHighscore(2);
        Assert.Equal(new[] { Normal(1), High, Normal(3), Normal(4), Normal(5) }, Shown());
        Reach(3);
        Assert.True(Confetti);
        Assert.Equal(new[] { Normal(1), Normal(2), Normal(3), High, Normal(5) }, Shown());
        Assert.Equal(4, fakes.prefs.GetInt(LevelEndCont.HighscoreKey, 0));

        // within the level the comparison keeps the value stored when it began
        couple.confettiOne.Stop();
        couple.confettiTwo.Stop();
        Reach(2);
        Assert.True(Confetti);
        Assert.Equal(3, fakes.prefs.GetInt(LevelEndCont.HighscoreKey, 0));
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
        Assert.True(Frame.RunUntil(() => fakes.prefs.HasKey(LevelEndCont.HighscoreKey), 600), "the highscore was never checked");
        Assert.Same(Block(4).gameObject, row.curLevelBlock);
        Assert.Equal(5, fakes.prefs.GetInt(LevelEndCont.HighscoreKey, 0));
        Assert.True(Confetti);

        // the line checks once: going back over it does nothing more
        couple.confettiOne.Stop();
        couple.confettiTwo.Stop();
        input.KeyUp(Key.Up);
        HoldKey(Key.Down, 1.5f);
        HoldKey(Key.Up, 1.5f);
        Assert.False(Confetti);
    }
}
