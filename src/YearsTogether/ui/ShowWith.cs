namespace YearsTogether;

/// <summary>Draws this object's graphic only while another object shows: a glow that belongs to a button which a
/// screen may hold back.</summary>
public class ShowWith : Behaviour
{
    /// <summary>The object this one shows with.</summary>
    public GameObject target;

    private Graphic _graphic;

    protected override void Awake() => _graphic = GetComponent<Graphic>();

    protected override void LateUpdate() => _graphic.enabled = target.activeInHierarchy;
}
