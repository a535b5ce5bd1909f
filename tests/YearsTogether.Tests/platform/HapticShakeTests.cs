namespace YearsTogether.Tests;

public class HapticShakeTests : GameTest
{
    [Fact]
    public void A_played_haptic_shakes_the_view_by_its_strength_and_fades()
    {
        Services.haptics = new LocalHaptics();
        BootAt(2);
        Assert.Equal(0f, RenderSettings.screenShake);
        Services.haptics.Play(HapticKind.HeavyImpact);
        Frame.Tick(1 / 60f);
        float heavy = RenderSettings.screenShake;
        Assert.InRange(heavy, HapticShake.FullShake * 0.8f, HapticShake.FullShake);
        Frame.RunSeconds(LocalHaptics.PulseSeconds + 0.05f);
        Assert.Equal(0f, RenderSettings.screenShake);

        Services.haptics.Play(HapticKind.Selection);
        Frame.Tick(1 / 60f);
        Assert.True(RenderSettings.screenShake < heavy / 3f);
        ((LocalHaptics)Services.haptics).enabled = false;
        Frame.Tick(1 / 60f);
        Assert.Equal(0f, RenderSettings.screenShake);
    }
}
