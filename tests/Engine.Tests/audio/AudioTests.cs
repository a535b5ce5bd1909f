namespace Engine.Tests;

public class AudioTests : EngineTest
{
    /// <summary>A device double that records what reaches it; it opens, stays shut or throws as told.</summary>
    private sealed class RecordingDevice(bool opens, bool throws = false) : IAudioDevice
    {
        public readonly List<string> Calls = new();
        public readonly List<AudioClip> Loaded = new();
        public float Master = -1f;
        public int Updates;

        public bool Open()
        {
            Calls.Add("open");
            if (throws) throw new InvalidOperationException("the sound server went away");
            return opens;
        }
        public int Load(AudioClip clip, bool loop) { Loaded.Add(clip); return Loaded.Count - 1; }
        public void Play(int sound, float volume, float pitch, float pan) => Calls.Add($"play {Loaded[sound].Name} {volume} {pitch} {pan}");
        public void PlayLoop(int sound, float volume) => Calls.Add($"loop {Loaded[sound].Name}");
        public void Stop(int sound) => Calls.Add($"stop {Loaded[sound].Name}");
        public void SetMasterVolume(float volume) => Master = volume;
        public void Update() => Updates++;
        public void UnloadAll() { Calls.Add("unload"); Loaded.Clear(); }
        public void Close() => Calls.Add("close");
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
        Audio.Volume = 1f;
        Audio.Muted = false;
        base.Dispose();
    }

