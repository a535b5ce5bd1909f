namespace YearsTogether;

/// <summary>The pets' yard beside the finish: the "dogTarget" item is its centre, with a kennel and a bowl at the
/// side and four unseen edges that turn a wandering pet back; the "dogStart" item is where pets meet the couple.</summary>
public static class PetYardPrefabs
{
    /// <summary>The yard's edges from its centre: sideways inside the walk's hedges, back to the stop behind the
    /// finish, forward to the first end block.</summary>
    public const float HalfWidth = 4.1f, Behind = 4.3f, Ahead = 3.1f;

    private const float EdgeHeight = 1.2f, EdgeThickness = 0.3f;

    /// <summary>The layout builder of "dogTarget" items.</summary>
    public static GameObject Yard(LevelItem item, PathSpline spline)
    {
        var go = new GameObject($"dogTarget {item.Index}") { Tag = Tags.DogTarget };
        var t = go.Transform;
        Edge(t, "EdgeLeft", new Vector3(-HalfWidth, 0f, (Ahead - Behind) * 0.5f), new Vector3(EdgeThickness, EdgeHeight, Ahead + Behind));
        Edge(t, "EdgeRight", new Vector3(HalfWidth, 0f, (Ahead - Behind) * 0.5f), new Vector3(EdgeThickness, EdgeHeight, Ahead + Behind));
        Edge(t, "EdgeBack", new Vector3(0f, 0f, -Behind), new Vector3(HalfWidth * 2f, EdgeHeight, EdgeThickness));
        Edge(t, "EdgeFront", new Vector3(0f, 0f, Ahead), new Vector3(HalfWidth * 2f, EdgeHeight, EdgeThickness));

        var kennel = PetHomeModels.Kennel();
        kennel.Transform.SetParent(t, false);
        kennel.Transform.LocalPosition = new Vector3(-3.3f, 0f, -1.6f);
        kennel.Transform.LocalRotation = Quat.Euler(new Vector3(0f, 90f, 0f));
        var bowl = PetHomeModels.Bowl();
        bowl.Transform.SetParent(t, false);
        bowl.Transform.LocalPosition = new Vector3(-3.2f, 0f, 0.2f);
        return go;
    }

    /// <summary>The layout builder of "dogStart" items.</summary>
    public static GameObject MeetingSpot(LevelItem item, PathSpline spline) =>
        new($"dogStart {item.Index}") { Tag = Tags.DogStart };

    // a trigger the couple walks through and a pet turns back at
    private static void Edge(Transform yard, string name, Vector3 at, Vector3 size)
    {
        var edge = ModelKit.Node(yard, name, at + new Vector3(0f, size.Y * 0.5f, 0f));
        var box = edge.GameObject.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
    }
}
