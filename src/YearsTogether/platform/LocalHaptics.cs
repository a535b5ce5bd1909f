namespace YearsTogether;

/// <summary>Stand-in haptics: a desktop has no motor, so a played haptic becomes a short pulse the renderer shows as a
/// small screen shake, stronger for heavier kinds, plus a debug log line.</summary>
public sealed class LocalHaptics : IHaptics
{
    /// <summary>Seconds a pulse takes to fade from its strength to nothing.</summary>
    public const float PulseSeconds = 0.3f;

    // strength per kind, by the kind's value
    private static readonly float[] Strengths =
    {
        0.15f, // Selection
        0.5f,  // Success
        0.6f,  // Warning
        0.8f,  // Failure
        0.3f,  // LightImpact
        0.55f, // MediumImpact
        1f,    // HeavyImpact
        0.7f,  // RigidImpact
        0.25f, // SoftImpact
    };

    private float _strength, _playedAt;

    public bool Enabled { get; set; } = true;

    /// <summary>The current pulse, 0 to 1, fading linearly over <see cref="PulseSeconds"/>; 0 while disabled. Read by the
    /// renderer each frame.</summary>
    public float Pulse
    {
        get
        {
            float age = Time.Now - _playedAt;
            if (!Enabled || age < 0f) return 0f; // before the play: the engine was reset since
            return _strength * MathF.Max(0f, 1f - age / PulseSeconds);
        }
    }

    /// <summary>The pulse strength a kind starts at.</summary>
    public static float StrengthOf(HapticKind kind) => (uint)kind < (uint)Strengths.Length ? Strengths[(int)kind] : 0f;

    public void Play(HapticKind kind)
    {
        if (!Enabled) return;
        // a weak haptic does not cut short a strong one still fading
        float strength = StrengthOf(kind);
        if (strength >= Pulse)
        {
            _strength = strength;
            _playedAt = Time.Now;
        }
        // one per touch and contact: routine, so only when asked for
        if (Debug.DebugEnabled) Debug.LogDebug($"haptic: {kind}");
    }
}
