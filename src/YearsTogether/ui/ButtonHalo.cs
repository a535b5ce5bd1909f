namespace YearsTogether;

/// <summary>A soft glow that breathes behind a button to draw the eye to it; seen only while the button itself is
/// (a button held back, or still growing in, has no glow yet). Still with reduced motion.</summary>
public class ButtonHalo : Behaviour
{
    public float amount = 0.09f;
    public float perSecond = 1.3f;
    public Image image;
    public Transform button;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time += Time.unscaledDeltaTime;
        bool shown = button.gameObject.activeSelf && button.localScale.X > 0.9f;
        image.enabled = shown;
        if (!shown) return;
        float s = PlayerSettings.current.reduceMotion ? 1f : 1f + amount * MathF.Sin(_time * perSecond * MathF.Tau);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
