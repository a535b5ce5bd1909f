namespace Engine.Raylib;

/// <summary>The static mesh renderers filed in square cells of the ground plane, each cell with a sphere around
/// its members, so the collect-and-cull walk tests a cell once and looks at its members only when the cell can be
/// seen. Filed again whenever a static renderer comes or goes (a level load); renderers that move are not filed.
/// Each cell's alike opaque members are merged into batches, drawn a batch a call; a cell whose members are the
/// same as before keeps its batches.</summary>
internal sealed class SceneryGrid
{
    /// <summary>Side of a cell in world units.</summary>
    public const float CellSize = 24f;

    public sealed class Cell
    {
        public readonly List<MeshRenderer> Members = new();
        /// <summary>The merged members, and those drawn one by one (blended, or alone in their look).</summary>
        public readonly List<StaticBatch> Batches = new();
        public readonly List<MeshRenderer> Alone = new();
        /// <summary>True while every batch still shows its members as baked. A cell with a member in another colour
        /// (a floor flushing as its room opens) draws its members one by one until the colour is back.</summary>
        public bool Baked
        {
            get
            {
                for (int k = 0; k < Batches.Count; k++)
                    if (!Batches[k].Current()) return false;
                return true;
            }
        }
        public Vector3 Center;
        public float Radius;
        internal Vector3 Min = new(float.MaxValue), Max = new(float.MinValue);
    }

    private readonly Dictionary<(int, int), Cell> _byKey = new();
    private readonly List<Cell> _cells = new();
    private int _version = -1;

    /// <summary>The cells, in no particular order.</summary>
    public List<Cell> Cells => _cells;

    /// <summary>Files the static renderers again if any came or went since the last time.</summary>
    public void Refresh()
    {
        if (_version == MeshRenderer.StaticVersion) return;
        _version = MeshRenderer.StaticVersion;
        foreach (var cell in _cells)
            foreach (var r in cell.Members) r.Filed = false;
        var previous = new Dictionary<(int, int), Cell>(_byKey);
        _cells.Clear();
        _byKey.Clear();
        var live = MeshRenderer.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var r = live[i];
            if (!r.IsStatic || !WorldBounds(r, out var center, out float radius)) continue;
            var key = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
            if (!_byKey.TryGetValue(key, out var cell))
            {
                _byKey[key] = cell = new Cell();
                _cells.Add(cell);
            }
            cell.Members.Add(r);
            cell.Min = Vector3.Min(cell.Min, center - new Vector3(radius));
            cell.Max = Vector3.Max(cell.Max, center + new Vector3(radius));
            r.Filed = true;
        }
        foreach (var (key, cell) in _byKey)
        {
            cell.Center = (cell.Min + cell.Max) * 0.5f;
            cell.Radius = (cell.Max - cell.Min).Length() * 0.5f;
            if (previous.TryGetValue(key, out var old) && old.Baked && SameMembers(old.Members, cell.Members))
            {
                cell.Batches.AddRange(old.Batches);
                cell.Alone.AddRange(old.Alone);
            }
            else StaticBatch.Build(cell.Members, cell.Batches, cell.Alone);
        }
    }

    private static bool SameMembers(List<MeshRenderer> a, List<MeshRenderer> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!ReferenceEquals(a[i], b[i])) return false;
        return true;
    }

    /// <summary>A renderer's bounding sphere in world space; false when it has nothing to draw.</summary>
    public static bool WorldBounds(MeshRenderer r, out Vector3 center, out float radius)
    {
        var mesh = r.DrawnMesh;
        if (mesh == null || mesh.VertexCount == 0) { center = default; radius = 0f; return false; }
        var t = r.Transform;
        center = Vector3.Transform(mesh.BoundsCenter, t.LocalToWorldMatrix);
        var s = t.LossyScale;
        radius = mesh.BoundsRadius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        return true;
    }
}
