namespace YearsTogether.Tests.sound;

/// <summary>Every sound of the game as the synthesiser makes it for an audio device, made once for a test class:
/// the game's sounds registered, a recording device opened, every tune played once so it is made.</summary>
public sealed class SoundBank
{
    public readonly Dictionary<string, AudioClip> Clips = new();

    public static readonly string[] Hits = { "goodGate", "redGate", "personWon", "personLost", "brokenHeart", "capsule" };
    public static readonly string[] BandTunes = { "runMeadow", "runAutumn", "runSeaside", "runCity", "runNight" };

    public SoundBank()
    {
        Frame.ResetAll();
        FakeServices.Install();
        GameSounds.Register();
        var device = new RecordingAudioDevice();
        Audio.Open(device);
        foreach (var band in SceneryBands.All)
            Audio.PlayMusic(GameSounds.RunTuneFor(Array.IndexOf(SceneryBands.All, band) * SceneryBands.LevelsPerBand + 1));
        Audio.PlayMusic(GameSounds.HouseTune);
        // an effect reaches the device when first played
        foreach (var field in typeof(GameSounds).GetFields())
            if (field.GetValue(null) is SoundId effect && !device.Clips.Exists(c => c.Name == field.Name)) Audio.Play(effect);
        foreach (var clip in device.Clips) Clips[clip.Name] = clip;
        Audio.Close();
        Frame.ResetAll();
        Services.Reset();
    }

    public IEnumerable<string> Tunes => BandTunes.Append("houseTune");

    /// <summary>Root mean square of the whole clip, both sides, in dBFS.</summary>
    public static double Rms(AudioClip clip) => Rms(clip.Samples, 0, clip.Samples.Length);

    /// <summary>The loudest tenth of a second, both sides, in dBFS: how loud a short effect sounds.</summary>
    public static double Loudest(AudioClip clip)
    {
        int window = clip.SampleRate / 10 * clip.Channels;
        double loudest = double.NegativeInfinity;
        for (int start = 0; start + window <= clip.Samples.Length; start += clip.Channels * 32)
            loudest = Math.Max(loudest, Rms(clip.Samples, start, window));
        return loudest;
    }

    public static double Peak(AudioClip clip)
    {
        double peak = 0;
        foreach (float s in clip.Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    private static double Rms(float[] samples, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++) sum += (double)samples[i] * samples[i];
        return 10 * Math.Log10(sum / count);
    }
}
