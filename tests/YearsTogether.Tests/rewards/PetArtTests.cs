namespace YearsTogether.Tests.rewards;

using P = PetSlotBehaviour.PetKind;

/// <summary>The pet wheel's faces: the ears that come in pairs are painted on both sides of the head.</summary>
public class PetArtTests
{
    public static TheoryData<P, float, float, string> InnerEars => new()
    {
        // the middle of the cat's and the fox's inner ears, and of the goat's horns
        { P.cat, 41.7f, 32.7f, "F6A9B4" },
        { P.fox, 41.7f, 32.7f, "2F2B33" },
        { P.goat, 25.3f, 38.7f, "CDB58D" },
    };

    [Theory]
    [MemberData(nameof(InnerEars))]
    public void Paired_ears_show_on_the_left_and_on_the_right(P type, float x, float y, string hex)
    {
        PetArt.Register();
        Assert.True(SpriteArt.TryGet(PetArt.Face(type), out var art));
        var want = Color.Hex(hex);
        foreach (float side in new[] { -1f, 1f })
        {
            var got = art.Pixel(new Vector2(side * x, y));
            Assert.True(MathF.Abs(got.R - want.R) < 0.01f && MathF.Abs(got.G - want.G) < 0.01f && MathF.Abs(got.B - want.B) < 0.01f
                && got.A > 0.99f, $"{type} side {side}: {got}");
        }
    }
}
