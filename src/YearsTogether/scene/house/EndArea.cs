namespace YearsTogether;

/// <summary>Puts the house at the path's end, facing on along the path, and stretches the walk from there back to
/// the finish spot, once the level's layout is in the scene.</summary>
public class EndArea : Behaviour
{
    /// <summary>The walk's parts, built one unit long and stretched here: floor, hedges, and the stop behind the finish.</summary>
    public Transform walkFloor, hedgeLeft, hedgeRight, hedgeTopLeft, hedgeTopRight, backStop;

    /// <summary>The house's groups that never move or change once it stands.</summary>
    private static readonly string[] ShellParts = { "Ground", "Floors", "Walls", "Walk", "Decorations" };

    /// <summary>How far the walk reaches back from the path's end.</summary>
    public float walkLength { get; private set; }

    // the layout is instantiated in an earlier creation step of the same scene
    protected override void Awake()
    {
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var end = spline.Evaluate(spline.length);
        transform.position = end.position;
        transform.rotation = end.rotation;

        var finish = GameObject.FindWithTag(Tags.FinishPos);
        float back = finish != null ? Vector3.Dot(end.position - finish.transform.position, end.forward) : 0f;
        walkLength = MathF.Max(back, 0f) + HousePlan.BehindFinish;

        Stretch(walkFloor);
        Stretch(hedgeLeft);
        Stretch(hedgeRight);
        Stretch(hedgeTopLeft);
        Stretch(hedgeTopRight);
        var p = backStop.localPosition;
        backStop.localPosition = new Vector3(p.X, p.Y, -walkLength);
        // in place now: the shell never moves again (room floors that glow show the renderer they changed)
        foreach (var shell in ShellParts) ModelKit.Settle(transform.Find(shell));
    }

    // a part one unit long, ending at the path's end, becomes the walk's length
    private void Stretch(Transform part)
    {
        var p = part.localPosition;
        var s = part.localScale;
        part.localPosition = new Vector3(p.X, p.Y, -walkLength * 0.5f);
        part.localScale = new Vector3(s.X, s.Y, walkLength);
    }
}
