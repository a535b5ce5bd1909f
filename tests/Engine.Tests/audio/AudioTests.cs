namespace Engine.Tests;

public class AudioTests : EngineTest
{
    /// <summary>A device double that records what reaches it; it opens or not as told.</summary>
    private sealed class RecordingDevice(bool opens) : IAudioDevice
    {
        public readonly List<string> calls = new();
        public readonly List<AudioClip> loaded = new();
        public float master = -1f;

        public bool Open() { calls.Add("open"); return opens; }
        public int Load(AudioClip clip, bool loop) { loaded.Add(clip); return loaded.Count - 1; }
        public void Play(int sound, float volume, float pitch, float pan) => calls.Add($"play {loaded[sound].name} {volume} {pitch} {pan}");
        public void PlayLoop(int sound, float volume) => calls.Add($"loop {loaded[sound].name}");
        public void Stop(int sound) => calls.Add($"stop {loaded[sound].name}");
        public void SetMasterVolume(float volume) => master = volume;
        public void Update() { }
        public void UnloadAll() { calls.Add("unload"); loaded.Clear(); }
        public void Close() => calls.Add("close");
    }

    private static int _made;

    private static SoundId Beep(string name = "beep", bool loop = false) => Audio.Register(name, () =>
    {
        _made++;
        return new AudioClip(name, new float[] { 0f, 0.5f, -0.5f }, 22050);
    }, loop);

    public override void Dispose()
    {
        Audio.Close();
        Audio.volume = 1f;
        Audio.muted = false;
        base.Dispose();
    }

    [Fact]
    public void Without_a_device_to_open_it_logs_one_line_and_every_call_is_silent()
    {
        var lines = new List<string>();
        void Sink(string level, string message) => lines.Add(message);
        Debug.sinks += Sink;
        try
        {
            var device = new RecordingDevice(opens: false);
            var beep = Beep();
            var tune = Beep("tune", loop: true);
            Assert.False(Audio.Open(device));
            Audio.Play(beep);
            Audio.PlayMusic(tune);
            Audio.Update();
            Audio.StopMusic();

            Assert.False(Audio.isOpen);
            Assert.Equal(new[] { "open" }, device.calls);
            Assert.Single(lines);
            Assert.Contains("no audio device", lines[0]);
        }
        finally { Debug.sinks -= Sink; }
    }

    [Fact]
    public void Sounds_are_made_only_when_a_device_needs_them_and_play_through_it()
    {
        _made = 0;
        var beep = Beep();
        Assert.Equal(0, _made);

        var device = new RecordingDevice(opens: true);
        Assert.True(Audio.Open(device));
        Audio.Play(beep, 0.5f, 1.25f);
        Assert.Equal(1, _made);
        // registered while open: loaded at once
        var late = Beep("late");
        Audio.Play(late);
        Assert.Equal(new[] { "open", "play beep 0.5 1.25 0", "play late 1 1 0" }, device.calls);
        Audio.Play(default);
        Assert.Equal(3, device.calls.Count);
        Audio.Play(beep);
        Assert.Equal(2, _made);
    }

    [Fact]
    public void Effects_are_made_off_the_main_thread_and_handed_to_the_device_by_the_frame_before_they_are_played()
    {
        int madeOn = 0;
        Audio.Register("beep", () =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            return new AudioClip("beep", new float[] { 0f, 0.5f }, 22050);
        });
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref madeOn) != 0, 5000));
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Audio.Update();
            return device.loaded.Count == 1;
        }, 5000));
        Assert.Equal("beep", device.loaded[0].name);
    }

    [Fact]
    public void The_tune_switches_once_and_stops()
    {
        var device = new RecordingDevice(opens: true);
        var run = Beep("run", loop: true);
        var house = Beep("house", loop: true);
        Audio.Open(device);
        Audio.PlayMusic(run);
        Audio.PlayMusic(run);
        Audio.PlayMusic(house);
        Audio.StopMusic();
        Assert.Equal(new[] { "open", "loop run", "stop run", "loop house", "stop house" }, device.calls);
        Assert.False(Audio.music.isValid);
    }

    [Theory]
    [InlineData(-0.4f, -0.4f)]
    [InlineData(3f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void An_effect_reaches_the_device_with_its_pan_kept_between_the_sides(float asked, float heard)
    {
        var device = new RecordingDevice(opens: true);
        var beep = Beep();
        Audio.Open(device);
        Audio.Play(beep, pan: asked);
        Assert.Equal($"play beep 1 1 {heard}", device.calls[^1]);
    }

    [Fact]
    public void Tunes_asked_for_ahead_are_made_off_the_main_thread_in_that_order_and_others_when_first_played()
    {
        var madeOn = new System.Collections.Concurrent.ConcurrentQueue<(string name, int thread)>();
        SoundId Tune(string name) => Audio.Register(name, () =>
        {
            madeOn.Enqueue((name, Environment.CurrentManagedThreadId));
            return new AudioClip(name, new float[] { 0f, 0.25f, 0.25f, 0f }, 22050, channels: 2);
        }, loop: true);
        var first = Tune("first");
        var second = Tune("second");
        var later = Tune("later");
        Audio.Prepare(second);
        Audio.Prepare(first);
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        // nothing made yet is loaded: a tune reaches the device only when it is played
        Assert.Empty(device.loaded);

        Audio.PlayMusic(first);
        Audio.PlayMusic(second);
        Audio.PlayMusic(later);
        int main = Environment.CurrentManagedThreadId;
        var made = madeOn.ToArray();
        Assert.Equal(new[] { "second", "first", "later" }, made.Select(m => m.name));
        Assert.NotEqual(main, made[0].thread);
        Assert.NotEqual(main, made[1].thread);
        Assert.Equal(main, made[2].thread);
        Assert.Equal(new[] { "first", "second", "later" }, device.loaded.Select(c => c.name));
        Assert.Equal(new[] { "open", "loop first", "stop first", "loop second", "stop second", "loop later" }, device.calls);
    }

    [Theory]
    [InlineData(0.8f, false, 0.8f)]
    [InlineData(0.8f, true, 0f)]
    [InlineData(1.7f, false, 1f)]
    [InlineData(-2f, false, 0f)]
    public void Mute_silences_without_losing_the_volume(float volume, bool muted, float heard)
    {
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        Audio.volume = volume;
        Audio.muted = muted;
        Assert.Equal(heard, device.master);
        Audio.muted = false;
        Assert.Equal(Math.Clamp(volume, 0f, 1f), device.master);
    }

    [Fact]
    public void The_engine_reset_forgets_the_sounds_and_frees_them_on_an_open_device()
    {
        var device = new RecordingDevice(opens: true);
        var beep = Beep();
        Audio.Open(device);
        Frame.ResetAll();
        Audio.Play(beep);
        Assert.Contains("unload", device.calls);
        Assert.DoesNotContain(device.calls, c => c.StartsWith("play"));
    }
}
