namespace YearsTogether.Tests;

/// <summary>An audio device that opens, keeps every clip loaded into it and records what is played, with its pan,
/// and each master volume it is given.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public readonly record struct PlayedSound(string Name, float Volume, float Pitch, float Pan);

    public readonly List<AudioClip> Clips = new();
    public readonly List<PlayedSound> Played = new();
    public readonly List<string> Loops = new();
    public readonly List<float> MasterVolumes = new();

    public bool Open() => true;
    public int Load(AudioClip clip, bool loop) { Clips.Add(clip); return Clips.Count - 1; }
    public void Play(int sound, float volume, float pitch, float pan) => Played.Add(new PlayedSound(Clips[sound].Name, volume, pitch, pan));
    public void PlayLoop(int sound, float volume) => Loops.Add(Clips[sound].Name);
    public void Stop(int sound) { }
    public void SetMasterVolume(float volume) => MasterVolumes.Add(volume);
    public void Update() { }
    public void UnloadAll() => Clips.Clear();
    public void Close() { }
}
