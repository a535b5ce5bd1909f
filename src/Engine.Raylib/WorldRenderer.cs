namespace Engine.Raylib;

/// <summary>The 3D pass: lit meshes in queue order (opaque front to back, then transparent back to front and
/// blended), camera-facing sprites, particles and outlines. Culls what is behind the camera, outside the view or
/// beyond the fog (by depth, as the fog goes). Reuses its buffers, so a frame allocates nothing.</summary>
internal static unsafe class WorldRenderer
{
    private const int CullFront = 0, CullBack = 1;

    private struct DrawItem
    {
        public RlMesh Mesh;
        // the mesh drawn, as the engine has it: copies of one are drawn together
        public Mesh Source;
        public bool Instanced;
        public Matrix4x4 Model;
        public Vector3 Center;
        public float Radius;
        public Material Material;
        // where this item's joint matrices start in the frame's joint buffer, and how many (0 for a rigid mesh)
        public int FirstJoint, JointCount;
    }

    private static DrawItem[] _items = new DrawItem[1024];
    private static double[] _keys = new double[1024];
    private static int[] _order = new int[1024];
    private static int _count;

    private static LitMaterial _lit, _jointed, _instanced;
    private static LitMaterial[] _lits = [];
    // opaque copies of each mesh this frame: a mesh seen more than once is drawn in one call for all its copies
    private static readonly Dictionary<Mesh, int> Copies = new(ReferenceEqualityComparer.Instance);
    private static Matrix4x4* _jointMatrices;
    private static int _jointCapacity, _jointCount;
    private static RlMaterial _outline;
    private static int _outlineCenter, _outlineWidth;

    public static void Initialize()
    {
        _lit = new LitMaterial();
        _jointed = new LitMaterial(LitMaterial.Variant.Jointed);
        _instanced = new LitMaterial(LitMaterial.Variant.Instanced);
        _lits = [_lit, _jointed, _instanced];
        var shader = LoadShaderFromMemory(ShaderSources.OutlineVertex, ShaderSources.OutlineFragment);
        if (!IsShaderValid(shader)) throw new InvalidOperationException("the outline shader did not compile (see the log above)");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(shader, "matModel");
        shader.Locs[(int)ShaderLocationIndex.MatrixView] = GetShaderLocation(shader, "matView");
        shader.Locs[(int)ShaderLocationIndex.MatrixProjection] = GetShaderLocation(shader, "matProjection");
        _outlineCenter = GetShaderLocation(shader, "center");
        _outlineWidth = GetShaderLocation(shader, "width");
        _outline = LoadMaterialDefault();
        _outline.Shader = shader;
    }

    public static void Shutdown()
    {
        _lit?.Unload();
        _jointed?.Unload();
        _instanced?.Unload();
        Instances.Unload();
        Particles.Unload();
        System.Runtime.InteropServices.NativeMemory.Free(_jointMatrices);
        _jointMatrices = null;
        _jointCapacity = 0;
        UnloadMaterial(_outline);
    }

