namespace Engine;

/// <summary>How an image is filled when <see cref="Image.Type"/> is <see cref="ImageType.Filled"/>.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Simple draws the whole sprite; Filled draws the part given by the fill amount.</summary>
public enum ImageType { Simple, Filled }

/// <summary>An interface image: a sprite from the procedural sprite library, tinted by its colour.</summary>
public class Image : Graphic
{
    /// <summary>Sprite name in the sprite library ("panel", "heart", "banknote" ...); null draws a plain rectangle.</summary>
    public string Sprite;
    /// <summary>Whole sprite or a filled part.</summary>
    public ImageType Type = ImageType.Simple;
    /// <summary>The direction the fill grows in.</summary>
    public FillMethod FillMethod = FillMethod.Horizontal;
    /// <summary>0 to 1: the part drawn when filled.</summary>
    public float FillAmount = 1f;
    /// <summary>Horizontal fill from the left (0) or the right (1); radial fill starts at the top (2).</summary>
    public int FillOrigin;
    /// <summary>Radial fill direction.</summary>
    public bool FillClockwise = true;
    /// <summary>Keeps the sprite's aspect inside the rectangle.</summary>
    public bool PreserveAspect;
}
