namespace YearsTogether;

/// <summary>Lays the road, the ground and the scenery along the level's path. Its creation step runs after the level
/// layout was instantiated, so the path is there.</summary>
public class WorldBuilder : Behaviour
{
    public const float RoadHalfWidth = 4.2f;
    private const float KerbWidth = 0.35f;
    private const float GroundHalfWidth = 70f;
    // the ground is sampled more coarsely than the road, so it lies this far below it to stay under it in dips
    private const float GroundDrop = -0.15f;

    /// <summary>The level's look, whose colours the ground, road and trees take.</summary>
    public SceneryBand Band = SceneryBands.Meadow;

    protected override void Awake()
    {
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var materials = new SceneryMaterials(Band);

        Strip("Ground", spline, -GroundHalfWidth, GroundHalfWidth, GroundDrop, 2f, materials.Grass, clip: true);
        Strip("Road", spline, -RoadHalfWidth, RoadHalfWidth, 0f, 1f, materials.Road);
        Strip("KerbLeft", spline, -RoadHalfWidth - KerbWidth, -RoadHalfWidth, 0.04f, 1f, materials.Kerb);
        Strip("KerbRight", spline, RoadHalfWidth, RoadHalfWidth + KerbWidth, 0.04f, 1f, materials.Kerb);
        CentreLine(spline, materials.Paint);

        // the far ground under everything, for the horizon past the strip
        var middle = spline.PositionAt(spline.Length * 0.5f);
        Part(Transform, "FarGround", PrimitiveShape.Plane, new Vector3(middle.X, -9f, middle.Z), new Vector3(60f, 1f, 60f), materials.FarGrass);

        Scatter(spline, materials);
    }

    /// <summary>Length of path each piece of a ribbon covers: short enough that the pieces behind the camera and
    /// past the fog are culled, long enough to keep the piece count low.</summary>
    public const float PieceLength = 20f;

    // a flat ribbon following the path between two sideways offsets, sampled every `step` units, cut into pieces
    // of PieceLength under one parent so that each piece culls on its own; a clipped one stops where the ground
    // belongs to another stretch of the path (in a bend, or where the road comes back higher or lower), so it
    // never lies across the road there
    private void Strip(string name, PathSpline spline, float left, float right, float lift, float step, Material mat, bool clip = false)
    {
        var strip = new GameObject(name);
        strip.Transform.SetParent(Transform, false);
        int rows = Math.Max(2, (int)(spline.Length / step) + 1);
        var samples = new PathSample[rows];
        var centres = new Vector3[rows];
        for (int i = 0; i < rows; i++)
        {
            samples[i] = spline.Evaluate(Math.Min(i * step, spline.Length));
            centres[i] = samples[i].Position;
        }
        var edges = new Vector3[rows * 2];
        for (int i = 0; i < rows; i++)
        {
            var at = samples[i];
            float leftEdge = clip ? -Reach(centres, i, at.Right * -1f, -left, step) : left;
            float rightEdge = clip ? Reach(centres, i, at.Right, right, step) : right;
            edges[i * 2] = at.Position + at.Right * leftEdge + at.Up * lift;
            edges[i * 2 + 1] = at.Position + at.Right * rightEdge + at.Up * lift;
        }

        int perPiece = Math.Max(1, (int)MathF.Round(PieceLength / step));
        for (int first = 0, piece = 0; first < rows - 1; first += perPiece, piece++)
        {
            // neighbouring pieces share their boundary row, so the ribbon has no cracks
            int last = Math.Min(rows - 1, first + perPiece);
            var go = new GameObject(name + " " + piece);
            go.Transform.SetParent(strip.Transform, false);
            var r = go.AddComponent<MeshRenderer>();
            r.Shape = PrimitiveShape.Custom;
            r.Mesh = Ribbon(name + " " + piece, samples, edges, first, last);
            r.SharedMaterial = mat;
            r.IsStatic = true;
        }
    }

