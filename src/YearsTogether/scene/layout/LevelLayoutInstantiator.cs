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
        var pathObject = new GameObject(PathName) { Tag = Tags.Spline };
        pathObject.Transform.SetParent(root.Transform, false);
        var spline = pathObject.AddComponent<PathSpline>();
        spline.Path = layout.Path;

        var built = new GameObject[layout.Items.Count];
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.Items[i];
            var go = LayoutPrefabs.Build(item, spline);
            go.Transform.SetParent(root.Transform, false);
            var holder = go.GetComponent<PathPositioner>() ?? go.AddComponent<PathPositioner>();
            holder.Distance = item.Distance;
            holder.MotionOffset = new Vector2(item.Offset, item.Height);
            holder.Spline = spline;
            built[i] = go;
        }
        Group(layout, built, root.Transform);
        return root;
    }

    // a group's gates hang under its cover, or else under a shared parent, so they count and sink together
    private static void Group(LevelLayout layout, GameObject[] built, Transform root)
    {
        var parents = new Dictionary<string, Transform>();
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.Items[i];
            if (item.Kind == LayoutKinds.GateCover && item.Group != null) parents[item.Group] = built[i].Transform;
        }
        for (int i = 0; i < built.Length; i++)
        {
            var item = layout.Items[i];
            if (item.Group == null || item.Kind == LayoutKinds.GateCover) continue;
            if (!parents.TryGetValue(item.Group, out var parent))
            {
                var holder = new GameObject("group " + item.Group);
                holder.Transform.SetParent(root, false);
                parents[item.Group] = parent = holder.Transform;
            }
            built[i].Transform.SetParent(parent, true);
        }
    }
}
