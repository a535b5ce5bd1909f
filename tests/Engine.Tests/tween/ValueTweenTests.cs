using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class ValueTweenTests : EngineTest
{
    private float _x;

    private Tweener Linear(float end, float duration) =>
        DOTween.To(() => _x, v => _x = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Start_value_is_read_at_the_first_update_not_at_creation()
    {
        Linear(10f, 1f);
        _x = 6f;
        Frame.Tick(0.25f);
        Assert.Equal(7f, _x);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_after_the_delay_and_starts_once()
    {
        int starts = 0;
        Linear(10f, 1f).SetDelay(0.5f).OnStart(() => starts++);
        Frame.Tick(0.25f);
        _x = 2f;
        Frame.Tick(0.25f);
        Assert.Equal(1, starts);
        Assert.Equal(2f, _x);
        Frame.Run(2, 0.25f);
        Assert.Equal(6f, _x);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void Default_ease_is_OutQuad()
    {
        DOTween.To(() => _x, v => _x = v, 8f, 1f);
        Frame.Tick(0.25f);
        Frame.Tick(0.25f);
        Assert.Equal(6f, _x, 4);
    }

    [Fact]
    public void Completion_lands_exactly_on_the_end_in_the_last_frame_and_calls_back_once()
    {
        _x = 0.1f;
        int completes = 0, kills = 0, updates = 0;
        var t = DOTween.To(() => _x, v => _x = v, 0.7f, 1f).SetEase(Ease.OutBack)
            .OnUpdate(() => updates++).OnComplete(() => completes++).OnKill(() => kills++);
        Frame.Run(59);
        Assert.NotEqual(0.7f, _x);
        Assert.True(t.IsActive());
        Frame.Tick(1f / 60f);
        Assert.Equal(0.7f, _x);
        Assert.Equal((1, 1, 60), (completes, kills, updates));
        Assert.False(t.IsActive());
        Frame.Run(10);
        Assert.Equal((1, 1, 60), (completes, kills, updates));
    }

    [Fact]
    public void Kill_stops_where_it_is_unless_asked_to_complete()
    {
        int completes = 0, kills = 0;
        var a = Linear(10f, 1f).OnComplete(() => completes++).OnKill(() => kills++);
        Frame.Tick(0.25f);
        a.Kill();
        Frame.Tick(0.25f);
        Assert.Equal((2.5f, 0, 1), (_x, completes, kills));
        Assert.False(a.IsActive());

        var b = Linear(20f, 1f).OnComplete(() => completes++);
        Frame.Tick(0.25f);
        b.Kill(complete: true);
        Assert.Equal((20f, 1), (_x, completes));
        a.Kill();
        Assert.Equal(1, kills);
    }

    [Fact]
    public void Complete_before_the_first_update_reads_the_start_and_jumps_to_the_end()
    {
        int starts = 0, completes = 0;
        var t = Linear(4f, 1f).OnStart(() => starts++).OnComplete(() => completes++);
        t.Complete();
        t.Complete();
        Assert.Equal((4f, 1, 1), (_x, starts, completes));
    }

    [Fact]
    public void Pause_holds_the_tween_and_Play_resumes_it()
    {
        var t = Linear(10f, 1f);
        Frame.Tick(0.25f);
        t.Pause();
        Assert.False(t.IsPlaying());
        Assert.True(t.IsActive());
        Frame.Run(5, 0.25f);
        Assert.Equal(2.5f, _x);
        t.Play();
        Frame.Tick(0.25f);
        Assert.Equal(5f, _x);
    }

    // 0 -> 10 over 1 s, linear
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.5f, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 2.5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 2.5f, 25f, 30f)]
    public void Loops(LoopType type, int loops, float probeTime, float atProbe, float atEnd)
    {
        int completes = 0;
        Linear(10f, 1f).SetLoops(loops, type).OnComplete(() => completes++);
        for (float t = 0f; t < probeTime; t += 0.25f) Frame.Tick(0.25f);
        Assert.Equal(atProbe, _x, 4);
        Assert.Equal(0, completes);
        Frame.Run(20, 0.25f);
        Assert.Equal(atEnd, _x);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        int completes = 0;
        var t = Linear(10f, 1f).SetLoops(-1).OnComplete(() => completes++);
        Frame.Run(41, 0.25f);
        Assert.Equal(2.5f, _x, 3);
        t.Complete();
        Assert.True(t.IsActive());
        Assert.Equal(0, completes);
    }

    [Fact]
    public void Relative_end_is_an_offset_from_the_start()
    {
        _x = 3f;
        Linear(2f, 1f).SetRelative();
        Frame.Run(4, 0.25f);
        Assert.Equal(5f, _x);
    }

    [Fact]
    public void A_tween_created_during_an_update_first_plays_on_the_next_one()
    {
        float y = 0f;
        Linear(1f, 0.25f).OnComplete(() => DOTween.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear));
        Frame.Tick(0.25f);
        Assert.Equal(0f, y);
        y = 0.5f;
        Frame.Run(2, 0.25f);
        Assert.Equal(0.75f, y);
    }

    [Fact]
    public void Whole_number_tween_counts_through_every_value_and_ends_exactly()
    {
        int percent = 33;
        var seen = new List<int>();
        DOTween.To(() => percent, v => percent = v, 66, 1f).OnUpdate(() => seen.Add(percent));
        Frame.RunSeconds(1f);
        Assert.Equal(66, percent);
        Assert.Equal(66, seen[^1]);
        for (int i = 1; i < seen.Count; i++) Assert.InRange(seen[i] - seen[i - 1], 0, 2);
    }

    [Fact]
    public void Vector3_tween_passes_the_middle_component_wise()
    {
        var v = Vector3.Zero;
        DOTween.To(() => v, a => v = a, new Vector3(0, 360, 0), 0.5f).SetEase(Ease.Linear);
        Frame.Tick(0.25f);
        Assert.Equal(new Vector3(0, 180, 0), v);
        Frame.Tick(0.25f);
        Assert.Equal(new Vector3(0, 360, 0), v);
    }

    [Fact]
    public void Colour_and_Vector2_tweens_interpolate_every_channel()
    {
        var c = new Color(0, 0, 0, 0);
        var p = Vector2.Zero;
        DOTween.To(() => c, a => c = a, new Color(1, 0.5f, 0.25f, 1), 1f).SetEase(Ease.Linear);
        DOTween.To(() => p, a => p = a, new Vector2(4, -8), 1f).SetEase(Ease.Linear);
        Frame.Run(2, 0.25f);
        Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 0.5f), c);
        Assert.Equal(new Vector2(2, -4), p);
    }

    [Fact]
    public void Reset_drops_every_tween_silently()
    {
        int kills = 0;
        Linear(10f, 1f).OnKill(() => kills++);
        Frame.Tick(0.25f);
        Tweens.Reset();
        Frame.Tick(0.25f);
        Assert.Equal((2.5f, 0, 0), (_x, kills, Tweens.ActiveCount));
    }
}
