namespace Engine.Raylib;

/// <summary>GPU copies of meshes: the primitives uploaded once at start-up, custom meshes uploaded on first draw and
/// kept per mesh object; a custom mesh not drawn for a while (its level is gone) is unloaded.</summary>
internal static unsafe class MeshCache
{
    private const int EvictAfterFrames = 600;

    private sealed class Entry { public RlMesh Gpu; public int LastDrawn; }

    private static readonly RlMesh[] Primitives = new RlMesh[(int)PrimitiveShape.Custom];
    private static readonly RlMesh[] FarPrimitives = new RlMesh[(int)PrimitiveShape.Custom];
    private static readonly RlMesh[] TinyPrimitives = new RlMesh[(int)PrimitiveShape.Custom];
    private static readonly Dictionary<Mesh, Entry> Custom = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Mesh> Stale = new();
    private static int _frame;
    private static bool _ready;

    public static void Initialize()
    {
        for (int i = 0; i < Primitives.Length; i++)
        {
            var shape = (PrimitiveShape)i;
            Primitives[i] = Upload(PrimitiveMeshes.Get(shape));
            var far = PrimitiveMeshes.GetFar(shape);
            FarPrimitives[i] = ReferenceEquals(far, PrimitiveMeshes.Get(shape)) ? Primitives[i] : Upload(far);
            var tiny = PrimitiveMeshes.GetTiny(shape);
            TinyPrimitives[i] = ReferenceEquals(tiny, PrimitiveMeshes.Get(shape)) ? Primitives[i] : Upload(tiny);
        }
        _ready = true;
    }

    /// <summary>The GPU mesh for a primitive shape.</summary>
    public static RlMesh Primitive(PrimitiveShape shape) => Primitives[(int)shape];

    /// <summary>The coarse GPU mesh for a primitive shape seen from far away.</summary>
    public static RlMesh FarPrimitive(PrimitiveShape shape) => FarPrimitives[(int)shape];

    /// <summary>The least GPU mesh for a primitive shape a pixel or two wide.</summary>
    public static RlMesh TinyPrimitive(PrimitiveShape shape) => TinyPrimitives[(int)shape];

    /// <summary>The GPU mesh for a custom mesh, uploading it the first time; an empty one without a window, where
    /// nothing can be uploaded (the frame's plan can still be made and looked at).</summary>
    public static RlMesh Get(Mesh mesh)
    {
        if (!_ready) return default;
        if (!Custom.TryGetValue(mesh, out var entry))
        {
            mesh.Validate();
            Custom[mesh] = entry = new Entry { Gpu = Upload(mesh) };
        }
        entry.LastDrawn = _frame;
        return entry.Gpu;
    }

    /// <summary>Once per frame: every so often, unloads custom meshes that have not been drawn for a while.</summary>
    public static void EndFrame()
    {
        if (++_frame % EvictAfterFrames != 0) return;
        foreach (var (mesh, entry) in Custom)
            if (_frame - entry.LastDrawn > EvictAfterFrames) Stale.Add(mesh);
        foreach (var mesh in Stale)
        {
            UnloadMesh(Custom[mesh].Gpu);
            Custom.Remove(mesh);
        }
        Stale.Clear();
    }

    public static void Shutdown()
    {
        _ready = false;
        foreach (var entry in Custom.Values) UnloadMesh(entry.Gpu);
        Custom.Clear();
        for (int i = 0; i < Primitives.Length; i++)
        {
            if (FarPrimitives[i].VaoId != Primitives[i].VaoId) UnloadMesh(FarPrimitives[i]);
            UnloadMesh(Primitives[i]);
        }
    }

    // the first frame of a scene uploads every mesh it sees, before tiering would optimise this
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static RlMesh Upload(Mesh source)
    {
        int n = source.VertexCount;
        var mesh = new RlMesh { VertexCount = n, TriangleCount = source.TriangleCount };
        mesh.Vertices = New<float>((uint)(n * 3));
        mesh.Normals = New<float>((uint)(n * 3));
        for (int i = 0; i < n; i++)
        {
            var v = source.Vertices[i]; var nn = source.Normals[i];
            mesh.Vertices[i * 3] = v.X; mesh.Vertices[i * 3 + 1] = v.Y; mesh.Vertices[i * 3 + 2] = v.Z;
            mesh.Normals[i * 3] = nn.X; mesh.Normals[i * 3 + 1] = nn.Y; mesh.Normals[i * 3 + 2] = nn.Z;
        }
        if (source.Colors != null)
        {
            mesh.Colors = New<byte>((uint)(n * 4));
            for (int i = 0; i < n; i++)
            {
                var c = source.Colors[i].ToRaylib();
                mesh.Colors[i * 4] = c.R; mesh.Colors[i * 4 + 1] = c.G; mesh.Colors[i * 4 + 2] = c.B; mesh.Colors[i * 4 + 3] = c.A;
            }
        }
        if (source.Joints != null)
        {
            // one joint per vertex, at full weight
            mesh.BoneIds = New<byte>((uint)(n * 4));
            mesh.BoneWeights = New<float>((uint)(n * 4));
            for (int i = 0; i < n; i++) { mesh.BoneIds[i * 4] = source.Joints.Of[i]; mesh.BoneWeights[i * 4] = 1f; }
        }
        mesh.Indices = New<ushort>((uint)source.Indices.Length);
        for (int i = 0; i < source.Indices.Length; i++) mesh.Indices[i] = (ushort)source.Indices[i];
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
