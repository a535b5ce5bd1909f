namespace YearsTogether;

/// <summary>Turns a level layout into a template object: a root "Level" holding the path (tagged "spline") and
/// every item built by its kind's prefab and held at its spot on the path.</summary>
public static class LevelLayoutInstantiator
{
    /// <summary>Name of the level's root object.</summary>
    public const string RootName = "Level";

    /// <summary>Name of the object that carries the path.</summary>
    public const string PathName = "Path";

    /// <summary>Tag of the path object, by which the game finds it.</summary>

    /// <summary>Builds the level as a template; the game makes the live copy with Instantiate.</summary>
    public static GameObject BuildTemplate(LevelLayout layout) => GameObject.BuildTemplate(() => Build(layout));

    private static GameObject Build(LevelLayout layout)
    {
        var root = new GameObject(RootName);
        var pathObject = new GameObject(PathName) { tag = Tags.Spline };
        pathObject.transform.SetParent(root.transform, false);
        var spline = pathObject.AddComponent<PathSpline>();
        spline.path = layout.path;

        var built = new GameObject[layout.items.Count];
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.items[i];
            var go = LayoutPrefabs.Build(item, spline);
            go.transform.SetParent(root.transform, false);
            var holder = go.GetComponent<PathPositioner>() ?? go.AddComponent<PathPositioner>();
            holder.distance = item.distance;
            holder.motionOffset = new Vector2(item.offset, item.height);
            holder.spline = spline;
            built[i] = go;
        }
        Group(layout, built, root.transform);
        return root;
    }

    // a group's gates hang under its cover, or else under a shared parent, so they count and sink together
    private static void Group(LevelLayout layout, GameObject[] built, Transform root)
    {
        var parents = new Dictionary<string, Transform>();
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.items[i];
            if (item.kind == LayoutKinds.GateCover && item.group != null) parents[item.group] = built[i].transform;
        }
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.items[i];
            if (item.group == null || item.kind == LayoutKinds.GateCover) continue;
            if (!parents.TryGetValue(item.group, out var parent))
            {
                var holder = new GameObject("group " + item.group);
                holder.transform.SetParent(root, false);
                parents[item.group] = parent = holder.transform;
            }
            built[i].transform.SetParent(parent, true);
        }
    }
}
