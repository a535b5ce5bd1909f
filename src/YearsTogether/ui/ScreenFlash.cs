namespace YearsTogether;

/// <summary>A full-screen white flash that fades out quickly; nothing with reduced motion.</summary>
public class ScreenFlash : Behaviour
{
    private const float FadeTime = 0.3f;
    private const float Strength = 0.55f;

    public Image image;
    private float _age = FadeTime;

    public void Flash()
    {
        if (PlayerSettings.current.reduceMotion) return;
        _age = 0f;
        image.enabled = true;
    }

    protected override void Update()
    {
        if (_age >= FadeTime) return;
        _age += Time.deltaTime;
        float a = Strength * MathF.Max(0f, 1f - _age / FadeTime);
        image.color = Color.white.WithAlpha(a);
        if (_age >= FadeTime) image.enabled = false;
    }
}
