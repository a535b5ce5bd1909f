namespace Engine;

/// <summary>Receives the start of drags that begin on its object or a child.</summary>
public interface IBeginDragHandler
{
    /// <summary>The touch moved far enough from where it went down to count as a drag.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
