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
    public string name = "Mesh";
    /// <summary>Vertex positions in object units.</summary>
    public Vector3[] vertices = Array.Empty<Vector3>();
    /// <summary>One unit normal per vertex.</summary>
    public Vector3[] normals = Array.Empty<Vector3>();
    /// <summary>Three vertex indices per triangle.</summary>
    public int[] indices = Array.Empty<int>();
    /// <summary>Optional colour per vertex, multiplied with the material colour; null for none.</summary>
    public Color[] colors;
    /// <summary>Optional coarser mesh of the same shape and size, drawn instead when the mesh covers only a few
    /// pixels on screen (far people, far props); null to always draw this one.</summary>
    public Mesh far;

    private bool _boundsValid;
    private Vector3 _boundsCenter;
    private float _boundsRadius;

    /// <summary>An empty mesh.</summary>
    public Mesh() { }

    /// <summary>A mesh from its arrays (normals computed when <paramref name="normals"/> is null).</summary>
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[] normals = null, Color[] colors = null)
    {
        this.name = name;
        this.vertices = vertices;
        this.indices = indices;
        this.colors = colors;
        if (normals != null) this.normals = normals;
        else RecalculateNormals();
    }

    /// <summary>Number of vertices.</summary>
    public int vertexCount => vertices.Length;

    /// <summary>Number of triangles.</summary>
    public int triangleCount => indices.Length / 3;

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' facing.</summary>
    public void RecalculateNormals()
    {
        Fail(IndexProblem());
        var n = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        normals = n;
        _boundsValid = false;
    }

    /// <summary>Forgets the cached bounds after the vertices were changed before the first draw.</summary>
    public void RecalculateBounds() => _boundsValid = false;

    /// <summary>Centre of a sphere around every vertex, in object units.</summary>
    public Vector3 boundsCenter { get { EnsureBounds(); return _boundsCenter; } }

    /// <summary>Radius of a sphere around every vertex, in object units.</summary>
    public float boundsRadius { get { EnsureBounds(); return _boundsRadius; } }

    private void EnsureBounds()
    {
        if (_boundsValid) return;
        if (vertices.Length == 0) { _boundsCenter = Vector3.Zero; _boundsRadius = 0f; _boundsValid = true; return; }
        var min = vertices[0]; var max = vertices[0];
        foreach (var v in vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        _boundsCenter = (min + max) * 0.5f;
        float r2 = 0f;
        foreach (var v in vertices) r2 = MathF.Max(r2, Vector3.DistanceSquared(v, _boundsCenter));
        _boundsRadius = MathF.Sqrt(r2);
        _boundsValid = true;
    }

    /// <summary>Checks the arrays fit together; the message names the mesh and what is wrong.</summary>
    public void Validate() => Fail(
        vertices == null || indices == null || normals == null ? "vertices, normals and indices must all be set" :
        vertices.Length > MaxVertices ? $"has {vertices.Length} vertices, more than {MaxVertices}" :
        normals.Length != vertices.Length ? $"has {normals.Length} normals for {vertices.Length} vertices" :
        colors != null && colors.Length != vertices.Length ? $"has {colors.Length} colours for {vertices.Length} vertices" :
        IndexProblem());

    private string IndexProblem()
    {
        if (indices.Length % 3 != 0) return $"has {indices.Length} indices, not a multiple of 3";
        foreach (int i in indices)
            if ((uint)i >= (uint)vertices.Length) return $"has index {i} outside its {vertices.Length} vertices";
        return null;
    }

    private void Fail(string problem)
    {
        if (problem != null) throw new InvalidOperationException($"mesh '{name}' {problem}");
    }
}
