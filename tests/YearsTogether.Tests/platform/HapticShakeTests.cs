namespace YearsTogether.Tests;

public class HapticShakeTests : GameTest
{
    [Fact]
    public void A_played_haptic_shakes_the_view_by_its_strength_and_fades()
    {
        Services.Haptics = new LocalHaptics();
        BootAt(2);
        Assert.Equal(0f, RenderSettings.ScreenShake);
        Services.Haptics.Play(HapticKind.HeavyImpact);
        Frame.Tick(1 / 60f);
        float heavy = RenderSettings.ScreenShake;
        Assert.InRange(heavy, HapticShake.FullShake * 0.8f, HapticShake.FullShake);
        Frame.RunSeconds(LocalHaptics.PulseSeconds + 0.05f);
        Assert.Equal(0f, RenderSettings.ScreenShake);

        Services.Haptics.Play(HapticKind.Selection);
        Frame.Tick(1 / 60f);
        Assert.True(RenderSettings.ScreenShake < heavy / 3f);
        ((LocalHaptics)Services.Haptics).Enabled = false;
        Frame.Tick(1 / 60f);
        Assert.Equal(0f, RenderSettings.ScreenShake);
    }
}
