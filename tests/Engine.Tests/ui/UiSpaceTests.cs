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
    [InlineData(420, 1000, 0.3888889f, 0f, 126.66667f)]
    public void The_canvas_fits_the_window_centred_and_reaches_on_to_its_edges(int w, int h, float zoom, float offX, float offY)
    {
        var canvas = Ui.Canvas("c");
        var back = new GameObject("back", rect: true);
        back.Transform.SetParent(canvas.Transform, false);
        var rt = (RectTransform)back.Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        back.AddComponent<Image>();
        var corner = Ui.Image("corner", canvas, 0, 0, 50, 50);
        Input.ScreenSize = new Vector2(w, h);
        Frame.Tick(1 / 60f);

        Assert.Equal(zoom, UiSpace.Zoom, 4);
        Assert.True(Vector2.Distance(new Vector2(offX, offY), UiSpace.Offset) < 1e-3f);
        Assert.Equal(new Vector2(w / 2f, h / 2f), UiSpace.CanvasToScreen(Canvas.ReferenceSize / 2));
        var point = new Vector2(10, 1900);
        Assert.True(Vector2.Distance(point, UiSpace.ScreenToCanvas(UiSpace.CanvasToScreen(point))) < 1e-3f);

        // a stretched element covers the whole window and a corner anchor is the window's corner
        var covered = rt.GetCanvasRect();
        Assert.True(Vector2.Distance(Vector2.Zero, UiSpace.CanvasToScreen(covered.Min)) < 1e-2f);
        Assert.True(Vector2.Distance(new Vector2(w, h), UiSpace.CanvasToScreen(covered.Max)) < 1e-2f);
        Assert.True(Vector2.Distance(Vector2.Zero, UiSpace.CanvasToScreen(corner.RectTransform.GetCanvasRect().Min)) < 1e-2f);

        // what used to be a bar takes touches like the rest
        var edge = new Vector2(2, h / 2f);
        Assert.True(UiSpace.TryScreenToCanvas(edge, out _));
        Input.Press(edge);
        Frame.Tick(1 / 60f);
        Assert.True(EventSystem.IsPointerOverGameObject(0));
        Assert.Same(back.GetComponent<Image>(), EventSystem.Raycast(edge));
        Assert.False(UiSpace.TryScreenToCanvas(new Vector2(w + 5, h / 2f), out _));
    }

    [Fact]
    public void A_window_with_no_size_maps_nothing()
    {
        Input.ScreenSize = Vector2.Zero;
        Frame.Tick(1 / 60f);
        Assert.Equal(0f, UiSpace.Zoom);
        Assert.False(UiSpace.TryScreenToCanvas(Vector2.Zero, out _));
    }
}