    /// <summary>Finds what <paramref name="view"/> sees and lays it out for the next <see cref="Draw"/>; draws
    /// nothing, so it runs while the frame before is still being rasterised.</summary>
    public static void Collect(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Plan(camera, view, ref stats);
        stats.CollectMs = (float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Draws the world as seen through <paramref name="view"/>, what <see cref="Collect"/> found, with its labels when
    /// <paramref name="labels"/> (else <see cref="DrawLabelsOverScene"/> draws them after it).</summary>
    public static void Draw(Camera camera, in ViewSetup view, bool labels, ref RenderStats stats)
    {
        view.Begin();
        Rlgl.SetCullFace(CullFront);
        SetScene(camera, view);
        Renderer.Recorder?.BeginWorld(view, _lit.Shader);
        DrawSorted(view, ref stats);
        Billboards.DrawSprites(view, ref stats);
        DrawParticles(view, ref stats);
        DrawOutlines(ref stats);
        if (labels) WorldTextRenderer.Draw(camera, view, ref stats);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        ViewSetup.End();
        Renderer.Recorder?.EndWorld();
    }

    /// <summary>Draws the world's labels on the screen, over the 3D image drawn off screen and presented, hidden
    /// where its depth is nearer: at the window's size, so they stay as sharp as the interface.</summary>
    public static void DrawLabelsOverScene(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        view.Begin();
        // the screen has no depth of its own: the glyph shader reads the 3D pass's
        Rlgl.DisableDepthTest();
        Renderer.Recorder?.BeginWorld(view, _lit.Shader);
        Fonts.OverScene = true;
        WorldTextRenderer.Draw(camera, view, ref stats);
        Fonts.OverScene = false;
        ViewSetup.End();
        Renderer.Recorder?.EndWorld();
    }

    private static void SetScene(Camera camera, in ViewSetup view)
    {
        var light = Light.Main;
        var lightDir = light != null ? Vector3.Normalize(light.Direction) : Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
        var lightColor = light != null ? light.Color * light.Intensity : Color.White;
        var fog = RenderSettings.FogColor ?? camera.BackgroundColor;
        var range = RenderSettings.Fog ? new Vector2(RenderSettings.FogStartDistance, RenderSettings.FogEndDistance) : new Vector2(1e9f, 2e9f);
        var ambient = RenderSettings.AmbientLight;
        foreach (var lit in _lits)
            lit.SetScene(lightDir, new Vector3(lightColor.R, lightColor.G, lightColor.B), new Vector3(ambient.R, ambient.G, ambient.B),
                view.Position, view.Forward, new Vector3(fog.R, fog.G, fog.B), range);
    }

    private static readonly SceneryGrid Grid = new();

    /// <summary>The copies of meshes drawn together, a call per mesh, as the last <see cref="Plan"/> laid them out.</summary>
    internal static readonly MeshInstances Instances = new();

    /// <summary>The particles drawn as meshes, a call per mesh for every system, as the last <see cref="Plan"/> laid
    /// them out.</summary>
    internal static readonly MeshInstances Particles = new();
    private static bool _billboards;

    /// <summary>Decides what the frame draws: culls, sorts, and gathers the opaque copies of each mesh seen more than
    /// once into <see cref="Instances"/> and the mesh particles into <see cref="Particles"/>. Touches no GL, so it can
    /// be looked at without a window.</summary>
    internal static void Plan(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        CollectVisible(camera, view, ref stats);
        Copies.Clear();
        for (int k = 0; k < _count; k++)
        {
            ref var item = ref _items[k];
            if (!Instanceable(item)) continue;
            Copies.TryGetValue(item.Source, out int copies);
            Copies[item.Source] = copies + 1;
        }
        for (int k = 0; k < _count; k++)
        {
            ref var item = ref _items[_order[k]];
            item.Instanced = Instanceable(item) && Copies[item.Source] > 1;
            if (item.Instanced) Instances.Add(item.Source, item.Mesh, item.Model, item.Material.BaseColor, item.Material.Emission);
        }
        Instances.Arrange();
        GatherParticles(ref stats);
    }

    /// <summary>The triangles of the meshes the last <see cref="Plan"/> chose, each at its level of detail (particles
    /// not counted).</summary>
    internal static int PlannedTriangles()
    {
        int tris = 0;
        for (int k = 0; k < _count; k++) tris += _items[k].Source.TriangleCount;
        return tris;
    }

    // a rigid opaque mesh of the main queue may be drawn with its other copies, out of the depth order
    private static bool Instanceable(in DrawItem item) =>
        item.JointCount == 0 && !item.Material.Transparent && item.Material.RenderQueue == Material.OpaqueQueue;

    // the renderers that move are looked at one by one; the static ones a cell at a time
    private static void CollectVisible(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        _count = 0;
        _jointCount = 0;
        Grid.Refresh();
        var sight = new ViewSight(camera, view);
        var live = MeshRenderer.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var r = live[i];
            if (!r.Filed) Consider(r, sight, view.DetailFocalPixels, ref stats);
        }
        var cells = Grid.Cells;
        for (int c = 0; c < cells.Count; c++)
        {
            var cell = cells[c];
            var members = cell.Members;
            if (!sight.Sees(cell.Center, cell.Radius)) { stats.Culled += members.Count; continue; }
            if (!cell.Baked)
            {
                for (int k = 0; k < members.Count; k++)
                    if (members[k].IsLive) Consider(members[k], sight, view.DetailFocalPixels, ref stats);
                continue;
            }
            var batches = cell.Batches;
            for (int k = 0; k < batches.Count; k++) ConsiderBatch(batches[k], sight, view.DetailFocalPixels, ref stats);
            var alone = cell.Alone;
            for (int k = 0; k < alone.Count; k++)
                if (alone[k].IsLive) Consider(alone[k], sight, view.DetailFocalPixels, ref stats);
        }
        Array.Sort(_keys, _order, 0, _count);
    }

    private static void Consider(MeshRenderer r, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        stats.Visited++;
        if (r.Joints != null) { ConsiderJointed(r, sight, focalPixels, ref stats); return; }
        if (!SceneryGrid.WorldBounds(r, out var center, out float radius)) return;
        // shrunk away to nothing (a spent banknote waits so)
        if (radius <= 0f) return;
        if (!sight.Sees(center, radius)) { stats.Culled++; return; }
        var material = r.SharedMaterial;
        if (material.BaseColor.A <= 0f) return;
        float depth = sight.Depth(center);
        float pixels = RadiusPixels(radius, depth, focalPixels);
        bool custom = r.Shape == PrimitiveShape.Custom, near = pixels >= FarDetailPixels, tiny = pixels < TinyDetailPixels;
        var source = custom ? r.Mesh.LevelFor(pixels, FarDetailPixels)
            : near ? PrimitiveMeshes.Get(r.Shape) : tiny ? PrimitiveMeshes.GetTiny(r.Shape) : PrimitiveMeshes.GetFar(r.Shape);
        var drawn = custom ? MeshCache.Get(source)
            : near ? MeshCache.Primitive(r.Shape) : tiny ? MeshCache.TinyPrimitive(r.Shape) : MeshCache.FarPrimitive(r.Shape);
        Add(drawn, source, r.Transform.LocalToWorldMatrix, center, radius, material, depth);
    }

    // a model that bends is tested once, by a sphere around its joints as they are now, and drawn in one call with
    // its joints' matrices
    private static void ConsiderJointed(MeshRenderer r, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        var mesh = r.Mesh;
        var joints = r.Joints;
        var bends = mesh?.Joints;
        if (bends == null || bends.InverseBinds.Length != joints.Length) return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int j = 0; j < joints.Length; j++)
        {
            var at = joints[j].Position;
            min = Vector3.Min(min, at);
            max = Vector3.Max(max, at);
        }
        var root = r.Transform;
        var s = root.LossyScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        var center = (min + max) * 0.5f;
        float radius = (max - min).Length() * 0.5f + bends.Reach * scale;
        if (!sight.Sees(center, radius)) { stats.Culled++; return; }
        var material = r.SharedMaterial;
        if (material.BaseColor.A <= 0f) return;
        float depth = sight.Depth(center);
        var drawn = DetailFor(bends.DetailRadius * scale, depth, focalPixels) ? mesh : mesh.Far ?? mesh;

        var toWorld = root.LocalToWorldMatrix;
        Matrix4x4.Invert(toWorld, out var toRoot);
        int first = ReserveJoints(joints.Length);
        var binds = drawn.Joints.InverseBinds;
        for (int j = 0; j < joints.Length; j++) _jointMatrices[first + j] = (binds[j] * joints[j].LocalToWorldMatrix * toRoot).ToRaylib();
        Add(MeshCache.Get(drawn), drawn, toWorld, center, radius, material, depth, first, joints.Length);
    }

