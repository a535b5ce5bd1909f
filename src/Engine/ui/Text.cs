namespace Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>An interface text label.</summary>
public class Text : Graphic
{
    /// <summary>The label's text.</summary>
    public string Value = "";
    /// <summary>Font size in canvas units.</summary>
    public float FontSize = 60f;
    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    /// <summary>Colour of the outline drawn around the glyphs.</summary>
    public Color OutlineColor = Color.Black;
    /// <summary>Width of the outline in canvas units; zero draws none.</summary>
    public float OutlineWidth;
    /// <summary>Drop shadow offset in canvas units; zero draws none.</summary>
    public Vector2 ShadowOffset;

    /// <summary>A label; labels let touches through unless told otherwise.</summary>
    public Text() { RaycastTarget = false; }
}
