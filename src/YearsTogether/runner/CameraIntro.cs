namespace YearsTogether;

/// <summary>The short fly-in at a level's start: the camera starts high behind the couple looking far down the road
/// over the rows of gates, then swoops down to its place behind the couple. It only borrows the view: the run camera keeps its own state, the first tap works as ever, and
/// a tap during the swoop hurries it to its end. Reduced motion skips it.</summary>
public class CameraIntro : Behaviour
{
    /// <summary>Seconds the fly-in takes when left alone.</summary>
    public const float Duration = 1.6f;
    /// <summary>Seconds left at most once the run has started.</summary>
    public const float HurryTime = 0.25f;
    /// <summary>Where the swoop starts: this far behind the couple and this high, looking at the road this far ahead.</summary>
    public const float BackDistance = 10f, Height = 20f, LookAhead = 55f;

    private float _time;
    private bool _done;
    private Vector3 _start, _lookStart;

    /// <summary>True once the camera is its own again.</summary>
    public bool Done => _done;

    protected override void Start()
    {
        _done = PlayerSettings.Current.ReduceMotion;
        var couple = GameObject.FindWithTag(Tags.Couple).Transform;
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var at = spline.Evaluate(0f);
        _start = couple.Position - at.Forward * BackDistance + new Vector3(0f, Height, 0f);
        _lookStart = spline.Evaluate(Math.Min(LookAhead, spline.Length)).Position;
    }

    protected override void LateUpdate()
    {
        if (_done) return;
        var game = GameManager.Instance;
        var couple = CoupleBehaviour.Instance;
        var follow = CameraFollowSpline.Instance;
        // the finish takes the camera over at once
        if (couple.FinalRun || !follow.Follow)
        {
            _done = true;
            return;
        }
        float dt = Time.DeltaTime;
        if (game.IsPlaying) _time = Math.Max(_time, Duration - HurryTime);
        _time += dt;
        if (_time >= Duration)
        {
            _done = true;
            return;
        }
        float t = _time / Duration;
        float e = 1f - (1f - t) * (1f - t) * (1f - t);
        // the run camera has placed itself this frame; the swoop ends exactly there
        var goal = Transform.Position;
        Transform.Position = Vector3.Lerp(_start, goal, e);
        var look = Vector3.Lerp(_lookStart, follow.Target.Position, e);
        Transform.LookAt(look);
    }
}
