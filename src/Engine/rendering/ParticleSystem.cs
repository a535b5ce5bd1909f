namespace Engine;

/// <summary>A particle effect simulated by the engine every frame in a fixed pool (no allocation once built):
/// a burst when it starts (and at each loop), a continuous rate while it emits, gravity, and colour and size over
/// each particle's life.</summary>
public sealed class ParticleSystem : LiveBehaviour<ParticleSystem>
{
    private static uint _seedCounter = 0x9E3779B9u;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 1f;
    /// <summary>Starts a new cycle (with a new burst) when one ends.</summary>
    public bool Loop;
    /// <summary>Plays whenever the object becomes active.</summary>
    public bool PlayOnAwake;
    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int BurstCount = 10;
    /// <summary>Particles emitted per second while emitting.</summary>
    public float RateOverTime;
    /// <summary>Seconds a particle lives.</summary>
    public float StartLifetime = 1f;
    /// <summary>Speed at birth, in world units per second.</summary>
    public float StartSpeed = 3f;
    /// <summary>Size at birth, in world units.</summary>
    public float StartSize = 0.3f;
    /// <summary>Size at the end of life as a multiple of the birth size.</summary>
    public float EndSizeScale = 1f;
    /// <summary>How much lifetime, speed and size vary between particles, as a fraction (0 to 1).</summary>
    public float Randomness = 0.3f;
    /// <summary>Colour at birth, unless <see cref="Palette"/> is set.</summary>
    public Color StartColor = Color.White;
    /// <summary>When set, each particle is born with one of these colours, picked at random.</summary>
    public Color[] Palette;
    /// <summary>Multiplier reached at the end of life (the default fades out).</summary>
    public Color EndColor = new(1f, 1f, 1f, 0f);
    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float Gravity;
    /// <summary>Largest spin speed in degrees per second, either way.</summary>
    public float MaxSpin;
    /// <summary>Where particles are born.</summary>
    public ParticleShape Shape = ParticleShape.Sphere;
    /// <summary>Radius of the birth sphere or disc.</summary>
    public float ShapeRadius = 0.1f;
    /// <summary>Half-angle in degrees of a cone's spread.</summary>
    public float ConeAngle = 25f;
    /// <summary>True leaves particles where they were born when the object moves; false carries them along.</summary>
    public bool WorldSpace = true;
    /// <summary>How particles are drawn.</summary>
    public ParticleRenderMode RenderMode;
    /// <summary>Sprite of billboard particles.</summary>
    public string Sprite = "circle";
    /// <summary>Shape of mesh particles.</summary>
    public PrimitiveShape MeshShape = PrimitiveShape.Box;
    /// <summary>Size of the pool; more particles than this are not born.</summary>
    public int MaxParticles = 64;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private float _cycleTime, _rateAccumulator;
    private bool _emitting, _playing;
    private uint _rng = NextSeed();

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a cycle that does not loop has ended
    /// and its last particle died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>True while new particles are born.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles; the first <see cref="ParticleCount"/> entries are valid.</summary>
    internal Particle[] Particles => _particles;

    /// <summary>Starts a cycle: the burst now, then the rate until the cycle ends.</summary>
    public void Play()
    {
        EnsurePool();
        _playing = _emitting = true;
        _cycleTime = 0f;
        _rateAccumulator = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = _emitting = false;
        if (clear) _count = 0;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now (as many as the pool has room for).</summary>
    public void Emit(int count)
    {
        EnsurePool();
        for (int i = 0; i < count && _count < _particles.Length; i++) _particles[_count++] = Spawn();
    }

    // a scene's effects get their pool as it is built, not at their first burst
    protected internal override void Awake() => EnsurePool();

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (_emitting)
        {
            _cycleTime += dt;
            _rateAccumulator += RateOverTime * dt;
            int due = (int)_rateAccumulator;
            _rateAccumulator -= due;
            Emit(due);
            if (_cycleTime >= Duration)
            {
                if (Loop) { _cycleTime -= Duration; Emit(BurstCount); }
                else _emitting = false;
            }
        }

        var g = new Vector3(0f, -Gravity * dt, 0f);
        if (!WorldSpace && Gravity != 0f) g = Transform.InverseTransformDirection(g);
        int keep = 0;
        for (int i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += g;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[keep++] = p;
        }
        _count = keep;
        if (!_emitting && _count == 0) _playing = false;
    }

    /// <summary>Colour of a particle now: its birth colour towards <see cref="EndColor"/> over its life.</summary>
    public Color ColorOf(in Particle p) => p.Color * Color.Lerp(Color.White, EndColor, p.Progress);

    /// <summary>Size of a particle now.</summary>
    public float SizeOf(in Particle p) => p.Size * Mathf.LerpUnclamped(1f, EndSizeScale, p.Progress);

    private void EnsurePool()
    {
        int n = Math.Max(0, MaxParticles);
        if (_particles.Length != n) { Array.Resize(ref _particles, n); _count = Math.Min(_count, n); }
    }

    private Particle Spawn()
    {
        Vector3 dir, pos;
        if (Shape == ParticleShape.Cone)
        {
            float spread = MathF.Tan(ConeAngle * Mathf.Deg2Rad) * MathF.Sqrt(Next01());
            float a = Next01() * 2f * MathF.PI;
            dir = Vector3.Normalize(new Vector3(MathF.Cos(a) * spread, MathF.Sin(a) * spread, 1f));
            float r = ShapeRadius * MathF.Sqrt(Next01()), b = Next01() * 2f * MathF.PI;
            pos = new Vector3(MathF.Cos(b) * r, MathF.Sin(b) * r, 0f);
        }
        else
        {
            dir = RandomDirection();
            pos = dir * (ShapeRadius * MathF.Cbrt(Next01()));
        }
        if (WorldSpace)
        {
            pos = Transform.TransformPoint(pos);
            dir = Transform.TransformDirection(dir);
        }
        var color = Palette is { Length: > 0 } ? Palette[(int)(Next01() * Palette.Length) % Palette.Length] : StartColor;
        return new Particle
        {
            Position = pos,
            Velocity = dir * (StartSpeed * Vary()),
            Lifetime = MathF.Max(0.01f, StartLifetime * Vary()),
            Size = StartSize * Vary(),
            Color = color,
            Rotation = Next01() * 360f,
            Spin = (Next01() * 2f - 1f) * MaxSpin,
            Axis = RandomDirection(),
        };
    }

    private float Vary() => 1f + (Next01() * 2f - 1f) * Mathf.Clamp01(Randomness);

    private Vector3 RandomDirection()
    {
        float z = Next01() * 2f - 1f, a = Next01() * 2f * MathF.PI, r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    // a private generator: effects must not shift the game's own random sequence
    private float Next01()
    {
        _rng ^= _rng << 13; _rng ^= _rng >> 17; _rng ^= _rng << 5;
        return (_rng >> 8) * (1f / 16777216f);
    }

    private static uint NextSeed()
    {
        _seedCounter = _seedCounter * 1664525u + 1013904223u;
        return _seedCounter | 1u;
    }

    internal override void OnClonedInternal()
    {
        base.OnClonedInternal();
        // the copy gets its own pool and its own random sequence
        _particles = Array.Empty<Particle>();
        _count = 0;
        _playing = _emitting = false;
        _rng = NextSeed();
    }
}
