namespace Engine;

/// <summary>Tween shortcuts on interface elements: alpha, colour, fill and anchored position; each tween targets
/// its element. The element is handed to static accessors, so starting one makes no closure.</summary>
public static class InterfaceTweenExtensions
{
    /// <summary>Fades the alpha of an image or text to <paramref name="endValue"/>, leaving its tint alone.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration) =>
        On(g, static o => ((Graphic)o).Color.A, static (o, a) => ((Graphic)o).Color = ((Graphic)o).Color.WithAlpha(a), endValue, duration);

    /// <summary>Tweens the colour of an image or text, alpha included.</summary>
    public static Tweener DOColor(this Graphic g, Color endValue, float duration) =>
        Tweens.Add(ValueTweener<Color>.Take(g, static o => ((Graphic)o).Color, static (o, c) => ((Graphic)o).Color = c, endValue, duration,
            ColorMath.Instance)).SetTarget(g);

    /// <summary>Fades a whole canvas group to <paramref name="endValue"/>.</summary>
    public static Tweener DOFade(this CanvasGroup g, float endValue, float duration) =>
        On(g, static o => ((CanvasGroup)o).Alpha, static (o, a) => ((CanvasGroup)o).Alpha = a, endValue, duration);

    /// <summary>Tweens the fill amount of an image to <paramref name="endValue"/> (clamped to 0–1).</summary>
    public static Tweener DOFillAmount(this Image image, float endValue, float duration) =>
        On(image, static o => ((Image)o).FillAmount, static (o, f) => ((Image)o).FillAmount = f, Mathf.Clamp01(endValue), duration);

    /// <summary>Moves the anchored position to <paramref name="endValue"/>.</summary>
    public static Tweener DOAnchorPos(this RectTransform rt, Vector2 endValue, float duration) =>
        Tweens.Add(ValueTweener<Vector2>.Take(rt, static o => ((RectTransform)o).AnchoredPosition,
            static (o, p) => ((RectTransform)o).AnchoredPosition = p, endValue, duration, Vector2Math.Instance)).SetTarget(rt);

    /// <summary>Moves the anchored position along x only.</summary>
    public static Tweener DOAnchorPosX(this RectTransform rt, float endValue, float duration) =>
        On(rt, static o => ((RectTransform)o).AnchoredPosition.X,
            static (o, x) => ((RectTransform)o).AnchoredPosition = new Vector2(x, ((RectTransform)o).AnchoredPosition.Y), endValue, duration);

    /// <summary>Moves the anchored position along y only.</summary>
    public static Tweener DOAnchorPosY(this RectTransform rt, float endValue, float duration) =>
        On(rt, static o => ((RectTransform)o).AnchoredPosition.Y,
            static (o, y) => ((RectTransform)o).AnchoredPosition = new Vector2(((RectTransform)o).AnchoredPosition.X, y), endValue, duration);

    // a float of the element, tweened and targeting it
    private static Tweener On(object element, Func<object, float> read, Action<object, float> write, float endValue, float duration) =>
        Tweens.Add(ValueTweener<float>.Take(element, read, write, endValue, duration, FloatMath.Instance)).SetTarget(element);
}
