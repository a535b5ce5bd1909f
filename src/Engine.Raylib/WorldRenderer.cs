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
        public Matrix4x4 Model;
        public Vector3 Center;
        public float Radius;
        public Material Material;
    }

    private static DrawItem[] _items = new DrawItem[1024];
    private static double[] _keys = new double[1024];
    private static int[] _order = new int[1024];
    private static int _count;

    private static LitMaterial _lit;
    private static RlMaterial _outline;
    private static int _outlineCenter, _outlineWidth;

    public static void Initialize()
    {
        _lit = new LitMaterial();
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
        UnloadMaterial(_outline);
    }

    /// <summary>Draws the world as seen through <paramref name="view"/>, with its labels when
    /// <paramref name="labels"/> (else <see cref="DrawLabelsOverScene"/> draws them after it).</summary>
    public static void Draw(Camera camera, in ViewSetup view, bool labels, ref RenderStats stats)
    {
        view.Begin();
        Rlgl.SetCullFace(CullFront);
        SetScene(camera, view);
        Renderer.Recorder?.BeginWorld(view, _lit.Shader);

        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Collect(camera, view, ref stats);
        stats.CollectMs = (float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        DrawSorted(ref stats);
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
        _lit.SetScene(lightDir, new Vector3(lightColor.R, lightColor.G, lightColor.B), new Vector3(ambient.R, ambient.G, ambient.B),
            view.Position, view.Forward, new Vector3(fog.R, fog.G, fog.B), range);
    }

    private static readonly SceneryGrid Grid = new();

    // the renderers that move are looked at one by one; the static ones a cell at a time
    private static void Collect(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        _count = 0;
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
            if (!cell.Unbatched && !AllCurrent(cell.Batches)) cell.Unbatched = true;
            if (cell.Unbatched)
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
        if (!SceneryGrid.WorldBounds(r, out var center, out float radius)) return;
        if (!sight.Sees(center, radius)) { stats.Culled++; return; }
        var material = r.SharedMaterial;
        if (material.BaseColor.A <= 0f) return;
        float depth = sight.Depth(center);
        var mesh = r.DrawnMesh;
        var drawn = DetailFor(radius, depth, focalPixels)
            ? (r.Shape == PrimitiveShape.Custom ? MeshCache.Get(mesh) : MeshCache.Primitive(r.Shape))
            : (r.Shape == PrimitiveShape.Custom ? MeshCache.Get(mesh.Far ?? mesh) : MeshCache.FarPrimitive(r.Shape));
        Add(drawn, r.Transform.LocalToWorldMatrix, center, radius, material, depth);
    }

    private static bool AllCurrent(List<StaticBatch> batches)
    {
        for (int k = 0; k < batches.Count; k++)
            if (!batches[k].Current()) return false;
        return true;
    }

    private static void ConsiderBatch(StaticBatch batch, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        stats.Visited++;
        if (!sight.Sees(batch.Center, batch.Radius)) { stats.Culled += batch.Members.Length; return; }
        float depth = sight.Depth(batch.Center);
        // coarse where its largest member would be, taken at the batch's middle
        var mesh = DetailFor(batch.DetailRadius, depth, focalPixels) ? batch.Mesh : batch.Far;
        Add(MeshCache.Get(mesh), Matrix4x4.Identity, batch.Center, batch.Radius, batch.Material, depth);
    }

    private static void Add(RlMesh mesh, in Matrix4x4 model, Vector3 center, float radius, Material material, float depth)
    {
        Grow();
        _items[_count] = new DrawItem { Mesh = mesh, Model = model, Center = center, Radius = radius, Material = material };
        // queue first; opaque front to back (less overdraw), transparent back to front (correct blending)
        double key = Math.Clamp(depth, 0f, 99999f);
        _keys[_count] = material.RenderQueue * 1e6 + (material.Transparent ? 99999.0 - key : key);
        _order[_count] = _count;
        _count++;
    }

    /// <summary>Below this many pixels of radius on screen a round primitive is drawn with its coarse mesh.</summary>
    public const float FarDetailPixels = 12f;

    /// <summary>True when a shape of <paramref name="radius"/> at <paramref name="depth"/> is big enough on screen to
    /// need its full mesh.</summary>
    public static bool DetailFor(float radius, float depth, float focalPixels) => depth <= 0f || radius * focalPixels >= FarDetailPixels * depth;

    private static void Grow()
    {
        if (_count < _items.Length) return;
        int n = _items.Length * 2;
        Array.Resize(ref _items, n);
        Array.Resize(ref _keys, n);
        Array.Resize(ref _order, n);
    }

    private static void DrawSorted(ref RenderStats stats)
    {
        bool blending = false;
        for (int k = 0; k < _count; k++)
        {
            ref var item = ref _items[_order[k]];
            bool transparent = item.Material.Transparent;
            if (transparent != blending)
            {
                // transparent surfaces test depth but do not hide what is drawn after them
                if (transparent) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
                blending = transparent;
            }
            _lit.Draw(item.Mesh, item.Material.BaseColor, item.Material.Emission, item.Model);
            Renderer.Recorder?.Mesh(item.Mesh, item.Model, item.Center, item.Radius, item.Material.BaseColor.ToRaylib(), item.Material.Emission.ToVector4(), transparent);
            stats.DrawCalls++;
            stats.Meshes++;
            stats.Triangles += item.Mesh.TriangleCount;
        }
        if (blending) Rlgl.EnableDepthMask();
        // drop references so destroyed objects' materials can go
        for (int k = 0; k < _count; k++) _items[k].Material = null;
    }

    private static void DrawParticles(in ViewSetup view, ref RenderStats stats)
    {
        var live = ParticleSystem.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var ps = live[i];
            int n = ps.ParticleCount;
            if (n == 0) continue;
            stats.Particles += n;
            var toWorld = ps.WorldSpace ? Matrix4x4.Identity : ps.Transform.LocalToWorldMatrix;
            if (ps.RenderMode == ParticleRenderMode.Billboard)
            {
                Billboards.DrawParticles(ps, toWorld, view, ref stats);
                continue;
            }
            var mesh = MeshCache.Primitive(ps.MeshShape == PrimitiveShape.Custom ? PrimitiveShape.Box : ps.MeshShape);
            var particles = ps.Particles;
            for (int k = 0; k < n; k++)
            {
                ref var p = ref particles[k];
                float size = ps.SizeOf(p);
                var model = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(p.Axis, p.Rotation * Mathf.Deg2Rad)
                            * Matrix4x4.CreateTranslation(Vector3.Transform(p.Position, toWorld));
                var color = ps.ColorOf(p);
                _lit.Draw(mesh, color, Color.Black, model);
                Renderer.Recorder?.Mesh(mesh, model, Vector3.Transform(p.Position, toWorld), size, color.ToRaylib(), Vector4.Zero, false);
                stats.DrawCalls++;
                stats.Triangles += mesh.TriangleCount;
            }
        }
    }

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
