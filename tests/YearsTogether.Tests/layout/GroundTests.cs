namespace YearsTogether.Tests.layout;

public class GroundTests : GameTest
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int n = 1; n <= 21; n++) data.Add(n);
        return data;
    }

    // the ground's height above a point, or null where no ground triangle covers it
    private static float? HighestGroundAt(List<Mesh> pieces, float x, float z)
    {
        float? best = null;
        foreach (var ground in pieces)
        {
            var v = ground.Vertices;
            var idx = ground.Indices;
            for (int i = 0; i < idx.Length; i += 3)
            {
                Vector3 a = v[idx[i]], b = v[idx[i + 1]], c = v[idx[i + 2]];
                // barycentric weights in the ground plane
                float den = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
                if (MathF.Abs(den) < 1e-9f) continue;
                float wa = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / den;
                float wb = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / den;
                float wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                float y = wa * a.Y + wb * b.Y + wc * c.Y;
                if (best == null || y > best) best = y;
            }
        }
        return best;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_grass_never_lies_over_the_road(int n)
    {
        Resources.ClearCache();
        BootAt(n);
        var spline = GameObject.FindWithTag("spline").GetComponent<PathSpline>();
        var ground = new List<Mesh>();
        foreach (var piece in GameObject.Find("World").Transform.Find("Ground").GetComponentsInChildren<MeshRenderer>()) ground.Add(piece.Mesh);
        for (float d = 0f; d < spline.Length; d += 3f)
        {
            var at = spline.Evaluate(d);
            for (float off = -WorldBuilder.RoadHalfWidth + 0.3f; off < WorldBuilder.RoadHalfWidth; off += 1.3f)
            {
                var p = at.Position + at.Right * off;
                var y = HighestGroundAt(ground, p.X, p.Z);
                Assert.True(y == null || y < p.Y, $"level {n}: grass at height {y} over the road at {p} ({d:0} along the path)");
            }
        }
    }
}
