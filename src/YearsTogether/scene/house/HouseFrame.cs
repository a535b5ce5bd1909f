namespace YearsTogether;

/// <summary>The house stands at the path's end, facing on along it; this turns a point of its ground plan (units from
/// the path's end, x to the right, z on along the path) into the world.</summary>
public static class HouseFrame
{
    /// <summary>The world position of <paramref name="planPoint"/>; call it once the level's layout is in the scene.</summary>
    public static Vector3 ToWorld(Vector3 planPoint)
    {
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var end = spline.Evaluate(spline.Length);
        return end.Position + Vector3.Transform(planPoint, end.Rotation);
    }
}
