namespace Engine;

/// <summary>A model made of plain parts (a person, a pet, a pram) becomes one renderer whose mesh bends at the joints
/// that carried the parts, each part's colour baked into its vertex colours, so it draws in one call and is culled as
/// one, and still moves at every joint; models whose parts look alike in the same places share one merged mesh.</summary>
public static class JointedMerge
{
    private static readonly Dictionary<PartsKey, Mesh> Shared = new();

    /// <summary>Replaces the plain parts of <paramref name="root"/>'s tree (objects holding nothing but an opaque mesh
    /// renderer without emission, and no children) with one renderer on <paramref name="root"/>. When the parts hang
    /// from other objects than the root, the merged mesh bends at those objects (see <see cref="MeshRenderer.Joints"/>).
    /// Parts that are blended or glow, and a root that already draws something, are left as they are.</summary>
    public static void MergeParts(Transform root)
    {
        var parts = new List<MeshRenderer>();
        var carriers = new List<byte>();
        var joints = new List<Transform>();
        Collect(root, parts, carriers, joints);
        if (parts.Count < 2 || joints.Count > MeshJoints.MaxJoints || root.GameObject.GetComponent<MeshRenderer>() != null) return;

        var merged = root.GameObject.AddComponent<MeshRenderer>();
        merged.Shape = PrimitiveShape.Custom;
        bool bends = joints.Count > 1 || joints[0] != root;
        merged.Mesh = SharedMerge(root, parts, bends ? carriers : null, joints);
        merged.SharedMaterial = Look;
        if (bends) merged.Joints = joints.ToArray();
        foreach (var part in parts) World.DestroyNow(part.GameObject);
    }

    // the baked colours are the whole look: the merged renderer draws them as they are
    private static readonly Material Look = new(Color.White, "Merged parts");

    // every plain part under the tree, with the index of the joint (the object) it hangs from
    private static void Collect(Transform t, List<MeshRenderer> parts, List<byte> carriers, List<Transform> joints)
    {
        var children = t.Children;
        int joint = -1;
        for (int i = 0; i < children.Count; i++)
        {
            if (!IsPlainPart(children[i].GameObject, out var part)) continue;
            if (joint < 0) { joint = joints.Count; joints.Add(t); }
            parts.Add(part);
            carriers.Add((byte)Math.Min(joint, byte.MaxValue));
        }
        for (int i = 0; i < children.Count; i++)
            if (children[i].Children.Count > 0 || children[i].GameObject.Components.Count != 2) Collect(children[i], parts, carriers, joints);
    }

    // a part nobody else holds on to: recolouring it, lighting it or moving it alone would need it apart
    private static bool IsPlainPart(GameObject go, out MeshRenderer part)
    {
        part = null;
        if (go.Transform.Children.Count > 0 || go.Components.Count != 2 || !go.ActiveSelf) return false;
        part = go.GetComponent<MeshRenderer>();
        if (part == null || !part.Enabled || part.DrawnMesh == null || part.IsStatic || part.Joints != null) return false;
        var m = part.SharedMaterial;
        return m.Owner == null && !m.Transparent && m.RenderQueue == Material.OpaqueQueue && m.Emission == Color.Black;
    }

    private static Mesh SharedMerge(Transform root, List<MeshRenderer> parts, List<byte> carriers, List<Transform> joints)
    {
        var space = Inverse(root.LocalToWorldMatrix);
        var binds = new Matrix4x4[joints.Count];
        for (int j = 0; j < binds.Length; j++) binds[j] = joints[j].LocalToWorldMatrix * space;
        var key = new PartsKey(parts, carriers, binds, space);
        if (Shared.TryGetValue(key, out var mesh)) return mesh;
        // the parts are gone once merged: the coarse level, built when first drawn, keeps what it needs of them
        int count = parts.Count, coarseTriangles = 0;
        var toSpace = new Matrix4x4[count];
        var fine = new Mesh[count];
        var coarse = new Mesh[count];
        for (int p = 0; p < count; p++)
        {
            toSpace[p] = parts[p].Transform.LocalToWorldMatrix * space;
            fine[p] = MeshMerge.AtLevel(parts[p], 0);
            coarse[p] = MeshMerge.AtLevel(parts[p], 1);
            coarseTriangles += coarse[p].TriangleCount;
        }
        var colours = MeshMerge.Colours(parts, bakeColour: true);
        var of = carriers?.ToArray();
        float detail = of != null ? MiddleSize(fine, toSpace) : 0f;
        mesh = MeshMerge.Combine("Merged parts", fine, toSpace, colours);
        if (of != null) mesh.Joints = Bends(mesh, fine, of, binds, detail);
        if (coarseTriangles < mesh.TriangleCount)
            mesh.BuildFarOnFirstUse(() =>
            {
                var far = MeshMerge.Combine("Merged parts, coarse", coarse, toSpace, colours);
                if (of != null) far.Joints = Bends(far, coarse, of, binds, detail);
                return far;
            });
        return Shared[key] = mesh;
    }

