namespace YearsTogether;

/// <summary>Puts the house at the path's end, facing on along the path, and stretches the walk from there back to
/// the finish spot, once the level's layout is in the scene.</summary>
public class EndArea : Behaviour
{
    /// <summary>The walk's parts, built one unit long and stretched here: floor, hedges, and the stop behind the finish.</summary>
    public Transform WalkFloor, HedgeLeft, HedgeRight, HedgeTopLeft, HedgeTopRight, BackStop;

    /// <summary>The house's groups that never move or change once it stands.</summary>
    private static readonly string[] ShellParts = { "Ground", "Floors", "Walls", "Walk", "Decorations" };

    /// <summary>How far the walk reaches back from the path's end.</summary>
    public float WalkLength { get; private set; }

    // the layout is instantiated in an earlier creation step of the same scene
    protected override void Awake()
    {
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var end = spline.Evaluate(spline.Length);
        Transform.Position = end.Position;
        Transform.Rotation = end.Rotation;

        var finish = GameObject.FindWithTag(Tags.FinishPos);
        float back = finish != null ? Vector3.Dot(end.Position - finish.Transform.Position, end.Forward) : 0f;
        WalkLength = MathF.Max(back, 0f) + HousePlan.BehindFinish;

        Stretch(WalkFloor);
        Stretch(HedgeLeft);
        Stretch(HedgeRight);
        Stretch(HedgeTopLeft);
        Stretch(HedgeTopRight);
        var p = BackStop.LocalPosition;
        BackStop.LocalPosition = new Vector3(p.X, p.Y, -WalkLength);
        // in place now: the shell never moves again (room floors that glow show the renderer they changed)
        foreach (var shell in ShellParts) ModelKit.Settle(Transform.Find(shell));
    }

    // a part one unit long, ending at the path's end, becomes the walk's length
    private void Stretch(Transform part)
    {
        var p = part.LocalPosition;
        var s = part.LocalScale;
        part.LocalPosition = new Vector3(p.X, p.Y, -WalkLength * 0.5f);
        part.LocalScale = new Vector3(s.X, s.Y, WalkLength);
    }
}
