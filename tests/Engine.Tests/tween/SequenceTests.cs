using Engine;

namespace Engine.Tests.tween;

public class SequenceTests : EngineTest
{
    private float _a, _b, _c;

    private void Values(float ea, float eb, float ec)
    {
        Assert.Equal(ea, _a, 5);
        Assert.Equal(eb, _b, 5);
        Assert.Equal(ec, _c, 5);
    }

    private Tweener A(float end, float d) => DOTween.To(() => _a, v => _a = v, end, d).SetEase(Ease.Linear);
    private Tweener B(float end, float d) => DOTween.To(() => _b, v => _b = v, end, d).SetEase(Ease.Linear);
    private Tweener C(float end, float d) => DOTween.To(() => _c, v => _c = v, end, d).SetEase(Ease.Linear);

    [Fact]
    public void Append_Join_Insert_interval_and_callbacks_are_timed_on_one_timeline()
    {
        var calls = new List<string>();
        var s = DOTween.Sequence()
            .Append(A(4f, 1f))
            .Join(B(1f, 0.5f))
            .Append(C(2f, 1f))
            .Insert(0.25f, DOTween.To(() => 0f, _ => { }, 1f, 0.25f).OnComplete(() => calls.Add("inserted")))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("end"))
            .InsertCallback(0f, () => calls.Add("start"))
            .OnComplete(() => calls.Add("complete"));
        Frame.Run(2, 0.25f);
        Assert.Equal((2f, 1f, 0f), (_a, _b, _c));
        Assert.Equal(new[] { "start", "inserted" }, calls);
        Frame.Run(4, 0.25f);
        Assert.Equal((4f, 1f, 1f), (_a, _b, _c));
        Frame.Run(3, 0.25f);
        Assert.Equal(2f, _c);
        Assert.True(s.IsActive());
        Frame.Tick(0.25f);
        Assert.Equal(new[] { "start", "inserted", "end", "complete" }, calls);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Nested_tweens_read_their_start_when_the_sequence_reaches_them()
    {
        var s = DOTween.Sequence().AppendInterval(0.5f).Append(A(10f, 1f));
        Frame.Tick(0.25f);
        _a = 6f;
        Frame.Run(3, 0.25f);
        Assert.Equal(8f, _a);
    }