    private static int ReserveJoints(int count)
    {
        if (_jointCount + count > _jointCapacity)
        {
            _jointCapacity = Math.Max(256, (_jointCount + count) * 2);
            _jointMatrices = (Matrix4x4*)System.Runtime.InteropServices.NativeMemory.Realloc(_jointMatrices, (nuint)(_jointCapacity * sizeof(Matrix4x4)));
        }
        int first = _jointCount;
        _jointCount += count;
        return first;
    }

    private static void ConsiderBatch(StaticBatch batch, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        stats.Visited++;
        if (!sight.Sees(batch.Center, batch.Radius)) { stats.Culled += batch.Members.Length; return; }
        float depth = sight.Depth(batch.Center);
        // coarse where its members would be, taken at the batch's middle
        var mesh = batch.Mesh.LevelFor(RadiusPixels(batch.DetailRadius, depth, focalPixels), FarDetailPixels);
        Add(MeshCache.Get(mesh), mesh, Matrix4x4.Identity, batch.Center, batch.Radius, batch.Material, depth);
    }

    private static void Add(RlMesh mesh, Mesh source, in Matrix4x4 model, Vector3 center, float radius, Material material, float depth,
        int firstJoint = 0, int jointCount = 0)
    {
        Grow();
        _items[_count] = new DrawItem
        {
            Mesh = mesh, Source = source, Model = model, Center = center, Radius = radius, Material = material, FirstJoint = firstJoint, JointCount = jointCount,
        };
        // queue first; opaque front to back (less overdraw), transparent back to front (correct blending)
        double key = Math.Clamp(depth, 0f, 99999f);
        _keys[_count] = material.RenderQueue * 1e6 + (material.Transparent ? 99999.0 - key : key);
        _order[_count] = _count;
        _count++;
    }

