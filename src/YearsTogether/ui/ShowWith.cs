namespace YearsTogether;

/// <summary>Draws this object's graphic only while another object shows: a glow that belongs to a button which a
/// screen may hold back, or a bar's icon that goes when the bar's own graphic is switched off.</summary>
public class ShowWith : Behaviour
{
    /// <summary>The object this one shows with.</summary>
    public GameObject Target;
    /// <summary>When set, this graphic of the target must be drawn as well.</summary>
    public Graphic TargetGraphic;

    private Graphic _graphic;

    protected override void Awake() => _graphic = GetComponent<Graphic>();

    protected override void LateUpdate() =>
        _graphic.Enabled = Target.ActiveInHierarchy && (TargetGraphic == null || TargetGraphic.Enabled);
}
