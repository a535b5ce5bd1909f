using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>What a window of each size draws its 3D view at: near a 540 × 960 window's pixels, the edge pass over that
/// image at its own size (never at the window's), and the labels over it at the window's size.</summary>
public class ScenePassesTests : GameTest
{
    [Theory]
    // width, height, smoothing, scale asked (0 auto) → the 3D image, the edge pass written off screen, labels over it
    [InlineData(540, 960, Antialiasing.Fxaa, 0f, 540, 960, false, true)]
    [InlineData(1080, 1920, Antialiasing.Fxaa, 0f, 540, 960, true, true)]
    [InlineData(1920, 1080, Antialiasing.Fxaa, 0f, 960, 540, true, true)]
    [InlineData(2560, 1440, Antialiasing.Fxaa, 0f, 960, 540, true, true)]
    [InlineData(3840, 2160, Antialiasing.Fxaa, 0f, 960, 540, true, true)]
    [InlineData(1920, 1080, Antialiasing.Fxaa, 0.75f, 1440, 810, true, true)]
    [InlineData(1920, 1080, Antialiasing.Fxaa, 1f, 1920, 1080, false, true)]
    [InlineData(1920, 1080, Antialiasing.None, 0f, 960, 540, false, true)]
    [InlineData(540, 960, Antialiasing.None, 0f, 540, 960, false, false)]
    [InlineData(1920, 1080, Antialiasing.Msaa, 0f, 1920, 1080, false, false)]
    public void A_window_draws_its_3D_view_near_the_small_windows_pixel_count_and_smooths_it_at_that_size(
        int width, int height, Antialiasing mode, float asked, int sceneWidth, int sceneHeight, bool edgeOffscreen, bool labelsOver)
    {
        RenderScale.Requested = asked;
        try
        {
            var passes = ScenePasses.For(width, height, mode, RenderScale.For(width, height));
            Assert.Equal((sceneWidth, sceneHeight), (passes.SceneWidth, passes.SceneHeight));
            Assert.Equal(mode == Antialiasing.Fxaa, passes.EdgePass);
            Assert.Equal(edgeOffscreen, passes.EdgePassOffscreen);
            Assert.Equal(labelsOver, passes.LabelsOnScreen);
            Assert.Equal(sceneHeight / (float)height, passes.Scale, 3);
        }
        finally { RenderScale.Requested = 0f; }
    }

    // a shape is drawn coarse at the size it has in the 3D image, which a large window stretches: a 1920 × 1080
    // window chooses as a 960 × 540 one does, while its labels are sized in the window's own pixels
    [Fact]
    public void A_scaled_view_chooses_coarse_meshes_by_its_own_pixels_and_sizes_labels_by_the_windows()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        Engine.Input.Source = Input;
        Input.ScreenSize = new Vector2(960, 540);
        Frame.Tick(1f / 60f);
        var small = new ViewSetup(camera, Vector3.Zero);
        Input.ScreenSize = new Vector2(1920, 1080);
        Frame.Tick(1f / 60f);
        var passes = ScenePasses.For(1920, 1080, Antialiasing.Fxaa, RenderScale.For(1920, 1080));
        var large = new ViewSetup(camera, Vector3.Zero, passes.Scale);

        Assert.Equal(small.FocalPixels, large.DetailFocalPixels, 1);
        Assert.Equal(2f * small.FocalPixels, large.FocalPixels, 1);
        // a ball of radius 0.25 15 units away is about 8 pixels of radius in the 3D image, 16 in the window
        Assert.False(WorldRenderer.DetailFor(0.25f, 15f, large.DetailFocalPixels));
        Assert.True(WorldRenderer.DetailFor(0.25f, 15f, large.FocalPixels));
    }
}
