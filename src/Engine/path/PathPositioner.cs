namespace Engine;

/// <summary>Holds its object at one point of a path with an offset (gates, people, items). It places the object when
/// it wakes and whenever its path, distance or offsets change, so sliding it sideways is just setting the offset.</summary>
public sealed class PathPositioner : PathPlacement
{
    protected internal override void Awake() => Place();

    protected override void OnPlacementChanged()
    {
        if (Enabled) Place();
    }
}
