using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One update of about 200 endless tweens of the kinds the game uses: moves, scales, turns, interface
/// fades and fills, and a few sequences.</summary>
public class TweenUpdateBenchmark
{
    private const int Objects = 40;

    [GlobalSetup]
    public void Setup()
    {
        Frame.ResetAll();
        World.Batch(() =>
        {
            var canvas = new GameObject("Canvas", rect: true);
            canvas.AddComponent<Canvas>();
            for (int i = 0; i < Objects; i++)
            {
                var t = new GameObject("Tweened " + i).Transform;
                t.DOMove(new Vector3(i, 2f, 0f), 0.8f + i * 0.01f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                t.DOScale(1.5f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
                t.DORotate(new Vector3(0f, 180f, 0f), 1.2f).SetLoops(-1, LoopType.Incremental);

                var image = new GameObject("Image " + i, rect: true).AddComponent<Image>();
                image.Transform.SetParent(canvas.Transform, false);
                image.DOFade(0.2f, 0.6f).SetLoops(-1, LoopType.Yoyo);

                var seq = DOTween.Sequence();
                seq.Append(image.RectTransform.DOAnchorPosY(50f, 0.3f));
                seq.Append(image.DOFillAmount(0.5f, 0.3f));
                seq.SetLoops(-1, LoopType.Restart);
            }
        });
        // the first update moves the new tweens into the running list
        Tweens.Update(0f);
    }

    [Benchmark(Description = "tween update, 200 tweens")]
    public void Update() => Tweens.Update(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => Frame.ResetAll();
}
