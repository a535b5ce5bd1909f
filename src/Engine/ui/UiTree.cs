namespace Engine;

/// <summary>The live canvases and the one order in which their elements are drawn and hit-tested.</summary>
public static class UiTree
{
    private static readonly List<Canvas> _live = new(8);
    private static readonly List<Canvas> _canvasScratch = new(8);
    private static readonly List<Graphic> _graphicScratch = new(256);

    internal static void SetLive(Canvas canvas, bool live)
    {
        if (!live) _live.Remove(canvas);
        else if (!_live.Contains(canvas)) _live.Add(canvas);
    }

    internal static void Reset() => _live.Clear();

    /// <summary>Fills <paramref name="into"/> (cleared first) with the active canvases, bottom first: by
    /// <see cref="Canvas.sortingOrder"/>, then a canvas inside another above it, then in the order they became
    /// active. A canvas inside another is drawn on its own, in its own order, and hidden with the outer one.</summary>
    public static void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        for (int i = 0; i < _live.Count; i++)
        {
            var canvas = _live[i];
            if (canvas.IsDestroyed || HiddenByOuter(canvas)) continue;
            int at = into.Count;
            while (at > 0 && DrawnAbove(into[at - 1], canvas)) at--;
            into.Insert(at, canvas);
        }
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the canvas's active, enabled graphics in draw
    /// order: depth first, a parent before its children, earlier siblings before later ones, so each element is
    /// drawn over everything before it. Canvases inside it are left out: they are drawn on their own.</summary>
    public static void CollectDrawOrder(Canvas canvas, List<Graphic> into)
    {
        into.Clear();
        if (canvas == null || !canvas.isActiveAndEnabled) return;
        Collect(canvas.transform, into);
    }

    private static void Collect(Transform t, List<Graphic> into)
    {
        var components = t.gameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { enabled: true, IsDestroyed: false } g) into.Add(g);
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (!child.IsDestroyed && child.activeInHierarchyFlag && child.GetComponent<Canvas>() == null) Collect(child.transform, into);
        }
    }

    /// <summary>The topmost graphic at a canvas point that takes touches (raycast target, not under a canvas group
    /// that lets touches through), or null. Transparency does not matter: an invisible target still blocks.</summary>
    public static Graphic Raycast(Vector2 canvasPoint)
    {
        Graphic hit = null;
        CollectCanvases(_canvasScratch);
        for (int c = _canvasScratch.Count - 1; c >= 0 && hit == null; c--)
        {
            CollectDrawOrder(_canvasScratch[c], _graphicScratch);
            for (int i = _graphicScratch.Count - 1; i >= 0; i--)
            {
                var g = _graphicScratch[i];
                if (g.raycastTarget && g.rectTransform is { } rt && rt.GetCanvasRect().Contains(canvasPoint)
                    && CanvasGroup.AllowAbove(g.transform, raycasts: true))
                {
                    hit = g;
                    break;
                }
            }
        }
        // the scratch lists must not keep destroyed interface objects alive
        _canvasScratch.Clear();
        _graphicScratch.Clear();
        return hit;
    }

    private static bool DrawnAbove(Canvas a, Canvas b) =>
        a.sortingOrder > b.sortingOrder || (a.sortingOrder == b.sortingOrder && a.transform.IsChildOf(b.transform));

    // a switched-off canvas hides the canvases inside it too
    private static bool HiddenByOuter(Canvas canvas)
    {
        for (var t = canvas.transform.parent; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { enabled: false }) return true;
        return false;
    }
}
