namespace Engine;

/// <summary>A sprite from the sprite library drawn as a quad that always faces the camera, centred on its object
/// and scaled by the object's scale (a level badge over a person, a marker).</summary>
public sealed class SpriteRenderer : LiveBehaviour<SpriteRenderer>
{
    /// <summary>Sprite name in the sprite library ("heart", "circle" ...); unknown names draw a plain square.</summary>
    public string Sprite = "circle";
    /// <summary>Tint and alpha.</summary>
    public Color Color = Color.White;
    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;
    /// <summary>Draw order among transparent things: sprites share the transparent queue.</summary>
    public int SortingOrder;
}
