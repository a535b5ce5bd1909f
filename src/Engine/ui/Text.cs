namespace Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>An interface text label.</summary>
public class Text : Graphic
{
    /// <summary>What the label shows; write changing numbers through it (<see cref="ShownText.SetNumbers"/>).</summary>
    public ShownText Shown = new("");

    /// <summary>The label's text.</summary>
    public string Value { get => Shown.Text; set => Shown.Text = value; }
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

    internal override void OnClonedInternal()
    {
        base.OnClonedInternal();
        Shown.Detach();
    }
}
