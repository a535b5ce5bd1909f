using Engine;

namespace Engine.Tests.core;

public class SmoothDampTests
{
    [Theory]
    [InlineData(0f, 10f, 0.12f, 1 / 60f)]
    [InlineData(5f, -3f, 0.12f, 1 / 30f)]
    [InlineData(0f, 1f, 0.05f, 1 / 3f)]
    [InlineData(100f, 0f, 0.25f, 1 / 144f)]
    public void Approaches_the_target_and_never_passes_it(float from, float to, float smooth, float dt)
    {
        float x = from, v = 0f, gap = MathF.Abs(to - from);
        for (int i = 0; i < 2000; i++)
        {
            x = Mathf.SmoothDamp(x, to, ref v, smooth, dt);
            Assert.True(MathF.Sign(to - x) == MathF.Sign(to - from) || x == to, $"step {i}: passed the target ({x})");
            float g = MathF.Abs(to - x);
            Assert.True(g <= gap + 1e-5f, $"step {i}: moved away");
            gap = g;
        }
        Assert.True(gap < 1e-3f);
    }

    [Theory]
    [InlineData(3f, 3f, 0f)]
    [InlineData(3f, 3f, 1.5f)]
    [InlineData(0f, 10f, 4f)]
    public void A_paused_frame_moves_nothing_and_keeps_the_speed(float from, float to, float speed)
    {
        // the game's pause sets frame time to zero; a follower already on its goal used to come out at NaN
        float v = speed;
        Assert.Equal(from, Mathf.SmoothDamp(from, to, ref v, 0.12f, 0f));
        Assert.Equal(speed, v);
        var v3 = new System.Numerics.Vector3(speed);
        var at = new System.Numerics.Vector3(from);
        Assert.Equal(at, Mathf.SmoothDamp(at, new System.Numerics.Vector3(to), ref v3, 0.12f, 0f));
        Assert.True(Mathf.IsFinite(v3));
    }
}
