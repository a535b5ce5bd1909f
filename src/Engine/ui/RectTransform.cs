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

    /// <summary>The rectangle in canvas units (origin bottom left), with this element's and its parents' scale
    /// applied about their pivots.</summary>
    public Rect GetCanvasRect()
    {
        var parentRect = parent is RectTransform p ? p.GetCanvasRect() : new Rect(0, 0, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        var parentScale = parent is RectTransform ps ? ps.canvasScale : Vector2.One;
        // layout happens in the parent's unscaled units, so undo its scale first
        var unscaled = new Vector2(parentRect.width / parentScale.X, parentRect.height / parentScale.Y);
        var aMin = unscaled * anchorMin;
        var aMax = unscaled * anchorMax;
        var size = aMax - aMin + sizeDelta;
        var pivotPos = aMin + (aMax - aMin) * pivot + anchoredPosition;
        var scale = new Vector2(localScale.X, localScale.Y);
        var min = pivotPos - size * scale * pivot;
        var world = parentRect.min + min * parentScale;
        var worldSize = size * scale * parentScale;
        return new Rect(world.X, world.Y, worldSize.X, worldSize.Y);
    }

    /// <summary>The product of the x/y scales of this element and its interface parents.</summary>
    public Vector2 canvasScale
    {
        get
        {
            var s = new Vector2(localScale.X, localScale.Y);
            return parent is RectTransform p ? s * p.canvasScale : s;
        }
    }
}
