namespace Engine;

/// <summary>A tween that kicks a vector toward a punch and lets it swing back and forth around its start, dying
/// out to rest exactly on the start.</summary>
internal sealed class PunchTweener : Tweener
{
    private Transform _transform;
    private Vector3 _punch;
    private float _elasticity;
    private int _swings;
    private Vector3 _start;

    private PunchTweener() { }

    public static PunchTweener Take(Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tween = TweenPool<PunchTweener>.Take(duration, static () => new PunchTweener());
        tween._transform = transform;
        tween._punch = punch;
        tween._elasticity = Mathf.Clamp01(elasticity);
        // vibrato counts swings per second; at least one out and one back
        tween._swings = Math.Max(2, (int)(vibrato * duration));
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _transform = null;
        TweenPool<PunchTweener>.Return(this);
    }

    internal override void Setup() => _start = _transform.LocalScale;

    internal override void Apply(float t, int increments)
    {
        if (t <= 0f || t >= 1f) { _transform.LocalScale = _start; return; }
        float k = Eased(t);
        float swing = MathF.Sin(k * _swings * MathF.PI);
        if (swing < 0f) swing *= _elasticity;
        _transform.LocalScale = _start + _punch * (swing * (1f - k));
    }
}
