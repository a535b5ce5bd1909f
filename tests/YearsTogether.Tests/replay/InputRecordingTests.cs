namespace YearsTogether.Tests.replay;

/// <summary>The recorded input played back is the input given, frame for frame, and recording a frame allocates nothing.</summary>
public class InputRecordingTests
{
    // one frame's input as the game reads it, to compare what was given with what playback gives
    private static string Snapshot(IInputSource s, float frameTime)
    {
        var parts = new List<string> { BitConverter.SingleToInt32Bits(frameTime).ToString(), s.ScreenSize.ToString() };
        for (int i = 0; i < Math.Min(s.PointerCount, Input.MaxTouches); i++)
        {
            var (id, pos) = s.GetPointer(i);
            parts.Add($"{id}@{BitConverter.SingleToInt32Bits(pos.X)},{BitConverter.SingleToInt32Bits(pos.Y)}");
        }
        for (int k = 0; k < Input.KeyCount; k++) if (s.IsKeyDown((Key)k)) parts.Add(((Key)k).ToString());
        var pad = s.Gamepad;
        if (pad.Connected)
            parts.Add($"pad {pad.Buttons} {BitConverter.SingleToInt32Bits(pad.LeftStick.X)},{BitConverter.SingleToInt32Bits(pad.LeftStick.Y)}");
        return string.Join(" ", parts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_fingers_keys_gamepads_sizes_and_frame_times_play_back_exactly(int seed)
    {
        var rng = new System.Random(seed);
        var input = new ScriptedInput();
        var encoder = new InputEncoder(new ReplayBuffer(64));
        var given = new List<string>();
        float frameTime = 1f / 60f;
        const int Frames = 3000;
        for (int f = 0; f < Frames; f++)
        {
            // long quiet stretches, as in play, between bursts of change
            if (rng.Next(4) > 0)
            {
                // a window's frame times come in whole steps; a fixed or odd one does not
                if (rng.Next(3) == 0) frameTime = rng.Next(2) == 0 ? Time.FromSteps(rng.Next(500)) : (float)rng.NextDouble() * 0.05f;
                if (rng.Next(200) == 0) input.ScreenSize = new Vector2(rng.Next(120, 2000), rng.Next(120, 2000));
                int finger = rng.Next(4);
                switch (rng.Next(5))
                {
                    case 3:
                        // the gamepad comes and goes; while it is in, buttons change and the stick moves
                        if (rng.Next(20) == 0) { if (input.Gamepad.Connected) input.UnplugGamepad(); else input.PlugInGamepad(); }
                        else if (input.Gamepad.Connected && rng.Next(2) == 0) input.PushStick(GamepadState.ApplyDeadZone(new Vector2((float)rng.NextDouble() * 2f - 1f, (float)rng.NextDouble() * 2f - 1f), 0.2f));
                        else if (input.Gamepad.Connected) input.GamepadButtonDown((GamepadButtons)(1 << rng.Next(12)));
                        else if (rng.Next(2) == 0) input.GamepadButtonUp(input.Gamepad.Buttons);
                        break;
                    case 0: input.Press(new Vector2((float)rng.NextDouble() * 1080f, rng.Next(1920)), finger); break;
                    case 1: if (input.IsDown(finger)) input.Move(input.PositionOf(finger) + new Vector2((float)rng.NextDouble() - 0.5f, 0f), finger); break;
                    case 2: input.Release(finger); break;
                    default:
                        var key = (Key)rng.Next(Input.KeyCount);
                        if (input.IsKeyDown(key)) input.KeyUp(key); else input.KeyDown(key);
                        break;
                }
            }
            encoder.Append(input, frameTime);
            given.Add(Snapshot(input, frameTime));
        }

        var bytes = encoder.Buffer.Written.ToArray();
        InputPlayback.Check(bytes, 0, bytes.Length, Frames);
        var playback = new InputPlayback(bytes, 0, bytes.Length, Frames);
        for (int f = 0; f < Frames; f++)
        {
            float played = playback.NextFrame();
            Assert.Equal(given[f], Snapshot(playback, played));
        }
    }

    [Fact]
    public void Recording_and_playing_a_frame_allocate_nothing()
    {
        using var folder = new TempDataFolder();
        var header = new ReplayHeader { Format = ReplayHeader.CurrentFormat, Game = GameVersion.Current, Options = [], Files = new() };
        var recorder = new ReplayRecorder(folder.PathOf("run.ytr"), header);
        var input = new ScriptedInput();
        // a finger swerving and a key going down and up: every frame changes something
        void Step(int f)
        {
            input.Press(new Vector2(540f + f % 300, 700f));
            if (f % 7 == 0) input.KeyDown(Key.Up); else input.KeyUp(Key.Up);
            recorder.Record(input, f % 3 == 0 ? 1f / 60f : 1f / 59f);
        }
        for (int f = 0; f < 10; f++) Step(f);
        Assert.True(File.Exists(folder.PathOf("run.ytr")), "the first frame writes the replay");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 10; f < 20_000; f++) Step(f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        recorder.Finish("{}", folder.Data);
        var playback = ReplayFile.Read(folder.PathOf("run.ytr")).NewPlayback();
        playback.NextFrame();
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 1; f < 20_000; f++) playback.NextFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
