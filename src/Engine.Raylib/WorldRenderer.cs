namespace Engine.Raylib;

/// <summary>The 3D pass: lit meshes in queue order (opaque front to back, then transparent back to front and
/// blended), camera-facing sprites, particles and outlines. Culls what is behind the camera, outside the view or
/// beyond the fog (by depth, as the fog goes). Reuses its buffers, so a frame allocates nothing.</summary>
internal static unsafe class WorldRenderer
{
    private const int CullFront = 0, CullBack = 1;

    private struct DrawItem
    {
        public RlMesh mesh;
        public Matrix4x4 model;
        public Vector3 center;
        public float radius;
        public Material material;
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

    /// <summary>Draws the world as seen through <paramref name="view"/>.</summary>
    public static void Draw(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        view.Begin();
        Rlgl.SetCullFace(CullFront);
        SetScene(camera, view);
        Renderer.recorder?.BeginWorld(view, _lit.shader);

        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Collect(camera, view, ref stats);
        stats.collectMs = (float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        DrawSorted(ref stats);
        Billboards.DrawSprites(view, ref stats);
        DrawParticles(view, ref stats);
        DrawOutlines(ref stats);
        WorldTextRenderer.Draw(camera, view, ref stats);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        ViewSetup.End();
        Renderer.recorder?.EndWorld();
    }

    private static void SetScene(Camera camera, in ViewSetup view)
    {
        var light = Light.main;
        var lightDir = light != null ? Vector3.Normalize(light.direction) : Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
        var lightColor = light != null ? light.color * light.intensity : Color.white;
        var fog = RenderSettings.fogColor ?? camera.backgroundColor;
        var range = RenderSettings.fog ? new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance) : new Vector2(1e9f, 2e9f);
        var ambient = RenderSettings.ambientLight;
        _lit.SetScene(lightDir, new Vector3(lightColor.r, lightColor.g, lightColor.b), new Vector3(ambient.r, ambient.g, ambient.b),
            view.position, view.forward, new Vector3(fog.r, fog.g, fog.b), range);
    }

    private static readonly SceneryGrid Grid = new();

    // the renderers that move are looked at one by one; the static ones a cell at a time
    private static void Collect(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        _count = 0;
        Grid.Refresh();
        var sight = new ViewSight(camera, view);
        var live = MeshRenderer.live;
        for (int i = 0; i < live.count; i++)
        {
            var r = live[i];
            if (!r.filed) Consider(r, sight, view.focalPixels, ref stats);
        }
        var cells = Grid.cells;
        for (int c = 0; c < cells.Count; c++)
        {
            var cell = cells[c];
            var members = cell.members;
            if (!sight.Sees(cell.center, cell.radius)) { stats.culled += members.Count; continue; }
            if (!cell.unbatched && !AllCurrent(cell.batches)) cell.unbatched = true;
            if (cell.unbatched)
            {
                for (int k = 0; k < members.Count; k++)
                    if (members[k].isLive) Consider(members[k], sight, view.focalPixels, ref stats);
                continue;
            }
            var batches = cell.batches;
            for (int k = 0; k < batches.Count; k++) ConsiderBatch(batches[k], sight, view.focalPixels, ref stats);
            var alone = cell.alone;
            for (int k = 0; k < alone.Count; k++)
                if (alone[k].isLive) Consider(alone[k], sight, view.focalPixels, ref stats);
        }
        Array.Sort(_keys, _order, 0, _count);
    }

    private static void Consider(MeshRenderer r, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        stats.visited++;
        if (!SceneryGrid.WorldBounds(r, out var center, out float radius)) return;
        if (!sight.Sees(center, radius)) { stats.culled++; return; }
        var material = r.sharedMaterial;
        if (material.baseColor.a <= 0f) return;
        float depth = sight.Depth(center);
        var mesh = r.drawnMesh;
        var drawn = DetailFor(radius, depth, focalPixels)
            ? (r.shape == PrimitiveShape.Custom ? MeshCache.Get(mesh) : MeshCache.Primitive(r.shape))
            : (r.shape == PrimitiveShape.Custom ? MeshCache.Get(mesh.far ?? mesh) : MeshCache.FarPrimitive(r.shape));
        Add(drawn, r.transform.localToWorldMatrix, center, radius, material, depth);
    }

    private static bool AllCurrent(List<StaticBatch> batches)
    {
        for (int k = 0; k < batches.Count; k++)
            if (!batches[k].Current()) return false;
        return true;
    }

