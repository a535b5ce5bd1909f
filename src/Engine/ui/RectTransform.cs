namespace Engine;

/// <summary>The transform of an interface element: anchors, pivot, anchored position and size in canvas units
/// (the canvas is 1080 × 1920 reference units, y growing upwards, origin at the bottom left).</summary>
public class RectTransform : Transform
{
    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);
    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);
    /// <summary>The point of this rectangle that sits at the anchored position, as a fraction of its size.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from the anchor point (or the anchors' centre), in canvas units.</summary>
    public Vector2 anchoredPosition;
    /// <summary>Size added to the anchors' span, in canvas units (the size itself when both anchors coincide).</summary>
    public Vector2 sizeDelta = new(100, 100);
}
