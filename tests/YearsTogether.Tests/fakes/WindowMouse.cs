namespace YearsTogether.Tests;

/// <summary>A window's mouse as the window host reads it: the button's state sampled once a frame, plus the quick
/// presses the window system reports that came and went between two frames.</summary>
public sealed class WindowMouse : IInputSource
{
    private Vector2 _at;
    private bool _down;
    private int _quick;
    private ClickStretcher _button;

    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    public void Poll()
    {
        _down = _button.Next(false, _quick);
        _quick = 0;
    }

    public int PointerCount => _down ? 1 : 0;

    public (int fingerId, Vector2 position) GetPointer(int index) => (0, _at);

    public bool IsKeyDown(Key key) => false;

    /// <summary>A press and release at <paramref name="at"/> that both arrive before the next frame.</summary>
    public void QuickClick(Vector2 at)
    {
        _at = at;
        _quick++;
    }
}
