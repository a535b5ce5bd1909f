namespace Engine.Raylib;

/// <summary>Static opaque renderers of one scenery cell that look alike but for their colour (same queue, same
/// emission), merged into one world-space mesh with each renderer's colour baked into its vertex colours, so the
/// cell draws in one call instead of one per renderer. Remembers what it baked, so a member recoloured since
/// shows the batch is out of date.</summary>
internal sealed class StaticBatch
{
    /// <summary>The merge, with its coarser levels along <see cref="Engine.Mesh.Far"/>.</summary>
    public readonly Mesh Mesh;
    public readonly Material Material;
    public readonly Vector3 Center;
    public readonly float Radius;
    private readonly MeshRenderer[] _members;
    private readonly Material[] _bakedMaterial;
    private readonly Color[] _bakedColor, _bakedEmission;

    /// <summary>The largest member's radius: the batch's levels of detail are chosen by it.</summary>
    public readonly float DetailRadius;

    private StaticBatch(List<MeshRenderer> members, Material look)
    {
        _members = members.ToArray();
        _bakedMaterial = new Material[_members.Length];
        _bakedColor = new Color[_members.Length];
        _bakedEmission = new Color[_members.Length];
        var radii = new float[_members.Length];
        for (int m = 0; m < _members.Length; m++)
        {
            var r = _members[m];
            _bakedMaterial[m] = r.SharedMaterial;
            _bakedColor[m] = r.SharedMaterial.BaseColor;
            _bakedEmission[m] = r.SharedMaterial.Emission;
            SceneryGrid.WorldBounds(r, out _, out radii[m]);
            DetailRadius = MathF.Max(DetailRadius, radii[m]);
        }
        Mesh = Merge(_members, radii, DetailRadius);
        Material = new Material(Color.White, "Static batch") { RenderQueue = look.RenderQueue, Emission = look.Emission };
        Center = Mesh.BoundsCenter;
        Radius = Mesh.BoundsRadius;
    }

    // one merge per level of detail, each member at that level or its coarsest; a level is kept while the member
    // that needs it most (the largest share of detail still to lose) would keep it
    private static Mesh Merge(MeshRenderer[] members, float[] radii, float detailRadius)
    {
        var toWorld = new Matrix4x4[members.Length];
        var counts = new int[members.Length];
        int most = 1;
        for (int m = 0; m < members.Length; m++)
        {
            toWorld[m] = members[m].Transform.LocalToWorldMatrix;
            counts[m] = MeshMerge.Levels(members[m]);
            most = Math.Max(most, counts[m]);
        }
        var levels = new int[members.Length];
        Mesh first = null, previous = null;
        for (int k = 0; k < most; k++)
        {
            float fine = 0f;
            for (int m = 0; m < members.Length; m++)
            {
                levels[m] = Math.Min(k, counts[m] - 1);
                if (k < counts[m] - 1) fine = MathF.Max(fine, radii[m] * MeshMerge.AtLevel(members[m], k).FineShare);
            }
            var mesh = MeshMerge.Combine(k == 0 ? "Static batch" : "Static batch, level " + k, members, toWorld, levels, bakeColour: true);
            mesh.FineShare = fine / MathF.Max(detailRadius, 1e-6f);
            if (previous != null) previous.Far = mesh; else first = mesh;
            previous = mesh;
        }
        // last, the round members at their least cut, once a few times smaller than where they turned coarse
        float least = 0f;
        for (int m = 0; m < members.Length; m++)
        {
            if (!MeshMerge.HasLeastCut(members[m])) continue;
            levels[m] = MeshMerge.TinyLevel;
            least = MathF.Max(least, radii[m]);
        }
        if (least > 0f)
        {
            previous.FineShare = least * MeshMerge.TinyShrink / MathF.Max(detailRadius, 1e-6f);
            previous.Far = MeshMerge.Combine("Static batch, least", members, toWorld, levels, bakeColour: true);
        }
        return first;
    }

    /// <summary>The renderers merged.</summary>
    public ReadOnlySpan<MeshRenderer> Members => _members;

    /// <summary>True while every member still shows the material and colour baked into the mesh.</summary>
    public bool Current()
    {
        for (int i = 0; i < _members.Length; i++)
        {
            var material = _members[i].SharedMaterial;
            if (!ReferenceEquals(material, _bakedMaterial[i]) || material.BaseColor != _bakedColor[i]
                || material.Emission != _bakedEmission[i]) return false;
        }
        return true;
    }

    /// <summary>Opaque surfaces merge; blended ones are sorted and drawn one by one.</summary>
    public static bool Batchable(Material material) => !material.Transparent;

    /// <summary>Side of the patch of ground one batch covers: small enough that a batch out of view or past the
    /// fog is left out as its members would be.</summary>
    public const float PatchSize = SceneryGrid.CellSize / 2f;

    // alike: the same queue and emission, sizes within a factor of two where a member has coarser levels (so the
    // batch turns coarse at about the distance each of its members would) and the same patch of ground
    private static bool SameLook(MeshRenderer a, MeshRenderer b) =>
        a.SharedMaterial.RenderQueue == b.SharedMaterial.RenderQueue && a.SharedMaterial.Emission == b.SharedMaterial.Emission
        && Place(a) == Place(b);

    private static (int size, int x, int z) Place(MeshRenderer r)
    {
        SceneryGrid.WorldBounds(r, out var center, out float radius);
        // what has no coarser level looks the same at every distance, so its size does not matter
        int size = MeshMerge.Levels(r) > 1 ? (int)MathF.Floor(MathF.Log2(MathF.Max(radius, 1e-3f))) : int.MinValue;
        return (size, (int)MathF.Floor(center.X / PatchSize), (int)MathF.Floor(center.Z / PatchSize));
    }

    /// <summary>Merges the batchable <paramref name="renderers"/> into batches of alike looks (each within a GPU
    /// mesh's vertex limit) and adds the rest to <paramref name="alone"/>.</summary>
    public static void Build(List<MeshRenderer> renderers, List<StaticBatch> batches, List<MeshRenderer> alone)
    {
        var pending = new List<MeshRenderer>();
        var done = new bool[renderers.Count];
        for (int first = 0; first < renderers.Count; first++)
        {
            if (done[first]) continue;
            var look = renderers[first];
            if (!Batchable(look.SharedMaterial)) { alone.Add(look); continue; }
            int vertices = 0;
            for (int k = first; k < renderers.Count; k++)
            {
                var r = renderers[k];
                if (done[k] || !Batchable(r.SharedMaterial) || !SameLook(look, r)) continue;
                int count = r.DrawnMesh.VertexCount;
                if (vertices + count > Mesh.MaxVertices) { Flush(pending, look.SharedMaterial, batches, alone); vertices = 0; }
                pending.Add(r);
                vertices += count;
                done[k] = true;
            }
            Flush(pending, look.SharedMaterial, batches, alone);
        }
    }

    // a lone renderer gains nothing from a merged copy of itself
    private static void Flush(List<MeshRenderer> pending, Material look, List<StaticBatch> batches, List<MeshRenderer> alone)
    {
        if (pending.Count == 1) alone.Add(pending[0]);
        else if (pending.Count > 1) batches.Add(new StaticBatch(pending, look));
        pending.Clear();
    }
}
