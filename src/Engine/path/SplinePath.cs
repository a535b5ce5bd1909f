using System.Numerics;

namespace Engine;

/// <summary>A smooth curve through control points (centripetal Catmull-Rom, which never loops or overshoots into
/// cusps), measured by arc length: every query takes a distance along the curve. Immutable once built.</summary>
public sealed class SplinePath
{
    // table spacing along the curve; finer than any motion the game cares about
    private const float TableStep = 0.5f;
    private const int MinStepsPerSegment = 4;
    private const int MaxStepsPerSegment = 2048;

    // three-point Gauss-Legendre rule on [0, 1] for the length of each table step
    private static readonly float[] GaussU = { 0.1127017f, 0.5f, 0.8872983f };
    private static readonly float[] GaussW = { 0.2777778f, 0.4444444f, 0.2777778f };

    private readonly Vector3[] _points;
    // each segment i is a(u^3) + b(u^2) + c(u) + d for u in [0, 1]
    private readonly Vector3[] _a, _b, _c, _d;
    // the arc-length table: distance, curve parameter (segment index + u) and position of each sample
    private readonly float[] _tableDistance;
    private readonly float[] _tableParam;
    private readonly Vector3[] _tablePosition;
    private readonly PathSample _start, _end;

    /// <summary>The curve's length in the units of its points.</summary>
    public float Length { get; }

    /// <summary>Number of control points.</summary>
    public int PointCount => _points.Length;

    /// <summary>The control point at <paramref name="index"/>.</summary>
    public Vector3 GetPoint(int index) => _points[index];

    /// <summary>Builds the curve. The path leaves the first point towards the second and reaches the last point
    /// coming from the one before it. Throws <see cref="ArgumentException"/> for fewer than two points, a point
    /// that is not finite, or two neighbouring points at the same place.</summary>
    public SplinePath(IReadOnlyList<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count < 2) throw new ArgumentException($"a path needs at least 2 control points, got {points.Count}");
        _points = new Vector3[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            if (!Mathf.IsFinite(p)) throw new ArgumentException($"control point {i} is not a finite position: {p}");
            if (i > 0 && Vector3.DistanceSquared(p, _points[i - 1]) < 1e-6f)
                throw new ArgumentException($"control points {i - 1} and {i} are at the same place {p}");
            _points[i] = p;
        }

        int segments = _points.Length - 1;
        _a = new Vector3[segments]; _b = new Vector3[segments]; _c = new Vector3[segments]; _d = new Vector3[segments];
        for (int i = 0; i < segments; i++) FitSegment(i);

