namespace Engine;

/// <summary>What pointer handlers learn about a touch; positions are screen pixels with y up.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger id of the touch.</summary>
    public int PointerId { get; set; }

    /// <summary>Where the touch is now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the touch went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>True between the begin-drag and end-drag events.</summary>
    public bool Dragging { get; set; }
}
