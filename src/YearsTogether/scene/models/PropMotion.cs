namespace YearsTogether;

/// <summary>Keeps a prop alive on the path: turns it slowly about its vertical axis (or rocks it to and fro, so a flat
/// prop keeps its face to the road) and bobs it up and down around where it was placed.</summary>
public sealed class PropMotion : Behaviour
{
    /// <summary>Degrees per second about the local vertical axis.</summary>
    public float SpinSpeed;
    /// <summary>Height of the bob, in world units either way.</summary>
    public float BobHeight;
    /// <summary>Bobs per second.</summary>
    public float BobRate = 1f;
    /// <summary>When set, degrees either way the prop rocks about its vertical axis instead of spinning.</summary>
    public float SwayAngle;
    /// <summary>Rocks per second.</summary>
    public float SwayRate = 0.5f;

    private Vector3 _rest;
    private float _time;

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _time += dt;
        if (SwayAngle != 0f)
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SwayAngle * Mathf.Deg2Rad * MathF.Sin(_time * SwayRate * 2f * MathF.PI));
        else if (SpinSpeed != 0f) Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _time * SpinSpeed * Mathf.Deg2Rad);
        if (BobHeight != 0f) Transform.LocalPosition = _rest + new Vector3(0f, BobHeight * MathF.Sin(_time * BobRate * 2f * MathF.PI), 0f);
    }
}
