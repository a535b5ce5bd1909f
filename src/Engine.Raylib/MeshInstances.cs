using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Many lit copies of one mesh drawn in one call: the copies gathered over a stretch of the frame are
/// grouped by mesh (<see cref="Arrange"/>, no GL), their model matrices and colours written into one native buffer,
/// and each group drawn with the instanced lit shader (<see cref="Submit"/>). Mesa's work per draw call is worth
/// far more than the few vertices of a banknote, a box of a fence or a particle. Reuses its buffers: nothing is
/// allocated once the largest frame has been seen.</summary>
internal sealed unsafe class MeshInstances
{
    // the instanced shader's attribute locations (past the mesh's own)
    private const uint ModelLocation = 10, ColorLocation = 14, EmissionLocation = 15;
    // the mesh's own colours: their slot among its buffers and their attribute location alike
    private const uint MeshColors = 3;
    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    // the buffer written this frame is not the one the rasteriser may still be reading from the last
    private const int BufferRing = 3;

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Instance
    {
        // row-vector layout, which GL reads as the column-major matrix of column vectors
        public Matrix4x4 Model;
        public Vector4 Emission;
        public RlColor Color;
    }

    private struct Group
    {
        public Mesh Source;
        public RlMesh Mesh;
        public int Count, First;
    }

    private readonly Dictionary<Mesh, int> _groupOfMesh = new(ReferenceEqualityComparer.Instance);
    private Group[] _groups = new Group[64];
    private int _groupCount;
    // the copies in the order they came, each with its group, then sorted by group into the native buffer
    private Instance[] _pending = new Instance[256];
    private int[] _pendingGroup = new int[256];
    private int _pendingCount;
    private Instance* _sorted;
    private int _sortedCapacity;
    private readonly uint[] _buffers = new uint[BufferRing];
    private readonly int[] _bufferBytes = new int[BufferRing];
    private int _ring;
    private bool _arranged;

    /// <summary>Meshes laid out by the last <see cref="Arrange"/>, each drawn in one call.</summary>
    public int GroupCount => _groupCount;

    /// <summary>The mesh of group <paramref name="group"/>, on the GPU too, and how many copies of it are drawn.</summary>
    public (Mesh Source, RlMesh Gpu, int Count) GroupAt(int group) => (_groups[group].Source, _groups[group].Mesh, _groups[group].Count);

    /// <summary>Where copy <paramref name="copy"/> of group <paramref name="group"/> is drawn (row-vector layout), and
    /// its colour.</summary>
    public (Matrix4x4 Model, RlColor Color) CopyAt(int group, int copy)
    {
        ref var instance = ref _sorted[_groups[group].First + copy];
        return (instance.Model, instance.Color);
    }

    /// <summary>Adds a copy of <paramref name="source"/> (on the GPU as <paramref name="mesh"/>) placed by
    /// <paramref name="model"/>, to be drawn at the next <see cref="Submit"/>.</summary>
    public void Add(Mesh source, in RlMesh mesh, in Matrix4x4 model, Color color, Color emission)
    {
        if (_arranged) Clear();
        if (!_groupOfMesh.TryGetValue(source, out int group))
        {
            if (_groupCount == _groups.Length) Array.Resize(ref _groups, _groupCount * 2);
            group = _groupCount++;
            _groups[group] = new Group { Source = source, Mesh = mesh };
            _groupOfMesh[source] = group;
        }
        _groups[group].Count++;
        if (_pendingCount == _pending.Length)
        {
            Array.Resize(ref _pending, _pendingCount * 2);
            Array.Resize(ref _pendingGroup, _pendingCount * 2);
        }
        _pending[_pendingCount] = new Instance
        {
            Model = model, Emission = new Vector4(emission.R, emission.G, emission.B, 0f), Color = color.ToRaylib(),
        };
        _pendingGroup[_pendingCount] = group;
        _pendingCount++;
    }

    /// <summary>Lays out what was added since the last time, each mesh's copies side by side.</summary>
    public void Arrange()
    {
        if (_arranged) return;
        _arranged = true;
        int at = 0;
        for (int g = 0; g < _groupCount; g++)
        {
            _groups[g].First = at;
            at += _groups[g].Count;
            _groups[g].Count = 0;
        }
        Reserve(_pendingCount);
        for (int i = 0; i < _pendingCount; i++)
        {
            ref var group = ref _groups[_pendingGroup[i]];
            _sorted[group.First + group.Count++] = _pending[i];
        }
    }

