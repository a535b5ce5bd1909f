namespace Engine.Raylib;

/// <summary>The window's mouse and keyboard as the engine's input: the left button held is finger 0, at the mouse
/// position in pixels with y growing upwards.</summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly KeyboardKey[] KeyMap = BuildKeyMap();
    private bool _down;
    private Vector2 _position;

    /// <summary>The window size in pixels.</summary>
    public Vector2 screenSize { get; private set; } = new(540, 960);

    /// <summary>Reads the mouse and the window size for this frame.</summary>
    public void Poll()
    {
        screenSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        _down = IsMouseButtonDown(MouseButton.Left);
        var mouse = GetMousePosition();
        _position = new Vector2(mouse.X, screenSize.Y - mouse.Y);
    }

    /// <summary>One pointer while the left button is held, else none.</summary>
    public int pointerCount => _down ? 1 : 0;

    /// <summary>Finger 0 at the mouse position (y up).</summary>
    public (int fingerId, Vector2 position) GetPointer(int index) => (0, _position);

    /// <summary>True while the key is held.</summary>
    public bool IsKeyDown(Key key) => (uint)key < (uint)KeyMap.Length && KeyMap[(int)key] != KeyboardKey.Null && Raylib_cs.Raylib.IsKeyDown(KeyMap[(int)key]);

    private static KeyboardKey[] BuildKeyMap()
    {
        var map = new KeyboardKey[(int)Key.RightControl + 1];
        (Key key, KeyboardKey raylib)[] named =
        {
            (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        };
        foreach (var (key, raylib) in named) map[(int)key] = raylib;
        // letters, digits and function keys run in the same order on both sides
        for (int i = 0; i < 26; i++) map[(int)Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)Key.Alpha0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        return map;
    }
}