    // a machine without sound, or whose sound server fails as it opens, plays on in silence
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_to_open_it_says_so_in_the_log_and_every_call_is_silent(bool throws)
    {
        var lines = new List<string>();
        void Sink(string level, string message) => lines.Add(message);
        Debug.Sinks += Sink;
        try
        {
            var device = new RecordingDevice(opens: false, throws);
            var beep = Beep();
            var tune = Beep("tune", loop: true);
            Assert.False(Audio.Open(device));
            Audio.Play(beep);
            Audio.PlayMusic(tune);
            Audio.Update();
            Audio.StopMusic();

            Assert.False(Audio.IsOpen);
            Assert.Equal(new[] { "open" }, device.Calls);
            Assert.Equal(0, device.Updates);
            var expected = throws
                ? new[] { "audio: the sound server went away", "audio: no audio device, playing without sound" }
                : new[] { "audio: no audio device, playing without sound" };
            Assert.Equal(expected, lines);
        }
        finally { Debug.Sinks -= Sink; }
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
        Assert.Equal(new[] { "open", "play beep 0.5 1.25 0", "play late 1 1 0" }, device.Calls);
        Audio.Play(default);
        Assert.Equal(3, device.Calls.Count);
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
        int frames = 0;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Audio.Update();
            frames++;
            return device.Loaded.Count == 1;
        }, 5000));
        Assert.Equal("beep", device.Loaded[0].Name);
        // the device streams its tune on each of those frames
        Assert.Equal(frames, device.Updates);
    }

    // an effect still being made on the worker holds up no frame
    [Fact]
    public void A_frame_does_not_wait_for_an_effect_still_being_made()
    {
        using var gate = new ManualResetEventSlim();
        Audio.Register("slow", () =>
        {
            gate.Wait(2000);
            return new AudioClip("slow", new float[] { 0f, 0.5f }, 22050);
        });
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Audio.Update();
        clock.Stop();
        gate.Set();
        Assert.True(clock.ElapsedMilliseconds < 1000, $"the frame waited {clock.ElapsedMilliseconds} ms");
        Assert.Empty(device.Loaded);
    }

    // the game registers its sounds once the window (and with it the device) is open: effects are made at once on the
    // worker, a tune only when asked for ahead or first played, and none twice
    [Fact]
    public void Sounds_registered_or_asked_for_while_the_device_is_open_are_made_once_off_the_main_thread()
    {
        var made = new System.Collections.Concurrent.ConcurrentQueue<(string name, int thread)>();
        SoundId Sound(string name, bool loop) => Audio.Register(name, () =>
        {
            made.Enqueue((name, Environment.CurrentManagedThreadId));
            return new AudioClip(name, new float[] { 0f, 0.25f }, 22050);
        }, loop);
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        int main = Environment.CurrentManagedThreadId;

        var tune = Sound("tune", loop: true);
        Sound("beep", loop: false);
        // the worker makes sounds in turn: once the effect is made, a tune put on it before would have been too
        Assert.True(SpinWait.SpinUntil(() => !made.IsEmpty, 5000), "the effect was not made ahead");
        Assert.Equal(new[] { ("beep", false) }, made.Select(m => (m.name, m.thread == main)));

        Audio.Prepare(tune);
        Audio.Prepare(tune);
        Audio.Prepare(default);
        Audio.Prepare(new SoundId(tune.Index + 2));
        Assert.True(SpinWait.SpinUntil(() => made.Count == 2, 5000), "the tune asked for was not made ahead");
        Audio.PlayMusic(tune);
        Audio.Prepare(tune);
        Audio.StopMusic();
        Audio.PlayMusic(tune);
        Thread.Sleep(50);
        Assert.Equal(new[] { ("beep", false), ("tune", false) }, made.Select(m => (m.name, m.thread == main)));
        Assert.Equal(new[] { "tune" }, device.Loaded.Select(c => c.Name));
        Assert.Equal(new[] { "open", "loop tune", "stop tune", "loop tune" }, device.Calls);
    }

    [Fact]
    public void Opening_another_device_closes_the_first_and_plays_through_the_new_one()
    {
        var beep = Beep();
        var first = new RecordingDevice(opens: true);
        Audio.Open(first);
        Audio.Play(beep);
        var second = new RecordingDevice(opens: true);
        Audio.Open(second);
        Audio.Play(beep);
        Assert.Equal(new[] { "open", "play beep 1 1 0", "close" }, first.Calls);
        Assert.Equal(new[] { "open", "play beep 1 1 0" }, second.Calls);
        Assert.Equal(new[] { "beep" }, second.Loaded.Select(c => c.Name));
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
        Assert.Equal(house, Audio.Music);
        Assert.True(Audio.Music.IsValid);
        Audio.StopMusic();
        Assert.Equal(new[] { "open", "loop run", "stop run", "loop house", "stop house" }, device.Calls);
        Assert.False(Audio.Music.IsValid);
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
        Assert.Equal($"play beep 1 1 {heard}", device.Calls[^1]);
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
        Assert.Empty(device.Loaded);

        Audio.PlayMusic(first);
        Audio.PlayMusic(second);
        Audio.PlayMusic(later);
        int main = Environment.CurrentManagedThreadId;
        var made = madeOn.ToArray();
        Assert.Equal(new[] { "second", "first", "later" }, made.Select(m => m.name));
        Assert.NotEqual(main, made[0].thread);
        Assert.NotEqual(main, made[1].thread);
        Assert.Equal(main, made[2].thread);
        Assert.Equal(new[] { "first", "second", "later" }, device.Loaded.Select(c => c.Name));
        Assert.Equal(new[] { "open", "loop first", "stop first", "loop second", "stop second", "loop later" }, device.Calls);
    }

    [Theory]
    [InlineData(0.8f, false, 0.8f, 0.8f)]
    [InlineData(0.8f, true, 0f, 0.8f)]
    [InlineData(1.7f, false, 1f, 1f)]
    [InlineData(-2f, false, 0f, 0f)]
    [InlineData(float.NaN, false, 1f, 1f)]
    public void Mute_silences_without_losing_the_volume(float volume, bool muted, float heard, float unmuted)
    {
        var device = new RecordingDevice(opens: true);
        Audio.Open(device);
        Audio.Volume = volume;
        // a volume set while playing is heard at once
        Assert.Equal(unmuted, device.Master);
        Audio.Muted = muted;
        Assert.Equal(heard, device.Master);
        Audio.Muted = false;
        Assert.Equal(unmuted, device.Master);
    }

    [Fact]
    public void The_engine_reset_forgets_the_sounds_and_frees_them_on_an_open_device()
    {
        var device = new RecordingDevice(opens: true);
        var beep = Beep();
        Audio.Open(device);
        Frame.ResetAll();
        Audio.Play(beep);
        Assert.Contains("unload", device.Calls);
        Assert.DoesNotContain(device.Calls, c => c.StartsWith("play"));
    }
}
