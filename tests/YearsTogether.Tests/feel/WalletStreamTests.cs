using YearsTogether.Tests.house;

namespace YearsTogether.Tests.feel;

public class WalletStreamTests : HouseTest
{
    [Fact]
    public void Each_banknote_on_the_couple_flies_into_the_wallet_icon_and_punches_the_counter()
    {
        BootToHouse();
        Couple.FinalScore = 4f;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120));
        Input.KeyUp(Key.Up);
        var stream = WalletStream.Instance;
        var counter = IdleCurrencySystem.Instance.CurrencyText;
        float size = counter.FontSize;

        // a note hops onto the couple 1.6 s after it is thrown, then takes to the screen
        Assert.True(Frame.RunUntil(() => stream.InFlight > 0, 200), "no note took to the screen");
        float biggest = size;
        Assert.True(Frame.RunUntil(() =>
        {
            biggest = MathF.Max(biggest, counter.FontSize);
            return stream.InFlight == 0;
        }, 300), $"{stream.InFlight} notes never reached the wallet");
        Assert.True(biggest > size * 1.1f, "the counter never punched");
        Frame.RunSeconds(0.5f);
        Assert.Equal(size, counter.FontSize, 3);
    }
}
