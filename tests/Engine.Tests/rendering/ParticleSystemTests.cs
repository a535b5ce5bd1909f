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
        var ps = Make(p => { p.BurstCount = 12; p.StartLifetime = 0.5f; p.Randomness = 0f; p.Duration = 0.2f; });
        ps.Play();
        Assert.Equal(12, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        Frame.RunSeconds(0.4f);
        Assert.Equal(12, ps.ParticleCount);
        Assert.False(ps.IsEmitting);

        Frame.RunSeconds(0.2f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void A_rate_emits_steadily_and_stop_lets_particles_live_out()
    {
        var ps = Make(p => { p.BurstCount = 0; p.RateOverTime = 30f; p.Loop = true; p.StartLifetime = 2f; p.Randomness = 0f; });
        ps.Play();
        Frame.RunSeconds(1f);
        Assert.InRange(ps.ParticleCount, 28, 31);

        ps.Stop();
        int alive = ps.ParticleCount;
        Frame.RunSeconds(0.5f);
        Assert.Equal(alive, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Frame.RunSeconds(2f);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_the_pool_caps_the_count()
    {
        var ps = Make(p => { p.BurstCount = 100; p.MaxParticles = 16; p.StartSpeed = 0f; p.Gravity = 10f; p.StartLifetime = 5f; });
        ps.Transform.Position = new Vector3(0, 5, 0);
        ps.Play();
        Assert.Equal(16, ps.ParticleCount);
        Frame.RunSeconds(1f);
        for (int i = 0; i < ps.ParticleCount; i++) Assert.True(ps.Particles[i].Position.Y < 0.5f, $"y {ps.Particles[i].Position.Y}");
    }

    [Fact]
    public void A_cone_sprays_along_the_forward_axis()
    {
        var ps = Make(p => { p.Shape = ParticleShape.Cone; p.ConeAngle = 20f; p.BurstCount = 40; p.ShapeRadius = 0f; });
        ps.Transform.EulerAngles = new Vector3(0, 90, 0);
        ps.Play();
        for (int i = 0; i < ps.ParticleCount; i++)
        {
            var dir = Vector3.Normalize(ps.Particles[i].Velocity);
            Assert.True(Vector3.Dot(dir, Vector3.UnitX) > MathF.Cos(21f * MathF.PI / 180f), $"direction {dir}");
        }
    }

    [Fact]
    public void Simulating_allocates_nothing()
    {
        var ps = Make(p => { p.BurstCount = 20; p.RateOverTime = 60f; p.Loop = true; p.Gravity = 3f; });
        ps.Play();
        Frame.Run(5);
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 120; i++) ps.Simulate(1f / 60f);
        }));
    }
}
