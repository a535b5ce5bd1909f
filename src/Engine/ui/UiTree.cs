namespace Engine;

/// <summary>The live canvases and the one order in which their elements are drawn and hit-tested.</summary>
public static class UiTree
{
    private static readonly List<Canvas> Live = new(8);
    private static readonly List<Canvas> CanvasScratch = new(8);
    private static readonly List<Graphic> GraphicScratch = new(256);

    internal static void SetLive(Canvas canvas, bool live)
    {
        if (!live) Live.Remove(canvas);
        else if (!Live.Contains(canvas)) Live.Add(canvas);
    }

    internal static void Reset() => Live.Clear();

    /// <summary>Fills <paramref name="into"/> (cleared first) with the active canvases, bottom first: by
    /// <see cref="Canvas.SortingOrder"/>, then a canvas inside another above it, then in the order they became
    /// active. A canvas inside another is drawn on its own, in its own order, and hidden with the outer one.</summary>
    public static void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        for (int i = 0; i < Live.Count; i++)
        {
            var canvas = Live[i];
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
        if (canvas == null || !canvas.IsActiveAndEnabled) return;
        Collect(canvas.Transform, into);
    }

    private static void Collect(Transform t, List<Graphic> into)
    {
        var components = t.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } g) into.Add(g);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.IsDestroyed && child.ActiveInHierarchyFlag && child.GetComponent<Canvas>() == null) Collect(child.Transform, into);
        }
    }

    /// <summary>The topmost graphic at a canvas point that takes touches (raycast target, not under a canvas group
    /// that lets touches through), or null. Transparency does not matter: an invisible target still blocks.</summary>
    public static Graphic Raycast(Vector2 canvasPoint)
    {
        Graphic hit = null;
        CollectCanvases(CanvasScratch);
        for (int c = CanvasScratch.Count - 1; c >= 0 && hit == null; c--)
        {
            CollectDrawOrder(CanvasScratch[c], GraphicScratch);
            for (int i = GraphicScratch.Count - 1; i >= 0; i--)
            {
                var g = GraphicScratch[i];
                if (g.RaycastTarget && g.RectTransform is { } rt && rt.GetCanvasRect().Contains(canvasPoint)
                    && CanvasGroup.AllowAbove(g.Transform, raycasts: true))
                {
                    hit = g;
                    break;
                }
            }
        }
        // the scratch lists must not keep destroyed interface objects alive
        CanvasScratch.Clear();
        GraphicScratch.Clear();
        return hit;
    }

    private static bool DrawnAbove(Canvas a, Canvas b) =>
        a.SortingOrder > b.SortingOrder || (a.SortingOrder == b.SortingOrder && a.Transform.IsChildOf(b.Transform));

    // a switched-off canvas hides the canvases inside it too
    private static bool HiddenByOuter(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: false }) return true;
        return false;
    }
}
