using YearsTogether.Tests.house;

namespace YearsTogether.Tests.sound;

/// <summary>A whole level as the player hears it: every hit of the run in the order it happens, the tune changing at
/// the finish, and the ATM's payout ticking up note by note.</summary>
public class HeardThroughALevelTests : HouseTest
{
    private readonly RecordingAudioDevice _device = new();

    public HeardThroughALevelTests() => Audio.Open(_device);

    public override void Dispose()
    {
        Audio.Close();
        base.Dispose();
    }

    [Fact]
    public void A_run_sounds_each_hit_in_turn_then_the_house_tune_then_the_payout_note_by_note()
    {
        Fakes.Remote.Values["brokenHeart"] = true;
        BootWith(3,
            Gate(20, 2, "year"), Gate(40, 2, "year", red: true),
            Item("people", 60, "\"MyLevel\": 1"), Item("people", 80, "\"MyLevel\": 9"),
            Item("brokenHeart", 100), Item("capsule", 120),
            Item("finishTrigger", 140), Item("finishPos", 144), Item("dogStart", 145.4f), Item("dogTarget", 146.6f),
            Item("endBlocks", 150, "\"Xnumber\": [1, 2, 3, 4, 5]"), Item("atm", 190));
        StartRun();
        SetLevel(3);
        Couple.BarFillAmount = 0f;
        Assert.True(Frame.RunUntil(() => Couple.FinalRun, 3000), "the couple never reached the finish");
        Frame.Run(2);
        Assert.Equal(new[] { "tap", "goodGate", "levelUp", "redGate", "levelDown", "personWon", "personLost", "brokenHeart", "capsule" },
            Heard());
        Assert.Equal(new[] { "runMeadow", "houseTune" }, _device.Loops);

        // the couple walks into the ATM; each note the payout throws ticks as it lands in the wallet, a touch higher
        _device.Played.Clear();
        Frame.RunSeconds(0.6f);
        Couple.FinalScore = 10f;
        Put(new Vector3(0f, 0f, 186f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
        // ten points of 50 on level 3, a note for every 60
        const int Notes = 8;
        Assert.True(Frame.RunUntil(() => WalletStream.Instance.InFlight > 0, 200), "no note took to the screen");
        Assert.True(Frame.RunUntil(() => WalletStream.Instance.InFlight == 0 && Heard().Count == Notes, 600), $"the payout ticked {Heard().Count} times");
        Frame.RunSeconds(1f);
        Assert.Equal(Enumerable.Repeat("banknote", Notes), Heard());
        Assert.Equal(Enumerable.Range(0, Notes).Select(i => 1f + 0.03f * i), _device.Played.Select(p => p.Pitch), new FloatNear(1e-4f));
        Assert.Equal(new[] { "runMeadow", "houseTune" }, _device.Loops);
    }

    private List<string> Heard() => _device.Played.Select(p => p.Name).ToList();

    private sealed class FloatNear(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= within;
        public int GetHashCode(float value) => 0;
    }
}
