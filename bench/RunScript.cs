namespace Bench;

/// <summary>Plays a run the way a person would: one tap on open ground to start, then gentle drags left and right,
/// lifting the finger for a moment between drags. Positions are given on the 1080 × 1920 portrait screen and scaled
/// to the real one.</summary>
public sealed class RunScript
{
    private static readonly Vector2 TapAt = new(540, 700);
    private const int DragFrames = 150, LiftFrames = 30;
    private const float SwingPixels = 120f;

    private readonly ScriptedInput _input;
    private readonly Vector2 _scale;
    private int _frame;

    public RunScript(ScriptedInput input)
    {
        _input = input;
        _scale = input.ScreenSize / new Vector2(1080, 1920);
    }

    /// <summary>Sets the finger for the coming frame.</summary>
    public void BeforeFrame()
    {
        int f = _frame++;
        if (f == 0) { _input.Press(TapAt * _scale); return; }
        if (f < 4) { if (_input.IsDown()) _input.Release(); return; }
        int phase = (f - 4) % (DragFrames + LiftFrames);
        if (phase >= DragFrames)
        {
            if (_input.IsDown()) _input.Release();
            return;
        }
        float x = TapAt.X + SwingPixels * MathF.Sin(phase * MathF.Tau / DragFrames);
        _input.Press(new Vector2(x, TapAt.Y) * _scale);
    }
}
