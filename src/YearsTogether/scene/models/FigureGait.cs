namespace YearsTogether;

/// <summary>One way of standing and walking: the upper-body stance and how big the steps, the arm swing and the
/// bounce are. Each of the relationship states ("levelZero" … "levelFour") has its own.</summary>
internal readonly record struct FigureGait(
    FigurePose stand,
    float stride,
    float armSwingNear,
    float armSwingFar,
    float bounce,
    float idleBounce)
{
    public static FigureGait Lerp(in FigureGait a, in FigureGait b, float t) => new(
        FigurePose.Lerp(a.stand, b.stand, t),
        Mathf.LerpUnclamped(a.stride, b.stride, t),
        Mathf.LerpUnclamped(a.armSwingNear, b.armSwingNear, t),
        Mathf.LerpUnclamped(a.armSwingFar, b.armSwingFar, t),
        Mathf.LerpUnclamped(a.bounce, b.bounce, t),
        Mathf.LerpUnclamped(a.idleBounce, b.idleBounce, t));
}
