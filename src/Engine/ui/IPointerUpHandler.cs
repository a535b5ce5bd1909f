namespace Engine;

/// <summary>Receives the lifting of touches that went down on its object or a child.</summary>
public interface IPointerUpHandler
{
    /// <summary>The touch was lifted (or its press was taken over by a drag elsewhere).</summary>
    void OnPointerUp(PointerEventData eventData);
}
