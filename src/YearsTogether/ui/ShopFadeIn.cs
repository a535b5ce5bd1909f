namespace YearsTogether;

/// <summary>A shop panel that fades in each time it is shown.</summary>
public class ShopFadeIn : Behaviour
{
    private const float FadeSeconds = 0.3f;

    protected override void OnEnable()
    {
        var group = GetComponent<CanvasGroup>();
        // a fade left running when it was closed would carry on from where it got to
        group.DOKill();
        group.Alpha = 0f;
        group.DOFade(1f, FadeSeconds);
    }
}
