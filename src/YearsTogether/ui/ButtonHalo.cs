namespace YearsTogether;

/// <summary>A soft glow that breathes behind a button to draw the eye to it; seen only while the button itself is
/// (a button held back, or still growing in, has no glow yet). Still with reduced motion.</summary>
public class ButtonHalo : Behaviour
{
    public float Amount = 0.09f;
    public float PerSecond = 1.3f;
    public Image Image;
    public Transform Button;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time += Time.UnscaledDeltaTime;
        bool shown = Button.GameObject.ActiveSelf && Button.LocalScale.X > 0.9f;
        Image.Enabled = shown;
        if (!shown) return;
        float s = PlayerSettings.Current.ReduceMotion ? 1f : 1f + Amount * MathF.Sin(_time * PerSecond * MathF.Tau);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
