namespace YearsTogether;

/// <summary>Small builders for interface objects, in canvas units (1080 × 1920, origin bottom-left).</summary>
public static class UiBuild
{
    /// <summary>A full-screen canvas drawn in <paramref name="order"/>.</summary>
    public static GameObject Canvas(string name, int order, Transform parent = null)
    {
        var go = new GameObject(name, rect: true);
        if (parent != null) go.Transform.SetParent(parent, false);
        Stretch(go);
        go.AddComponent<Canvas>().SortingOrder = order;
        return go;
    }

    /// <summary>An empty interface object under <paramref name="parent"/>, anchored at <paramref name="anchor"/>.</summary>
    public static GameObject Node(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent, false);
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return go;
    }

    /// <summary>Makes the object fill its parent.</summary>
    public static void Stretch(GameObject go)
    {
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>An image with a sprite from the sprite library.</summary>
    public static Image Image(Transform parent, string name, string sprite, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var img = Node(parent, name, anchor, position, size).AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color;
        return img;
    }

    /// <summary>A text label.</summary>
    public static Text Label(Transform parent, string name, string text, float fontSize, Color color, Vector2 anchor,
        Vector2 position, Vector2 size, float outline = 0f)
    {
        var t = Node(parent, name, anchor, position, size).AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.OutlineWidth = outline;
        t.OutlineColor = Palette.Ink;
        return t;
    }

    /// <summary>A rounded button with a caption that calls <paramref name="onClick"/>. An animated button grows in
    /// each time it is shown and bounces when pressed.</summary>
    public static Button Button(Transform parent, string name, string caption, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, Action onClick, bool animated = true)
    {
        var img = Image(parent, name, "panel", color, anchor, position, size);
        var button = img.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(RunFeedback.ButtonPressed);
        if (animated) Animate(img.GameObject, button);
        button.OnClick.AddListener(onClick);
        var label = Label(img.Transform, "Text", caption, size.Y * 0.42f, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, size, 3f);
        label.RaycastTarget = false;
        return button;
    }

    /// <summary>Gives a button the grow-in and the press bounce.</summary>
    public static void Animate(GameObject go, Button button)
    {
        go.AddComponent<ButtonAnim>().DelayAmount = ButtonGrowDelay;
        Bounce(go, button);
    }

    /// <summary>Gives a button only the press bounce.</summary>
    public static void Bounce(GameObject go, Button button) => button.OnClick.AddListener(go.AddComponent<ButtonScale>().ButonAnim);

    /// <summary>How long a shown button waits before it grows in.</summary>
    public const float ButtonGrowDelay = 0.1f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
}
