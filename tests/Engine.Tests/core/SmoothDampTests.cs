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
}
