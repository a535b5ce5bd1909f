namespace Engine.Raylib;

/// <summary>Raylib's audio device behind the engine's <see cref="IAudioDevice"/>: effects get a few voices each
/// (aliases of one sound) so quick repeats overlap, each voice panned as asked, and tunes are restarted when they run
/// out.</summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int VoicesPerEffect = 4;

    private sealed class Loaded
    {
        public Sound Sound;
        public Sound[] Voices;
        public int Next;
        public bool Loop, Looping;
        public float LoopVolume;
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
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        Sound sound;
        fixed (short* data = pcm)
        {
            // Raylib copies the wave into the sound's buffer
            var wave = new Wave { SampleCount = (uint)clip.Frames, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = (uint)clip.Channels, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        var loaded = new Loaded { Sound = sound, Loop = loop, Voices = new Sound[loop ? 1 : VoicesPerEffect] };
        loaded.Voices[0] = sound;
        for (int v = 1; v < loaded.Voices.Length; v++) loaded.Voices[v] = LoadSoundAlias(sound);
        _sounds.Add(loaded);
        return _sounds.Count - 1;
    }

    public void Play(int sound, float volume, float pitch, float pan)
    {
        var s = _sounds[sound];
        var voice = s.Voices[s.Next];
        s.Next = (s.Next + 1) % s.Voices.Length;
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
        s.Looping = true;
        s.LoopVolume = volume;
        SetSoundVolume(s.Sound, volume);
        PlaySound(s.Sound);
    }

    public void Stop(int sound)
    {
        var s = _sounds[sound];
        s.Looping = false;
        foreach (var voice in s.Voices) StopSound(voice);
    }

    public void SetMasterVolume(float volume) => Raylib_cs.Raylib.SetMasterVolume(volume);

    public void Update()
    {
        for (int i = 0; i < _sounds.Count; i++)
        {
            var s = _sounds[i];
            if (s.Looping && !IsSoundPlaying(s.Sound)) PlaySound(s.Sound);
        }
    }

    public void UnloadAll()
    {
        foreach (var s in _sounds)
        {
            StopSound(s.Sound);
            for (int v = 1; v < s.Voices.Length; v++) UnloadSoundAlias(s.Voices[v]);
            UnloadSound(s.Sound);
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
