namespace Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>An interface text label.</summary>
public class Text : Graphic
{
    /// <summary>The label's text.</summary>
    public string text = "";
    /// <summary>Font size in canvas units.</summary>
    public float fontSize = 60f;
    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    /// <summary>Colour of the outline drawn around the glyphs.</summary>
    public Color outlineColor = Color.black;
    /// <summary>Width of the outline in canvas units; zero draws none.</summary>
    public float outlineWidth;
    /// <summary>Drop shadow offset in canvas units; zero draws none.</summary>
    public Vector2 shadowOffset;

    /// <summary>A label; labels let touches through unless told otherwise.</summary>
    public Text() { raycastTarget = false; }
}
