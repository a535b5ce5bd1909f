namespace YearsTogether;

/// <summary>What a house's ground plan is made of, in units from the path's end (x to the right, z on along the path):
/// floors, runs of wall and fence with their doorways, kept places and decorations, and the sizes every house and
/// the walk up to it share. Each house's own plan is its <see cref="HouseLayout"/>.</summary>
public static class HousePlan
{
    /// <summary>What an edge is made of: a room wall, a garden fence or a hedge.</summary>
    public enum Edge { Wall, Fence, Hedge }

    /// <summary>An area of floor; a higher layer lies on top of a lower one.</summary>
    public readonly record struct Floor(string Name, float X0, float Z0, float X1, float Z1, Color Color, int Layer);

    /// <summary>A straight run of wall or fence along x or along z; doorways are the gaps between runs.</summary>
    public readonly record struct Run(float X0, float Z0, float X1, float Z1, Edge Edge);

    /// <summary>A doorway that something closes: centre, width, and whether the doorway runs along x.</summary>
    public readonly record struct Doorway(string Name, float X, float Z, float Width, bool AlongX);

    /// <summary>A kept place: where something stands and which way it faces (degrees about y, 0 facing +z).</summary>
    public readonly record struct Slot(string Name, float X, float Z, float Yaw);

    /// <summary>A piece of decoration: a primitive of a colour at a place, of a size.</summary>
    public readonly record struct Decor(string Name, PrimitiveShape Shape, Color Color, Vector3 At, Vector3 Size);

    /// <summary>Height of the room walls: low enough for the camera to look into every room.</summary>
    public const float WallHeight = 1.6f;

    /// <summary>Thickness of walls, fences and hedges.</summary>
    public const float Thickness = 0.3f;

    public const float FenceHeight = 0.9f;
    public const float HedgeHeight = 0.75f;

    /// <summary>Half the width of the walk from the finish to the house, between the hedges' inner faces.</summary>
    public const float WalkHalfWidth = 4.55f;

    /// <summary>Where the hedges along the walk stand, to each side of the path.</summary>
    public const float HedgeLine = WalkHalfWidth + Thickness * 0.5f;

    /// <summary>How far behind the finish spot the walk is closed, so the couple cannot walk back onto the run.</summary>
    public const float BehindFinish = 2f;
}