    /// <summary>Draws what <see cref="Arrange"/> laid out, a call per mesh, with <paramref name="lit"/> (the instanced
    /// lit shader) in <paramref name="view"/>; then starts afresh.</summary>
    public void Submit(LitMaterial lit, in ViewSetup view, ref RenderStats stats)
    {
        if (!_arranged || _pendingCount == 0)
        {
            Clear();
            return;
        }
        uint buffer = Upload(_pendingCount * sizeof(Instance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(lit.Shader.Id);
        Rlgl.SetUniformMatrix(lit.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp], (view.View * view.Projection).ToRaylib());
        var white = Vector4.One;
        for (int g = 0; g < _groupCount; g++)
        {
            ref var group = ref _groups[g];
            DrawGroup(group.Mesh, buffer, group.First, group.Count, &white);
            stats.DrawCalls++;
            stats.Triangles += group.Mesh.TriangleCount * group.Count;
        }
        Rlgl.DisableShader();
        Clear();
    }

    private void Clear()
    {
        for (int g = 0; g < _groupCount; g++) _groups[g].Source = null;
        _pendingCount = 0;
        _groupCount = 0;
        _groupOfMesh.Clear();
        _arranged = false;
    }

    private static void DrawGroup(in RlMesh mesh, uint buffer, int first, int count, Vector4* white)
    {
        Rlgl.EnableVertexArray(mesh.VaoId);
        // a mesh without colours reads white, as a single draw does
        if (mesh.VboId[MeshColors] == 0) Rlgl.SetVertexAttributeDefault((int)MeshColors, white, (int)ShaderAttributeDataType.Vec4, 4);
        Rlgl.EnableVertexBuffer(buffer);
        int offset = first * sizeof(Instance);
        for (uint column = 0; column < 4; column++)
            Attribute(ModelLocation + column, 4, GlFloat, false, offset + (int)column * sizeof(Vector4));
        Attribute(EmissionLocation, 4, GlFloat, false, offset + sizeof(Matrix4x4));
        Attribute(ColorLocation, 4, GlUnsignedByte, true, offset + sizeof(Matrix4x4) + sizeof(Vector4));
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        // the mesh's array goes back as it was, for the shaders that read it one copy at a time
        for (uint location = ModelLocation; location <= EmissionLocation; location++) Rlgl.DisableVertexAttribute(location);
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(uint location, int size, int type, bool normalized, int offset)
    {
        Rlgl.EnableVertexAttribute(location);
        Rlgl.SetVertexAttribute(location, size, type, normalized, sizeof(Instance), offset);
        Rlgl.SetVertexAttributeDivisor(location, 1);
    }

    private void Reserve(int count)
    {
        if (count <= _sortedCapacity) return;
        _sortedCapacity = Math.Max(256, count * 2);
        _sorted = (Instance*)NativeMemory.Realloc(_sorted, (nuint)(_sortedCapacity * sizeof(Instance)));
    }

    // the next buffer of the ring, grown when the frame's copies outgrow it
    private uint Upload(int bytes)
    {
        _ring = (_ring + 1) % BufferRing;
        if (_bufferBytes[_ring] < bytes)
        {
            if (_buffers[_ring] != 0) Rlgl.UnloadVertexBuffer(_buffers[_ring]);
            _bufferBytes[_ring] = Math.Max(bytes * 2, 256 * sizeof(Instance));
            _buffers[_ring] = Rlgl.LoadVertexBuffer(null, _bufferBytes[_ring], true);
        }
        Rlgl.UpdateVertexBuffer(_buffers[_ring], _sorted, bytes, 0);
        return _buffers[_ring];
    }

    /// <summary>Frees the native buffers (the shader belongs to its owner).</summary>
    public void Unload()
    {
        for (int i = 0; i < BufferRing; i++)
        {
            if (_buffers[i] != 0) Rlgl.UnloadVertexBuffer(_buffers[i]);
            _buffers[i] = 0;
            _bufferBytes[i] = 0;
        }
        NativeMemory.Free(_sorted);
        _sorted = null;
        _sortedCapacity = 0;
    }
}
