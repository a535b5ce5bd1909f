namespace Engine;

/// <summary>Renderers merged into one mesh, each part placed by its own matrix and its colour baked into the vertex
/// colours, so many parts draw in one call. A merge keeps the parts' coarse versions as coarser levels of detail
/// (<see cref="Mesh.Far"/>), the smallest parts turning coarse first.</summary>
public static class MeshMerge
{
    /// <summary>The mesh <paramref name="r"/> draws at level of detail <paramref name="level"/>: 0 is its own, each
    /// level after it the next coarser version while there is one (a round primitive's <see cref="TinyLevel"/> is
    /// its least cut).</summary>
    public static Mesh AtLevel(MeshRenderer r, int level)
    {
        if (r.Shape != PrimitiveShape.Custom)
            return level == 0 ? PrimitiveMeshes.Get(r.Shape) : level < TinyLevel ? PrimitiveMeshes.GetFar(r.Shape) : PrimitiveMeshes.GetTiny(r.Shape);
        var mesh = r.Mesh;
        for (int k = 0; k < level && mesh.Far != null; k++) mesh = mesh.Far;
        return mesh;
    }

    /// <summary>The level past a primitive's coarse one, its least cut, which only a merge's last levels use.</summary>
    public const int TinyLevel = 2;

    /// <summary>How much smaller on screen a round primitive part is when its merge turns it to its least cut than
    /// when it turned coarse.</summary>
    public const float TinyShrink = 3f;

    /// <summary>True when <paramref name="r"/> is a round primitive, whose least cut is coarser than its coarse one.</summary>
    public static bool HasLeastCut(MeshRenderer r) =>
        r.Shape != PrimitiveShape.Custom && !ReferenceEquals(PrimitiveMeshes.GetFar(r.Shape), PrimitiveMeshes.GetTiny(r.Shape));

    /// <summary>How many levels of detail <paramref name="r"/> has (1 when it has no coarser version).</summary>
    public static int Levels(MeshRenderer r)
    {
        if (r.Shape != PrimitiveShape.Custom)
            return ReferenceEquals(PrimitiveMeshes.Get(r.Shape), PrimitiveMeshes.GetFar(r.Shape)) ? 1 : 2;
        int levels = 1;
        for (var mesh = r.Mesh; mesh.Far != null; mesh = mesh.Far) levels++;
        return levels;
    }

    /// <summary>One mesh of <paramref name="parts"/>, each at its own level of detail, placed by its matrix; with
    /// <paramref name="bakeColour"/> each part's material colour is multiplied into its vertex colours.</summary>
    public static Mesh Combine(string name, IReadOnlyList<MeshRenderer> parts, Matrix4x4[] toSpace, int[] levels, bool bakeColour)
    {
        var sources = new Mesh[parts.Count];
        for (int p = 0; p < parts.Count; p++) sources[p] = AtLevel(parts[p], levels[p]);
        return Combine(name, sources, toSpace, Colours(parts, bakeColour));
    }

    /// <summary>Each part's colour as a merge bakes it (white without <paramref name="bakeColour"/>).</summary>
    internal static Color[] Colours(IReadOnlyList<MeshRenderer> parts, bool bakeColour)
    {
        var colours = new Color[parts.Count];
        for (int p = 0; p < parts.Count; p++) colours[p] = bakeColour ? parts[p].SharedMaterial.BaseColor : Color.White;
        return colours;
    }

