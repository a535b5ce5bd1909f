namespace Engine;

/// <summary>Merges mesh renderers into one mesh with each renderer's colour baked into its vertex colours. A jointed
/// model (a person, a pet, a pram) merges the plain parts hung under each joint, so it draws a call per joint instead
/// of one per part and still bends at its joints; parts that look alike in the same places share one merged mesh.</summary>
public static class MeshMerge
{
    private static readonly Dictionary<PartsKey, Mesh> Shared = new();

    /// <summary>Under every object of <paramref name="root"/>'s tree that holds two or more plain parts (children with
    /// nothing but an opaque, unlit-by-emission mesh renderer and no children of their own), replaces those parts with
    /// one renderer on the object itself, drawing their merged mesh in its space. Objects that already draw something
    /// are left as they are.</summary>
    public static void MergeParts(Transform root)
    {
        var parts = new List<MeshRenderer>();
        var joints = new List<Transform>();
        Joints(root, joints);
        foreach (var joint in joints)
        {
            parts.Clear();
            var children = joint.Children;
            for (int i = 0; i < children.Count; i++)
                if (IsPlainPart(children[i].GameObject, out var part)) parts.Add(part);
            if (parts.Count < 2 || joint.GameObject.GetComponent<MeshRenderer>() != null) continue;

            var merged = joint.GameObject.AddComponent<MeshRenderer>();
            merged.Shape = PrimitiveShape.Custom;
            merged.Mesh = SharedMerge(parts);
            merged.SharedMaterial = Look;
            foreach (var part in parts) World.DestroyNow(part.GameObject);
        }
    }

    // the baked colours are the whole look: the merged renderer draws them as they are
    private static readonly Material Look = new(Color.White, "Merged parts");

    private static void Joints(Transform t, List<Transform> into)
    {
        into.Add(t);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Joints(children[i], into);
    }

    // a part nobody else holds on to: recolouring it, lighting it or moving it alone would need it apart
    private static bool IsPlainPart(GameObject go, out MeshRenderer part)
    {
        part = null;
        if (go.Transform.Children.Count > 0 || go.Components.Count != 2 || !go.ActiveSelf) return false;
        part = go.GetComponent<MeshRenderer>();
        if (part == null || !part.Enabled || part.DrawnMesh == null || part.IsStatic) return false;
        var m = part.SharedMaterial;
        return m.Owner == null && !m.Transparent && m.RenderQueue == Material.OpaqueQueue && m.Emission == Color.Black;
    }

    private static Mesh SharedMerge(List<MeshRenderer> parts)
    {
        var key = new PartsKey(parts);
        if (Shared.TryGetValue(key, out var mesh)) return mesh;
        var space = Inverse(parts[0].Transform.Parent.LocalToWorldMatrix);
        mesh = Combine("Merged parts", parts, space, coarse: false);
        var far = Combine("Merged parts, coarse", parts, space, coarse: true);
        if (far.TriangleCount < mesh.TriangleCount) mesh.Far = far;
        return Shared[key] = mesh;
    }

    private static Matrix4x4 Inverse(in Matrix4x4 m)
    {
        Matrix4x4.Invert(m, out var inverse);
        return inverse;
    }

    /// <summary>The mesh a renderer draws, or its coarse cut when <paramref name="coarse"/>.</summary>
    internal static Mesh Source(MeshRenderer r, bool coarse) =>
        !coarse ? r.DrawnMesh : r.Shape == PrimitiveShape.Custom ? r.Mesh.Far ?? r.Mesh : PrimitiveMeshes.GetFar(r.Shape);

    /// <summary>One mesh of <paramref name="members"/>' meshes (their coarse cuts when <paramref name="coarse"/>),
    /// placed as they are in the world and then by <paramref name="space"/>, each member's colour baked into its
    /// vertex colours.</summary>
    internal static Mesh Combine(string name, IReadOnlyList<MeshRenderer> members, in Matrix4x4 space, bool coarse)
    {
        int vertices = 0, indices = 0;
        foreach (var r in members) { vertices += Source(r, coarse).VertexCount; indices += Source(r, coarse).Indices.Length; }
        var v = new Vector3[vertices];
        var n = new Vector3[vertices];
        var c = new Color[vertices];
        var idx = new int[indices];
        int at = 0, ai = 0;
        foreach (var r in members)
        {
            var source = Source(r, coarse);
            var place = r.Transform.LocalToWorldMatrix * space;
            Matrix4x4.Invert(place, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var color = r.SharedMaterial.BaseColor;
            for (int i = 0; i < source.VertexCount; i++)
            {
                v[at + i] = Vector3.Transform(source.Vertices[i], place);
                n[at + i] = Vector3.Normalize(Vector3.TransformNormal(source.Normals[i], normalMatrix));
                c[at + i] = source.Colors != null ? source.Colors[i] * color : color;
            }
            // a mirrored member keeps facing outwards
            bool mirrored = place.GetDeterminant() < 0f;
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

    // what a merge is made of: each part's mesh, colour and place under its joint, in order
    private sealed class PartsKey : IEquatable<PartsKey>
    {
        private readonly Mesh[] _meshes;
        private readonly Color[] _colors;
        private readonly Matrix4x4[] _places;
        private readonly int _hash;

        public PartsKey(List<MeshRenderer> parts)
        {
            _meshes = new Mesh[parts.Count];
            _colors = new Color[parts.Count];
            _places = new Matrix4x4[parts.Count];
            var hash = new HashCode();
            for (int i = 0; i < parts.Count; i++)
            {
                var t = parts[i].Transform;
                _meshes[i] = parts[i].DrawnMesh;
                _colors[i] = parts[i].SharedMaterial.BaseColor;
                _places[i] = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
                hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_meshes[i]));
                hash.Add(_colors[i]);
                hash.Add(_places[i]);
            }
            _hash = hash.ToHashCode();
        }

        public bool Equals(PartsKey other)
        {
            if (other is null || other._meshes.Length != _meshes.Length) return false;
            for (int i = 0; i < _meshes.Length; i++)
                if (!ReferenceEquals(_meshes[i], other._meshes[i]) || _colors[i] != other._colors[i] || _places[i] != other._places[i]) return false;
            return true;
        }

        public override bool Equals(object obj) => Equals(obj as PartsKey);

        public override int GetHashCode() => _hash;
    }
}
