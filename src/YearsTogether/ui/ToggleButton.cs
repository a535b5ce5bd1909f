namespace YearsTogether;

/// <summary>The handle of a <see cref="ToggleController"/>: beginning to drag it starts a slide; the drag itself
/// moves nothing.</summary>
public class ToggleButton : Behaviour, IBeginDragHandler, IDragHandler
{
    public ToggleController toggle;

    protected override void Start() => toggle = transform.parent.GetComponent<ToggleController>();

    public void OnBeginDrag(PointerEventData eventData) => toggle.Switching();

    public void OnDrag(PointerEventData eventData) { }
}
