namespace Engine;

/// <summary>Triangles for a <see cref="MeshRenderer"/> with a <see cref="PrimitiveShape.Custom"/> shape (a road strip,
/// a generated model). A triangle (a, b, c) faces the side that (b − a) × (c − a) points to. The renderer uploads a
/// mesh the first time it draws it and keeps the upload for as long as the same object is drawn: build a new mesh to
/// change the shape.</summary>
public sealed class Mesh
{
    /// <summary>Most vertices one mesh may have (indices are 16-bit on the GPU).</summary>
    public const int MaxVertices = 65535;

    /// <summary>Name shown in messages.</summary>
    public string Name = "Mesh";
    /// <summary>Vertex positions in object units.</summary>
    public Vector3[] Vertices = Array.Empty<Vector3>();
    /// <summary>One unit normal per vertex.</summary>
    public Vector3[] Normals = Array.Empty<Vector3>();
    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices = Array.Empty<int>();
    /// <summary>Optional colour per vertex, multiplied with the material colour; null for none.</summary>
    public Color[] Colors;
    /// <summary>Optional coarser mesh of the same shape and size, drawn instead when the mesh covers only a few
    /// pixels on screen (far people, far props); null to always draw this one. One given by
    /// <see cref="BuildFarOnFirstUse"/> is built the first time it is read.</summary>
    public Mesh Far
    {
        get
        {
            if (_buildFar != null)
            {
                var build = _buildFar;
                _buildFar = null;
                _far = build();
            }
            return _far;
        }
        set
        {
            _far = value;
            _buildFar = null;
        }
    }

    private Mesh _far;
    private Func<Mesh> _buildFar;

    /// <summary>Sets <see cref="Far"/> to the mesh <paramref name="build"/> makes, built the first time it is read.</summary>
    public void BuildFarOnFirstUse(Func<Mesh> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _far = null;
        _buildFar = build;
    }
    /// <summary>For a mesh that bends at its renderer's joints, which joint carries each vertex; null for a rigid mesh.</summary>
    public MeshJoints Joints;
    /// <summary>How small its finest needed detail is, as a share of the mesh's radius: 1 for one shape; less for a
    /// merge of parts whose smaller ones are coarse in its <see cref="Far"/>, which it then keeps until those parts
    /// would have turned coarse.</summary>
    public float FineShare = 1f;

    /// <summary>This mesh or the coarser level (along <see cref="Far"/>) to draw when its radius covers
    /// <paramref name="radiusPixels"/> on screen, each level kept while its finest detail covers at least
    /// <paramref name="finePixels"/>.</summary>
    public Mesh LevelFor(float radiusPixels, float finePixels)
    {
        var mesh = this;
        // the detail test first, so a coarser level is built only once it is needed
        while (mesh.FineShare * radiusPixels < finePixels && mesh.Far != null) mesh = mesh.Far;
        return mesh;
    }

    private bool _boundsValid;
    private Vector3 _boundsCenter;
    private float _boundsRadius;

    /// <summary>An empty mesh.</summary>
    public Mesh() { }

    /// <summary>A mesh from its arrays (normals computed when <paramref name="normals"/> is null).</summary>
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[] normals = null, Color[] colors = null)
    {
        this.Name = name;
        this.Vertices = vertices;
        this.Indices = indices;
        this.Colors = colors;
        if (normals != null) this.Normals = normals;
        else RecalculateNormals();
    }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => Vertices.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' facing.</summary>
    // this and the other loops over every vertex run for each model of a scene's build, before tiering would optimise them
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void RecalculateNormals()
    {
        Fail(IndexProblem());
        var n = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
        _boundsValid = false;
    }

    /// <summary>Forgets the cached bounds after the vertices were changed before the first draw.</summary>
    public void RecalculateBounds() => _boundsValid = false;

    /// <summary>Centre of a sphere around every vertex, in object units.</summary>
    public Vector3 BoundsCenter { get { EnsureBounds(); return _boundsCenter; } }

    /// <summary>Radius of a sphere around every vertex, in object units.</summary>
    public float BoundsRadius { get { EnsureBounds(); return _boundsRadius; } }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void EnsureBounds()
    {
        if (_boundsValid) return;
        if (Vertices.Length == 0) { _boundsCenter = Vector3.Zero; _boundsRadius = 0f; _boundsValid = true; return; }
        var min = Vertices[0]; var max = Vertices[0];
        foreach (var v in Vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        _boundsCenter = (min + max) * 0.5f;
        float r2 = 0f;
        foreach (var v in Vertices) r2 = MathF.Max(r2, Vector3.DistanceSquared(v, _boundsCenter));
        _boundsRadius = MathF.Sqrt(r2);
        _boundsValid = true;
    }

    /// <summary>Checks the arrays fit together; the message names the mesh and what is wrong.</summary>
    public void Validate() => Fail(
        Vertices == null || Indices == null || Normals == null ? "vertices, normals and indices must all be set" :
        Vertices.Length > MaxVertices ? $"has {Vertices.Length} vertices, more than {MaxVertices}" :
        Normals.Length != Vertices.Length ? $"has {Normals.Length} normals for {Vertices.Length} vertices" :
        Colors != null && Colors.Length != Vertices.Length ? $"has {Colors.Length} colours for {Vertices.Length} vertices" :
        Joints != null && Joints.Of.Length != Vertices.Length ? $"has {Joints.Of.Length} joint indices for {Vertices.Length} vertices" :
        IndexProblem());

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private string IndexProblem()
    {
        if (Indices.Length % 3 != 0) return $"has {Indices.Length} indices, not a multiple of 3";
        foreach (int i in Indices)
            if ((uint)i >= (uint)Vertices.Length) return $"has index {i} outside its {Vertices.Length} vertices";
        return null;
    }

    private void Fail(string problem)
    {
        if (problem != null) throw new InvalidOperationException($"mesh '{Name}' {problem}");
    }
}