        // table: steps per segment by chord length, each step measured by quadrature of the speed
        var steps = new int[segments];
        int samples = 1;
        for (int i = 0; i < segments; i++)
        {
            float chord = Vector3.Distance(_points[i], _points[i + 1]);
            steps[i] = Math.Clamp((int)MathF.Ceiling(chord / TableStep), MinStepsPerSegment, MaxStepsPerSegment);
            samples += steps[i];
        }
        _tableDistance = new float[samples];
        _tableParam = new float[samples];
        _tablePosition = new Vector3[samples];
        _tablePosition[0] = _points[0];
        int k = 0;
        double total = 0;
        for (int s = 0; s < segments; s++)
        {
            float du = 1f / steps[s];
            for (int j = 0; j < steps[s]; j++)
            {
                float u0 = j * du;
                float piece = 0f;
                for (int g = 0; g < GaussU.Length; g++)
                    piece += GaussW[g] * Derivative(s, u0 + GaussU[g] * du).Length();
                total += piece * du;
                k++;
                float u1 = j + 1 == steps[s] ? 1f : u0 + du;
                _tableDistance[k] = (float)total;
                _tableParam[k] = s + u1;
                _tablePosition[k] = Point(s, u1);
            }
        }
        Length = (float)total;
        _start = SampleAt(0, 0f);
        _end = SampleAt(segments - 1, 1f);
    }

    private void FitSegment(int i)
    {
        int last = _points.Length - 1;
        var p1 = _points[i];
        var p2 = _points[i + 1];
        // beyond the ends, mirror the neighbour so the curve leaves and arrives along the end chords
        var p0 = i > 0 ? _points[i - 1] : 2f * p1 - p2;
        var p3 = i + 2 <= last ? _points[i + 2] : 2f * p2 - p1;
        float t01 = MathF.Sqrt(Vector3.Distance(p0, p1));
        float t12 = MathF.Sqrt(Vector3.Distance(p1, p2));
        float t23 = MathF.Sqrt(Vector3.Distance(p2, p3));
        var m1 = p2 - p1 + t12 * ((p1 - p0) / t01 - (p2 - p0) / (t01 + t12));
        var m2 = p2 - p1 + t12 * ((p3 - p2) / t23 - (p3 - p1) / (t12 + t23));
        _a[i] = 2f * (p1 - p2) + m1 + m2;
        _b[i] = -3f * (p1 - p2) - 2f * m1 - m2;
        _c[i] = m1;
        _d[i] = p1;
    }

    private Vector3 Point(int s, float u) => ((_a[s] * u + _b[s]) * u + _c[s]) * u + _d[s];

    private Vector3 Derivative(int s, float u) => (3f * _a[s] * u + 2f * _b[s]) * u + _c[s];

    private Vector3 Direction(int s, float u)
    {
        var d = Derivative(s, u);
        float len = d.Length();
        return len > 1e-6f ? d / len : Vector3.Normalize(_points[s + 1] - _points[s]);
    }

    private PathSample SampleAt(int s, float u) => MakeSample(Point(s, u), Direction(s, u));

    // up is world up made square to the direction of travel; a path never banks
    private static PathSample MakeSample(Vector3 position, Vector3 forward)
    {
        var up = Vector3.UnitY - Vector3.Dot(Vector3.UnitY, forward) * forward;
        float len = up.Length();
        up = len > 1e-5f ? up / len : Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitX));
        var right = Vector3.Cross(up, forward);
        return new PathSample(position, forward, up, right, Quat.LookRotation(forward, up));
    }

    // the segment and its parameter at a distance strictly inside (0, length)
    private void Locate(float distance, out int segment, out float u)
    {
        int lo = 0, hi = _tableDistance.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_tableDistance[mid] <= distance) lo = mid; else hi = mid;
        }
        float span = _tableDistance[hi] - _tableDistance[lo];
        float f = span > 0f ? (distance - _tableDistance[lo]) / span : 0f;
        float param = _tableParam[lo] + f * (_tableParam[hi] - _tableParam[lo]);
        segment = Math.Min((int)param, _a.Length - 1);
        u = param - segment;
    }

    /// <summary>The point and frame at <paramref name="distance"/> along the path. Before the start and past the end
    /// the path goes on straight along its end directions.</summary>
    public PathSample Evaluate(float distance)
    {
        if (!(distance > 0f)) return Extend(_start, distance);
        if (distance >= Length) return Extend(_end, distance - Length);
        Locate(distance, out int s, out float u);
        return SampleAt(s, u);
    }

    private static PathSample Extend(PathSample end, float beyond) =>
        beyond == 0f || float.IsNaN(beyond) ? end
            : new PathSample(end.Position + end.Forward * beyond, end.Forward, end.Up, end.Right, end.Rotation);

    /// <summary>The point at <paramref name="distance"/> along the path.</summary>
    public Vector3 PositionAt(float distance)
    {
        if (!(distance > 0f) || distance >= Length) return Evaluate(distance).Position;
        Locate(distance, out int s, out float u);
        return Point(s, u);
    }

    /// <summary>The unit direction of travel at <paramref name="distance"/>.</summary>
    public Vector3 ForwardAt(float distance) => Evaluate(distance).Forward;

    /// <summary>The unit up direction at <paramref name="distance"/>: world up, square to the direction of travel.</summary>
    public Vector3 UpAt(float distance) => Evaluate(distance).Up;

    /// <summary>The unit direction to the right of travel at <paramref name="distance"/>.</summary>
    public Vector3 RightAt(float distance) => Evaluate(distance).Right;

    /// <summary>The rotation facing along the path at <paramref name="distance"/>.</summary>
    public Quaternion RotationAt(float distance) => Evaluate(distance).Rotation;

    /// <summary>The distance along the path of the path's point nearest to <paramref name="point"/>, from 0 to
    /// <see cref="Length"/>.</summary>
    public float ClosestDistance(Vector3 point)
    {
        int best = 0;
        float bestSq = float.PositiveInfinity;
        for (int i = 0; i < _tablePosition.Length; i++)
        {
            float sq = Vector3.DistanceSquared(point, _tablePosition[i]);
            if (sq < bestSq) { bestSq = sq; best = i; }
        }
        // refine on the table pieces either side of the nearest sample
        float result = _tableDistance[best];
        for (int i = Math.Max(best - 1, 0); i < Math.Min(best + 1, _tablePosition.Length - 1); i++)
        {
            var a = _tablePosition[i];
            var ab = _tablePosition[i + 1] - a;
            float t = Mathf.Clamp01(Vector3.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f));
            float sq = Vector3.DistanceSquared(point, a + ab * t);
            if (sq < bestSq)
            {
                bestSq = sq;
                result = _tableDistance[i] + t * (_tableDistance[i + 1] - _tableDistance[i]);
            }
        }
        return result;
    }
}
