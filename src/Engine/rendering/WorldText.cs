namespace Engine;

/// <summary>A text label placed in the world (a title over the couple, a gate's number): drawn flat on the screen
/// at its object's projected position, sized by distance, hidden behind the camera. Its outline colour is the
/// "_OutlineColor" of its font material, which several labels may share.</summary>
public sealed class WorldText : LiveBehaviour<WorldText>
{
    /// <summary>What the label shows; write changing numbers through it (<see cref="ShownText.SetNumbers"/>).</summary>
    public ShownText Shown = new("");

    /// <summary>The text shown.</summary>
    public string Text { get => Shown.Text; set => Shown.Text = value; }
    /// <summary>Colour of the glyphs.</summary>
    public Color Color = Color.White;
    /// <summary>Height of a line in world units.</summary>
    public float FontSize = 1f;
    /// <summary>Outline thickness as a fraction of the font size; zero draws none.</summary>
    public float OutlineWidth = 0.08f;
    /// <summary>The material whose "_OutlineColor" colours the outline.</summary>
    public Material FontMaterial = new(Color.White, "Text");

    /// <summary>The outline colour: "_OutlineColor" of <see cref="FontMaterial"/>.</summary>
    public Color OutlineColor
    {
        get => FontMaterial.GetColor(Material.OutlineProperty);
        set => FontMaterial.SetColor(Material.OutlineProperty, value);
    }

    internal override void OnClonedInternal()
    {
        base.OnClonedInternal();
        Shown.Detach();
    }
}
