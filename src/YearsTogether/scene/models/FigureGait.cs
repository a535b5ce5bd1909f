namespace YearsTogether;

/// <summary>One way of standing and walking: the upper-body stance and how big the steps, the arm swing and the
/// bounce are. Each of the relationship states ("levelZero" … "levelFour") has its own.</summary>
internal readonly record struct FigureGait(
    FigurePose Stand,
    float Stride,
    float ArmSwingNear,
    float ArmSwingFar,
    float Bounce,
    float IdleBounce)
{
    public static FigureGait Lerp(in FigureGait a, in FigureGait b, float t) => new(
        FigurePose.Lerp(a.Stand, b.Stand, t),
        Mathf.LerpUnclamped(a.Stride, b.Stride, t),
        Mathf.LerpUnclamped(a.ArmSwingNear, b.ArmSwingNear, t),
        Mathf.LerpUnclamped(a.ArmSwingFar, b.ArmSwingFar, t),
        Mathf.LerpUnclamped(a.Bounce, b.Bounce, t),
        Mathf.LerpUnclamped(a.IdleBounce, b.IdleBounce, t));
}
