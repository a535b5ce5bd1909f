namespace Engine;

/// <summary>Receives the end of drags that began on its object or a child.</summary>
public interface IEndDragHandler
{
    /// <summary>The dragging touch was lifted.</summary>
    void OnEndDrag(PointerEventData eventData);
}
