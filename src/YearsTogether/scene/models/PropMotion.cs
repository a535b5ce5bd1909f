namespace YearsTogether;

/// <summary>Keeps a prop alive on the path: turns it slowly about its vertical axis (or rocks it to and fro, so a flat
/// prop keeps its face to the road) and bobs it up and down around where it was placed.</summary>
public sealed class PropMotion : Behaviour
{
    /// <summary>Degrees per second about the local vertical axis.</summary>
    public float spinSpeed;
    /// <summary>Height of the bob, in world units either way.</summary>
    public float bobHeight;
    /// <summary>Bobs per second.</summary>
    public float bobRate = 1f;
    /// <summary>When set, degrees either way the prop rocks about its vertical axis instead of spinning.</summary>
    public float swayAngle;
    /// <summary>Rocks per second.</summary>
    public float swayRate = 0.5f;

    private Vector3 _rest;
    private float _time;

    protected override void Awake() => _rest = transform.localPosition;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _time += dt;
        if (swayAngle != 0f)
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, swayAngle * Mathf.Deg2Rad * MathF.Sin(_time * swayRate * 2f * MathF.PI));
        else if (spinSpeed != 0f) transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _time * spinSpeed * Mathf.Deg2Rad);
        if (bobHeight != 0f) transform.localPosition = _rest + new Vector3(0f, bobHeight * MathF.Sin(_time * bobRate * 2f * MathF.PI), 0f);
    }
}
