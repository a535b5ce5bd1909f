/*
 * Rebuilds each frame's input from a byte range that stores only changes, and serves it to the
 * game as an input source. The constructor reads the step to the first record; from then on each
 * call to NextFrame advances one frame and, when that frame has a record, applies it to the shared
 * state. The properties and lookups only read that state, so NextFrame has to run before a frame's
 * input is read. Check runs the same decoding over a whole recording on an instance of its own,
 * throwing ReplayRefusedException for input that breaks the format.
 */
namespace YearsTogether;

/// <summary>A recorded input played back frame by frame: each <see cref="NextFrame"/> moves to the next frame and
/// gives its time; in between, the game reads that frame's fingers, keys and screen size from here.</summary>
public sealed class InputPlayback : IInputSource
{
    private readonly InputFrameState _state = new();
    private readonly ReplayReader _reader;
    /// <summary>
    /// Frame -1 means nothing has been played. The next record's frame is int.MaxValue once no
    /// records remain, so the comparison in NextFrame stops matching.
    /// </summary>
    private int _frame = -1, _nextRecord;

    /// <summary>Plays the frames in <paramref name="bytes"/> from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public InputPlayback(byte[] bytes, int start, int end, int frames)
    {
        _reader = new ReplayReader(bytes, start, end);
        this.Frames = frames;
        // Steps count from frame -1, as the recorder's do, so a first step of 1 puts the first
        // record at frame 0.
        _nextRecord = _reader.AtEnd ? int.MaxValue : (int)_reader.ReadCount(int.MaxValue, "a frame step") - 1;
    }

    /// <summary>How many frames the recording holds.</summary>
    public int Frames { get; }

    /// <summary>Frames played so far.</summary>
    public int Played => _frame + 1;

    /// <summary>Checks every frame of a recording, as playback would read it, without playing it.</summary>
    public static void Check(byte[] bytes, int start, int end, int frames)
    {
        var check = new InputPlayback(bytes, start, end, frames);
        if (check._nextRecord != 0) throw new ReplayRefusedException("its input does not begin at the first frame");
        for (int i = 0; i < frames; i++) check.NextFrame();
        if (!check._reader.AtEnd || check._nextRecord != int.MaxValue) throw new ReplayRefusedException($"its input goes on past the {frames} frames it claims");
        // Both values start as NaN, so one still NaN was not set by any record. Width and height
        // are read together, so testing the width covers both.
        if (float.IsNaN(check._state.FrameTime) || float.IsNaN(check._state.ScreenSize.X))
            throw new ReplayRefusedException("its first frame has no frame time or screen size");
    }

    /// <summary>Moves to the next frame and returns its frame time (the last frame's again past the end).</summary>
    public float NextFrame()
    {
        _frame++;
        // A frame without a record leaves the state alone, which repeats the previous frame's
        // input.
        if (_frame == _nextRecord) ReadRecord();
        return _state.FrameTime;
    }

    private void ReadRecord()
    {
        var changed = (InputFrameState.Changed)_reader.ReadByte();
        if ((changed & ~InputFrameState.Known) != 0 || changed == InputFrameState.Changed.None)
            throw new ReplayRefusedException($"frame {_frame} holds input of a kind this game does not know ({(int)changed})");
        const InputFrameState.Changed BothTimes = InputFrameState.Changed.FrameTime | InputFrameState.Changed.FrameTimeInSteps;
        if ((changed & BothTimes) == BothTimes) throw new ReplayRefusedException($"frame {_frame} has two frame times");
        // The fields carry no lengths, so they must be read in exactly the order InputEncoder
        // writes them.
        if ((changed & InputFrameState.Changed.FrameTime) != 0)
            _state.FrameTime = _reader.ReadFloat(0f, InputFrameState.LongestFrameTime, "a frame time");
        if ((changed & InputFrameState.Changed.FrameTimeInSteps) != 0)
            _state.FrameTime = Time.FromSteps((int)_reader.ReadCount((uint)(InputFrameState.LongestFrameTime * Time.FrameTimeSteps), "a frame time"));
        if ((changed & InputFrameState.Changed.ScreenSize) != 0)
            _state.ScreenSize = new Vector2(_reader.ReadFloat(1f, InputFrameState.LargestScreen, "a screen width"),
                _reader.ReadFloat(1f, InputFrameState.LargestScreen, "a screen height"));
        if ((changed & InputFrameState.Changed.Pointers) != 0) ReadPointers();
        if ((changed & InputFrameState.Changed.Keys) != 0) ReadKeys();
        if ((changed & InputFrameState.Changed.Gamepad) != 0) ReadGamepad();
        if (_reader.AtEnd) { _nextRecord = int.MaxValue; return; }
        // The limit keeps the next record inside the recording: at frame 10 of 100 the largest
        // step is 89, which lands on frame 99, the last.
        uint step = _reader.ReadCount((uint)(Frames - _frame - 1), "a frame step");
        if (step == 0) throw new ReplayRefusedException($"frame {_frame} is followed by itself");
        _nextRecord = _frame + (int)step;
    }

