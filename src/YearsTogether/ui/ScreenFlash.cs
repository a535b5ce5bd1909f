namespace YearsTogether;

/// <summary>A full-screen white flash that fades out quickly; nothing with reduced motion.</summary>
public class ScreenFlash : Behaviour
{
    private const float FadeTime = 0.3f;
    private const float Strength = 0.55f;

    public Image Image;
    private float _age = FadeTime;

    public void Flash()
    {
        if (PlayerSettings.Current.ReduceMotion) return;
        _age = 0f;
        Image.Enabled = true;
    }

    protected override void Update()
    {
        if (_age >= FadeTime) return;
        _age += Time.DeltaTime;
        float a = Strength * MathF.Max(0f, 1f - _age / FadeTime);
        Image.Color = Color.White.WithAlpha(a);
        if (_age >= FadeTime) Image.Enabled = false;
    }
}
