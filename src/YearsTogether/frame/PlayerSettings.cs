namespace YearsTogether;

/// <summary>The player's own settings, kept in the preference store beside the level number: sound volume and
/// mute, reduced motion and how hard the stand-in haptics shake the view. Changing one saves it and applies it.</summary>
public sealed class PlayerSettings
{
    public const string VolumeKey = "Volume";
    public const string MuteKey = "Mute";
    public const string ReduceMotionKey = "ReduceMotion";
    public const string ShakeKey = "ShakeStrength";
    public const string RenderScaleKey = "RenderScale";

    /// <summary>The 3D view's scale is stored in whole per cent of the window, 0 for auto, else from
    /// <see cref="MinRenderScale"/> to <see cref="Full"/>.</summary>
    public const int AutoRenderScale = 0, MinRenderScale = 50;

    /// <summary>A scale given on the command line, used instead of the stored one until the player picks one.</summary>
    public static int? RenderScaleOverride;

    /// <summary>Volume and shake strength are stored in whole per cent.</summary>
    public const int Full = 100;
    public const int DefaultVolume = 80;

    /// <summary>Steps of the volume and shake buttons, in per cent.</summary>
    public const int Step = 10;

    /// <summary>Tweens run this much of their length with reduced motion.</summary>
    public const float ReducedTweenScale = 0.5f;

    /// <summary>The settings in use; loaded at each start of the game.</summary>
    public static PlayerSettings Current { get; private set; } = new(null);

    private readonly IPreferenceStore _prefs;
    private int _volume, _shake, _renderScale;
    private bool _muted, _reduceMotion;

    private PlayerSettings(IPreferenceStore prefs)
    {
        _prefs = prefs;
        _volume = Percent(prefs?.GetInt(VolumeKey, DefaultVolume) ?? DefaultVolume);
        _shake = Percent(prefs?.GetInt(ShakeKey, Full) ?? Full);
        _muted = (prefs?.GetInt(MuteKey, 0) ?? 0) != 0;
        _reduceMotion = (prefs?.GetInt(ReduceMotionKey, 0) ?? 0) != 0;
        _renderScale = ScalePercent(prefs?.GetInt(RenderScaleKey, AutoRenderScale) ?? AutoRenderScale, AutoRenderScale);
    }

    /// <summary>Reads the settings from <paramref name="prefs"/>, makes them current and applies the sound ones.</summary>
    public static PlayerSettings Load(IPreferenceStore prefs)
    {
        Current = new PlayerSettings(prefs);
        Current.ApplyAudio();
        Current.ApplyRenderScale();
        return Current;
    }

    /// <summary>Sound volume, 0 to 100 per cent.</summary>
    public int Volume
    {
        get => _volume;
        set => Save(VolumeKey, _volume = Percent(value));
    }

    /// <summary>No sound at all; the volume is kept for when it is switched back on.</summary>
    public bool Muted
    {
        get => _muted;
        set => Save(MuteKey, (_muted = value) ? 1 : 0);
    }

    /// <summary>No shake, no flash, no camera fly-in, shorter tweens.</summary>
    public bool ReduceMotion
    {
        get => _reduceMotion;
        set => Save(ReduceMotionKey, (_reduceMotion = value) ? 1 : 0);
    }

    /// <summary>How hard a haptic shakes the view, 0 to 100 per cent of its full strength.</summary>
    public int ShakeStrength
    {
        get => _shake;
        set => Save(ShakeKey, _shake = Percent(value));
    }

    /// <summary>How finely the 3D view is drawn, in per cent of the window, or <see cref="AutoRenderScale"/>; one step
    /// out of auto goes to the smallest scale, one step under the smallest back to auto.</summary>
    public int RenderScale
    {
        get => _renderScale;
        set
        {
            _renderScale = ScalePercent(value, _renderScale);
            RenderScaleOverride = null;
            _prefs?.SetInt(RenderScaleKey, _renderScale);
            ApplyRenderScale();
        }
    }

    private void ApplyRenderScale() => Engine.RenderScale.Requested = (RenderScaleOverride ?? _renderScale) / (float)Full;

    // between auto and the smallest scale: the next one on from where it was
    private static int ScalePercent(int value, int before)
    {
        if (value <= AutoRenderScale) return AutoRenderScale;
        if (value < MinRenderScale) return before == AutoRenderScale ? MinRenderScale : AutoRenderScale;
        return Math.Min(value, Full);
    }

    /// <summary>The share of a haptic's shake that reaches the view: none with reduced motion.</summary>
    public float ShakeScale => _reduceMotion ? 0f : _shake / (float)Full;

    /// <summary>A tween length for the motion setting.</summary>
    public float TweenTime(float seconds) => _reduceMotion ? seconds * ReducedTweenScale : seconds;

    private void Save(string key, int value)
    {
        _prefs?.SetInt(key, value);
        ApplyAudio();
    }

    private void ApplyAudio()
    {
        Audio.Volume = _volume / (float)Full;
        Audio.Muted = _muted;
    }

    // a hand-edited preference file may hold anything: keep it in range
    private static int Percent(int value) => Math.Clamp(value, 0, Full);
}