    /// <summary>The ribbon's rows <paramref name="first"/> to <paramref name="last"/> as one mesh.</summary>
    private static Mesh Ribbon(string name, PathSample[] samples, Vector3[] edges, int first, int last)
    {
        int rows = last - first + 1;
        var vertices = new Vector3[rows * 2];
        var normals = new Vector3[rows * 2];
        var indices = new int[(rows - 1) * 6];
        for (int i = 0; i < rows; i++)
        {
            vertices[i * 2] = edges[(first + i) * 2];
            vertices[i * 2 + 1] = edges[(first + i) * 2 + 1];
            normals[i * 2] = normals[i * 2 + 1] = samples[first + i].Up;
            if (i == 0) continue;
            int k = (i - 1) * 6, a = (i - 1) * 2;
            // wound so the face looks up in our axes (+x right, +z forward)
            indices[k] = a; indices[k + 1] = a + 2; indices[k + 2] = a + 1;
            indices[k + 3] = a + 1; indices[k + 4] = a + 2; indices[k + 5] = a + 3;
        }
        return new Mesh(name, vertices, indices, normals);
    }

    // how far out along `side` from row `row` the ground still lies nearest to this stretch of the path
    private static float Reach(Vector3[] centres, int row, Vector3 side, float most, float step)
    {
        const float Probe = 4f;
        float good = RoadHalfWidth;
        while (good < most && Ours(centres, row, side, MathF.Min(good + Probe, most), step)) good = MathF.Min(good + Probe, most);
        if (good >= most) return most;
        // close in on the edge between the last point that was ours and the first that was not
        float bad = MathF.Min(good + Probe, most);
        for (int k = 0; k < 3; k++)
        {
            float mid = (good + bad) * 0.5f;
            if (Ours(centres, row, side, mid, step)) good = mid; else bad = mid;
        }
        return good;
    }

    // the point `w` out from the row is nearest to a row close to it (the ribbon widens the allowance far out)
    private static bool Ours(Vector3[] centres, int row, Vector3 side, float w, float step)
    {
        var p = centres[row] + side * w;
        int nearest = 0;
        float best = float.PositiveInfinity;
        for (int i = 0; i < centres.Length; i++)
        {
            float sq = Vector3.DistanceSquared(p, centres[i]);
            if (sq < best) { best = sq; nearest = i; }
        }
        return MathF.Abs(nearest - row) * step < 3f + w * 0.05f;
    }

    private void CentreLine(PathSpline spline, Material paint)
    {
        var line = new GameObject("CentreLine");
        line.Transform.SetParent(Transform, false);
        for (float d = 6f; d < spline.Length - 4f; d += 9f)
        {
            var at = spline.Evaluate(d);
            var dash = Part(line.Transform, "Dash", PrimitiveShape.Box, at.Position + at.Up * 0.03f, new Vector3(0.22f, 0.02f, 3.2f), paint);
            dash.Transform.Rotation = at.Rotation;
        }
    }

