namespace YearsTogether.Tests.feel;

public class PlayerSettingsTests : GameTest
{
    public override void Dispose()
    {
        Audio.Close();
        Audio.volume = 1f;
        Audio.muted = false;
        base.Dispose();
    }

    private static Transform Row(string caption) => GameObject.Find("SettingsPanel").transform.Find("Card/" + caption);

    // a switch of the panel flipped as a player does: a press, then the slide
    private static void Flip(string caption)
    {
        Row(caption).Find("Toggle").GetComponent<Button>().onClick.Invoke();
        Frame.RunSeconds(0.6f);
    }

    [Fact]
    public void Volume_and_mute_are_saved_and_come_back_at_the_next_start()
    {
        BootAt(2);
        SettingsPanel.instance.Open();
        Frame.Tick(1 / 60f);
        var volume = Row("VOLUME").GetComponent<SettingStepper>();
        Assert.Equal("80%", volume.value.text);
        volume.Down();
        volume.Down();
        Row("SHAKE").GetComponent<SettingStepper>().Down();
        Flip("SOUND");
        Flip("REDUCE MOTION");
        Assert.Equal("60%", volume.value.text);

        // a new start of the game reads them back from the same store
        Frame.ResetAll();
        BootAt(2);
        var settings = PlayerSettings.current;
        Assert.Equal(PlayerSettings.DefaultVolume - 2 * PlayerSettings.Step, settings.volume);
        Assert.True(settings.muted);
        Assert.True(settings.reduceMotion);
        Assert.Equal(PlayerSettings.Full - PlayerSettings.Step, settings.shakeStrength);
        Assert.Equal(0.6f, Audio.volume, 3);
        Assert.True(Audio.muted);
        Assert.Equal(60, fakes.prefs.values[PlayerSettings.VolumeKey]);
        Assert.Equal(1, fakes.prefs.values[PlayerSettings.MuteKey]);

        // and the panel shows them as they are
        SettingsPanel.instance.Open();
        Frame.Tick(1 / 60f);
        Assert.Equal("60%", Row("VOLUME").GetComponent<SettingStepper>().value.text);
        Assert.False(Row("SOUND").GetComponentInChildren<ToggleController>().isOn);
    }

    [Theory]
    // stored volume and mute, then what the device hears at its opening, after one step down and after the switch
    [InlineData(40, 0, 0.4f, 0.3f, 0f)]
    [InlineData(40, 1, 0f, 0f, 0.3f)]
    [InlineData(null, 0, 0.8f, 0.7f, 0f)]
    public void The_saved_volume_and_mute_reach_the_sound_device_when_it_opens_and_at_each_change(
        int? volume, int mute, float atOpening, float stepDown, float switched)
    {
        if (volume.HasValue) fakes.prefs.SetInt(PlayerSettings.VolumeKey, volume.Value);
        fakes.prefs.SetInt(PlayerSettings.MuteKey, mute);
        // the window opens the device after the game has booted and read its settings
        BootAt(2);
        var device = new RecordingAudioDevice();
        Audio.Open(device);
        Assert.Equal(atOpening, device.masterVolumes[^1], 3);

        SettingsPanel.instance.Open();
        Frame.Tick(1 / 60f);
        Row("VOLUME").GetComponent<SettingStepper>().Down();
        Assert.Equal(stepDown, device.masterVolumes[^1], 3);
        Flip("SOUND");
        Assert.Equal(switched, device.masterVolumes[^1], 3);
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
        Assert.Equal(volume, PlayerSettings.Load(prefs).volume);
        Assert.Equal(volume / 100f, Audio.volume, 3);
    }

    [Theory]
    [InlineData(100, false, 1f)]
    [InlineData(50, false, 0.5f)]
    [InlineData(0, false, 0f)]
    [InlineData(100, true, 0f)]
    public void The_haptic_shake_follows_its_strength_and_reduced_motion(int strength, bool reduce, float share)
    {
        fakes.prefs.SetInt(PlayerSettings.ShakeKey, strength);
        fakes.prefs.SetInt(PlayerSettings.ReduceMotionKey, reduce ? 1 : 0);
        Services.haptics = new LocalHaptics();
        BootAt(2);
        Services.haptics.Play(HapticKind.HeavyImpact);
        Frame.Tick(1 / 60f);
        float full = ((LocalHaptics)Services.haptics).pulse * HapticShake.FullShake;
        Assert.Equal(full * share, RenderSettings.screenShake, 4);
    }
}
