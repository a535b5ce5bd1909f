using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class TweenPoolTests : EngineTest
{
    private static void RunOut(float seconds) { for (int i = 0; i < (int)(seconds * 60f) + 2; i++) Tweens.Update(1f / 60f); }

    // a value tween's getter and setter are the caller's delegates, made at each call: it is reused, not free
    public static TheoryData<string> FreeKinds() => new() { "move", "moveAxis", "scale", "punch", "jump", "rotate", "sequence" };
    public static TheoryData<string> Kinds() => new() { "move", "moveAxis", "scale", "punch", "jump", "rotate", "value", "sequence" };

    private float _value;

    private Tween Start(string kind, Transform t) => kind switch
    {
        "move" => t.DOMove(new Vector3(1, 2, 3), 0.2f),
        "moveAxis" => t.DOLocalMoveX(4f, 0.2f).SetEase(Ease.InOutSine),
        "scale" => t.DOScale(2f, 0.2f).SetRelative(),
        "punch" => t.DOPunchScale(new Vector3(0.3f), 0.2f),
        "jump" => t.DOJump(new Vector3(0, 0, 5), 1f, 2, 0.2f),
        "rotate" => t.DOLocalRotate(new Vector3(0, 90, 0), 0.2f),
        "value" => DOTween.To(() => _value, v => _value = v, 1f, 0.2f).SetTarget(t),
        _ => DOTween.Sequence().Append(t.DOMoveY(1f, 0.1f)).Join(t.DOScale(1.5f, 0.1f)).AppendInterval(0.1f).SetTarget(t),
    };

    [Theory]
    [MemberData(nameof(FreeKinds))]
    public void Tweens_started_again_and_again_take_their_objects_from_the_pool(string kind)
    {
        var t = new GameObject("t").Transform;
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                Start(kind, t);
                RunOut(0.2f);
            }
        }));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Interface_tweens_started_again_and_again_make_nothing()
    {
        var go = new GameObject("ui", true);
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        var rt = (RectTransform)go.Transform;
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                image.DOFade(0.5f, 0.2f);
                image.DOColor(new Color(1f, 0.5f, 0f, 1f), 0.2f);
                image.DOFillAmount(0.5f, 0.2f);
                group.DOFade(0.3f, 0.2f);
                rt.DOAnchorPos(new Vector2(10f, 20f), 0.2f);
                rt.DOAnchorPosX(5f, 0.2f);
                rt.DOAnchorPosY(7f, 0.2f);
                RunOut(0.2f);
            }
        }));
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Equal(new Vector2(5f, 7f), rt.AnchoredPosition);
        Assert.Equal(0.5f, image.FillAmount);
        Assert.Equal(0.3f, group.Alpha, 4);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_reused_tween_plays_as_if_new(string kind)
    {
        // the second run of each kind reuses the first's object: both must leave the same end state
        var first = new GameObject("a").Transform;
        Start(kind, first);
        RunOut(0.2f);
        var second = new GameObject("b").Transform;
        Start(kind, second);
        RunOut(0.2f);
        Assert.Equal(first.Position, second.Position);
        Assert.Equal(first.LocalScale, second.LocalScale);
        Assert.Equal(first.Rotation, second.Rotation);
    }

    [Fact]
    public void A_stale_handle_cannot_reach_the_tween_that_reused_its_object()
    {
        var a = new GameObject("a").Transform;
        var old = a.DOMoveX(5f, 0.1f);
        var stale = old.Handle;
        Assert.True(stale.IsActive());
        RunOut(0.1f);
        Assert.False(stale.IsActive());

        var b = new GameObject("b").Transform;
        var now = b.DOMoveX(5f, 1f);
        Assert.Same(old, now); // the pool handed the finished object out again
        var fresh = now.Handle;

        stale.Kill();
        stale.Complete();
        Assert.False(stale.IsActive());
        Assert.True(fresh.IsActive());
        Tweens.Update(0.5f);
        Assert.InRange(b.Position.X, 1f, 4.9f);

        fresh.Kill();
        Assert.False(fresh.IsActive());
        Assert.False(default(TweenHandle).IsActive());
        default(TweenHandle).Kill(true);
    }

    [Fact]
    public void A_killed_sequence_lets_go_of_its_tweens_and_callbacks()
    {
        var t = new GameObject("t").Transform;
        int calls = 0, kills = 0;
        var child = t.DOMoveX(3f, 0.5f);
        var childHandle = child.Handle;
        var seq = DOTween.Sequence().Append(child).AppendCallback(() => calls++).OnKill(() => kills++);
        var handle = seq.Handle;
        Tweens.Update(0.1f);
        handle.Kill();
        Tweens.Update(0.1f);
        Assert.False(childHandle.IsActive());
        Assert.Equal(1, kills);

        // both objects go out again; the old sequence's callback is gone with it
        var reused = DOTween.Sequence().Append(t.DOMoveZ(1f, 0.5f));
        Assert.Same(seq, reused);
        RunOut(0.6f);
        Assert.Equal(0, calls);
        Assert.Equal(1, kills);
        Assert.Equal(1f, t.Position.Z, 3);
        Assert.InRange(t.Position.X, 0f, 2.9f);
    }
}
