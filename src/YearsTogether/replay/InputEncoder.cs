namespace YearsTogether;

/// <summary>Writes each frame's input as the change from the frame before: frames where nothing changed cost nothing,
/// a held finger costs only the coordinate that moved, a key only when it goes down or up.</summary>
public sealed class InputEncoder
{
    private readonly InputFrameState _last = new();
    private readonly int[] _toggled = new int[Input.KeyCount];
    private int _lastWritten = -1;

    /// <summary>Where the frames go.</summary>
    public readonly ReplayBuffer buffer;

    public InputEncoder(ReplayBuffer buffer) { this.buffer = buffer; }

    /// <summary>Frames seen so far.</summary>
    public int frames { get; private set; }

    /// <summary>Adds the frame read from <paramref name="input"/> with its <paramref name="frameTime"/>.</summary>
    public void Append(IInputSource input, float frameTime)
    {
        var changed = InputFrameState.Changed.None;
        if (BitConverter.SingleToInt32Bits(frameTime) != BitConverter.SingleToInt32Bits(_last.frameTime)) changed |= InputFrameState.Changed.FrameTime;
        var screen = input.screenSize;
        if (!SameBits(screen, _last.screenSize)) changed |= InputFrameState.Changed.ScreenSize;
        int count = Math.Min(input.pointerCount, Input.MaxTouches);
        bool pointersChanged = count != _last.pointerCount;
        for (int i = 0; i < count && !pointersChanged; i++)
        {
            var (id, pos) = input.GetPointer(i);
            pointersChanged = id != _last.fingerIds[i] || !SameBits(pos, _last.positions[i]);
        }
        if (pointersChanged) changed |= InputFrameState.Changed.Pointers;
        int toggled = 0;
        for (int k = 0; k < Input.KeyCount; k++)
            if (input.IsKeyDown((Key)k) != _last.keys[k]) _toggled[toggled++] = k;
        if (toggled > 0) changed |= InputFrameState.Changed.Keys;
        var pad = input.gamepad;
        if (!SameGamepad(pad, _last.gamepad)) changed |= InputFrameState.Changed.Gamepad;

        if (changed != InputFrameState.Changed.None)
        {
            buffer.WriteCount((uint)(frames - _lastWritten));
            // a window's frame times come in whole steps: a count then stands for the float, exactly
            if ((changed & InputFrameState.Changed.FrameTime) != 0 && InSteps(frameTime) >= 0)
                changed ^= InputFrameState.Changed.FrameTime | InputFrameState.Changed.FrameTimeInSteps;
            buffer.WriteByte((byte)changed);
            if ((changed & (InputFrameState.Changed.FrameTime | InputFrameState.Changed.FrameTimeInSteps)) != 0) WriteFrameTime(frameTime);
            if ((changed & InputFrameState.Changed.ScreenSize) != 0) WriteScreen(screen);
            if (pointersChanged) WritePointers(input, count);
            if (toggled > 0) WriteKeys(toggled);
            if ((changed & InputFrameState.Changed.Gamepad) != 0) WriteGamepad(pad);
            _lastWritten = frames;
        }
        frames++;
    }

    private void WriteFrameTime(float frameTime)
    {
        int steps = InSteps(frameTime);
        if (steps >= 0) buffer.WriteCount((uint)steps);
        else buffer.WriteFloat(frameTime);
        _last.frameTime = frameTime;
    }

    // the whole number of steps that gives back exactly this frame time, or -1
    private static int InSteps(float frameTime)
    {
        if (!(frameTime >= 0f && frameTime <= InputFrameState.LongestFrameTime)) return -1;
        int steps = Time.StepsOf(frameTime);
        return BitConverter.SingleToInt32Bits(Time.FromSteps(steps)) == BitConverter.SingleToInt32Bits(frameTime) ? steps : -1;
    }

    private void WriteScreen(Vector2 screen)
    {
        buffer.WriteFloat(screen.X);
        buffer.WriteFloat(screen.Y);
        _last.screenSize = screen;
    }

    private void WritePointers(IInputSource input, int count)
    {
        buffer.WriteByte((byte)count);
        for (int i = 0; i < count; i++)
        {
            var (id, pos) = input.GetPointer(i);
            // a slot new this frame is compared with the origin, as playback starts it there
            var before = i < _last.pointerCount ? _last.positions[i] : Vector2.Zero;
            byte flags = 0;
            if (BitConverter.SingleToInt32Bits(pos.X) != BitConverter.SingleToInt32Bits(before.X)) flags |= InputFrameState.XFollows;
            if (BitConverter.SingleToInt32Bits(pos.Y) != BitConverter.SingleToInt32Bits(before.Y)) flags |= InputFrameState.YFollows;
            buffer.WriteCount((uint)id);
            buffer.WriteByte(flags);
            if ((flags & InputFrameState.XFollows) != 0) buffer.WriteFloat(pos.X);
            if ((flags & InputFrameState.YFollows) != 0) buffer.WriteFloat(pos.Y);
            _last.fingerIds[i] = id;
            _last.positions[i] = pos;
        }
        _last.pointerCount = count;
    }

    private void WriteKeys(int toggled)
    {
        buffer.WriteCount((uint)toggled);
        for (int i = 0; i < toggled; i++)
        {
            int k = _toggled[i];
            buffer.WriteCount((uint)k);
            _last.keys[k] = !_last.keys[k];
        }
    }

    // plugged in or not, then (when plugged in) the buttons and the stick as the game read them
    private void WriteGamepad(GamepadState pad)
    {
        buffer.WriteByte(pad.connected ? (byte)1 : (byte)0);
        if (pad.connected)
        {
            buffer.WriteCount((ushort)pad.buttons);
            buffer.WriteFloat(pad.leftStick.X);
            buffer.WriteFloat(pad.leftStick.Y);
        }
        _last.gamepad = pad.connected ? pad : default;
    }

    // a pad that is not plugged in reads as nothing, whatever it last held
    private static bool SameGamepad(GamepadState a, GamepadState b) =>
        a.connected == b.connected && (!a.connected || (a.buttons == b.buttons && SameBits(a.leftStick, b.leftStick)));

    private static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);
}
