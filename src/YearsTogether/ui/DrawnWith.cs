namespace YearsTogether;

/// <summary>Draws this object's graphic only while another graphic is drawn: a bar's icon goes when the bar does.</summary>
public class DrawnWith : Behaviour
{
    /// <summary>The graphic this one is drawn with.</summary>
    public Graphic target;

    private Graphic _graphic;

    protected override void Awake() => _graphic = GetComponent<Graphic>();

    protected override void LateUpdate() => _graphic.enabled = target.enabled && target.gameObject.activeInHierarchy;
}
