namespace YearsTogether;

/// <summary>While a hint's guide arrow is beyond the edge of the view (the ATM far up the walk), an arrow at that edge
/// of the screen points the way to it, so the hint's arrow is seen from the first moment.</summary>
public class GuideEdgeArrow : Behaviour
{
    // how far in from the canvas's edges the arrow stays: clear of the wallet above and the done button below
    private static readonly Vector2 Margin = new(110f, 560f);

    public TutorialManager Tutorial;
    public Image Arrow;

    /// <summary>True while the arrow is on screen.</summary>
    public bool Shown => Arrow.Enabled;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        var guide = Tutorial.Stage1.ActiveInHierarchy ? Tutorial.Stage1 : Tutorial.Stage2.ActiveInHierarchy ? Tutorial.Stage2 : null;
        Arrow.Enabled = false;
        if (camera == null || guide == null) return;
        var p = camera.WorldToScreenPoint(guide.Transform.Position);
        if (p.Z <= camera.NearClipPlane) return;
        var size = Canvas.ReferenceSize;
        var at = UiSpace.ScreenToCanvas(new Vector2(p.X, p.Y));
        var clamped = Vector2.Clamp(at, Margin, size - Margin);
        if (clamped == at) return;
        Arrow.Enabled = true;
        Arrow.RectTransform.AnchoredPosition = clamped - size * 0.5f;
        var way = at - clamped;
        Arrow.Transform.LocalRotation = Quat.Euler(new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * Mathf.Rad2Deg));
    }
}
