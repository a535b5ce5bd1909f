namespace Engine;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Turns to the rotation the angles describe, by the shortest way.</summary>
    Fast,
    /// <summary>Turns each Euler angle from its current value to the given one, whole turns included.</summary>
    FastBeyond360,
    /// <summary>Adds the angles to the current rotation about the parent's axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the angles to the current rotation about the object's own axes.</summary>
    LocalAxisAdd,
}
