namespace YearsTogether;

/// <summary>A gentle endless pulse of an object's scale, to draw the eye to the button that goes on; still with
/// reduced motion.</summary>
public class PulseScale : Behaviour
{
    public float amount = 0.07f;
    public float perSecond = 1.3f;
    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time += Time.unscaledDeltaTime;
        float s = PlayerSettings.current.reduceMotion ? 1f : 1f + amount * MathF.Sin(_time * perSecond * MathF.Tau);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
