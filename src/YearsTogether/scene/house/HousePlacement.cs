namespace YearsTogether;

/// <summary>Moves a level item from the path into the house, to a point of the house's ground plan.</summary>
public class HousePlacement : Behaviour
{
    public Vector3 PlanPoint;

    // the path positioner placed the item when it woke; the house's frame is known by the first frame
    protected override void Start() => Transform.Position = HouseFrame.ToWorld(PlanPoint);
}
