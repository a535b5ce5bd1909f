namespace YearsTogether;

/// <summary>The handle of a <see cref="ToggleController"/>: beginning to drag it starts a slide; the drag itself
/// moves nothing.</summary>
public class ToggleButton : Behaviour, IBeginDragHandler, IDragHandler
{
    public ToggleController Toggle;

    protected override void Start() => Toggle = Transform.Parent.GetComponent<ToggleController>();

    public void OnBeginDrag(PointerEventData eventData) => Toggle.Switching();

    public void OnDrag(PointerEventData eventData) { }
}