    private static void ConsiderBatch(StaticBatch batch, in ViewSight sight, float focalPixels, ref RenderStats stats)
    {
        stats.visited++;
        if (!sight.Sees(batch.center, batch.radius)) { stats.culled += batch.members.Length; return; }
        float depth = sight.Depth(batch.center);
        // coarse where its largest member would be, taken at the batch's middle
        var mesh = DetailFor(batch.detailRadius, depth, focalPixels) ? batch.mesh : batch.far;
        Add(MeshCache.Get(mesh), Matrix4x4.Identity, batch.center, batch.radius, batch.material, depth);
    }

    private static void Add(RlMesh mesh, in Matrix4x4 model, Vector3 center, float radius, Material material, float depth)
    {
        Grow();
        _items[_count] = new DrawItem { mesh = mesh, model = model, center = center, radius = radius, material = material };
        // queue first; opaque front to back (less overdraw), transparent back to front (correct blending)
        double key = Math.Clamp(depth, 0f, 99999f);
        _keys[_count] = material.renderQueue * 1e6 + (material.transparent ? 99999.0 - key : key);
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
            bool transparent = item.material.transparent;
            if (transparent != blending)
            {
                // transparent surfaces test depth but do not hide what is drawn after them
                if (transparent) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
                blending = transparent;
            }
            _lit.Draw(item.mesh, item.material.baseColor, item.material.emission, item.model);
            Renderer.recorder?.Mesh(item.mesh, item.model, item.center, item.radius, item.material.baseColor.ToRaylib(), item.material.emission.ToVector4(), transparent);
            stats.drawCalls++;
            stats.meshes++;
            stats.triangles += item.mesh.TriangleCount;
        }
        if (blending) Rlgl.EnableDepthMask();
        // drop references so destroyed objects' materials can go
        for (int k = 0; k < _count; k++) _items[k].material = null;
    }

    private static void DrawParticles(in ViewSetup view, ref RenderStats stats)
    {
        var live = ParticleSystem.live;
        for (int i = 0; i < live.count; i++)
        {
            var ps = live[i];
            int n = ps.particleCount;
            if (n == 0) continue;
            stats.particles += n;
            var toWorld = ps.worldSpace ? Matrix4x4.Identity : ps.transform.localToWorldMatrix;
            if (ps.renderMode == ParticleRenderMode.Billboard)
            {
                Billboards.DrawParticles(ps, toWorld, view, ref stats);
                continue;
            }
            var mesh = MeshCache.Primitive(ps.meshShape == PrimitiveShape.Custom ? PrimitiveShape.Box : ps.meshShape);
            var particles = ps.particles;
            for (int k = 0; k < n; k++)
            {
                ref var p = ref particles[k];
                float size = ps.SizeOf(p);
                var model = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(p.axis, p.rotation * Mathf.Deg2Rad)
                            * Matrix4x4.CreateTranslation(Vector3.Transform(p.position, toWorld));
                var color = ps.ColorOf(p);
                _lit.Draw(mesh, color, Color.black, model);
                Renderer.recorder?.Mesh(mesh, model, Vector3.Transform(p.position, toWorld), size, color.ToRaylib(), Vector4.Zero, false);
                stats.drawCalls++;
                stats.triangles += mesh.TriangleCount;
            }
        }
    }

    private static void DrawOutlines(ref RenderStats stats)
    {
        var live = Outline.live;
        if (live.count == 0) return;
        // the inflated hull is seen from inside: draw its far side only
        Rlgl.SetCullFace(CullBack);
        for (int i = 0; i < live.count; i++)
        {
            var outline = live[i];
            _outline.Maps[(int)MaterialMapIndex.Albedo].Color = outline.outlineColor.ToRaylib();
            SetShaderValue(_outline.Shader, _outlineWidth, outline.outlineWidth, ShaderUniformDataType.Float);
            var renderers = outline.renderers;
            for (int k = 0; k < renderers.Count; k++)
            {
                var r = renderers[k];
                var mesh = r.drawnMesh;
                if (!r.isLive || mesh == null || mesh.vertexCount == 0) continue;
                var model = r.transform.localToWorldMatrix;
                SetShaderValue(_outline.Shader, _outlineCenter, Vector3.Transform(mesh.boundsCenter, model), ShaderUniformDataType.Vec3);
                DrawMesh(r.shape == PrimitiveShape.Custom ? MeshCache.Get(mesh) : MeshCache.Primitive(r.shape), _outline, model.ToRaylib());
                stats.drawCalls++;
                stats.triangles += mesh.triangleCount;
            }
        }
        Rlgl.SetCullFace(CullFront);
    }
}