    // trees, bushes and flowers on both sides, placed the same way every time for a given path
    private void Scatter(PathSpline spline, SceneryMaterials m)
    {
        var rng = new System.Random((int)(spline.Length * 100f));
        var scenery = new GameObject("Scenery");
        scenery.Transform.SetParent(Transform, false);
        // the end area and the house take over past the path's end, so the scenery stops there
        for (float d = 0f; d < spline.Length; d += 5.5f)
        {
            var at = spline.Evaluate(d);
            var ahead = at.Position;
            for (int side = -1; side <= 1; side += 2)
            {
                float off = side * (RoadHalfWidth + 3.5f + (float)rng.NextDouble() * 26f);
                var p = ahead + at.Right * off + at.Forward * ((float)rng.NextDouble() * 4f - 2f);
                // keep clear of the road where the path bends back on itself
                var near = spline.PositionAt(spline.ClosestDistance(p));
                if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(near.X, near.Z)) < RoadHalfWidth + 2.5f) continue;
                if (Band.Landmark == SceneryBand.LandmarkKind.Buildings && MathF.Abs(off) < BandLandmarks.BuildingRowOuter) continue;
                p.Y = near.Y - 0.05f;
                double roll = rng.NextDouble();
                if (roll < 0.55) Tree(scenery.Transform, p, 0.8f + (float)rng.NextDouble() * 0.7f, rng.Next(3), m);
                else if (roll < 0.85) Bush(scenery.Transform, p, 0.6f + (float)rng.NextDouble() * 0.6f, m);
                else Flowers(scenery.Transform, p, rng, m);
            }
        }
    }

    private static void Tree(Transform parent, Vector3 at, float size, int kind, SceneryMaterials m)
    {
        var tree = new GameObject("Tree");
        tree.Transform.SetParent(parent, false);
        tree.Transform.Position = at;
        tree.Transform.LocalScale = new Vector3(size, size, size);
        Part(tree.Transform, "Trunk", PrimitiveShape.Cylinder, new Vector3(0, 1.1f, 0), new Vector3(0.45f, 1.1f, 0.45f), m.Bark, local: true);
        if (kind == 0)
        {
            Part(tree.Transform, "Crown", PrimitiveShape.Sphere, new Vector3(0, 3.2f, 0), new Vector3(2.8f, 2.6f, 2.8f), m.Leaves, local: true);
            Part(tree.Transform, "CrownTop", PrimitiveShape.Sphere, new Vector3(0.4f, 4.1f, 0.2f), new Vector3(1.7f, 1.6f, 1.7f), m.LeavesLight, local: true);
        }
        else if (kind == 1)
        {
            Part(tree.Transform, "Cone", PrimitiveShape.Cone, new Vector3(0, 3.0f, 0), new Vector3(2.6f, 2.6f, 2.6f), m.Pine, local: true);
            Part(tree.Transform, "ConeTop", PrimitiveShape.Cone, new Vector3(0, 4.4f, 0), new Vector3(1.8f, 1.9f, 1.8f), m.Pine, local: true);
        }
        else
        {
            Part(tree.Transform, "Crown", PrimitiveShape.Sphere, new Vector3(0, 3.0f, 0), new Vector3(2.3f, 2.3f, 2.3f), m.Blossom, local: true);
        }
    }

    private static void Bush(Transform parent, Vector3 at, float size, SceneryMaterials m)
    {
        var bush = Part(parent, "Bush", PrimitiveShape.Sphere, at + new Vector3(0, 0.45f * size, 0), new Vector3(1.6f, 1.0f, 1.4f) * size, m.Leaves);
        Part(bush.Transform, "Bud", PrimitiveShape.Sphere, new Vector3(0.35f, 0.3f, 0.1f), new Vector3(0.55f, 0.7f, 0.6f), m.LeavesLight, local: true);
    }

    private static void Flowers(Transform parent, Vector3 at, System.Random rng, SceneryMaterials m)
    {
        var patch = new GameObject("Flowers");
        patch.Transform.SetParent(parent, false);
        patch.Transform.Position = at;
        for (int i = 0; i < 4; i++)
        {
            var p = new Vector3((float)rng.NextDouble() * 1.6f - 0.8f, 0.18f, (float)rng.NextDouble() * 1.6f - 0.8f);
            // a bloom is small: the shared ball, leaner than the engine's sphere, is as round at its size
            Part(patch.Transform, "Bloom", PrimitiveShape.Custom, p, new Vector3(0.3f, 0.3f, 0.3f), m.Flowers[i % m.Flowers.Length], local: true,
                mesh: FigureMeshes.Ball);
        }
    }

    private static GameObject Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale,
        Material mat, bool local = false, Mesh mesh = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        if (local) go.Transform.LocalPosition = position; else go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.Mesh = mesh;
        r.SharedMaterial = mat;
        // the world around the path never moves
        r.IsStatic = true;
        return go;
    }

    /// <summary>The shared materials of the scenery, one per colour, so the renderer can batch by material.</summary>
    private sealed class SceneryMaterials(SceneryBand band)
    {
        public readonly Material Grass = new(band.Grass, "Grass");
        public readonly Material FarGrass = new(band.FarGrass, "FarGrass");
        public readonly Material Road = new(band.Road, "Road");
        public readonly Material Kerb = new(band.Kerb, "Kerb");
        public readonly Material Paint = new(band.Paint, "RoadPaint");
        public readonly Material Bark = new(band.Bark, "Bark");
        public readonly Material Leaves = new(band.Leaves, "Leaves");
        public readonly Material LeavesLight = new(band.LeavesLight, "LeavesLight");
        public readonly Material Pine = new(band.Pine, "Pine");
        public readonly Material Blossom = new(band.Blossom, "Blossom");
        public readonly Material[] Flowers = Array.ConvertAll(band.Flowers, c => new Material(c, "Flower"));
    }
}