    // over every vertex of every figure at a scene's build, before tiered compilation would optimise it
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static MeshJoints Bends(Mesh mesh, Mesh[] sources, byte[] carriers, Matrix4x4[] binds, float detailRadius)
    {
        var joints = new MeshJoints { Of = new byte[mesh.VertexCount], InverseBinds = new Matrix4x4[binds.Length], DetailRadius = detailRadius };
        for (int j = 0; j < binds.Length; j++) joints.InverseBinds[j] = Inverse(binds[j]);
        int at = 0;
        for (int p = 0; p < sources.Length; p++)
        {
            int count = sources[p].VertexCount;
            var origin = binds[carriers[p]].Translation;
            for (int i = at; i < at + count; i++)
            {
                joints.Of[i] = carriers[p];
                joints.Reach = MathF.Max(joints.Reach, Vector3.Distance(mesh.Vertices[i], origin));
            }
            at += count;
        }
        return joints;
    }

    // each part's radius in the model and its triangles at full detail
    private static float MiddleSize(Mesh[] fine, Matrix4x4[] toSpace)
    {
        var sizes = new (float radius, int triangles)[fine.Length];
        for (int p = 0; p < fine.Length; p++)
        {
            var place = toSpace[p];
            float scale = MathF.Max(new Vector3(place.M11, place.M12, place.M13).Length(),
                MathF.Max(new Vector3(place.M21, place.M22, place.M23).Length(), new Vector3(place.M31, place.M32, place.M33).Length()));
            sizes[p] = (fine[p].BoundsRadius * scale, fine[p].TriangleCount);
        }
        return MiddleSize(sizes);
    }

    // the size below which half the triangles are in smaller parts: the merged mesh turns coarse about where, part by
    // part, half its triangles would have
    private static float MiddleSize((float radius, int triangles)[] sizes)
    {
        Array.Sort(sizes, (a, b) => a.radius.CompareTo(b.radius));
        int total = 0, seen = 0;
        foreach (var s in sizes) total += s.triangles;
        foreach (var s in sizes)
            if ((seen += s.triangles) * 2 >= total) return s.radius;
        return sizes[^1].radius;
    }

    private static Matrix4x4 Inverse(in Matrix4x4 m)
    {
        Matrix4x4.Invert(m, out var inverse);
        return inverse;
    }

    // what a merge is made of: each part's mesh, colour, place in the model and joint, and where the joints were
    private sealed class PartsKey : IEquatable<PartsKey>
    {
        private readonly Mesh[] _meshes;
        private readonly Color[] _colors;
        private readonly Matrix4x4[] _places, _binds;
        private readonly byte[] _carriers;
        private readonly int _hash;

        public PartsKey(List<MeshRenderer> parts, List<byte> carriers, Matrix4x4[] binds, in Matrix4x4 space)
        {
            _meshes = new Mesh[parts.Count];
            _colors = new Color[parts.Count];
            _places = new Matrix4x4[parts.Count];
            _carriers = carriers?.ToArray() ?? [];
            _binds = carriers != null ? binds : [];
            var hash = new HashCode();
            for (int i = 0; i < parts.Count; i++)
            {
                _meshes[i] = parts[i].DrawnMesh;
                _colors[i] = parts[i].SharedMaterial.BaseColor;
                _places[i] = parts[i].Transform.LocalToWorldMatrix * space;
                hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_meshes[i]));
                hash.Add(_colors[i]);
                hash.Add(_places[i]);
            }
            _hash = hash.ToHashCode();
        }

        public bool Equals(PartsKey other)
        {
            if (other is null || other._meshes.Length != _meshes.Length || !_carriers.AsSpan().SequenceEqual(other._carriers)
                || !_binds.AsSpan().SequenceEqual(other._binds)) return false;
            for (int i = 0; i < _meshes.Length; i++)
                if (!ReferenceEquals(_meshes[i], other._meshes[i]) || _colors[i] != other._colors[i] || _places[i] != other._places[i]) return false;
            return true;
        }

        public override bool Equals(object obj) => Equals(obj as PartsKey);

        public override int GetHashCode() => _hash;
    }
}
