namespace YearsTogether;

/// <summary>Keeps a prop alive on the path: turns it slowly about its vertical axis and bobs it up and down around
/// where it was placed.</summary>
public sealed class PropMotion : Behaviour
{
    /// <summary>Degrees per second about the local vertical axis.</summary>
    public float spinSpeed;
    /// <summary>Height of the bob, in world units either way.</summary>
    public float bobHeight;
    /// <summary>Bobs per second.</summary>
    public float bobRate = 1f;

    private Vector3 _rest;
    private float _time;

    protected override void Awake() => _rest = transform.localPosition;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _time += dt;
        if (spinSpeed != 0f) transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _time * spinSpeed * Mathf.Deg2Rad);
        if (bobHeight != 0f) transform.localPosition = _rest + new Vector3(0f, bobHeight * MathF.Sin(_time * bobRate * 2f * MathF.PI), 0f);
    }
}
