/*
 * Checks that a SplinePath can be sampled by travelled distance: its length, positions,
 * orientation frame, nearest-point search and refusal of bad input. Paths are built straight from
 * point arrays, so no game objects or frames are involved. Simple shapes are compared with exact
 * geometry, while the winding path is checked for properties that must hold all along it, such as
 * even spacing and perpendicular axes.
 */
using System.Numerics;

namespace Engine.Tests.path;

public class SplinePathTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    // a quarter circle of the given radius from the origin heading +z, turning right towards +x
    private static SplinePath QuarterCircle(float radius, int pieces)
    {
        // Both ends of the arc are included, hence one point more than pieces. The circle's centre
        // is (radius, 0, 0), which the length test relies on.
        var points = new Vector3[pieces + 1];
        for (int i = 0; i <= pieces; i++)
        {
            float a = MathF.PI / 2 * i / pieces;
            points[i] = new Vector3(radius - radius * MathF.Cos(a), 0, radius * MathF.Sin(a));
        }
        return new SplinePath(points);
    }

    /// <summary>
    /// The first and last chords both run along +z, which the end tests depend on. The chords add
    /// up to about 162, so sample distances of up to 151 lie on the path.
    /// </summary>
    private static SplinePath Winding() => new(new[]
    {
        new Vector3(0, 0, 0), new Vector3(0, 0, 20), new Vector3(8, 2, 45), new Vector3(-6, 5, 70),
        new Vector3(-2, -3, 95), new Vector3(15, 0, 120), new Vector3(15, 0, 150),
    });

    [Fact]
    public void Straight_path_is_as_long_as_its_points_are_apart_and_uniform()
    {
        // The pieces are 40 and 60 long on purpose: sampling by piece instead of by distance would
        // miss the expected points.
        var path = new SplinePath(new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 40), new Vector3(0, 0, 100) });
        Assert.Equal(100f, path.Length, 2);
        Near(new Vector3(0, 0, 37.5f), path.PositionAt(37.5f));
        Near(Vector3.UnitZ, path.ForwardAt(60f));
        Near(Vector3.UnitY, path.UpAt(60f));
        Near(Vector3.UnitX, path.RightAt(60f));
    }

    [Theory]
    [InlineData(10f, 6)]
    [InlineData(40f, 9)]
    [InlineData(100f, 18)]
    public void Quarter_circle_length_is_within_half_a_percent(float radius, int pieces)
    {
        var path = QuarterCircle(radius, pieces);
        // For radius 10 this is 15.708, so a length from about 15.63 to 15.79 passes.
        float exact = MathF.PI / 2 * radius;
        Assert.InRange(path.Length, exact * 0.995f, exact * 1.005f);
        // the middle of the arc lies on the circle
        var mid = path.PositionAt(path.Length / 2);
        Assert.InRange(Vector3.Distance(mid, new Vector3(radius, 0, 0)), radius * 0.995f, radius * 1.005f);
    }

    [Fact]
    public void Evenly_spaced_distances_give_evenly_spaced_points()
    {
        var path = Winding();
        const float Step = 1.5f;
        var previous = path.PositionAt(0);
        // With a step of 1.5 each chord must measure between 1.4925 and 1.50075. A remainder
        // shorter than a step at the end is not checked.
        for (float d = Step; d <= path.Length; d += Step)
        {
            var p = path.PositionAt(d);
            // on a curve the chord is a hair shorter than the arc
            Assert.InRange(Vector3.Distance(previous, p), Step * 0.995f, Step * 1.0005f);
            previous = p;
        }
    }

    [Fact]
    public void Frame_is_orthonormal_with_up_as_world_up_squared_to_travel()
    {
        var path = Winding();
        for (float d = 0; d <= path.Length; d += 7f)
        {
            var s = path.Evaluate(d);
            Assert.Equal(1f, s.Forward.Length(), 3);
            Assert.Equal(0f, Vector3.Dot(s.Forward, s.Up), 3);
            // A level right vector means the frame never rolls, however the path climbs or turns.
            Assert.Equal(0f, s.Right.Y, 3);
            // The steepest chord drops 8 over about 25.3 of level travel, which tilts up to a
            // height of about 0.95.
            Assert.True(s.Up.Y > 0.9f);
            Near(s.Forward, Vector3.Transform(Vector3.UnitZ, s.Rotation));
            Near(s.Up, Vector3.Transform(Vector3.UnitY, s.Rotation));
            Near(s.Right, Vector3.Transform(Vector3.UnitX, s.Rotation));
            // forward is the direction the points move in
            var ahead = path.PositionAt(d + 0.01f) - path.PositionAt(d);
            // Skipped where the second sample would pass the end. The tolerance is wider because
            // floats near 150 are about 0.000015 apart, which over 0.01 of travel already shifts
            // the direction by about 0.0015.
            if (d + 0.01f < path.Length) Near(s.Forward, Vector3.Normalize(ahead), 0.01f);
        }
    }

    [Fact]
    public void Path_leaves_and_arrives_along_the_end_chords_and_runs_on_straight_beyond_them()
    {
        var path = Winding();
        Near(Vector3.UnitZ, path.ForwardAt(0));
        Near(Vector3.UnitZ, path.ForwardAt(path.Length));
        Near(new Vector3(15, 0, 150), path.PositionAt(path.Length));
        Near(new Vector3(15, 0, 160), path.PositionAt(path.Length + 10));
        // A negative distance runs backwards from the first point along the starting direction.
        Near(new Vector3(0, 0, -5), path.PositionAt(-5));
    }

    [Fact]
    public void A_long_run_into_a_tight_corner_neither_loops_nor_kinks()
    {
        // a uniform Catmull-Rom swings far past the corner and loops here
        var path = new SplinePath(new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 100), new Vector3(1, 0, 101), new Vector3(2, 0, 101) });
        for (float d = 0; d + 0.1f <= path.Length; d += 0.1f)
        {
            var p = path.PositionAt(d);
            Assert.InRange(p.Z, -0.01f, 101.1f);
            Assert.InRange(p.X, -1.5f, 2.01f);
            // A dot product of 0.95 allows a turn of about 18° within 0.1 of travel.
            Assert.True(Vector3.Dot(path.ForwardAt(d), path.ForwardAt(d + 0.1f)) > 0.95f, $"kink at {d}");
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(33.3f, 0f)]
    [InlineData(80f, 2.5f)]
    [InlineData(151f, -3f)]
    public void Closest_distance_finds_the_spot_a_point_was_offset_from(float distance, float sideways)
    {
        var path = Winding();
        var point = path.Evaluate(distance).Offset(sideways, 0f);
        // The expected distance is capped at the length, since a search along the path can't
        // answer with a spot beyond its end.
        Assert.Equal(Math.Min(distance, path.Length), path.ClosestDistance(point), 1);
    }

    [Fact]
    public void Sampling_allocates_nothing()
    {
        var path = Winding();
        // One call before measuring keeps first-use work out of the count.
        path.Evaluate(10f);
        float sum = 0;
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 1000; i++)
                sum += path.Evaluate(i * 0.15f).Position.X + path.PositionAt(i * 0.15f).Y + path.RotationAt(i).W;
        }));
        // A NaN or infinity in any sample would carry through to the sum, so this checks all of
        // them at once.
        Assert.True(float.IsFinite(sum));
    }

    /// <summary>
    /// Covers too few points, two neighbours at the same place and a coordinate that isn't a
    /// number. Points are counted from 0 in the messages, so "points 1 and 2" are the second and
    /// third.
    /// </summary>
    public static TheoryData<Vector3[], string> BadPoints => new()
    {
        { new[] { Vector3.Zero }, "at least 2" },
        { new[] { Vector3.Zero, new Vector3(0, 0, 5), new Vector3(0, 0, 5) }, "points 1 and 2" },
        { new[] { Vector3.Zero, new Vector3(float.NaN, 0, 5) }, "point 1" },
    };

    [Theory]
    [MemberData(nameof(BadPoints))]
    public void Unusable_points_are_refused_with_the_point_named(Vector3[] points, string expected)
    {
        var e = Assert.Throws<ArgumentException>(() => new SplinePath(points));
        Assert.Contains(expected, e.Message);
    }
}
