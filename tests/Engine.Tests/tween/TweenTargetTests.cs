using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class TweenTargetTests : EngineTest
{
    private sealed class Wallet { public float Currency; }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        var spot = new GameObject("spot").Transform;
        var other = new GameObject("other").Transform;
        int completes = 0;
        spot.DOScale(0.55f, 0.2f).OnComplete(() => completes++);
        spot.DOMoveY(-9f, 1f);
        other.DOMoveY(3f, 0.2f);
        Frame.Tick(0.1f);
        Assert.True(DOTween.IsTweening(spot));
        Assert.Equal(2, spot.DOKill());
        Assert.False(DOTween.IsTweening(spot));
        Frame.RunSeconds(0.2f);
        Assert.Equal(0, completes);
        Assert.Equal(3f, other.Position.Y);
        Assert.False(DOTween.IsTweening(other));
    }

    [Fact]
    public void Images_and_user_objects_work_as_target_or_id()
    {
        var image = new GameObject("fill", rect: true).AddComponent<Image>();
        var wallet = new Wallet();
        image.DOFillAmount(0f, 40f);
        DOTween.To(() => wallet.Currency, v => wallet.Currency = v, 100f, 1f).SetTarget(wallet);
        DOTween.To(() => 0f, _ => { }, 1f, 1f).SetId("countdown");
        Assert.True(DOTween.IsTweening(image) && DOTween.IsTweening(wallet) && DOTween.IsTweening("countdown"));
        Assert.Equal(1, DOTween.Kill(image));
        Assert.Equal(1, DOTween.Kill(wallet, complete: true));
        Assert.Equal(100f, wallet.Currency);
        Assert.Equal(1, DOTween.Kill("countdown"));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void IsTweening_covers_waiting_and_delayed_tweens_and_can_ignore_paused_ones()
    {
        var t = new GameObject().Transform;
        var move = t.DOMoveX(1f, 0.5f).SetDelay(1f);
        Assert.True(DOTween.IsTweening(t));
        Frame.Tick(0.25f);
        Assert.True(DOTween.IsTweening(t));
        move.Pause();
        Assert.True(DOTween.IsTweening(t));
        Assert.False(DOTween.IsTweening(t, alsoCheckIfIsPlaying: true));
        move.Play();
        Frame.Run(6, 0.25f);
        Assert.False(DOTween.IsTweening(t));
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_without_callbacks()
    {
        var go = new GameObject("gate");
        int calls = 0;
        var move = go.Transform.DOMoveY(-9f, 1f).OnUpdate(() => calls++).OnComplete(() => calls++).OnKill(() => calls++);
        var punch = go.Transform.DOPunchScale(new Vector3(0.2f), 0.2f);
        var inSequence = DOTween.To(() => 0f, _ => calls++, 1f, 1f).SetTarget(go);
        var s = DOTween.Sequence().AppendInterval(0.25f).Append(inSequence);
        Frame.Tick(0.125f);
        calls = 0;
        EngineObject.Destroy(go);
        Frame.Tick(0.125f); // the destroy happens at the end of this frame
        calls = 0;
        float y = go.Transform.Position.Y;
        Frame.Run(8, 0.25f);
        Assert.Equal(0, calls);
        Assert.Equal(y, go.Transform.Position.Y);
        Assert.False(move.IsActive() || punch.IsActive() || DOTween.IsTweening(go.Transform));
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Tweens_run_in_the_frame_after_Update_and_before_LateUpdate()
    {
        var go = new GameObject("probe");
        var probe = go.AddComponent<Probe>();
        Frame.Tick(0.25f);
        Assert.Equal(0f, probe.SeenInUpdate);
        Assert.Equal(2.5f, probe.SeenInLate);
    }

    private sealed class Probe : Behaviour
    {
        public float Value, SeenInUpdate = -1f, SeenInLate = -1f;
        private bool _started;

        protected internal override void Update()
        {
            if (!_started) { _started = true; DOTween.To(() => Value, v => Value = v, 10f, 1f).SetEase(Ease.Linear); }
            SeenInUpdate = Value;
        }

        protected internal override void LateUpdate() => SeenInLate = Value;
    }
}
