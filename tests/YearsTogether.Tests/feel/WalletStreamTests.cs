using YearsTogether.Tests.house;

namespace YearsTogether.Tests.feel;

public class WalletStreamTests : HouseTest
{
    // the notes on the screen, as the player sees them
    private static int NotesShown() => WalletStream.Instance.GetComponentsInChildren<Image>().Count(i => i.GameObject.Name == "StreamNote" && i.GameObject.ActiveInHierarchy);

    // with less motion the notes still fly, but the counter stays still
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_banknote_on_the_couple_flies_into_the_wallet_icon_and_punches_the_counter(bool lessMotion)
    {
        Fakes.Prefs.SetInt(PlayerSettings.ReduceMotionKey, lessMotion ? 1 : 0);
        BootToHouse();
        Couple.FinalScore = 4f;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120));
        Input.KeyUp(Key.Up);
        var stream = WalletStream.Instance;
        var counter = IdleCurrencySystem.Instance.CurrencyText;
        float size = counter.FontSize;
        Assert.Equal(0, NotesShown());

        // a note hops onto the couple 1.6 s after it is thrown, then takes to the screen
        Assert.True(Frame.RunUntil(() => stream.InFlight > 0, 200), "no note took to the screen");
        float biggest = size;
        Assert.True(Frame.RunUntil(() =>
        {
            biggest = MathF.Max(biggest, counter.FontSize);
            Assert.Equal(stream.InFlight, NotesShown());
            return stream.InFlight == 0;
        }, 300), $"{stream.InFlight} notes never reached the wallet");
        Assert.Equal(0, NotesShown());
        if (lessMotion) Assert.Equal(size, biggest, 3);
        else Assert.True(biggest > size * 1.1f, "the counter never punched");
        Frame.RunSeconds(0.5f);
        Assert.Equal(size, counter.FontSize, 3);
    }
}
