namespace YearsTogether;

/// <summary>The smaller things along the path, each a model (or nothing) on a trigger box: broken hearts, capsules,
/// the car and its exit, the volume that sinks a group of gates, the finish trigger and the finish spot.</summary>
public static class PathPropPrefabs
{
    /// <summary>Width of the volumes that span the road.</summary>
    public const float RoadWide = 10f;

    /// <summary>The layout builder of "brokenHeart" items.</summary>
    public static GameObject BrokenHeart(LevelItem item, PathSpline spline)
    {
        var go = Prop(item, "brokenHearth", PropModels.BrokenHeart(), new Vector3(1.2f, 1.6f, 0.6f));
        go.AddComponent<BrokenHeartBehaviour>();
        return go;
    }

    /// <summary>The layout builder of "capsule" items.</summary>
    public static GameObject Capsule(LevelItem item, PathSpline spline)
    {
        var go = Prop(item, LayoutKinds.Untagged, PropModels.Capsule(), new Vector3(1f, 1.4f, 0.6f));
        go.AddComponent<CapsuleBehaviour>();
        return go;
    }

    /// <summary>The layout builder of "car" items: the car waiting on the path.</summary>
    public static GameObject Car(LevelItem item, PathSpline spline) =>
        Prop(item, "car", PropModels.CarPickup(), new Vector3(2.4f, 1.6f, 1.2f));

    /// <summary>The layout builder of "carExit" items: the whole road wide, so the ride always ends there.</summary>
    public static GameObject CarExit(LevelItem item, PathSpline spline) =>
        Prop(item, "carExitPoint", PropModels.CarExitMarker(), new Vector3(RoadWide, 3f, 0.6f));

    /// <summary>The layout builder of "gateCover" items: an unseen volume reaching <see cref="LevelItem.Length"/> on
    /// along the path; the gates of its group hang under it and sink with it.</summary>
    public static GameObject GateCover(LevelItem item, PathSpline spline)
    {
        var go = new GameObject(Named(item));
        var box = Trigger(go, new Vector3(RoadWide, 4f, item.Length));
        box.Center = new Vector3(0f, 2f, item.Length * 0.5f);
        go.AddComponent<GateVisibility>();
        return go;
    }

    /// <summary>The layout builder of "finishTrigger" items.</summary>
    public static GameObject FinishTrigger(LevelItem item, PathSpline spline)
    {
        var go = new GameObject(Named(item)) { Tag = Tags.FinishTrigger };
        Trigger(go, new Vector3(RoadWide, 3f, 0.6f));
        return go;
    }

    /// <summary>The layout builder of "finishPos" items: where the couple settles at the finish.</summary>
    public static GameObject FinishPos(LevelItem item, PathSpline spline) => new(Named(item)) { Tag = Tags.FinishPos };

    private static GameObject Prop(LevelItem item, string tag, GameObject model, Vector3 size)
    {
        var go = new GameObject(Named(item)) { Tag = tag };
        model.Transform.SetParent(go.Transform, false);
        Trigger(go, size);
        return go;
    }

    // named like the layout's own markers, after the item
    private static string Named(LevelItem item) => $"{item.Kind} {item.Index}";

    private static BoxCollider Trigger(GameObject go, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        return box;
    }
}
