using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class BanknotePoolTests : HouseTest
{
    private static List<DollarBehaviour> Notes => EngineObject.FindObjectsOfType<DollarBehaviour>();
    private int Taps => Fakes.Haptics.Played.FindAll(k => k == HapticKind.MediumImpact).Count;

    // walks the couple into the ATM with a final score; the level stored is 3, so 50 a whole point
    private void IntoAtm(float score)
    {
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, 3);
        Couple.FinalScore = score;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
    }

    // the same level again, finished and walked to the house
    private void NextLevel(bool loaded = false)
    {
        if (!loaded) SceneManager.LoadSceneNow(SceneManagement.LevelScene);
        Frame.Run(2);
        StartRun();
        Couple.FinishMove();
        Frame.RunSeconds(0.6f);
    }

    private static void AssertParked(DollarBehaviour note)
    {
        Assert.Equal(Vector3.Zero, note.Transform.LocalScale);
        Assert.True(note.GetComponent<Rigidbody>().IsKinematic);
        Assert.False(note.GetComponent<Collider>().Enabled);
        Assert.False(DOTween.IsTweening(note.Transform));
    }

    [Theory]
    // 8 notes, then 8: all kept ones; 8 then 11: the kept 8 and three new; 11 then 8: three wait on
    [InlineData(10f, 10f, 8, 8)]
    [InlineData(10f, 14.5f, 8, 11)]
    [InlineData(14.5f, 10f, 11, 8)]
    public void The_next_level_throws_the_notes_kept_from_the_last(float firstScore, float secondScore, int first, int second)
    {
        BootToHouse();
        IntoAtm(firstScore);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(first * 60) + 1.2f);
        var kept = Notes;
        Assert.Equal(first, kept.Count);

        NextLevel();
        Assert.Equal(first, Notes.Count);
        Assert.Equal(first, BanknotePool.FreeCount);
        foreach (var note in kept) AssertParked(note);

        int taps = Taps;
        IntoAtm(secondScore);
        Frame.RunSeconds(0.1f);
        // a kept note comes back whole: full size, under physics, solid
        var thrown = Notes.Find(n => n.Transform.LocalScale != Vector3.Zero);
        Assert.NotNull(thrown);
        Assert.Contains(thrown, kept);
        Assert.Equal(MoneyNotePrefab.Template().Transform.LocalScale, thrown.Transform.LocalScale);
        Assert.False(thrown.GetComponent<Rigidbody>().IsKinematic);
        Assert.True(thrown.GetComponent<Collider>().Enabled);

        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(second * 60) + 1.2f);
        var all = Notes;
        Assert.Equal(Math.Max(first, second), all.Count);
        foreach (var note in kept) Assert.Contains(note, all);
        Assert.Equal(Math.Max(0, first - second), BanknotePool.FreeCount);
        // every note thrown flew onto the couple and vanished with its tap
        Assert.Equal(second, Taps - taps);
        Assert.All(all, n => Assert.Equal(Vector3.Zero, n.Transform.LocalScale));
    }

    [Fact]
    public void Notes_still_flying_when_the_level_goes_are_stopped_and_kept()
    {
        BootToHouse();
        IntoAtm(10f);
        // the first notes are hopping onto the couple, the last still tumble on the floor
        Frame.RunSeconds(1.5f);
        var flying = Notes;
        Assert.Contains(flying, n => DOTween.IsTweening(n.Transform));
        Assert.Contains(flying, n => !n.GetComponent<Rigidbody>().IsKinematic);

        SceneManager.LoadSceneNow(SceneManagement.LevelScene);
        foreach (var note in flying) AssertParked(note);
        int taps = Taps;
        NextLevel(loaded: true);
        Frame.RunSeconds(2f);
        Assert.Equal(taps, Taps);
        // nothing of the last level's flight runs on: no tap, no move
        foreach (var note in flying) AssertParked(note);
    }
}
