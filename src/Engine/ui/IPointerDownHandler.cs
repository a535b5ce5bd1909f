namespace Engine;

/// <summary>Receives touches that go down on its object or a child.</summary>
public interface IPointerDownHandler
{
    /// <summary>A touch went down.</summary>
    void OnPointerDown(PointerEventData eventData);
}
