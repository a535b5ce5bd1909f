namespace Engine;

/// <summary>A text label placed in the world (a title over the couple, a gate's number): drawn flat on the screen
/// at its object's projected position, sized by distance, hidden behind the camera. Its outline colour is the
/// "_OutlineColor" of its font material, which several labels may share.</summary>
public sealed class WorldText : LiveBehaviour<WorldText>
{
    /// <summary>The text shown.</summary>
    public string text = "";
    /// <summary>Colour of the glyphs.</summary>
    public Color color = Color.white;
    /// <summary>Height of a line in world units.</summary>
    public float fontSize = 1f;
    /// <summary>Outline thickness as a fraction of the font size; zero draws none.</summary>
    public float outlineWidth = 0.08f;
    /// <summary>The material whose "_OutlineColor" colours the outline.</summary>
    public Material fontMaterial = new(Color.white, "Text");

    /// <summary>The outline colour: "_OutlineColor" of <see cref="fontMaterial"/>.</summary>
    public Color outlineColor
    {
        get => fontMaterial.GetColor(Material.OutlineProperty);
        set => fontMaterial.SetColor(Material.OutlineProperty, value);
    }
}
