namespace YearsTogether.Tests.feel;

public class PlayerSettingsTests : GameTest
{
    public override void Dispose()
    {
        Audio.Close();
        Audio.Volume = 1f;
        Audio.Muted = false;
        base.Dispose();
    }

    private static Transform Row(string caption) => GameObject.Find("SettingsPanel").Transform.Find("Card/" + caption);

    // a switch of the panel flipped as a player does: a press, then the slide
    private static void Flip(string caption)
    {
        Row(caption).Find("Toggle").GetComponent<Button>().OnClick.Invoke();
        Frame.RunSeconds(0.6f);
    }

    [Fact]
    public void Volume_and_mute_are_saved_and_come_back_at_the_next_start()
    {
        BootAt(2);
        SettingsPanel.Instance.Open();
        Frame.Tick(1 / 60f);
        var volume = Row("VOLUME").GetComponent<SettingStepper>();
        Assert.Equal("80%", volume.Value.Value);
        volume.Down();
        volume.Down();
        Row("SHAKE").GetComponent<SettingStepper>().Down();
        Flip("SOUND");
        Flip("REDUCE MOTION");
        Assert.Equal("60%", volume.Value.Value);

        // a new start of the game reads them back from the same store
        Frame.ResetAll();
        BootAt(2);
        var settings = PlayerSettings.Current;
        Assert.Equal(PlayerSettings.DefaultVolume - 2 * PlayerSettings.Step, settings.Volume);
        Assert.True(settings.Muted);
        Assert.True(settings.ReduceMotion);
        Assert.Equal(PlayerSettings.Full - PlayerSettings.Step, settings.ShakeStrength);
        Assert.Equal(0.6f, Audio.Volume, 3);
        Assert.True(Audio.Muted);
        Assert.Equal(60, Fakes.Prefs.Values[PlayerSettings.VolumeKey]);
        Assert.Equal(1, Fakes.Prefs.Values[PlayerSettings.MuteKey]);

        // and the panel shows them as they are
        SettingsPanel.Instance.Open();
        Frame.Tick(1 / 60f);
        Assert.Equal("60%", Row("VOLUME").GetComponent<SettingStepper>().Value.Value);
        Assert.False(Row("SOUND").GetComponentInChildren<ToggleController>().IsOn);
    }

    [Theory]
    // stored volume and mute, then what the device hears at its opening, after one step down and after the switch
    [InlineData(40, 0, 0.4f, 0.3f, 0f)]
    [InlineData(40, 1, 0f, 0f, 0.3f)]
    [InlineData(null, 0, 0.8f, 0.7f, 0f)]
    public void The_saved_volume_and_mute_reach_the_sound_device_when_it_opens_and_at_each_change(
        int? volume, int mute, float atOpening, float stepDown, float switched)
    {
        if (volume.HasValue) Fakes.Prefs.SetInt(PlayerSettings.VolumeKey, volume.Value);
        Fakes.Prefs.SetInt(PlayerSettings.MuteKey, mute);
        // the window opens the device after the game has booted and read its settings
        BootAt(2);
        var device = new RecordingAudioDevice();
        Audio.Open(device);
        Assert.Equal(atOpening, device.MasterVolumes[^1], 3);

        SettingsPanel.Instance.Open();
        Frame.Tick(1 / 60f);
        Row("VOLUME").GetComponent<SettingStepper>().Down();
        Assert.Equal(stepDown, device.MasterVolumes[^1], 3);
        Flip("SOUND");
        Assert.Equal(switched, device.MasterVolumes[^1], 3);
    }

    [Theory]
    [InlineData(null, PlayerSettings.DefaultVolume)]
    [InlineData(35, 35)]
    [InlineData(250, 100)]
    [InlineData(-5, 0)]
    public void A_stored_volume_is_read_in_range(int? stored, int volume)
    {
        var prefs = new MemoryPrefs();
        if (stored.HasValue) prefs.SetInt(PlayerSettings.VolumeKey, stored.Value);
        Assert.Equal(volume, PlayerSettings.Load(prefs).Volume);
        Assert.Equal(volume / 100f, Audio.Volume, 3);
    }

    [Theory]
    [InlineData(100, false, 1f)]
    [InlineData(50, false, 0.5f)]
    [InlineData(0, false, 0f)]
    [InlineData(100, true, 0f)]
    public void The_haptic_shake_follows_its_strength_and_reduced_motion(int strength, bool reduce, float share)
    {
        Fakes.Prefs.SetInt(PlayerSettings.ShakeKey, strength);
        Fakes.Prefs.SetInt(PlayerSettings.ReduceMotionKey, reduce ? 1 : 0);
        Services.Haptics = new LocalHaptics();
        BootAt(2);
        Services.Haptics.Play(HapticKind.HeavyImpact);
        Frame.Tick(1 / 60f);
        float full = ((LocalHaptics)Services.Haptics).Pulse * HapticShake.FullShake;
        Assert.Equal(full * share, RenderSettings.ScreenShake, 4);
    }
}