    [Fact]
    public void Endless_restart_loop_replays_a_cycle_of_tweens_from_their_recorded_starts()
    {
        // a colour wheel: each step moves one channel, and a full cycle comes back to where it began
        _a = 1f; _b = 0.45f; _c = 1f;
        int cycles = 0;
        var s = DOTween.Sequence()
            .Append(A(0.45f, 0.5f)).Append(B(1f, 0.5f)).Append(C(0.45f, 0.5f))
            .Append(A(1f, 0.5f)).Append(B(0.45f, 0.5f)).Append(C(1f, 0.5f))
            .AppendCallback(() => cycles++)
            .SetLoops(-1, LoopType.Restart);
        Frame.Run(12, 0.25f);
        Values(1f, 0.45f, 1f);
        Assert.Equal(1, cycles);
        Frame.Run(25, 0.25f);
        Assert.Equal(3, cycles);
        Values(0.725f, 0.45f, 1f);
        Frame.Run(2, 0.25f);
        Values(0.45f, 0.725f, 1f);
        s.Kill();
        Frame.Run(4, 0.25f);
        Values(0.45f, 0.725f, 1f);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_to_its_start()
    {
        DOTween.Sequence().Append(A(2f, 0.5f)).Append(B(2f, 0.5f)).SetLoops(2, LoopType.Yoyo);
        Frame.Run(5, 0.25f);
        Assert.Equal((2f, 1f), (_a, _b));
        Frame.Run(3, 0.25f);
        Assert.Equal((0f, 0f), (_a, _b));
    }

    [Fact]
    public void A_delayed_sequence_with_a_looping_child_lasts_the_sum_of_its_parts()
    {
        bool done = false;
        DOTween.Sequence().Append(A(1f, 0.25f).SetLoops(2, LoopType.Yoyo).SetDelay(0.25f)).Append(B(1f, 0.5f))
            .SetDelay(0.5f).OnComplete(() => done = true);
        Frame.Run(4, 0.25f);
        Assert.Equal(1f, _a);
        Frame.Run(2, 0.25f);
        Assert.Equal((0f, 0.5f, false), (_a, _b, done));
        Frame.Tick(0.25f);
        Assert.True(done);
    }

    [Fact]
    public void A_tween_cannot_join_two_sequences_nor_a_started_sequence_change()
    {
        var t = A(1f, 1f);
        DOTween.Sequence().Append(t);
        Assert.Throws<InvalidOperationException>(() => DOTween.Sequence().Append(t));
        Assert.Throws<InvalidOperationException>(() => DOTween.Sequence().Append(B(1f, 1f).SetLoops(-1)));
        var s = DOTween.Sequence().Append(C(1f, 1f));
        Frame.Tick(0.25f);
        Assert.Throws<InvalidOperationException>(() => s.AppendInterval(1f));
    }

    // a from -2 to 2, then b from 0 to 2, half a second each, sampled at the middle of each half of each loop
    [Theory]
    [InlineData(LoopType.Yoyo, 0.25f, 0f, 0f)]
    [InlineData(LoopType.Yoyo, 0.75f, 2f, 1f)]
    [InlineData(LoopType.Yoyo, 1.25f, 2f, 1f)]
    [InlineData(LoopType.Yoyo, 1.75f, 0f, 0f)]
    [InlineData(LoopType.Yoyo, 2f, -2f, 0f)]
    [InlineData(LoopType.Restart, 0.25f, 0f, 0f)]
    [InlineData(LoopType.Restart, 1.25f, 0f, 0f)]
    [InlineData(LoopType.Restart, 1.75f, 2f, 1f)]
    [InlineData(LoopType.Restart, 2f, 2f, 2f)]
    public void A_looping_sequence_shows_each_loop_from_its_own_start(LoopType loopType, float at, float ea, float eb)
    {
        _a = -2f;
        DOTween.Sequence().Append(A(2f, 0.5f)).Append(B(2f, 0.5f)).SetLoops(2, loopType);
        Frame.Run((int)(at / 0.125f), 0.125f);
        Values(ea, eb, 0f);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 1)]
    [InlineData(0f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 3)]
    public void A_callback_runs_once_a_loop_even_when_a_frame_ends_exactly_on_it(float at, int loops)
    {
        int calls = 0, completes = 0;
        DOTween.Sequence().Append(A(1f, 0.5f).OnComplete(() => completes++)).AppendInterval(0.5f)
            .InsertCallback(at, () => calls++).SetLoops(loops, LoopType.Restart);
        Frame.Run(4 * loops + 4, 0.25f);
        Assert.Equal((loops, loops), (calls, completes));
    }

    public static readonly TheoryData<string, Type> RefusedChanges = new()
    {
        { "Append after start", typeof(InvalidOperationException) },
        { "Join after start", typeof(InvalidOperationException) },
        { "Insert after start", typeof(InvalidOperationException) },
        { "AppendCallback after start", typeof(InvalidOperationException) },
        { "InsertCallback after start", typeof(InvalidOperationException) },
        { "AppendInterval after start", typeof(InvalidOperationException) },
        { "Append null", typeof(ArgumentNullException) },
        { "Join null", typeof(ArgumentNullException) },
        { "Insert null", typeof(ArgumentNullException) },
        { "AppendCallback null", typeof(ArgumentNullException) },
        { "InsertCallback null", typeof(ArgumentNullException) },
        { "Insert at a negative position", typeof(ArgumentOutOfRangeException) },
        { "Insert at NaN", typeof(ArgumentOutOfRangeException) },
        { "InsertCallback at a negative position", typeof(ArgumentOutOfRangeException) },
        { "AppendInterval negative", typeof(ArgumentOutOfRangeException) },
    };

    [Theory]
    [MemberData(nameof(RefusedChanges))]
    public void A_sequence_refuses_changes_after_its_start_null_parts_and_negative_times(string change, Type error)
    {
        var s = DOTween.Sequence().Append(A(1f, 1f));
        if (change.EndsWith("after start")) Frame.Tick(0.25f);
        var tween = change.Contains("null") ? null : B(1f, 1f);
        var callback = change.Contains("null") ? null : new Action(() => { });
        float at = change.Contains("NaN") ? float.NaN : change.Contains("negative") ? -0.25f : 0.5f;
        Action apply = change.Split(' ')[0] switch
        {
            "Append" => () => s.Append(tween),
            "Join" => () => s.Join(tween),
            "Insert" => () => s.Insert(at, tween),
            "AppendCallback" => () => s.AppendCallback(callback),
            "InsertCallback" => () => s.InsertCallback(at, callback),
            _ => () => s.AppendInterval(at),
        };
        Assert.Throws(error, apply);
        // the sequence plays on as it was built
        Frame.Run(8, 0.25f);
        Assert.Equal(1f, _a, 5);
    }
}
