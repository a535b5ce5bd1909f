using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class RectTransformTests : EngineTest
{
    [Fact]
    public void A_top_level_canvas_covers_the_reference_canvas_whatever_its_own_layout()
    {
        var canvas = Ui.Canvas("c");
        var rt = (RectTransform)canvas.Transform;
        rt.SizeDelta = new Vector2(10, 10);
        rt.LocalScale = new Vector3(2, 2, 1);
        var stretched = Ui.Element("full", canvas, 0, 0, 0, 0);
        ((RectTransform)stretched.Transform).AnchorMax = Vector2.One;

        Assert.Equal(new Rect(0, 0, 1080, 1920), rt.GetCanvasRect());
        Assert.Equal(new Rect(0, 0, 1080, 1920), ((RectTransform)stretched.Transform).GetCanvasRect());
    }

    [Theory]
    [InlineData(1f, 440f, 860f, 100f)]
    [InlineData(0.5f, 490f, 910f, 50f)]
    [InlineData(0f, 540f, 960f, 0f)]
    public void Children_lay_out_in_the_parent_scaled_about_its_pivot(float parentScale, float x, float y, float size)
    {
        var canvas = Ui.Canvas("c");
        var parent = new GameObject("parent", rect: true);
        parent.Transform.SetParent(canvas.Transform, false);
        var prt = (RectTransform)parent.Transform;
        prt.SizeDelta = new Vector2(400, 400); // centred on the canvas
        prt.LocalScale = new Vector3(parentScale, parentScale, 1);
        var child = (RectTransform)Ui.Element("child", parent.Transform, 100, 100, 100, 100).Transform;

        Assert.Equal(new Rect(x, y, size, size), child.GetCanvasRect());
    }
}