    private void ReadPointers()
    {
        int before = _state.PointerCount;
        int count = (int)_reader.ReadCount(Input.MaxTouches, "a finger count");
        for (int i = 0; i < count; i++)
        {
            _state.FingerIds[i] = (int)_reader.ReadCount(InputFrameState.LargestFingerId, "a finger id");
            // A slot beyond last frame's count may hold a position from an earlier touch. The
            // recorder compares new slots with the origin and leaves out a coordinate equal to it,
            // so without this reset the old value would show.
            if (i >= before) _state.Positions[i] = Vector2.Zero;
            byte flags = _reader.ReadByte();
            if ((flags & ~(InputFrameState.XFollows | InputFrameState.YFollows)) != 0)
                throw new ReplayRefusedException($"frame {_frame} has a finger marked {flags}");
            const float Far = InputFrameState.FarthestPointer;
            if ((flags & InputFrameState.XFollows) != 0) _state.Positions[i].X = _reader.ReadFloat(-Far, Far, "a finger position");
            if ((flags & InputFrameState.YFollows) != 0) _state.Positions[i].Y = _reader.ReadFloat(-Far, Far, "a finger position");
        }
        _state.PointerCount = count;
    }

    private void ReadKeys()
    {
        int toggled = (int)_reader.ReadCount(Input.KeyCount, "a key count");
        for (int i = 0; i < toggled; i++)
        {
            int k = (int)_reader.ReadCount(Input.KeyCount - 1, "a key");
            // Records list keys that changed, not keys held, so each entry flips the state built
            // up since the first frame, when all were up.
            _state.Keys[k] = !_state.Keys[k];
        }
    }

    private void ReadGamepad()
    {
        byte connected = _reader.ReadByte();
        if (connected > 1) throw new ReplayRefusedException($"frame {_frame} has a gamepad marked {connected}");
        // An unplugged gamepad has no further bytes in the record.
        if (connected == 0) { _state.Gamepad = default; return; }
        var buttons = (GamepadButtons)_reader.ReadCount((uint)InputFrameState.AllButtons, "the gamepad's buttons");
        var stick = new Vector2(_reader.ReadFloat(-1f, 1f, "the gamepad's stick"), _reader.ReadFloat(-1f, 1f, "the gamepad's stick"));
        // Each axis may reach 1 alone, but both at 1 give a squared length of 2. The margin above
        // 1 leaves room for float rounding.
        if (stick.LengthSquared() > 1.0001f) throw new ReplayRefusedException($"frame {_frame} pushes the gamepad's stick past its edge");
        _state.Gamepad = new GamepadState { Connected = true, Buttons = buttons, LeftStick = stick };
    }

    public Vector2 ScreenSize => _state.ScreenSize;

    public GamepadState Gamepad => _state.Gamepad;

    public void Poll() { }

    public int PointerCount => _state.PointerCount;

    public (int fingerId, Vector2 position) GetPointer(int index) => (_state.FingerIds[index], _state.Positions[index]);

    /// <summary>
    /// The unsigned comparison also turns a negative key into a large number, so it reads as not
    /// held.
    /// </summary>
    public bool IsKeyDown(Key key) => (uint)key < (uint)Input.KeyCount && _state.Keys[(int)key];
}
