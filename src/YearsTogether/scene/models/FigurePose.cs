namespace YearsTogether;

/// <summary>A pose of a figure in its own terms, angles in degrees. Arms are named by the partner: the near arm is
/// on the side the partner walks. Arms: (raise forward, spread outwards, twist inwards about the arm itself).
/// Elbows: (bend, turn the forearm inwards). Legs: (swing forward, spread outwards). Spine parts:
/// (bend forward, turn toward the partner, lean toward the partner).</summary>
internal struct FigurePose
{
    public float hipsLift;
    public Vector3 hips, torso, head;
    public Vector3 armNear, armFar;
    public Vector2 elbowNear, elbowFar;
    public Vector2 legLeft, legRight;
    public float kneeLeft, kneeRight;

    public static FigurePose operator +(in FigurePose a, in FigurePose b) => new()
    {
        hipsLift = a.hipsLift + b.hipsLift,
        hips = a.hips + b.hips,
        torso = a.torso + b.torso,
        head = a.head + b.head,
        armNear = a.armNear + b.armNear,
        armFar = a.armFar + b.armFar,
        elbowNear = a.elbowNear + b.elbowNear,
        elbowFar = a.elbowFar + b.elbowFar,
        legLeft = a.legLeft + b.legLeft,
        legRight = a.legRight + b.legRight,
        kneeLeft = a.kneeLeft + b.kneeLeft,
        kneeRight = a.kneeRight + b.kneeRight,
    };

    public static FigurePose operator *(in FigurePose a, float k) => new()
    {
        hipsLift = a.hipsLift * k,
        hips = a.hips * k,
        torso = a.torso * k,
        head = a.head * k,
        armNear = a.armNear * k,
        armFar = a.armFar * k,
        elbowNear = a.elbowNear * k,
        elbowFar = a.elbowFar * k,
        legLeft = a.legLeft * k,
        legRight = a.legRight * k,
        kneeLeft = a.kneeLeft * k,
        kneeRight = a.kneeRight * k,
    };

    /// <summary>From <paramref name="a"/> toward <paramref name="b"/>, with its own weight for the legs and hips,
    /// the arms, and the torso and head.</summary>
    public static FigurePose Blend(in FigurePose a, in FigurePose b, float legs, float arms, float spine) => new()
    {
        hipsLift = Mathf.LerpUnclamped(a.hipsLift, b.hipsLift, legs),
        hips = Vector3.Lerp(a.hips, b.hips, legs),
        legLeft = Vector2.Lerp(a.legLeft, b.legLeft, legs),
        legRight = Vector2.Lerp(a.legRight, b.legRight, legs),
        kneeLeft = Mathf.LerpUnclamped(a.kneeLeft, b.kneeLeft, legs),
        kneeRight = Mathf.LerpUnclamped(a.kneeRight, b.kneeRight, legs),
        armNear = Vector3.Lerp(a.armNear, b.armNear, arms),
        armFar = Vector3.Lerp(a.armFar, b.armFar, arms),
        elbowNear = Vector2.Lerp(a.elbowNear, b.elbowNear, arms),
        elbowFar = Vector2.Lerp(a.elbowFar, b.elbowFar, arms),
        torso = Vector3.Lerp(a.torso, b.torso, spine),
        head = Vector3.Lerp(a.head, b.head, spine),
    };

    /// <summary>From <paramref name="a"/> toward <paramref name="b"/> everywhere alike.</summary>
    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t) => Blend(a, b, t, t, t);
}
