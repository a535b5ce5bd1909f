namespace YearsTogether;

/// <summary>Writes each frame's input as the change from the frame before: frames where nothing changed cost nothing,
/// a held finger costs only the coordinate that moved, a key only when it goes down or up.</summary>
public sealed class InputEncoder
{
    private readonly InputFrameState _last = new();
    private readonly int[] _toggled = new int[Input.KeyCount];
    private int _lastWritten = -1;

    /// <summary>Where the frames go.</summary>
    public readonly ReplayBuffer Buffer;

    public InputEncoder(ReplayBuffer buffer) { this.Buffer = buffer; }

    /// <summary>Frames seen so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Adds the frame read from <paramref name="input"/> with its <paramref name="frameTime"/>.</summary>
    public void Append(IInputSource input, float frameTime)
    {
        var changed = InputFrameState.Changed.None;
        if (BitConverter.SingleToInt32Bits(frameTime) != BitConverter.SingleToInt32Bits(_last.FrameTime)) changed |= InputFrameState.Changed.FrameTime;
        var screen = input.ScreenSize;
        if (!SameBits(screen, _last.ScreenSize)) changed |= InputFrameState.Changed.ScreenSize;
        int count = Math.Min(input.PointerCount, Input.MaxTouches);
        bool pointersChanged = count != _last.PointerCount;
        for (int i = 0; i < count && !pointersChanged; i++)
        {
            var (id, pos) = input.GetPointer(i);
            pointersChanged = id != _last.FingerIds[i] || !SameBits(pos, _last.Positions[i]);
        }
        if (pointersChanged) changed |= InputFrameState.Changed.Pointers;
        int toggled = 0;
        for (int k = 0; k < Input.KeyCount; k++)
            if (input.IsKeyDown((Key)k) != _last.Keys[k]) _toggled[toggled++] = k;
        if (toggled > 0) changed |= InputFrameState.Changed.Keys;
        var pad = input.Gamepad;
        if (!SameGamepad(pad, _last.Gamepad)) changed |= InputFrameState.Changed.Gamepad;

        if (changed != InputFrameState.Changed.None)
        {
            Buffer.WriteCount((uint)(Frames - _lastWritten));
            // a window's frame times come in whole steps: a count then stands for the float, exactly
            if ((changed & InputFrameState.Changed.FrameTime) != 0 && InSteps(frameTime) >= 0)
                changed ^= InputFrameState.Changed.FrameTime | InputFrameState.Changed.FrameTimeInSteps;
            Buffer.WriteByte((byte)changed);
            if ((changed & (InputFrameState.Changed.FrameTime | InputFrameState.Changed.FrameTimeInSteps)) != 0) WriteFrameTime(frameTime);
            if ((changed & InputFrameState.Changed.ScreenSize) != 0) WriteScreen(screen);
            if (pointersChanged) WritePointers(input, count);
            if (toggled > 0) WriteKeys(toggled);
            if ((changed & InputFrameState.Changed.Gamepad) != 0) WriteGamepad(pad);
            _lastWritten = Frames;
        }
        Frames++;
    }

    private void WriteFrameTime(float frameTime)
    {
        int steps = InSteps(frameTime);
        if (steps >= 0) Buffer.WriteCount((uint)steps);
        else Buffer.WriteFloat(frameTime);
        _last.FrameTime = frameTime;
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
        Buffer.WriteFloat(screen.X);
        Buffer.WriteFloat(screen.Y);
        _last.ScreenSize = screen;
    }

    private void WritePointers(IInputSource input, int count)
    {
        Buffer.WriteByte((byte)count);
        for (int i = 0; i < count; i++)
        {
            var (id, pos) = input.GetPointer(i);
            // a slot new this frame is compared with the origin, as playback starts it there
            var before = i < _last.PointerCount ? _last.Positions[i] : Vector2.Zero;
            byte flags = 0;
            if (BitConverter.SingleToInt32Bits(pos.X) != BitConverter.SingleToInt32Bits(before.X)) flags |= InputFrameState.XFollows;
            if (BitConverter.SingleToInt32Bits(pos.Y) != BitConverter.SingleToInt32Bits(before.Y)) flags |= InputFrameState.YFollows;
            Buffer.WriteCount((uint)id);
            Buffer.WriteByte(flags);
            if ((flags & InputFrameState.XFollows) != 0) Buffer.WriteFloat(pos.X);
            if ((flags & InputFrameState.YFollows) != 0) Buffer.WriteFloat(pos.Y);
            _last.FingerIds[i] = id;
            _last.Positions[i] = pos;
        }
        _last.PointerCount = count;
    }

    private void WriteKeys(int toggled)
    {
        Buffer.WriteCount((uint)toggled);
        for (int i = 0; i < toggled; i++)
        {
            int k = _toggled[i];
            Buffer.WriteCount((uint)k);
            _last.Keys[k] = !_last.Keys[k];
        }
    }

    // plugged in or not, then (when plugged in) the buttons and the stick as the game read them
    private void WriteGamepad(GamepadState pad)
    {
        Buffer.WriteByte(pad.Connected ? (byte)1 : (byte)0);
        if (pad.Connected)
        {
            Buffer.WriteCount((ushort)pad.Buttons);
            Buffer.WriteFloat(pad.LeftStick.X);
            Buffer.WriteFloat(pad.LeftStick.Y);
        }
        _last.Gamepad = pad.Connected ? pad : default;
    }

    // a pad that is not plugged in reads as nothing, whatever it last held
    private static bool SameGamepad(GamepadState a, GamepadState b) =>
        a.Connected == b.Connected && (!a.Connected || (a.Buttons == b.Buttons && SameBits(a.LeftStick, b.LeftStick)));

    private static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);
}
