using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class ButtonFocusTests : EngineTest
{
    // a grid of buttons on the canvas, named by column and row from the lower left:
    //   a1 b1 c1
    //   a0 b0 c0     and "close" (backs out) on a panel that covers c0 and c1 when it shows
    private readonly Canvas _canvas;
    private readonly GameObject _panel;
    private readonly Dictionary<string, Button> _buttons = new();
    private readonly List<string> _clicks = new();

    public ButtonFocusTests()
    {
        Input.ScreenSize = new Vector2(1080, 1920);
        Input.PlugInGamepad();
        _canvas = Ui.Canvas("c");
        for (int col = 0; col < 3; col++)
            for (int row = 0; row < 2; row++)
                Add($"{(char)('a' + col)}{row}", _canvas, 140 + col * 300, 600 + row * 300);
        var overlay = Ui.Canvas("over", 10);
        _panel = Ui.Image("panel", overlay, 700, 600, 380, 800).GameObject;
        var close = Add("close", _panel.GetComponent<Image>(), 60, 600);
        close.BacksOut = true;
        close.OnClick.AddListener(() => _panel.SetActive(false));
        _panel.SetActive(false);
        Frame.Tick(1 / 60f);
    }

    private Button Add(string name, Component parent, float x, float y)
    {
        var button = Ui.Image(name, parent, x, y, 200, 200).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks.Add(name));
        _buttons[name] = button;
        return button;
    }

    private void Press(GamepadButtons button)
    {
        Input.GamepadButtonDown(button);
        Frame.Tick(1 / 60f);
        Input.GamepadButtonUp(button);
        Frame.Tick(1 / 60f);
    }

    private void Walk(string moves)
    {
        foreach (char m in moves)
            Press(m switch { 'L' => GamepadButtons.DpadLeft, 'R' => GamepadButtons.DpadRight, 'U' => GamepadButtons.DpadUp, _ => GamepadButtons.DpadDown });
    }

    private string Focused => ButtonFocus.Focused?.Name;

    [Theory]
    // the first press shows the focus on the button nearest the middle of the screen (b1) and moves nothing
    [InlineData("D", "b1")]
    [InlineData("DD", "b0")]
    [InlineData("DL", "a1")]
    [InlineData("DRD", "c0")]
    // nothing further that way: it stays
    [InlineData("DLLL", "a1")]
    [InlineData("DUUU", "b1")]
    [InlineData("DDRUL", "b1")]
    public void The_d_pad_moves_the_focus_to_the_next_button_that_way(string moves, string expected)
    {
        Assert.Null(Focused);
        Walk(moves);
        Assert.Equal(expected, Focused);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_presses_the_focused_button_on_release_and_is_a_tap_in_the_middle_while_none_is_focused()
    {
        Walk("DL");
        Input.GamepadButtonDown(GamepadButtons.South);
        Frame.Tick(1 / 60f);
        Assert.True(_buttons["a1"].IsPressed);
        Assert.Empty(_clicks);
        Input.GamepadButtonUp(GamepadButtons.South);
        Frame.Tick(1 / 60f);
        Assert.Equal(new[] { "a1" }, _clicks);

        // a click hides the focus; A then taps the middle of the screen, which is b1's
        Input.Press(new Vector2(5, 5));
        Frame.Tick(1 / 60f);
        Input.Release();
        Frame.Tick(1 / 60f);
        Assert.Null(Focused);
        Press(GamepadButtons.South);
        Assert.Equal(new[] { "a1", "b1" }, _clicks);
    }

    [Fact]
    public void A_panel_over_buttons_takes_the_focus_and_B_presses_its_back_button()
    {
        Walk("DR");
        Assert.Equal("c1", Focused);
        _panel.SetActive(true);
        Frame.Tick(1 / 60f);
        // c1 is covered: the focus jumps to a button still in reach, and never lands on a covered one
        Assert.Equal("b1", Focused);
        Walk("R");
        Assert.Equal("close", Focused);

        Walk("L");
        Press(GamepadButtons.East);
        Assert.Equal(new[] { "close" }, _clicks);
        Assert.Equal("b1", Focused);

        // with no back button in reach B drops the focus and presses nothing
        Press(GamepadButtons.East);
        Assert.Null(Focused);
        Assert.Equal(new[] { "close" }, _clicks);
    }

    [Fact]
    public void While_something_steers_with_the_d_pad_it_moves_no_focus()
    {
        Walk("D");
        Assert.Equal("b1", Focused);
        ButtonFocus.TakeDpad();
        Input.GamepadButtonDown(GamepadButtons.DpadLeft);
        Frame.Tick(1 / 60f);
        Assert.Null(Focused);
        Input.GamepadButtonUp(GamepadButtons.DpadLeft);
        Frame.Tick(1 / 60f);
        Walk("D");
        Assert.Equal("b1", Focused);
    }

    [Fact]
    public void Frames_with_the_focus_moving_and_the_stick_held_allocate_nothing()
    {
        Walk("D");
        Input.PushStick(new Vector2(0.4f, 0.2f));
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            Input.GamepadButtonDown(GamepadButtons.DpadLeft);
            Frame.Tick(1 / 60f);
            Input.GamepadButtonUp(GamepadButtons.DpadLeft);
            Input.GamepadButtonDown(GamepadButtons.DpadRight);
            Frame.Tick(1 / 60f);
            Input.GamepadButtonUp(GamepadButtons.DpadRight);
            Frame.Tick(1 / 60f);
        }));
        Assert.Equal("b1", Focused);
    }
}
