namespace Engine;

/// <summary>Base of the drawable interface elements (images and texts).</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Tint and alpha.</summary>
    public Color Color = Color.White;

    /// <summary>Whether a touch on this element counts as "over the interface" and reaches its buttons.</summary>
    public bool RaycastTarget = true;

    /// <summary>The element's rectangle transform.</summary>
    public RectTransform RectTransform => Transform as RectTransform;
}
