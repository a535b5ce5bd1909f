namespace Engine;

/// <summary>A timeline of tweens, intervals and callbacks that plays as one tween. Its time runs linearly; each
/// tween in it keeps its own ease. It is built before it first plays and cannot change afterwards.</summary>
public sealed class Sequence : Tween
{
    private struct Entry
    {
        public float Start, End;
        public Tween Tween;
        public Action Callback;
    }

    // before the first frame of a loop, so callbacks placed at time 0 still fire
    private const float BeforeStart = -1f;

    private readonly List<Entry> _entries = new();
    private float _lastStart;
    private float _time = BeforeStart;

    internal Sequence() { }

    internal override void Prepare(float duration)
    {
        base.Prepare(duration);
        _lastStart = 0f;
        _time = BeforeStart;
    }

    private protected override void ReleaseParts()
    {
        for (int i = 0; i < _entries.Count; i++) _entries[i].Tween?.Release();
        _entries.Clear();
        TweenPool<Sequence>.Return(this);
    }

    /// <summary>Adds a tween at the end of the sequence.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Adds a tween that starts together with the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Adds a tween that starts <paramref name="atPosition"/> seconds into the sequence.</summary>
    public Sequence Insert(float atPosition, Tween tween) => Place(atPosition, tween);

    /// <summary>Adds a pause of <paramref name="interval"/> seconds at the end of the sequence.</summary>
    public Sequence AppendInterval(float interval)
    {
        RequireBuilding();
        if (!(interval >= 0f)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "An interval must be zero or more seconds.");
        _lastStart = Duration;
        Duration += interval;
        return this;
    }

    /// <summary>Adds a call at the end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(Duration, callback);

    /// <summary>Adds a call <paramref name="atPosition"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float atPosition, Action callback) => PlaceCallback(atPosition, callback);

    private Sequence Place(float at, Tween tween)
    {
        RequireBuilding();
        ArgumentNullException.ThrowIfNull(tween);
        RequirePosition(at);
        if (tween == this || tween.Sequence != null || tween.Started || !tween.Active)
            throw new InvalidOperationException("Only a fresh tween that is not in another sequence can be added to a sequence.");
        if (tween.Loops < 0)
            throw new InvalidOperationException("A tween that loops without end cannot be placed in a sequence.");
        tween.Sequence = this;
        float end = at + tween.FullDuration;
        Add(new Entry { Start = at, End = end, Tween = tween });
        Duration = MathF.Max(Duration, end);
        return this;
    }

    private Sequence PlaceCallback(float at, Action callback)
    {
        RequireBuilding();
        ArgumentNullException.ThrowIfNull(callback);
        RequirePosition(at);
        Add(new Entry { Start = at, End = at, Callback = callback });
        Duration = MathF.Max(Duration, at);
        return this;
    }

    // entries stay ordered by start, ties in the order added, so later entries win where they overlap
    private void Add(Entry entry)
    {
        int i = _entries.Count;
        while (i > 0 && _entries[i - 1].Start > entry.Start) i--;
        _entries.Insert(i, entry);
        _lastStart = entry.Start;
    }

    private void RequireBuilding()
    {
        if (Started) throw new InvalidOperationException("A sequence cannot change once it has started playing.");
    }

    private static void RequirePosition(float at)
    {
        if (!(at >= 0f)) throw new ArgumentOutOfRangeException(nameof(at), at, "A position in a sequence must be zero or more seconds.");
    }

    internal override void Setup() { }

    internal override void Render(int loop, float loopTime) =>
        Goto(LoopType == LoopType.Yoyo && (loop & 1) == 1 ? Duration - loopTime : loopTime);

    internal override void OnLoopRestart()
    {
        if (LoopType != LoopType.Yoyo) ShowStart();
    }

    internal override void ShowStart()
    {
        // backwards, so a value tweened twice gets the start of its earliest tween
        for (int i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween?.Rewind();
        _time = BeforeStart;
    }

    private void Goto(float time)
    {
        float from = _time;
        _time = time;
        if (time >= from)
        {
            for (int i = 0; i < _entries.Count && Active; i++)
            {
                var e = _entries[i];
                if (e.Callback != null)
                {
                    if (from < e.Start && e.Start <= time) e.Callback();
                }
                else if (time >= e.Start && from < e.End)
                    e.Tween.GotoAsChild(MathF.Min(time - e.Start, e.End - e.Start), true);
            }
        }
        else
        {
            // playing backwards (yoyo) shows the tweens in reverse and calls nothing
            for (int i = _entries.Count - 1; i >= 0 && Active; i--)
            {
                var e = _entries[i];
                if (e.Tween != null && time <= e.End && from > e.Start)
                    e.Tween.GotoAsChild(MathF.Max(time - e.Start, 0f), false);
            }
        }
    }
}
