namespace YearsTogether;

/// <summary>A guide arrow of the first level's hints, bobbing over what the hint is about: the ATM, or a place in the
/// house given in the house's own ground-plan units.</summary>
public class TutorialGuide : Behaviour
{
    public enum Anchor { atm, house }

    public Anchor anchor;

    /// <summary>For <see cref="Anchor.house"/>: the place, in units from the path's end (x right, z on along the path).</summary>
    public Vector3 housePoint;

    /// <summary>How high above its place the arrow floats.</summary>
    public float height = 3f;

    private const float BobHeight = 0.35f, BobSpeed = 4f;

    private Vector3 _rest;

    /// <summary>The point of the world the arrow points at, under it.</summary>
    public Vector3 target => _rest - new Vector3(0f, height, 0f);

    // the layout (with the ATM and the path) is in the scene by the first frame
    protected override void Start()
    {
        if (anchor == Anchor.atm)
        {
            // over the machine itself (beside its note slot), which stands to the side of the walk the ATM's trigger
            // spans, at the height of the ATM's own ground
            var atm = ATMBehaviour.instance;
            var slot = atm.moneyExitPoint.position;
            _rest = new Vector3(slot.X, atm.transform.position.Y, slot.Z);
        }
        else _rest = HouseFrame.ToWorld(housePoint);
        _rest.Y += height;
    }

    protected override void LateUpdate()
    {
        transform.position = _rest + new Vector3(0f, BobHeight * MathF.Sin(Time.time * BobSpeed), 0f);
        transform.Rotate(new Vector3(0f, 90f * Time.deltaTime, 0f));
    }
}
