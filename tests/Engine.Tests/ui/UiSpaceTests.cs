using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class UiSpaceTests : EngineTest
{
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    [InlineData(1080, 2400, 1f, 0f, 240f)]
    [InlineData(1440, 1920, 1f, 180f, 0f)]
    [InlineData(800, 600, 0.3125f, 231.25f, 0f)]
    public void Canvas_fits_the_window_centred_and_the_bars_hit_nothing(int w, int h, float zoom, float offX, float offY)
    {
        var canvas = Ui.Canvas("c");
        Ui.Image("back", canvas, 0, 0, 1080, 1920);
        input.screenSize = new Vector2(w, h);
        Frame.Tick(1 / 60f);

        Assert.Equal(zoom, UiSpace.zoom, 4);
        Assert.Equal(new Vector2(offX, offY), UiSpace.offset);
        Assert.Equal(new Vector2(w / 2f, h / 2f), UiSpace.CanvasToScreen(Canvas.ReferenceSize / 2));
        var corner = new Vector2(10, 1900);
        Assert.True(Vector2.Distance(corner, UiSpace.ScreenToCanvas(UiSpace.CanvasToScreen(corner))) < 1e-3f);

        input.Press(UiSpace.CanvasToScreen(new Vector2(2, 2)));
        Frame.Tick(1 / 60f);
        Assert.True(EventSystem.IsPointerOverGameObject(0));
        input.Release();
        Frame.Tick(1 / 60f);

        if (offX == 0 && offY == 0) return;
        var inBar = offX > 0 ? new Vector2(offX / 2, h / 2f) : new Vector2(w / 2f, offY / 2);
        Assert.False(UiSpace.TryScreenToCanvas(inBar, out _));
        input.Press(inBar);
        Frame.Tick(1 / 60f);
        Assert.False(EventSystem.IsPointerOverGameObject(0));
        Assert.Null(EventSystem.Raycast(inBar));
    }

    [Fact]
    public void A_window_with_no_size_maps_nothing()
    {
        input.screenSize = Vector2.Zero;
        Frame.Tick(1 / 60f);
        Assert.Equal(0f, UiSpace.zoom);
        Assert.False(UiSpace.TryScreenToCanvas(Vector2.Zero, out _));
    }
}
