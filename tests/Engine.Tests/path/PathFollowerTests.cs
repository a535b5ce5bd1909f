/*
 * Checks how followers and positioners place objects on a spline: distance travelled, handling of
 * the end, offsets, rotation and the path object's own transform. MakeSpline wraps raw points in a
 * component, Straight and Bend choose the shape, and Follower attaches a walker to it inside
 * Build. Most tests then advance time through Frame and compare the transform with what the spline
 * reports, or with coordinates worked out by hand on straight paths. The positioner tests read
 * positions without running a frame first, since a property change must take effect at once.
 */
using System.Numerics;

namespace Engine.Tests.path;

public class PathFollowerTests : EngineTest
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static PathSpline MakeSpline(params Vector3[] points)
    {
        var spline = new GameObject("path") { tag = "spline" }.AddComponent<PathSpline>();
        spline.path = new SplinePath(points);
        return spline;
    }

    private static PathSpline Straight(float length) => MakeSpline(Vector3.Zero, new Vector3(0, 0, length));

    // a right-hand bend of radius 20 between two straights
    private static PathSpline Bend()
    {
        var points = new List<Vector3> { Vector3.Zero, new Vector3(0, 0, 10) };
        for (int i = 1; i <= 6; i++)
        {
            // Steps of 15 degrees starting at i = 1, because angle zero is the point (0, 0, 10)
            // already in the list. The last step gives (20, 0, 30), from where the closing
            // straight heads +x.
            float a = MathF.PI / 2 * i / 6;
            points.Add(new Vector3(20 - 20 * MathF.Cos(a), 0, 10 + 20 * MathF.Sin(a)));
        }
        points.Add(new Vector3(40, 0, 30));
        return MakeSpline(points.ToArray());
    }

    private PathFollower Follower(PathSpline spline, float speed, Action<PathFollower> setup = null)
    {
        PathFollower f = null;
        Build(() =>
        {
            f = new GameObject("walker").AddComponent<PathFollower>();
            f.spline = spline;
            f.followSpeed = speed;
            // Runs after the spline and speed are set but still inside Build, so a test can
            // override either and set start values before the first frame.
            setup?.Invoke(f);
        });
        return f;
    }

    [Fact]
    public void Follower_at_13_5_for_one_second_moves_13_5_along_the_path()
    {
        var spline = Bend();
        var f = Follower(spline, 13.5f);
        Frame.RunSeconds(1f);
        Assert.Equal(13.5f, f.distance, 3);
        Near(spline.PositionAt(13.5f), f.transform.position);
        Near(spline.ForwardAt(13.5f), f.transform.forward);
    }

    [Fact]
    public void Follower_stops_at_the_end_unless_told_to_run_on()
    {
        var stopper = Follower(Straight(10), 13.5f);
        var runner = Follower(Straight(10), 13.5f, f => f.clampAtEnd = false);
        Frame.RunSeconds(2f);
        Assert.True(stopper.atEnd);
        // Two seconds at 13.5 would cover 27 on a path of 10, so the distance must be cut to
        // exactly the spline's length, with no tolerance.
        Assert.Equal(stopper.spline.length, stopper.distance);
        Assert.Equal(10f, stopper.distance, 4);
        Near(new Vector3(0, 0, 10), stopper.transform.position);
        // With clamping off the same 27 carries on in a straight line past the last point at z =
        // 10.
        Near(new Vector3(0, 0, 27), runner.transform.position, 0.01f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(35f)]
    public void Offsets_land_to_the_right_and_up_of_the_path_on_a_bend(float distance)
    {
        var spline = Bend();
        // Zero speed keeps the follower at its start distance, so only the offset separates it
        // from the centre line.
        var f = Follower(spline, 0f, x => { x.startDistance = distance; x.motionOffset = new Vector2(2f, 0.5f); });
        Frame.Tick(1 / 60f);
        var centre = spline.PositionAt(distance);
        var rel = f.transform.position - centre;
        Assert.Equal(0.5f, rel.Y, 3);
        // The bend lies flat, so the 0.5 is purely vertical and the 2 purely horizontal. This
        // length alone would also accept an offset to the left; the dot product below settles the
        // side, as left would give -2.
        Assert.Equal(2f, new Vector2(rel.X, rel.Z).Length(), 3);
        // to the right of travel: heading +z at the start means +x
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, spline.ForwardAt(distance)));
        Assert.Equal(2f, Vector3.Dot(rel, right), 3);
        if (distance == 0f) Near(new Vector3(2f, 0.5f, 0f), f.transform.position);
    }

    [Fact]
    public void Rotation_offset_turns_the_object_on_top_of_the_path_heading()
    {
        var spline = Bend();
        // The straight of 10 and an arc of about 31.4 put distance 40 still inside the bend, where
        // the heading is not along an axis. A yaw of 90 degrees must turn forward onto the path's
        // right.
        var f = Follower(spline, 0f, x => { x.startDistance = 40f; x.rotationOffset = new Vector3(0, 90, 0); });
        Frame.Tick(1 / 60f);
        Near(spline.RightAt(40f), f.transform.forward);
        Near(Vector3.UnitY, f.transform.up);
    }

    [Fact]
    public void A_stopped_follower_still_takes_its_offset_and_a_disabled_one_does_nothing()
    {
        // Speed is non-zero on purpose: only the follow flag keeps the distance at 5 while the
        // offset goes on being applied.
        var f = Follower(Straight(50), 13.5f, x => { x.follow = false; x.startDistance = 5f; });
        Frame.Tick(1 / 60f);
        f.motionOffset = new Vector2(-3f, 0f);
        Frame.Tick(1 / 60f);
        Near(new Vector3(-3f, 0f, 5f), f.transform.position);

        f.enabled = false;
        // Following is switched back on and the object moved away by hand, so a disabled follower
        // that still ran would change the distance or pull the object back.
        f.follow = true;
        f.motionOffset = Vector2.Zero;
        f.transform.position = new Vector3(9, 9, 9);
        Frame.Run(10);
        Assert.Equal(5f, f.distance);
        Near(new Vector3(9, 9, 9), f.transform.position);
    }

    [Fact]
    public void Path_object_placement_moves_and_turns_the_whole_path()
    {
        var spline = Straight(20);
        spline.transform.position = new Vector3(100, 0, 0);
        // A yaw of 90 degrees maps the path's +z to +x, so distance 10 lies at (110, 0, 0) in the
        // world.
        spline.transform.eulerAngles = new Vector3(0, 90, 0);
        var f = Follower(spline, 0f, x => { x.startDistance = 10f; x.motionOffset = new Vector2(1f, 0f); });
        Frame.Tick(1 / 60f);
        // the path now heads +x, so its right is -z
        Near(new Vector3(110, 0, -1), f.transform.position);
        Near(Vector3.UnitX, f.transform.forward);
        // The query point is in world space: being 3 above and 5 beside the path does not change
        // the distance along it.
        Assert.Equal(10f, spline.ClosestDistance(new Vector3(110, 3, 5)), 2);
    }

    [Fact]
    public void Following_a_path_allocates_nothing_per_frame()
    {
        var f = Follower(Bend(), 13.5f, x => x.motionOffset = new Vector2(1, 0));
        // A few frames run first, so that allocations made only at the start stay out of the
        // measurement.
        Frame.Run(3);
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            // Place is called directly, and the offset differs on each pass so that there is a new
            // position to work out.
            for (int i = 0; i < 100; i++) { f.motionOffset = new Vector2(i * 0.01f, 0); f.Place(); }
        }));
    }

    [Fact]
    public void Positioner_holds_its_object_and_follows_offset_changes_at_once()
    {
        var spline = Bend();
        var pos = new GameObject("gate").AddComponent<PathPositioner>();
        pos.distance = 25f;
        // The distance is set before the spline, and no frame runs between this assignment and the
        // check.
        pos.spline = spline;
        Near(spline.PositionAt(25f), pos.transform.position);
        pos.motionOffset = new Vector2(-2.5f, 0f);
        Near(spline.Evaluate(25f).Offset(-2.5f, 0f), pos.transform.position);
        Frame.Run(5);
        Near(spline.Evaluate(25f).Offset(-2.5f, 0f), pos.transform.position);
    }

    [Fact]
    public void Instantiated_level_keeps_its_positioners_on_its_own_path()
    {
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("level");
            var spline = Straight(30);
            spline.transform.SetParent(root.transform, false);
            var item = new GameObject("item");
            item.transform.SetParent(root.transform, false);
            var p = item.AddComponent<PathPositioner>();
            p.distance = 12f;
            p.spline = spline;
            return root;
        });
        var copy = EngineObject.Instantiate(template, new Vector3(0, 0, 100), Quaternion.Identity);
        var copiedSpline = copy.GetComponentInChildren<PathSpline>();
        var positioner = copy.GetComponentInChildren<PathPositioner>();
        // The positioner's reference must point to the spline inside the copy. If it still pointed
        // to the template's, the copy would miss the shift of 100 checked next: 100 + 12 = 112.
        Assert.Same(copiedSpline, positioner.spline);
        Near(new Vector3(0, 0, 112), positioner.transform.position);
        positioner.motionOffset = new Vector2(1, 0);
        Near(new Vector3(1, 0, 112), positioner.transform.position);
    }
}
