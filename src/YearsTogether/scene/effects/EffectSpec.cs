namespace YearsTogether;

/// <summary>The settings of one particle effect: what each particle looks like, how many are born and how they fly.
/// <see cref="Upward"/> turns a cone's opening to point up; <see cref="Lift"/> raises the emitter above the point it
/// is placed at, for particles that fall down to it.</summary>
internal sealed record EffectSpec(
    EffectKind Kind,
    string Sprite,
    PrimitiveShape? Mesh,
    Color[] Palette,
    int Burst,
    float Rate,
    float Duration,
    float Lifetime,
    float Speed,
    float Size,
    float EndSize,
    float Gravity,
    float Spin,
    ParticleShape Shape,
    float Radius,
    float ConeAngle,
    bool Upward,
    bool WorldSpace,
    bool Loop = false,
    float Randomness = 0.3f,
    int MaxParticles = 48,
    float Lift = 0f)
{
    /// <summary>Copies the settings onto a particle system.</summary>
    public void ApplyTo(ParticleSystem ps)
    {
        ps.PlayOnAwake = false;
        ps.Loop = Loop;
        ps.Duration = Duration;
        ps.BurstCount = Burst;
        ps.RateOverTime = Rate;
        ps.StartLifetime = Lifetime;
        ps.StartSpeed = Speed;
        ps.StartSize = Size;
        ps.EndSizeScale = EndSize;
        ps.Gravity = Gravity;
        ps.MaxSpin = Spin;
        ps.Shape = Shape;
        ps.ShapeRadius = Radius;
        ps.ConeAngle = ConeAngle;
        ps.WorldSpace = WorldSpace;
        ps.Randomness = Randomness;
        ps.MaxParticles = MaxParticles;
        ps.Palette = Palette;
        ps.StartColor = Palette[0];
        ps.RenderMode = Mesh.HasValue ? ParticleRenderMode.Mesh : ParticleRenderMode.Billboard;
        if (Mesh.HasValue) ps.MeshShape = Mesh.Value;
        else ps.Sprite = Sprite;
    }
}
