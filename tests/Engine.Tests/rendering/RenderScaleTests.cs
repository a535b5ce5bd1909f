using Engine;

namespace Engine.Tests.rendering;

/// <summary>The 3D view's scale: auto holds a large window near a 540 × 960 window's pixel count and never draws a
/// small one finer than the window; a fixed scale is kept within its limits.</summary>
public class RenderScaleTests : EngineTest
{
    [Theory]
    [InlineData(540, 960, 0f, 1f)]
    [InlineData(360, 640, 0f, 1f)]
    [InlineData(1080, 1920, 0f, 0.5f)]
    [InlineData(1920, 1080, 0f, 0.5f)]
    [InlineData(3840, 2160, 0f, 0.25f)]
    [InlineData(1920, 1080, 0.75f, 0.75f)]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(1920, 1080, 3f, 1f)]
    [InlineData(1920, 1080, 0.1f, 0.25f)]
    public void The_view_is_drawn_at_the_scale_asked_or_near_the_reference_pixel_count(int width, int height, float requested, float expected)
    {
        RenderScale.Requested = requested;
        try { Assert.Equal(expected, RenderScale.For(width, height), 3); }
        finally { RenderScale.Requested = 0f; }
    }
}