    /// <summary>Below this many pixels of radius on screen a round primitive is drawn with its coarse mesh.</summary>
    public const float FarDetailPixels = 12f;

    /// <summary>Below this many pixels of radius a round primitive is drawn with its least mesh.</summary>
    public const float TinyDetailPixels = FarDetailPixels / MeshMerge.TinyShrink;

    /// <summary>True when a shape of <paramref name="radius"/> at <paramref name="depth"/> is big enough on screen to
    /// need its full mesh.</summary>
    public static bool DetailFor(float radius, float depth, float focalPixels) => RadiusPixels(radius, depth, focalPixels) >= FarDetailPixels;

    /// <summary>How many pixels of the 3D view a <paramref name="radius"/> at <paramref name="depth"/> covers (no end
    /// of them at or behind the eye).</summary>
    public static float RadiusPixels(float radius, float depth, float focalPixels) => depth <= 0f ? float.PositiveInfinity : radius * focalPixels / depth;

    private static void Grow()
    {
        if (_count < _items.Length) return;
        int n = _items.Length * 2;
        Array.Resize(ref _items, n);
        Array.Resize(ref _keys, n);
        Array.Resize(ref _order, n);
    }

    private static void DrawSorted(in ViewSetup view, ref RenderStats stats)
    {
        bool blending = false, instancesDrawn = false;
        for (int k = 0; k < _count; k++)
        {
            ref var item = ref _items[_order[k]];
            bool transparent = item.Material.Transparent;
            var color = item.Material.BaseColor;
            var emission = item.Material.Emission;
            Renderer.Recorder?.Mesh(item.Mesh, item.Model, item.Center, item.Radius, color.ToRaylib(), emission.ToVector4(), transparent);
            stats.Meshes++;
            if (item.Instanced) continue;
            // the gathered copies go before the first surface of a later queue
            if (!instancesDrawn && item.Material.RenderQueue > Material.OpaqueQueue)
            {
                Instances.Submit(_instanced, view, ref stats);
                instancesDrawn = true;
            }
            if (transparent != blending)
            {
                // transparent surfaces test depth but do not hide what is drawn after them
                if (transparent) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
                blending = transparent;
            }
            if (item.JointCount == 0) _lit.Draw(item.Mesh, color, emission, item.Model);
            else
            {
                var bending = item.Mesh;
                bending.BoneMatrices = _jointMatrices + item.FirstJoint;
                bending.BoneCount = item.JointCount;
                _jointed.Draw(bending, color, emission, item.Model);
            }
            stats.DrawCalls++;
            stats.Triangles += item.Mesh.TriangleCount;
        }
        if (blending) Rlgl.EnableDepthMask();
        Instances.Submit(_instanced, view, ref stats);
        // drop references so destroyed objects' materials can go
        for (int k = 0; k < _count; k++)
        {
            _items[k].Material = null;
            _items[k].Source = null;
        }
    }

