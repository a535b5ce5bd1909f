namespace YearsTogether.Tests;

/// <summary>An audio device that opens, keeps every clip loaded into it and records what is played, with its pan,
/// and each master volume it is given.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public readonly record struct Played(string name, float volume, float pitch, float pan);

    public readonly List<AudioClip> clips = new();
    public readonly List<Played> played = new();
    public readonly List<string> loops = new();
    public readonly List<float> masterVolumes = new();

    public bool Open() => true;
    public int Load(AudioClip clip, bool loop) { clips.Add(clip); return clips.Count - 1; }
    public void Play(int sound, float volume, float pitch, float pan) => played.Add(new Played(clips[sound].name, volume, pitch, pan));
    public void PlayLoop(int sound, float volume) => loops.Add(clips[sound].name);
    public void Stop(int sound) { }
    public void SetMasterVolume(float volume) => masterVolumes.Add(volume);
    public void Update() { }
    public void UnloadAll() => clips.Clear();
    public void Close() { }
}
