namespace Engine;

/// <summary>Root of an interface tree drawn over the world on the 1080 × 1920 reference canvas.</summary>
public class Canvas : Behaviour
{
    /// <summary>The reference size of every canvas, in canvas units.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Top-level canvases are drawn and hit-tested in this order (higher on top).</summary>
    public int SortingOrder;

    internal override void OnActiveChangedInternal(bool active) => UiTree.SetLive(this, active);
}