    // the particles drawn as meshes, gathered for every system together
    private static void GatherParticles(ref RenderStats stats)
    {
        var live = ParticleSystem.Live;
        _billboards = false;
        for (int i = 0; i < live.Count; i++)
        {
            var ps = live[i];
            int n = ps.ParticleCount;
            stats.Particles += n;
            if (n == 0) continue;
            if (ps.RenderMode == ParticleRenderMode.Billboard)
            {
                _billboards = true;
                continue;
            }
            var toWorld = ToWorld(ps);
            var shape = ps.MeshShape == PrimitiveShape.Custom ? PrimitiveShape.Box : ps.MeshShape;
            var mesh = MeshCache.Primitive(shape);
            var source = PrimitiveMeshes.Get(shape);
            var particles = ps.Particles;
            for (int k = 0; k < n; k++)
            {
                ref var p = ref particles[k];
                float size = ps.SizeOf(p);
                var model = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(p.Axis, p.Rotation * Mathf.Deg2Rad)
                            * Matrix4x4.CreateTranslation(Vector3.Transform(p.Position, toWorld));
                Particles.Add(source, mesh, model, ps.ColorOf(p), Color.Black);
            }
        }
        Particles.Arrange();
    }

    // the mesh particles in one call a mesh for all systems, then the billboards in one run of quads
    private static void DrawParticles(in ViewSetup view, ref RenderStats stats)
    {
        if (Renderer.Recorder != null) RecordParticles();
        Particles.Submit(_instanced, view, ref stats);
        if (!_billboards) return;
        var live = ParticleSystem.Live;
        Billboards.Begin();
        for (int i = 0; i < live.Count; i++)
        {
            var ps = live[i];
            if (ps.ParticleCount > 0 && ps.RenderMode == ParticleRenderMode.Billboard) Billboards.DrawParticles(ps, ToWorld(ps), view, ref stats);
        }
        Billboards.End();
    }

    private static void RecordParticles()
    {
        for (int g = 0; g < Particles.GroupCount; g++)
        {
            var (_, mesh, count) = Particles.GroupAt(g);
            for (int k = 0; k < count; k++)
            {
                var (model, color) = Particles.CopyAt(g, k);
                float size = new Vector3(model.M11, model.M12, model.M13).Length();
                Renderer.Recorder.Mesh(mesh, model, model.Translation, size, color, Vector4.Zero, false);
            }
        }
    }

    private static Matrix4x4 ToWorld(ParticleSystem ps) => ps.WorldSpace ? Matrix4x4.Identity : ps.Transform.LocalToWorldMatrix;

    private static void DrawOutlines(ref RenderStats stats)
    {
        var live = Outline.Live;
        if (live.Count == 0) return;
        // the inflated hull is seen from inside: draw its far side only
        Rlgl.SetCullFace(CullBack);
        for (int i = 0; i < live.Count; i++)
        {
            var outline = live[i];
            _outline.Maps[(int)MaterialMapIndex.Albedo].Color = outline.OutlineColor.ToRaylib();
            SetShaderValue(_outline.Shader, _outlineWidth, outline.OutlineWidth, ShaderUniformDataType.Float);
            var renderers = outline.Renderers;
            for (int k = 0; k < renderers.Count; k++)
            {
                var r = renderers[k];
                var mesh = r.DrawnMesh;
                if (!r.IsLive || mesh == null || mesh.VertexCount == 0) continue;
                var model = r.Transform.LocalToWorldMatrix;
                SetShaderValue(_outline.Shader, _outlineCenter, Vector3.Transform(mesh.BoundsCenter, model), ShaderUniformDataType.Vec3);
                DrawMesh(r.Shape == PrimitiveShape.Custom ? MeshCache.Get(mesh) : MeshCache.Primitive(r.Shape), _outline, model.ToRaylib());
                stats.DrawCalls++;
                stats.Triangles += mesh.TriangleCount;
            }
        }
        Rlgl.SetCullFace(CullFront);
    }
}
