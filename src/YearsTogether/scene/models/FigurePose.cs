namespace YearsTogether;

/// <summary>A pose of a figure in its own terms, angles in degrees. Arms are named by the partner: the near arm is
/// on the side the partner walks. Arms: (raise forward, spread outwards, twist inwards about the arm itself).
/// Elbows: (bend, turn the forearm inwards). Legs: (swing forward, spread outwards). Spine parts:
/// (bend forward, turn toward the partner, lean toward the partner).</summary>
internal struct FigurePose
{
    public float HipsLift;
    public Vector3 Hips, Torso, Head;
    public Vector3 ArmNear, ArmFar;
    public Vector2 ElbowNear, ElbowFar;
    public Vector2 LegLeft, LegRight;
    public float KneeLeft, KneeRight;

    public static FigurePose operator +(in FigurePose a, in FigurePose b) => new()
    {
        HipsLift = a.HipsLift + b.HipsLift,
        Hips = a.Hips + b.Hips,
        Torso = a.Torso + b.Torso,
        Head = a.Head + b.Head,
        ArmNear = a.ArmNear + b.ArmNear,
        ArmFar = a.ArmFar + b.ArmFar,
        ElbowNear = a.ElbowNear + b.ElbowNear,
        ElbowFar = a.ElbowFar + b.ElbowFar,
        LegLeft = a.LegLeft + b.LegLeft,
        LegRight = a.LegRight + b.LegRight,
        KneeLeft = a.KneeLeft + b.KneeLeft,
        KneeRight = a.KneeRight + b.KneeRight,
    };

    public static FigurePose operator *(in FigurePose a, float k) => new()
    {
        HipsLift = a.HipsLift * k,
        Hips = a.Hips * k,
        Torso = a.Torso * k,
        Head = a.Head * k,
        ArmNear = a.ArmNear * k,
        ArmFar = a.ArmFar * k,
        ElbowNear = a.ElbowNear * k,
        ElbowFar = a.ElbowFar * k,
        LegLeft = a.LegLeft * k,
        LegRight = a.LegRight * k,
        KneeLeft = a.KneeLeft * k,
        KneeRight = a.KneeRight * k,
    };

    /// <summary>From <paramref name="a"/> toward <paramref name="b"/>, with its own weight for the legs and hips,
    /// the arms, and the torso and head.</summary>
    public static FigurePose Blend(in FigurePose a, in FigurePose b, float legs, float arms, float spine) => new()
    {
        HipsLift = Mathf.LerpUnclamped(a.HipsLift, b.HipsLift, legs),
        Hips = Vector3.Lerp(a.Hips, b.Hips, legs),
        LegLeft = Vector2.Lerp(a.LegLeft, b.LegLeft, legs),
        LegRight = Vector2.Lerp(a.LegRight, b.LegRight, legs),
        KneeLeft = Mathf.LerpUnclamped(a.KneeLeft, b.KneeLeft, legs),
        KneeRight = Mathf.LerpUnclamped(a.KneeRight, b.KneeRight, legs),
        ArmNear = Vector3.Lerp(a.ArmNear, b.ArmNear, arms),
        ArmFar = Vector3.Lerp(a.ArmFar, b.ArmFar, arms),
        ElbowNear = Vector2.Lerp(a.ElbowNear, b.ElbowNear, arms),
        ElbowFar = Vector2.Lerp(a.ElbowFar, b.ElbowFar, arms),
        Torso = Vector3.Lerp(a.Torso, b.Torso, spine),
        Head = Vector3.Lerp(a.Head, b.Head, spine),
    };

    /// <summary>From <paramref name="a"/> toward <paramref name="b"/> everywhere alike.</summary>
    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t) => Blend(a, b, t, t, t);
}
