using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class TweenAllocationTests : EngineTest
{
    private readonly float[] _values = new float[20];

    [Fact]
    public void A_steady_set_of_running_tweens_allocates_nothing_per_update()
    {
        for (int i = 0; i < 20; i++)
        {
            var t = new GameObject("t" + i).Transform;
            int k = i;
            t.DOMove(new Vector3(i, 1, 2), 1f + i * 0.1f).SetLoops(-1, LoopType.Yoyo);
            t.DOLocalRotate(new Vector3(0, 0, 360), 7f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1);
            t.DOPunchScale(new Vector3(0.2f), 0.5f).SetLoops(-1);
            DOTween.To(() => _values[k], v => _values[k] = v, 1f, 0.3f).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Incremental);
            DOTween.Sequence().Append(t.DOMoveY(3f, 0.2f)).Join(t.DOScale(2f, 0.4f)).AppendInterval(0.1f)
                .AppendCallback(() => _values[k] += 0f).SetLoops(-1);
        }
        for (int i = 0; i < 120; i++) Tweens.Update(1f / 60f);
        Assert.Equal(100, Tweens.ActiveCount);

        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 600; i++) Tweens.Update(1f / 60f);
        }));
    }
}
