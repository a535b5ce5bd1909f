namespace YearsTogether;

/// <summary>Keeps a spot's popup on screen over a point of the world, as the camera moves.</summary>
public static class PopupPlacement
{
    /// <summary>Puts <paramref name="popup"/> where the main camera shows <paramref name="worldPoint"/>.</summary>
    public static void Follow(RectTransform popup, Vector3 worldPoint)
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var screen = cam.WorldToScreenPoint(worldPoint);
        popup.AnchoredPosition = UiSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}
