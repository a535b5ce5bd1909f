namespace YearsTogether;

/// <summary>A room opening shows the room: its floor flushes with a bright tint and back, confetti flies over it, its
/// name pops up over it ("KITCHEN OPEN!") and the house camera eases over to frame it for a moment, unless the
/// player asked for less motion. A room opened in an earlier level shows nothing.</summary>
public class RoomReveal : Behaviour
{
    /// <summary>How long the room is shown: the camera's look, the tint and the name.</summary>
    public const float Seconds = 1.5f;

    /// <summary>How long the tint takes to come up; it goes as long at the end.</summary>
    public const float TintRise = 0.25f;

    /// <summary>How far the floor's colour goes toward the tint at its strongest: a mix, not a glow, so it reads on
    /// a pale floor as on a dark one.</summary>
    public const float TintShare = 0.65f;

    /// <summary>The colour an opening room's floor flushes toward.</summary>
    public static readonly Color Tint = Palette.Sun;

    /// <summary>What the name says under the room's name.</summary>
    public const string OpenSuffix = " OPEN!";

    /// <summary>The room's floor.</summary>
    public MeshRenderer Floor;

    /// <summary>Confetti over the middle of the room.</summary>
    public ParticleSystem Confetti;

    /// <summary>The room's name over the middle of the room, hidden but while the room is shown.</summary>
    public WorldText Title;

    /// <summary>Where the name stands over the room, or over the couple when the camera does not come over.</summary>
    public float TitleHeight;

    // the floor wears a copy while it flushes and its own material again after, so the house's merged floors
    // draw it baked once more
    private Material _floorMaterial, _flush;
    private float _age = Seconds;
    // the camera came over to the room, and has not yet been taken back to the couple
    private bool _framed;

    protected override void Start()
    {
        Title.GameObject.SetActive(false);
        _flush = new Material(Floor.SharedMaterial);
    }

    /// <summary>True while the room is being shown.</summary>
    public bool Showing => _age < Seconds;

    /// <summary>Shows the room named <paramref name="roomName"/> off.</summary>
    public void Play(string roomName)
    {
        if (!Showing)
        {
            _floorMaterial = Floor.SharedMaterial;
            Floor.SharedMaterial = _flush;
        }
        _age = 0f;
        Title.Text = roomName + OpenSuffix;
        Title.GameObject.SetActive(true);
        if (Confetti != null) Confetti.Play();
        var camera = CameraFollowSpline.Instance;
        _framed = !PlayerSettings.Current.ReduceMotion && camera.Alive();
        if (_framed) camera.Show(Transform.Position, Seconds);
        PlaceTitle(camera);
    }

    // over the room while the camera frames it; with the camera on the couple the room may be out of view, so the
    // name shows over them instead
    private void PlaceTitle(CameraFollowSpline camera)
    {
        var over = _framed || !camera.Alive() ? Transform.Position : camera.CoupleTarget.Position;
        Title.Transform.Position = over + new Vector3(0f, TitleHeight, 0f);
    }

    protected override void Update()
    {
        if (!Showing) return;
        _age += Time.DeltaTime;
        _flush.Color = Color.Lerp(_floorMaterial.Color, Tint, TintShare * TintAt(_age));
        if (!Showing) Floor.SharedMaterial = _floorMaterial;
        var camera = CameraFollowSpline.Instance;
        // the player walked on and took the look back: the name follows them, not the room behind
        if (_framed && camera.Alive() && !camera.ShowingPoint) _framed = false;
        if (!_framed) PlaceTitle(camera);
        if (!Showing) Title.GameObject.SetActive(false);
    }

    /// <summary>How much of the tint shows at <paramref name="age"/> seconds into the reveal: up, held, down.</summary>
    public static float TintAt(float age) =>
        Math.Clamp(Math.Min(age, Seconds - age) / TintRise, 0f, 1f);
}
