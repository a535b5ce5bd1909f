namespace Engine;

/// <summary>The engine's sound: effects and looping tunes registered by the game, played through the window layer's
/// device. Without a device (headless, tests, a machine with no sound) every call is silent; a device that fails to
/// open says so in one log line and the game plays on in silence.</summary>
public static class Audio
{
    private sealed class Entry
    {
        public string name;
        public Func<AudioClip> make;
        public bool loop;
        public int handle = -1;
    }

    // index 0 is kept empty so that a default SoundId names nothing
    private static readonly List<Entry> Entries = new() { null };
    private static IAudioDevice _device;
    private static float _volume = 1f;
    private static bool _muted;
    private static int _music;

    /// <summary>True while a device plays what is asked.</summary>
    public static bool isOpen => _device != null;

    /// <summary>The master volume, 0 to 1.</summary>
    public static float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences everything without losing the volume.</summary>
    public static bool muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyVolume();
        }
    }

    /// <summary>The tune playing, or the default when none.</summary>
    public static SoundId music => new(_music);

    /// <summary>Names a sound; its samples are made by <paramref name="make"/> only when a device needs them.</summary>
    public static SoundId Register(string name, Func<AudioClip> make, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(make);
        var entry = new Entry { name = name, make = make, loop = loop };
        Entries.Add(entry);
        if (_device != null) Load(entry);
        return new SoundId(Entries.Count - 1);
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
        for (int i = 1; i < Entries.Count; i++) Load(Entries[i]);
        ApplyVolume();
        return true;
    }

    /// <summary>Plays an effect once; <paramref name="gain"/> scales it under the master volume.</summary>
    public static void Play(SoundId sound, float gain = 1f, float pitch = 1f)
    {
        if (_device == null || !Loaded(sound, out var entry)) return;
        _device.Play(entry.handle, gain, pitch);
    }

    /// <summary>Switches the looping tune to <paramref name="sound"/>; the same tune again carries on.</summary>
    public static void PlayMusic(SoundId sound, float gain = 1f)
    {
        if (sound.index == _music) return;
        StopMusic();
        _music = sound.index;
        if (_device != null && Loaded(sound, out var entry)) _device.PlayLoop(entry.handle, gain);
    }

    /// <summary>Stops the looping tune.</summary>
    public static void StopMusic()
    {
        if (_music != 0 && _device != null && Loaded(new SoundId(_music), out var entry)) _device.Stop(entry.handle);
        _music = 0;
    }

    /// <summary>Once a frame, from the window's loop.</summary>
    public static void Update() => _device?.Update();

    /// <summary>Closes the device; later calls are silent.</summary>
    public static void Close()
    {
        if (_device == null) return;
        var device = _device;
        _device = null;
        foreach (var entry in Entries)
            if (entry != null) entry.handle = -1;
        device.Close();
    }

    /// <summary>Forgets every registered sound and the tune; an open device stays open. Part of the engine reset.</summary>
    internal static void Reset()
    {
        _music = 0;
        _device?.UnloadAll();
        Entries.Clear();
        Entries.Add(null);
    }

    private static bool Loaded(SoundId sound, out Entry entry)
    {
        entry = (uint)sound.index < (uint)Entries.Count ? Entries[sound.index] : null;
        return entry != null && entry.handle >= 0;
    }

    private static void Load(Entry entry) => entry.handle = _device.Load(entry.make(), entry.loop);

    private static void ApplyVolume() => _device?.SetMasterVolume(_muted ? 0f : _volume);
}
