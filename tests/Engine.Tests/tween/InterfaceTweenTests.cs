using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class InterfaceTweenTests : EngineTest
{
    [Fact]
    public void Fade_changes_only_alpha_of_images_texts_and_canvas_groups()
    {
        var go = new GameObject("panel", rect: true);
        var image = go.AddComponent<Image>();
        image.Color = new Color(1, 0, 0, 1);
        var label = new GameObject("label", rect: true).AddComponent<Text>();
        label.Color = new Color(1, 1, 1, 0);
        var group = go.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        image.DOFade(0f, 0.2f);
        label.DOFade(1f, 0.2f);
        group.DOFade(1f, 0.3f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(new Color(1, 0, 0, 0), image.Color);
        Assert.Equal(new Color(1, 1, 1, 1), label.Color);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void Colour_fill_and_anchored_position()
    {
        var go = new GameObject("bar", rect: true);
        var image = go.AddComponent<Image>();
        var rt = (RectTransform)go.Transform;
        rt.AnchoredPosition = new Vector2(10, 20);
        image.FillAmount = 1f;
        image.DOFillAmount(0f, 1f).SetEase(Ease.Linear);
        image.DOColor(new Color(0, 1, 0, 0.5f), 1f).SetEase(Ease.Linear);
        rt.DOAnchorPosX(-191f, 1f).SetEase(Ease.Linear);
        rt.DOAnchorPosY(120f, 1f).SetEase(Ease.Linear);
        Frame.Run(2, 0.25f);
        Assert.Equal(0.5f, image.FillAmount);
        Assert.Equal(new Color(0.5f, 1, 0.5f, 0.75f), image.Color);
        Assert.Equal(new Vector2(-90.5f, 70f), rt.AnchoredPosition);
        Frame.Run(2, 0.25f);
        Assert.Equal(new Vector2(-191f, 120f), rt.AnchoredPosition);
        rt.DOAnchorPos(new Vector2(169, 0), 0.5f).Complete();
        Assert.Equal(new Vector2(169, 0), rt.AnchoredPosition);
    }
}
