namespace YearsTogether;

/// <summary>The settings of one particle effect: what each particle looks like, how many are born and how they fly.
/// <see cref="upward"/> turns a cone's opening to point up; <see cref="lift"/> raises the emitter above the point it
/// is placed at, for particles that fall down to it.</summary>
internal sealed record EffectSpec(
    EffectKind kind,
    string sprite,
    PrimitiveShape? mesh,
    Color[] palette,
    int burst,
    float rate,
    float duration,
    float lifetime,
    float speed,
    float size,
    float endSize,
    float gravity,
    float spin,
    ParticleShape shape,
    float radius,
    float coneAngle,
    bool upward,
    bool worldSpace,
    bool loop = false,
    float randomness = 0.3f,
    int maxParticles = 48,
    float lift = 0f)
{
    /// <summary>Copies the settings onto a particle system.</summary>
    public void ApplyTo(ParticleSystem ps)
    {
        ps.playOnAwake = false;
        ps.loop = loop;
        ps.duration = duration;
        ps.burstCount = burst;
        ps.rateOverTime = rate;
        ps.startLifetime = lifetime;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSizeScale = endSize;
        ps.gravity = gravity;
        ps.maxSpin = spin;
        ps.shape = shape;
        ps.shapeRadius = radius;
        ps.coneAngle = coneAngle;
        ps.worldSpace = worldSpace;
        ps.randomness = randomness;
        ps.maxParticles = maxParticles;
        ps.palette = palette;
        ps.startColor = palette[0];
        ps.renderMode = mesh.HasValue ? ParticleRenderMode.Mesh : ParticleRenderMode.Billboard;
        if (mesh.HasValue) ps.meshShape = mesh.Value;
        else ps.sprite = sprite;
    }
}
