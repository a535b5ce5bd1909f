namespace Engine;

/// <summary>The engine's sound: effects and looping tunes registered by the game, played through the window layer's
/// device, each effect panned to where it happens on the screen. Without a device (headless, tests, a machine with no
/// sound) every call is silent; a device that fails to open says so in one log line and the game plays on in silence.
/// Sounds are made on a worker thread, one after another, so that opening the device costs the game's start nothing:
/// the effects as soon as the device opens, handed to it as they come; then the tunes in the order
/// <see cref="Prepare"/> asked for them, each handed over when first played (a tune never asked for is made then).
/// A sound wanted before it is made is waited for, and comes out the same whichever thread made it.</summary>
public static class Audio
{
    private sealed class Entry
    {
        public string Name;
        public Func<AudioClip> Make;
        public bool Loop;
        public int Handle = -1;
        public Task<AudioClip> Making;
    }

    // index 0 is kept empty so that a default SoundId names nothing
    private static readonly List<Entry> Entries = new() { null };
    private static IAudioDevice _device;
    private static float _volume = 1f;
    private static bool _muted;
    private static int _music;
    // tunes asked for in advance are made one after another, so the first asked is ready first
    private static Task _queue = Task.CompletedTask;
    // asked for while no device was open, in the order asked
    private static readonly List<Entry> Wanted = new();

    /// <summary>True while a device plays what is asked.</summary>
    public static bool IsOpen => _device != null;

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences everything without losing the volume.</summary>
    public static bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyVolume();
        }
    }

    /// <summary>The tune playing, or the default when none.</summary>
    public static SoundId Music => new(_music);

    /// <summary>Names a sound; its samples are made by <paramref name="make"/> only when a device needs them.</summary>
    public static SoundId Register(string name, Func<AudioClip> make, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(make);
        var entry = new Entry { Name = name, Make = make, Loop = loop };
        Entries.Add(entry);
        if (_device != null && !loop) StartMaking(entry);
        return new SoundId(Entries.Count - 1);
    }

    /// <summary>Asks for a tune to be made ahead of its first play, behind any asked for before; while no device is
    /// open it is made once one opens.</summary>
    public static void Prepare(SoundId sound)
    {
        var entry = (uint)sound.Index < (uint)Entries.Count ? Entries[sound.Index] : null;
        if (entry == null || !entry.Loop) return;
        if (_device != null) StartMaking(entry);
        else if (!Wanted.Contains(entry)) Wanted.Add(entry);
    }

    /// <summary>Starts playing through <paramref name="device"/>; when it cannot open, logs one line and stays silent.</summary>
    public static bool Open(IAudioDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        Close();
        bool opened;
        try { opened = device.Open(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            opened = false;
            Debug.Log($"audio: {e.Message}");
        }
        if (!opened)
        {
            Debug.Log("audio: no audio device, playing without sound");
            return false;
        }
        _device = device;
        for (int i = 1; i < Entries.Count; i++)
            if (!Entries[i].Loop) StartMaking(Entries[i]);
        foreach (var entry in Wanted) StartMaking(entry);
        ApplyVolume();
        return true;
    }

    /// <summary>Plays an effect once; <paramref name="gain"/> scales it under the master volume, <paramref name="pan"/>
    /// places it from the left (−1) through the middle (0) to the right (1).</summary>
    public static void Play(SoundId sound, float gain = 1f, float pitch = 1f, float pan = 0f)
    {
        if (_device == null || !Ready(sound, out var entry)) return;
        _device.Play(entry.Handle, gain, pitch, Math.Clamp(float.IsNaN(pan) ? 0f : pan, -1f, 1f));
    }

    /// <summary>The pan of a sound made at <paramref name="worldPosition"/>: where the main camera shows it across the
    /// screen, −1 at the left edge to 1 at the right; the middle when there is no camera or the point is behind it.</summary>
    public static float PanAt(Vector3 worldPosition)
    {
        var cam = Camera.Main;
        if (cam == null || Screen.Width <= 0) return 0f;
        var screen = cam.WorldToScreenPoint(worldPosition);
        if (screen.Z <= 0f) return 0f;
        return Math.Clamp(screen.X / Screen.Width * 2f - 1f, -1f, 1f);
    }

    /// <summary>Switches the looping tune to <paramref name="sound"/>; the same tune again carries on.</summary>
    public static void PlayMusic(SoundId sound, float gain = 1f)
    {
        if (sound.Index == _music) return;
        StopMusic();
        _music = sound.Index;
        if (_device != null && Ready(sound, out var entry)) _device.PlayLoop(entry.Handle, gain);
    }

    /// <summary>Stops the looping tune.</summary>
    public static void StopMusic()
    {
        if (_music != 0 && _device != null && Loaded(new SoundId(_music), out var entry)) _device.Stop(entry.Handle);
        _music = 0;
    }

    /// <summary>Once a frame, from the window's loop: hands the device the effects made since.</summary>
    public static void Update()
    {
        if (_device == null) return;
        for (int i = 1; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            if (!entry.Loop && entry.Making is { IsCompleted: true }) Ready(new SoundId(i), out _);
        }
        _device.Update();
    }

    /// <summary>Closes the device; later calls are silent.</summary>
    public static void Close()
    {
        if (_device == null) return;
        var device = _device;
        _device = null;
        foreach (var entry in Entries)
            if (entry != null)
            {
                entry.Handle = -1;
                entry.Making = null;
            }
        _queue = Task.CompletedTask;
        device.Close();
    }

    /// <summary>Forgets every registered sound and the tune; an open device stays open. Part of the engine reset.</summary>
    internal static void Reset()
    {
        _music = 0;
        _device?.UnloadAll();
        Entries.Clear();
        Entries.Add(null);
        Wanted.Clear();
        _queue = Task.CompletedTask;
    }

    private static bool Loaded(SoundId sound, out Entry entry)
    {
        entry = (uint)sound.Index < (uint)Entries.Count ? Entries[sound.Index] : null;
        return entry != null && entry.Handle >= 0;
    }

    // a sound wanted now is made now, or waited for if it is being made: it comes out the same either way
    private static bool Ready(SoundId sound, out Entry entry)
    {
        if (Loaded(sound, out entry)) return true;
        if (entry == null) return false;
        var clip = entry.Making != null ? entry.Making.GetAwaiter().GetResult() : entry.Make();
        entry.Making = null;
        entry.Handle = _device.Load(clip, entry.Loop);
        return true;
    }

    private static void StartMaking(Entry entry)
    {
        if (entry.Handle >= 0 || entry.Making != null) return;
        var make = entry.Make;
        var making = _queue.ContinueWith(_ => make(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        entry.Making = making;
        _queue = making;
    }

    private static void ApplyVolume() => _device?.SetMasterVolume(_muted ? 0f : _volume);
}
