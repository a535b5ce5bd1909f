namespace Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>An interface text label.</summary>
public class Text : Graphic
{
    public string text = "";
    /// <summary>Font size in canvas units.</summary>
    public float fontSize = 60f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    /// <summary>Outline drawn around the glyphs; a zero width draws none.</summary>
    public Color outlineColor = Color.black;
    public float outlineWidth;
    /// <summary>Drop shadow offset in canvas units; zero draws none.</summary>
    public Vector2 shadowOffset;

    public Text() { raycastTarget = false; }
}
