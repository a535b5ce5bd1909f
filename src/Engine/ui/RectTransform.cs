namespace Engine;

/// <summary>The transform of an interface element: anchors, pivot, anchored position and size in canvas units
/// (the canvas is 1080 × 1920 reference units, y growing upwards, origin at the bottom left).</summary>
public class RectTransform : Transform
{
    /// <summary>Lower-left anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    /// <summary>Upper-right anchor as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    /// <summary>The point of this rectangle that sits at the anchored position, as a fraction of its size.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from the anchor point (or the anchors' centre), in canvas units.</summary>
    public Vector2 AnchoredPosition;
    /// <summary>Size added to the anchors' span, in canvas units (the size itself when both anchors coincide).</summary>
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>The rectangle in canvas units (origin bottom left), with this element's and its parents' scale
    /// applied about their pivots.</summary>
    public Rect GetCanvasRect()
    {
        Resolve(out var min, out var size, out var scale);
        return new Rect(min.X, min.Y, size.X * scale.X, size.Y * scale.Y);
    }

    // lower-left corner on the canvas, unscaled layout size and accumulated scale; children lay out in the
    // unscaled size, so a parent shrunk to zero scale collapses them without dividing by zero
    private void Resolve(out Vector2 min, out Vector2 size, out Vector2 scale)
    {
        var screen = UiSpace.ScreenRect;
        if (IsCanvasRoot) { min = screen.Min; size = screen.Size; scale = Vector2.One; return; }
        if (Parent is RectTransform p)
        {
            p.Resolve(out var parentMin, out var parentSize, out var parentScale);
            Place(parentMin, parentSize, parentScale, out min, out size, out scale);
        }
        else Place(screen.Min, screen.Size, Vector2.One, out min, out size, out scale);
    }

    private void Place(Vector2 parentMin, Vector2 parentSize, Vector2 parentScale, out Vector2 min, out Vector2 size, out Vector2 scale)
    {
        var aMin = parentSize * AnchorMin;
        var aMax = parentSize * AnchorMax;
        size = aMax - aMin + SizeDelta;
        var own = new Vector2(LocalScale.X, LocalScale.Y);
        var pivotPos = aMin + (aMax - aMin) * Pivot + AnchoredPosition;
        min = parentMin + (pivotPos - size * own * Pivot) * parentScale;
        scale = parentScale * own;
    }

    /// <summary>The product of the x/y scales of this element and its interface parents.</summary>
    public Vector2 CanvasScale
    {
        get
        {
            if (IsCanvasRoot) return Vector2.One;
            var s = new Vector2(LocalScale.X, LocalScale.Y);
            return Parent is RectTransform p ? s * p.CanvasScale : s;
        }
    }

    // a canvas at the top of its interface tree covers the whole screen, whatever its own layout says
    private bool IsCanvasRoot => Parent is not RectTransform && GameObject.GetComponent<Canvas>() != null;
}
