namespace Engine;

/// <summary>Where sound comes out: the window layer's audio device, or a double in tests. Sounds are loaded once
/// and then named by the handle <see cref="Load"/> gave.</summary>
public interface IAudioDevice
{
    /// <summary>Opens the device; false when there is none to open (no sound card, a server without audio).</summary>
    bool Open();

    /// <summary>Makes <paramref name="clip"/> playable; <paramref name="loop"/> clips are tunes that repeat.</summary>
    int Load(AudioClip clip, bool loop);

    /// <summary>Plays a loaded effect once, over whatever plays already, at <paramref name="pan"/> from the left (−1)
    /// through the middle (0) to the right (1).</summary>
    void Play(int sound, float volume, float pitch, float pan);

    /// <summary>Starts a loaded tune from its beginning, repeating until <see cref="Stop"/>.</summary>
    void PlayLoop(int sound, float volume);

    /// <summary>Stops a sound or tune.</summary>
    void Stop(int sound);

    /// <summary>The loudness of everything, 0 to 1.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Once a frame: keeps tunes going.</summary>
    void Update();

    /// <summary>Frees every loaded sound (the device stays open).</summary>
    void UnloadAll();

    /// <summary>Frees everything and closes the device.</summary>
    void Close();
}
