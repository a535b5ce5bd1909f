namespace Engine;

/// <summary>Tween shortcuts on interface elements: alpha, colour, fill and anchored position; each tween targets
/// its element.</summary>
public static class InterfaceTweenExtensions
{
    /// <summary>Fades the alpha of an image or text to <paramref name="endValue"/>, leaving its tint alone.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration) =>
        DOTween.To(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), endValue, duration).SetTarget(g);

    /// <summary>Tweens the colour of an image or text, alpha included.</summary>
    public static Tweener DOColor(this Graphic g, Color endValue, float duration) =>
        DOTween.To(() => g.Color, c => g.Color = c, endValue, duration).SetTarget(g);

    /// <summary>Fades a whole canvas group to <paramref name="endValue"/>.</summary>
    public static Tweener DOFade(this CanvasGroup g, float endValue, float duration) =>
        DOTween.To(() => g.Alpha, a => g.Alpha = a, endValue, duration).SetTarget(g);

    /// <summary>Tweens the fill amount of an image to <paramref name="endValue"/> (clamped to 0–1).</summary>
    public static Tweener DOFillAmount(this Image image, float endValue, float duration) =>
        DOTween.To(() => image.FillAmount, f => image.FillAmount = f, Mathf.Clamp01(endValue), duration).SetTarget(image);

    /// <summary>Moves the anchored position to <paramref name="endValue"/>.</summary>
    public static Tweener DOAnchorPos(this RectTransform rt, Vector2 endValue, float duration) =>
        DOTween.To(() => rt.AnchoredPosition, p => rt.AnchoredPosition = p, endValue, duration).SetTarget(rt);

    /// <summary>Moves the anchored position along x only.</summary>
    public static Tweener DOAnchorPosX(this RectTransform rt, float endValue, float duration) =>
        DOTween.To(() => rt.AnchoredPosition.X, x => rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.Y), endValue, duration).SetTarget(rt);

    /// <summary>Moves the anchored position along y only.</summary>
    public static Tweener DOAnchorPosY(this RectTransform rt, float endValue, float duration) =>
        DOTween.To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y), endValue, duration).SetTarget(rt);
}
