namespace YearsTogether;

/// <summary>A guide arrow of the first level's hints, bobbing at what the hint is about: straight down over the ATM,
/// or leaning in from the side at a place in the house given in the house's own ground-plan units, so it points at
/// the spot there without lying over the spot's own labels.</summary>
public class TutorialGuide : Behaviour
{
    public enum AnchorPoint { atm, house }

    public AnchorPoint Anchor;

    /// <summary>For <see cref="AnchorPoint.house"/>: the place, in units from the path's end (x right, z on along the path).</summary>
    public Vector3 HousePoint;

    /// <summary>How high above its place the arrow's tip floats over the ATM.</summary>
    public float Height = 3f;

    /// <summary>For <see cref="AnchorPoint.house"/>: how far out from the spot's centre, towards the house's nearer side,
    /// the tip floats, and how far up; and how far the arrow leans out from upright, in degrees.</summary>
    public float SideOffset = 1f, LiftOffset = 0.35f, Lean = 40f;

    private const float BobHeight = 0.35f, BobSpeed = 4f, SpinSpeed = 90f;

    private Vector3 _tip, _target;
    private Quaternion _tilt = Quaternion.Identity;
    private float _spin;

    /// <summary>The point of the world the arrow points at.</summary>
    public Vector3 Target => _target;

    // the layout (with the ATM, the path and the house's spots) is in the scene by the first frame
    protected override void Start()
    {
        if (Anchor == AnchorPoint.atm)
        {
            // over the machine itself (beside its note slot), which stands to the side of the walk the ATM's trigger
            // spans, at the height of the ATM's own ground
            var atm = ATMBehaviour.Instance;
            var slot = atm.MoneyExitPoint.Position;
            _target = new Vector3(slot.X, atm.Transform.Position.Y, slot.Z);
            _tip = _target + Vector3.UnitY * Height;
            return;
        }
        _target = NearestSpot(HouseFrame.ToWorld(HousePoint));
        // out towards the nearer outer wall, where fewer labels stand than towards the room's middle
        var outward = HouseFrame.ToWorld(HousePoint + new Vector3(HousePoint.X < 0f ? -1f : 1f, 0f, 0f)) - HouseFrame.ToWorld(HousePoint);
        outward.Y = 0f;
        outward = outward.LengthSquared() > 1e-6f ? Vector3.Normalize(outward) : Vector3.UnitX;
        _tip = _target + outward * SideOffset + Vector3.UnitY * LiftOffset;
        float lean = this.Lean * Mathf.Deg2Rad;
        _tilt = Quat.FromToRotation(Vector3.UnitY, Vector3.UnitY * MathF.Cos(lean) + outward * MathF.Sin(lean));
    }

    // the live spot the place names, so the arrow follows the house's own layout
    private static Vector3 NearestSpot(Vector3 place)
    {
        var best = place;
        float nearest = float.MaxValue;
        foreach (var spot in FindObjectsOfType<SpendSpot>())
        {
            var at = spot.Transform.Position;
            float d = new Vector2(at.X - place.X, at.Z - place.Z).LengthSquared();
            if (d < nearest) { nearest = d; best = at; }
        }
        return best;
    }

    protected override void LateUpdate()
    {
        _spin = (_spin + SpinSpeed * Time.DeltaTime) % 360f;
        Transform.Rotation = _tilt * Quat.Euler(new Vector3(0f, _spin, 0f));
        Transform.Position = _tip + Transform.Up * (BobHeight * (0.5f + 0.5f * MathF.Sin(Time.Now * BobSpeed)));
    }
}
