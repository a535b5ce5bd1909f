using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class HitTestTests : EngineTest
{
    private readonly Canvas _top, _low, _inner;
    private readonly Image _back, _panel, _later;

    // "top" (order 5, created first): popup. "low" (order 0): back (full screen), panel with child, later over
    // panel, and the canvas "inner" (order 10) with a badge over the popup.
    public HitTestTests()
    {
        _top = Ui.Canvas("top", sortingOrder: 5);
        Ui.Image("popup", _top, 800, 800, 200, 200);
        _low = Ui.Canvas("low");
        _back = Ui.Image("back", _low, 0, 0, 1080, 1920);
        _panel = Ui.Image("panel", _low, 100, 100, 400, 400);
        Ui.Image("child", _panel, 50, 50, 100, 100);
        _later = Ui.Image("later", _low, 300, 300, 400, 400);
        _inner = Ui.Element("inner", _low, 0, 0, 1080, 1920).AddComponent<Canvas>();
        _inner.SortingOrder = 10;
        Ui.Image("badge", _inner, 850, 850, 100, 100);
        Frame.Tick(1 / 60f);
    }

    private static readonly Dictionary<string, Action<HitTestTests>> Changes = new()
    {
        ["none"] = _ => { },
        ["top canvas sorted below"] = t => t._top.SortingOrder = -1,
        ["top canvas disabled"] = t => t._top.Enabled = false,
        ["inner canvas sorted low"] = t => t._inner.SortingOrder = 0,
        ["inner canvas disabled"] = t => t._inner.Enabled = false,
        ["low canvas disabled"] = t => t._low.Enabled = false,
        ["inner level with low and low re-enabled, top below"] = t =>
        {
            t._inner.SortingOrder = 0;
            t._top.SortingOrder = -1;
            t._low.Enabled = false;
            t._low.Enabled = true;
        },
        ["later not a target"] = t => t._later.RaycastTarget = false,
        ["later transparent"] = t => t._later.Color = Color.Clear,
        ["later inactive"] = t => t._later.GameObject.SetActive(false),
        ["later disabled"] = t => t._later.Enabled = false,
        ["later scaled to zero"] = t => t._later.Transform.LocalScale = Vector3.Zero,
        ["panel moved last"] = t => t._panel.Transform.SetAsLastSibling(),
        ["panel inactive"] = t => t._panel.GameObject.SetActive(false),
        ["panel group passes touches"] = t => t._panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false,
        ["panel group passes touches, disabled"] = t =>
        {
            var g = t._panel.GameObject.AddComponent<CanvasGroup>();
            g.BlocksRaycasts = false;
            g.Enabled = false;
        },
        ["panel group not interactable"] = t => t._panel.GameObject.AddComponent<CanvasGroup>().Interactable = false,
        ["canvas group passes touches"] = t => t._low.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false,
        ["back not a target"] = t => t._back.RaycastTarget = false,
    };

    [Theory]
    [InlineData("none", 820, 820, "popup")]
    [InlineData("top canvas sorted below", 820, 820, "back")]
    [InlineData("top canvas disabled", 820, 820, "back")]
    [InlineData("none", 900, 900, "badge")]
    [InlineData("inner canvas sorted low", 900, 900, "popup")]
    [InlineData("inner canvas disabled", 900, 900, "popup")]
    [InlineData("low canvas disabled", 900, 900, "popup")]
    [InlineData("inner level with low and low re-enabled, top below", 900, 900, "badge")]
    [InlineData("none", 200, 200, "child")]
    [InlineData("none", 400, 400, "later")]
    [InlineData("later not a target", 400, 400, "panel")]
    [InlineData("later transparent", 400, 400, "later")]
    [InlineData("later inactive", 400, 400, "panel")]
    [InlineData("later disabled", 400, 400, "panel")]
    [InlineData("later scaled to zero", 400, 400, "panel")]
    [InlineData("panel moved last", 400, 400, "panel")]
    [InlineData("panel inactive", 200, 200, "back")]
    [InlineData("panel group passes touches", 200, 200, "back")]
    [InlineData("panel group passes touches, disabled", 200, 200, "child")]
    [InlineData("panel group not interactable", 200, 200, "child")]
    [InlineData("canvas group passes touches", 200, 200, null)]
    [InlineData("back not a target", 50, 50, null)]
    public void Topmost_element_that_takes_touches_is_hit(string change, float x, float y, string expected)
    {
        Changes[change](this);
        var point = UiSpace.CanvasToScreen(new Vector2(x, y));
        Input.Press(point, fingerId: 3);
        Frame.Tick(1 / 60f);

        Assert.Equal(expected, EventSystem.Raycast(point)?.Name);
        Assert.Equal(expected != null, EventSystem.IsPointerOverGameObject(3));
        Assert.False(EventSystem.IsPointerOverGameObject(0)); // no such finger
    }

    [Fact]
    public void Draw_order_is_depth_first_with_later_siblings_on_top_and_inner_canvases_apart()
    {
        var order = new List<Graphic>();
        UiTree.CollectDrawOrder(_low, order);
        Assert.Equal(new[] { "back", "panel", "child", "later" }, order.Select(g => g.Name));

        var canvases = new List<Canvas>();
        UiTree.CollectCanvases(canvases);
        Assert.Equal(new[] { _low, _top, _inner }, canvases);
    }

    [Fact]
    public void A_destroyed_canvas_is_no_longer_hit()
    {
        EngineObject.Destroy(_top.GameObject);
        Frame.Tick(1 / 60f);
        Assert.Equal("back", EventSystem.Raycast(new Vector2(820, 820))?.Name);
    }
}