    // a scene's build runs this over every vertex of every merge before tiered compilation would optimise it
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static Mesh Combine(string name, Mesh[] sources, Matrix4x4[] toSpace, Color[] colours)
    {
        int vertices = 0, indices = 0;
        foreach (var source in sources)
        {
            vertices += source.VertexCount;
            indices += source.Indices.Length;
        }
        var v = new Vector3[vertices];
        var n = new Vector3[vertices];
        var c = new Color[vertices];
        var idx = new int[indices];
        int at = 0, ai = 0;
        for (int p = 0; p < sources.Length; p++)
        {
            var source = sources[p];
            var matrix = toSpace[p];
            Matrix4x4.Invert(matrix, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var colour = colours[p];
            for (int i = 0; i < source.VertexCount; i++)
            {
                v[at + i] = Vector3.Transform(source.Vertices[i], matrix);
                n[at + i] = Vector3.Normalize(Vector3.TransformNormal(source.Normals[i], normalMatrix));
                c[at + i] = source.Colors != null ? source.Colors[i] * colour : colour;
            }
            // a mirrored part keeps facing outwards
            bool mirrored = matrix.GetDeterminant() < 0f;
            for (int i = 0; i < source.Indices.Length; i += 3)
            {
                idx[ai + i] = at + source.Indices[i];
                idx[ai + i + 1] = at + source.Indices[mirrored ? i + 2 : i + 1];
                idx[ai + i + 2] = at + source.Indices[mirrored ? i + 1 : i + 2];
            }
            at += source.VertexCount;
            ai += source.Indices.Length;
        }
        return new Mesh(name, v, idx, n, c);
    }

    /// <summary>The merge of <paramref name="parts"/> with its coarser levels: parts that have a coarse version
    /// are sorted into sizes a factor of two apart, and each level after the full one turns the smallest size
    /// still fine coarse, down to one with every part coarse. Each level's <see cref="Mesh.FineShare"/> is its
    /// largest fine part of the smallest size, so the whole turns coarser at about the distances its parts would
    /// have, one by one.</summary>
    public static Mesh Leveled(string name, IReadOnlyList<MeshRenderer> parts, Matrix4x4[] toSpace, bool bakeColour)
    {
        int count = parts.Count, most = 1;
        var radii = new float[count];
        var coarsens = new bool[count];
        var coarsest = new int[count];
        float largest = 0f;
        for (int p = 0; p < count; p++)
        {
            int chain = Levels(parts[p]);
            most = Math.Max(most, chain);
            coarsens[p] = chain > 1;
            coarsest[p] = chain - 1;
            var s = toSpace[p];
            float scale = MathF.Max(new Vector3(s.M11, s.M12, s.M13).Length(), MathF.Max(new Vector3(s.M21, s.M22, s.M23).Length(), new Vector3(s.M31, s.M32, s.M33).Length()));
            radii[p] = AtLevel(parts[p], 0).BoundsRadius * scale;
            if (coarsens[p]) largest = MathF.Max(largest, radii[p]);
        }
        var sizes = new int[count];
        int finest = 0;
        for (int p = 0; p < count; p++)
        {
            if (!coarsens[p]) continue;
            sizes[p] = (int)MathF.Floor(MathF.Log2(largest / MathF.Max(radii[p], 1e-6f)));
            finest = Math.Max(finest, sizes[p]);
        }
        var head = Combine(name, parts, toSpace, new int[count], bakeColour);
        if (most == 1) return head;
        float whole = MathF.Max(head.BoundsRadius, 1e-6f);
        // from every size fine to none: the sizes from `fine` down stay fine at each step
        var steps = new List<CoarseStep>();
        for (int fine = finest; fine >= 0; fine--)
        {
            float share = 0f;
            for (int p = 0; p < count; p++)
                if (coarsens[p] && sizes[p] == fine) share = MathF.Max(share, radii[p] / whole);
            if (share == 0f) continue;
            var levels = new int[count];
            for (int p = 0; p < count; p++) levels[p] = coarsens[p] && sizes[p] >= fine ? coarsest[p] : 0;
            steps.Add(new CoarseStep(fine == 0 ? name + ", coarse" : name + ", size " + fine + " coarse", Sources(parts, levels), share));
        }
        // then the round primitives, smallest first, to their least cut once a few times smaller still
        var least = new int[count];
        for (int p = 0; p < count; p++) least[p] = coarsens[p] ? coarsest[p] : 0;
        for (int fine = finest; fine >= 0; fine--)
        {
            float share = 0f;
            for (int p = 0; p < count; p++)
                if (HasLeastCut(parts[p]) && sizes[p] == fine) share = MathF.Max(share, radii[p] / whole);
            if (share == 0f) continue;
            for (int p = 0; p < count; p++)
                if (HasLeastCut(parts[p]) && sizes[p] >= fine) least[p] = TinyLevel;
            steps.Add(new CoarseStep(name + ", size " + fine + " least", Sources(parts, least), share * TinyShrink));
        }
        // the coarser levels are built when first drawn (most merges are never seen from far enough), from the
        // parts' meshes, places and colours as they are now
        ChainFrom(head, steps, 0, (Matrix4x4[])toSpace.Clone(), Colours(parts, bakeColour));
        return head;
    }

    private static Mesh[] Sources(IReadOnlyList<MeshRenderer> parts, int[] levels)
    {
        var sources = new Mesh[parts.Count];
        for (int p = 0; p < sources.Length; p++) sources[p] = AtLevel(parts[p], levels[p]);
        return sources;
    }

    // one coarser level of a merge: which mesh of each part it joins, and the fine share of the level before it
    private sealed record CoarseStep(string Name, Mesh[] Sources, float Share);

    private static void ChainFrom(Mesh mesh, List<CoarseStep> steps, int step, Matrix4x4[] toSpace, Color[] colours)
    {
        if (step == steps.Count) return;
        mesh.FineShare = steps[step].Share;
        mesh.BuildFarOnFirstUse(() =>
        {
            var next = Combine(steps[step].Name, steps[step].Sources, toSpace, colours);
            ChainFrom(next, steps, step + 1, toSpace, colours);
            return next;
        });
    }

    /// <summary>Name of the objects holding merged renderers.</summary>
    public const string MergedName = "Merged";

    /// <summary>Merges the parts under <paramref name="root"/> that can only move with it into one renderer per
    /// look on a new child named <see cref="MergedName"/> (opaque parts of one queue and glow together, see-through
    /// parts of one material together); the merged parts' own renderers are switched off. A part counts when it and
    /// every object between it and the root are active and carry no behaviour but their renderer (nothing that
    /// could move, hide or recolour it alone); a merge made earlier under the root stays as it is. A look with one
    /// part keeps its own renderer. Returns the renderers made.</summary>
    public static List<MeshRenderer> Rigid(Transform root)
    {
        var groups = new List<(Material look, List<MeshRenderer> parts)>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!r.Enabled || r.GameObject.Name == MergedName || !Fixed(r, root)) continue;
            var look = r.SharedMaterial;
            int g = groups.FindIndex(x => Alike(x.look, look));
            if (g < 0) groups.Add((look, new List<MeshRenderer> { r }));
            else groups[g].parts.Add(r);
        }
        var made = new List<MeshRenderer>();
        foreach (var (_, parts) in groups)
            if (parts.Count >= 2) made.Add(Join(root, parts));
        return made;
    }

    /// <summary>Merges <paramref name="parts"/>, alike in look (see <see cref="Rigid"/>) and held still under
    /// <paramref name="root"/> though not necessarily free of behaviours, into one renderer on a new child named
    /// <see cref="MergedName"/>; their own renderers are switched off.</summary>
    public static MeshRenderer Join(Transform root, IReadOnlyList<MeshRenderer> parts)
    {
        var look = parts[0].SharedMaterial;
        Matrix4x4.Invert(root.LocalToWorldMatrix, out var toRoot);
        var toSpace = new Matrix4x4[parts.Count];
        for (int p = 0; p < parts.Count; p++) toSpace[p] = parts[p].Transform.LocalToWorldMatrix * toRoot;
        var merged = new GameObject(MergedName);
        merged.Transform.SetParent(root, false);
        var renderer = merged.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Custom;
        bool seeThrough = look.Transparent;
        renderer.Mesh = Leveled(root.GameObject.Name + " merged", parts, toSpace, bakeColour: !seeThrough);
        renderer.SharedMaterial = seeThrough ? look : new Material(Color.White, "Merged") { RenderQueue = look.RenderQueue, Emission = look.Emission };
        foreach (var part in parts) part.Enabled = false;
        return renderer;
    }

    // opaque parts differ only in colour, which the merge bakes in; see-through ones keep their one material, as
    // a baked alpha would blend differently
    private static bool Alike(Material a, Material b) =>
        a.Transparent || b.Transparent ? ReferenceEquals(a, b)
            : a.RenderQueue == b.RenderQueue && a.Emission == b.Emission;

    private static bool Fixed(MeshRenderer r, Transform root)
    {
        for (var t = r.Transform; t != root; t = t.Parent)
        {
            if (t == null || !t.GameObject.ActiveSelf) return false;
            foreach (var b in t.GameObject.GetComponents<Behaviour>())
                if (b is not MeshRenderer) return false;
        }
        return true;
    }
}
