namespace YearsTogether;

/// <summary>The bot's hand: its own finger and keys on top of the real input source (which still gives the screen
/// size and lets a person's keys and gamepad through).</summary>
public sealed class BotInput : IInputSource
{
    private readonly IInputSource _inner;
    private readonly ScriptedInput _bot = new();

    public BotInput(IInputSource inner) { _inner = inner; }

    /// <summary>The finger and keys the bot holds.</summary>
    public ScriptedInput Hand => _bot;

    public Vector2 ScreenSize => _inner.ScreenSize;

    public void Poll() => _inner.Poll();

    public int PointerCount => _bot.PointerCount;

    public (int fingerId, Vector2 position) GetPointer(int index) => _bot.GetPointer(index);

    public bool IsKeyDown(Key key) => _bot.IsKeyDown(key) || _inner.IsKeyDown(key);

    public GamepadState Gamepad => _inner.Gamepad;
}
