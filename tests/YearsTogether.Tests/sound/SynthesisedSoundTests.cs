namespace YearsTogether.Tests.sound;

/// <summary>The sounds as the synthesiser makes them, judged by their numbers: no clipping alone or mixed, the hits a
/// set height over every tune, tunes in stereo that loop without a jump, and the bands' tunes unlike one another.</summary>
public class SynthesisedSoundTests : IClassFixture<SoundBank>
{
    private readonly SoundBank _bank;

    public SynthesisedSoundTests(SoundBank bank) => _bank = bank;

    private static readonly string[] AllSounds =
    {
        "tap", "goodGate", "redGate", "personWon", "personLost", "brokenHeart", "capsule", "levelUp", "levelDown",
        "fever", "car", "banknote", "button", "win", "lose", "runMeadow", "runAutumn", "runSeaside", "runCity", "runNight", "houseTune",
    };

    public static TheoryData<string> Sounds() => new(AllSounds);

    [Theory, MemberData(nameof(Sounds))]
    public void Every_sound_is_stereo_finite_and_never_clips(string name)
    {
        var clip = _bank.Clips[name];
        Assert.Equal(2, clip.Channels);
        Assert.DoesNotContain(clip.Samples, s => !float.IsFinite(s));
        Assert.True(SoundBank.Peak(clip) <= 1.0, $"{name} peaks at {SoundBank.Peak(clip)}");
        Assert.True(SoundBank.Rms(clip) > -45, $"{name} is all but silent");
    }

    public static TheoryData<string, string> HitsOverTunes()
    {
        var data = new TheoryData<string, string>();
        foreach (var hit in SoundBank.Hits)
            foreach (var tune in SoundBank.BandTunes.Append("houseTune"))
                data.Add(hit, tune);
        return data;
    }

    [Theory, MemberData(nameof(HitsOverTunes))]
    public void A_hit_stands_3_to_6_dB_over_the_tune_and_the_two_together_do_not_clip(string hit, string tune)
    {
        var effect = _bank.Clips[hit];
        var music = _bank.Clips[tune];
        double over = SoundBank.Loudest(effect) - SoundBank.Rms(music);
        Assert.InRange(over, 3.0, 6.0);
        // whatever lines up, a hit's peak over the tune's peak stays inside full scale
        Assert.True(SoundBank.Peak(effect) + SoundBank.Peak(music) <= 1.0, $"{hit} over {tune} could reach {SoundBank.Peak(effect) + SoundBank.Peak(music):F2}");
    }

    [Theory, MemberData(nameof(Sounds))]
    public void No_sound_blares_over_the_music(string name)
    {
        var clip = _bank.Clips[name];
        double over = (clip.Length < 3 ? SoundBank.Loudest(clip) : SoundBank.Rms(clip)) - SoundBank.Rms(_bank.Clips["runMeadow"]);
        Assert.True(over <= 8.0, $"{name} stands {over:F1} dB over the music");
    }

    public static TheoryData<string> Tunes() => new(SoundBank.BandTunes.Append("houseTune"));

    [Theory, MemberData(nameof(Tunes))]
    public void A_tune_is_spread_across_both_sides_and_comes_round_without_a_click(string name)
    {
        var clip = _bank.Clips[name];
        var s = clip.Samples;
        int frames = clip.Frames;
        double side = 0, mid = 0;
        for (int i = 0; i < frames; i++)
        {
            double l = s[2 * i], r = s[2 * i + 1];
            side += (l - r) * (l - r);
            mid += (l + r) * (l + r);
        }
        Assert.True(10 * Math.Log10(side / mid) > -25, $"{name} is all but mono");
        // the step from the last frame to the first, against the steepest step of the wave just before and after it
        int near = clip.SampleRate / 100;
        for (int c = 0; c < 2; c++)
        {
            double seam = Math.Abs(s[c] - s[2 * (frames - 1) + c]), around = 1e-4;
            for (int i = 1; i < near; i++)
            {
                around = Math.Max(around, Math.Abs(s[2 * i + c] - s[2 * (i - 1) + c]));
                around = Math.Max(around, Math.Abs(s[2 * (frames - i) + c] - s[2 * (frames - i - 1) + c]));
            }
            Assert.True(seam <= 2 * around, $"{name} clicks where it comes round: a step of {seam:F4} where the wave moves {around:F4}");
        }
    }

    [Fact]
    public void The_band_tunes_sound_unlike_one_another()
    {
        var profiles = SoundBank.BandTunes.ToDictionary(n => n, n => PitchClasses(_bank.Clips[n]));
        foreach (var a in SoundBank.BandTunes)
            foreach (var b in SoundBank.BandTunes)
            {
                if (string.CompareOrdinal(a, b) >= 0) continue;
                double likeness = Cosine(profiles[a], profiles[b]);
                double tempo = Math.Max(_bank.Clips[a].Length, _bank.Clips[b].Length) / Math.Min(_bank.Clips[a].Length, _bank.Clips[b].Length);
                Assert.True(likeness < 0.9 || tempo > 1.05, $"{a} and {b}: notes alike {likeness:F2}, tempo apart ×{tempo:F2}");
            }
    }

    // how strongly each of the twelve notes of the scale sounds, over the octaves the tunes are written in
    private static double[] PitchClasses(AudioClip clip)
    {
        const int Block = 4096;
        var profile = new double[12];
        var mono = new float[clip.Frames];
        for (int i = 0; i < mono.Length; i++) mono[i] = (clip.Samples[2 * i] + clip.Samples[2 * i + 1]) * 0.5f;
        for (int midi = 55; midi <= 88; midi++)
        {
            double w = 2 * Math.PI * Synth.Note(midi) / clip.SampleRate, k = 2 * Math.Cos(w);
            for (int start = 0; start + Block <= mono.Length; start += Block)
            {
                double s1 = 0, s2 = 0;
                for (int i = start; i < start + Block; i++)
                {
                    double s0 = mono[i] + k * s1 - s2;
                    s2 = s1;
                    s1 = s0;
                }
                profile[midi % 12] += s1 * s1 + s2 * s2 - k * s1 * s2;
            }
        }
        return profile;
    }

    private static double Cosine(double[] a, double[] b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++) { ab += a[i] * b[i]; aa += a[i] * a[i]; bb += b[i] * b[i]; }
        return ab / Math.Sqrt(aa * bb);
    }
}
