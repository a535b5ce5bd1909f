using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class ButtonTests : EngineTest
{
    private readonly Canvas _canvas;
    private readonly Button _a, _b;
    private int _clicksA, _clicksB;

    // buttons A (with an icon inside) and B on a window of another shape than the canvas, so presses go through the
    // screen mapping; places are from the interface's lower-left corner, the screen's
    private static readonly Dictionary<string, Vector2> Places = new()
    {
        ["A"] = new(250, 250), ["icon"] = new(140, 140), ["B"] = new(600, 200), ["off"] = new(900, 1500),
    };

    public ButtonTests()
    {
        Input.ScreenSize = new Vector2(1200, 1600);
        _canvas = Ui.Canvas("c");
        var a = Ui.Image("A", _canvas, 100, 100, 200, 200);
        Ui.Image("icon", a, 20, 20, 50, 50);
        _a = a.GameObject.AddComponent<Button>();
        _b = Ui.Image("B", _canvas, 500, 100, 200, 200).GameObject.AddComponent<Button>();
        _a.OnClick.AddListener(() => _clicksA++);
        _b.OnClick.AddListener(() => _clicksB++);
        Frame.Tick(1 / 60f);
    }

    private void Put(string place)
    {
        Input.Press(UiSpace.CanvasToScreen(UiSpace.ScreenRect.Min + Places[place]));
        Frame.Tick(1 / 60f);
    }

    private void Lift()
    {
        Input.Release();
        Frame.Tick(1 / 60f);
    }

    [Theory]
    [InlineData("A A", 1, 0)]
    [InlineData("icon icon", 1, 0)]
    [InlineData("icon A", 1, 0)]
    [InlineData("B B", 0, 1)]
    [InlineData("A B", 0, 0)]
    [InlineData("off A", 0, 0)]
    [InlineData("A off", 0, 0)]
    [InlineData("A off A", 1, 0)]
    public void Click_only_when_down_and_up_on_the_same_button(string path, int clicksA, int clicksB)
    {
        var places = path.Split(' ');
        Put(places[0]);
        bool downOnA = places[0] is "A" or "icon";
        Assert.Equal(downOnA, _a.IsPressed);
        foreach (var place in places.Skip(1)) Put(place);
        Assert.Equal(0, _clicksA + _clicksB);
        Lift();

        Assert.Equal((clicksA, clicksB), (_clicksA, _clicksB));
        Assert.False(_a.IsPressed || _b.IsPressed);
    }

    private static readonly Dictionary<string, Action<ButtonTests>> Changes = new()
    {
        ["none"] = _ => { },
        ["not interactable"] = t => t._a.Interactable = false,
        ["button disabled"] = t => t._a.Enabled = false,
        ["group not interactable"] = t => t._canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false,
        ["group not interactable, disabled"] = t =>
        {
            var g = t._canvas.GameObject.AddComponent<CanvasGroup>();
            g.Interactable = false;
            g.Enabled = false;
        },
        ["group passes touches"] = t => t._a.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false,
    };

    [Theory]
    [InlineData("none", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("button disabled", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("group not interactable, disabled", 1)]
    [InlineData("group passes touches", 0)]
    public void Only_an_enabled_interactable_button_under_interactable_groups_takes_presses(string change, int clicks)
    {
        Changes[change](this);
        Put("A");
        Assert.Equal(clicks == 1, _a.IsPressed);
        Lift();
        Assert.Equal(clicks, _clicksA);
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_click_when_shown_again()
    {
        Put("A");
        _a.GameObject.SetActive(false);
        Assert.False(_a.IsPressed);
        Frame.Tick(1 / 60f);
        _a.GameObject.SetActive(true);
        Lift();
        Assert.Equal(0, _clicksA);
    }

    [Fact]
    public void A_copy_has_its_own_listener_list_starting_with_the_template_listeners()
    {
        int template = 0, copied = 0;
        var prefab = GameObject.BuildTemplate(() =>
        {
            var go = new GameObject("pb", rect: true);
            var rt = (RectTransform)go.Transform;
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
            rt.AnchoredPosition = new Vector2(100, 1000);
            go.AddComponent<Image>();
            go.AddComponent<Button>().OnClick.AddListener(() => template++);
            return go;
        });
        var copy = EngineObject.Instantiate(prefab, _canvas.Transform).GetComponent<Button>();
        copy.OnClick.AddListener(() => copied++);

        Input.Press(UiSpace.CanvasToScreen(UiSpace.ScreenRect.Min + new Vector2(150, 1050)));
        Frame.Tick(1 / 60f);
        Assert.True(copy.IsPressed);
        Assert.False(prefab.GetComponent<Button>().IsPressed);
        Lift();
        Assert.Equal((1, 1), (template, copied));

        prefab.GetComponent<Button>().OnClick.Invoke();
        Assert.Equal((2, 1), (template, copied));
    }
}
