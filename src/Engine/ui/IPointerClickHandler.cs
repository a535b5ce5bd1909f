namespace Engine;

/// <summary>Receives taps: touches that go down and come up on its object or a child.</summary>
public interface IPointerClickHandler
{
    /// <summary>The touch came up over the object it went down on.</summary>
    void OnPointerClick(PointerEventData eventData);
}
