namespace Engine.Raylib;

/// <summary>Raylib's audio device behind the engine's <see cref="IAudioDevice"/>: effects get a few voices each
/// (aliases of one sound) so quick repeats overlap, each voice panned as asked, and tunes are restarted when they run
/// out.</summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int VoicesPerEffect = 4;

    private sealed class Loaded
    {
        public Sound sound;
        public Sound[] voices;
        public int next;
        public bool loop, looping;
        public float loopVolume;
    }

    private readonly List<Loaded> _sounds = new();
    private bool _open;

    public bool Open()
    {
        // with no sound card and no sound server the audio library would only print a page of errors, then fail
        if (!MayHaveSound()) return false;
        InitAudioDevice();
        // a failed start leaves nothing to close
        _open = IsAudioDeviceReady();
        return _open;
    }

    // on Linux: a sound card, or a PulseAudio or PipeWire server to talk to; elsewhere, always worth a try
    private static bool MayHaveSound()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public int Load(AudioClip clip, bool loop)
    {
        var pcm = new short[clip.samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.samples[i], -1f, 1f) * short.MaxValue);
        Sound sound;
        fixed (short* data = pcm)
        {
            // Raylib copies the wave into the sound's buffer
            var wave = new Wave { SampleCount = (uint)clip.frames, SampleRate = (uint)clip.sampleRate, SampleSize = 16, Channels = (uint)clip.channels, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        var loaded = new Loaded { sound = sound, loop = loop, voices = new Sound[loop ? 1 : VoicesPerEffect] };
        loaded.voices[0] = sound;
        for (int v = 1; v < loaded.voices.Length; v++) loaded.voices[v] = LoadSoundAlias(sound);
        _sounds.Add(loaded);
        return _sounds.Count - 1;
    }

    public void Play(int sound, float volume, float pitch, float pan)
    {
        var s = _sounds[sound];
        var voice = s.voices[s.next];
        s.next = (s.next + 1) % s.voices.Length;
        SetSoundVolume(voice, volume);
        SetSoundPitch(voice, pitch);
        SetSoundPan(voice, RaylibPan(pan));
        PlaySound(voice);
    }

    // this Raylib takes 0 to 1 with the middle at 0.5, and gives its pan value to the left speaker: 1 is the far left
    private static float RaylibPan(float pan) => 0.5f - 0.5f * pan;

    public void PlayLoop(int sound, float volume)
    {
        var s = _sounds[sound];
        s.looping = true;
        s.loopVolume = volume;
        SetSoundVolume(s.sound, volume);
        PlaySound(s.sound);
    }

    public void Stop(int sound)
    {
        var s = _sounds[sound];
        s.looping = false;
        foreach (var voice in s.voices) StopSound(voice);
    }

    public void SetMasterVolume(float volume) => Raylib_cs.Raylib.SetMasterVolume(volume);

    public void Update()
    {
        for (int i = 0; i < _sounds.Count; i++)
        {
            var s = _sounds[i];
            if (s.looping && !IsSoundPlaying(s.sound)) PlaySound(s.sound);
        }
    }

    public void UnloadAll()
    {
        foreach (var s in _sounds)
        {
            StopSound(s.sound);
            for (int v = 1; v < s.voices.Length; v++) UnloadSoundAlias(s.voices[v]);
            UnloadSound(s.sound);
        }
        _sounds.Clear();
    }

    public void Close()
    {
        if (!_open) return;
        UnloadAll();
        CloseAudioDevice();
        _open = false;
    }
}
