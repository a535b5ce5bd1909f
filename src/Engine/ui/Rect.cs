namespace Engine;

/// <summary>An axis-aligned rectangle: x, y of the lower-left corner, width and height.</summary>
public struct Rect
{
    /// <summary>Lower-left corner and size.</summary>
    public float x, y, width, height;
    /// <summary>A rectangle from its lower-left corner and size.</summary>
    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    /// <summary>The lower-left corner.</summary>
    public Vector2 min => new(x, y);
    /// <summary>The upper-right corner.</summary>
    public Vector2 max => new(x + width, y + height);
    /// <summary>The centre point.</summary>
    public Vector2 center => new(x + width / 2, y + height / 2);
    /// <summary>Width and height.</summary>
    public Vector2 size => new(width, height);
    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
    public override string ToString() => $"Rect({x}, {y}, {width}, {height})";
}
