namespace Engine;

/// <summary>Receives the movement of drags that began on its object or a child.</summary>
public interface IDragHandler
{
    /// <summary>The dragging touch moved this frame.</summary>
    void OnDrag(PointerEventData eventData);
}
