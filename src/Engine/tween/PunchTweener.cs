namespace Engine;

/// <summary>A tween that kicks a vector toward a punch and lets it swing back and forth around its start, dying
/// out to rest exactly on the start.</summary>
internal sealed class PunchTweener : Tweener
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly float _elasticity;
    private readonly int _swings;
    private Vector3 _start;

    public PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        _elasticity = Mathf.Clamp01(elasticity);
        // vibrato counts swings per second; at least one out and one back
        _swings = Math.Max(2, (int)(vibrato * duration));
    }

    internal override void Setup() => _start = _getter();

    internal override void Apply(float t, int increments)
    {
        if (t <= 0f || t >= 1f) { _setter(_start); return; }
        float k = Eased(t);
        float swing = MathF.Sin(k * _swings * MathF.PI);
        if (swing < 0f) swing *= _elasticity;
        _setter(_start + _punch * (swing * (1f - k)));
    }
}
