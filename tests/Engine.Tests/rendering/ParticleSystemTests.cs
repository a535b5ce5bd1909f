using System.Numerics;
using Engine;

namespace Engine.Tests.rendering;

public class ParticleSystemTests : EngineTest
{
    private static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var ps = new GameObject("Effect").AddComponent<ParticleSystem>();
        setup(ps);
        return ps;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_the_system_stops()
    {
        var ps = Make(p => { p.burstCount = 12; p.startLifetime = 0.5f; p.randomness = 0f; p.duration = 0.2f; });
        ps.Play();
        Assert.Equal(12, ps.particleCount);
        Assert.True(ps.isPlaying);

        Frame.RunSeconds(0.4f);
        Assert.Equal(12, ps.particleCount);
        Assert.False(ps.isEmitting);

        Frame.RunSeconds(0.2f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void A_rate_emits_steadily_and_stop_lets_particles_live_out()
    {
        var ps = Make(p => { p.burstCount = 0; p.rateOverTime = 30f; p.loop = true; p.startLifetime = 2f; p.randomness = 0f; });
        ps.Play();
        Frame.RunSeconds(1f);
        Assert.InRange(ps.particleCount, 28, 31);

        ps.Stop();
        int alive = ps.particleCount;
        Frame.RunSeconds(0.5f);
        Assert.Equal(alive, ps.particleCount);
        Assert.False(ps.isPlaying);
        Frame.RunSeconds(2f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_the_pool_caps_the_count()
    {
        var ps = Make(p => { p.burstCount = 100; p.maxParticles = 16; p.startSpeed = 0f; p.gravity = 10f; p.startLifetime = 5f; });
        ps.transform.position = new Vector3(0, 5, 0);
        ps.Play();
        Assert.Equal(16, ps.particleCount);
        Frame.RunSeconds(1f);
        for (int i = 0; i < ps.particleCount; i++) Assert.True(ps.particles[i].position.Y < 0.5f, $"y {ps.particles[i].position.Y}");
    }

    [Fact]
    public void A_cone_sprays_along_the_forward_axis()
    {
        var ps = Make(p => { p.shape = ParticleShape.Cone; p.coneAngle = 20f; p.burstCount = 40; p.shapeRadius = 0f; });
        ps.transform.eulerAngles = new Vector3(0, 90, 0);
        ps.Play();
        for (int i = 0; i < ps.particleCount; i++)
        {
            var dir = Vector3.Normalize(ps.particles[i].velocity);
            Assert.True(Vector3.Dot(dir, Vector3.UnitX) > MathF.Cos(21f * MathF.PI / 180f), $"direction {dir}");
        }
    }

    [Fact]
    public void Simulating_allocates_nothing()
    {
        var ps = Make(p => { p.burstCount = 20; p.rateOverTime = 60f; p.loop = true; p.gravity = 3f; });
        ps.Play();
        Frame.Run(5);
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 120; i++) ps.Simulate(1f / 60f);
        }));
    }
}
