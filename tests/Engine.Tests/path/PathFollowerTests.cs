/*
 * Runs followers and positioners along real splines for a few simulated frames and checks where
 * their objects end up and which way they face. The spline helpers build a path from points, and
 * Follower creates the walking object with its settings made inside the Build callback. Frame then
 * advances time, and the results are compared either with hand-worked coordinates or with what the
 * spline itself reports for the same distance. Positioners are also checked with no frame in
 * between, because setting their properties must move the object at once.
 */
using System.Numerics;

namespace Engine.Tests.path;

public class PathFollowerTests : EngineTest
{
    /// <summary>
    /// The tolerance is a strict limit on the straight-line gap. A NaN coordinate fails too, since
    /// comparing NaN with anything is false.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static PathSpline MakeSpline(params Vector3[] points)
    {
        var spline = new GameObject("path") { Tag = "spline" }.AddComponent<PathSpline>();
        spline.Path = new SplinePath(points);
        return spline;
    }

    private static PathSpline Straight(float length) => MakeSpline(Vector3.Zero, new Vector3(0, 0, length));

    // a right-hand bend of radius 20 between two straights
    private static PathSpline Bend()
    {
        // The bend spans distances of about 10 to 41.4, as its arc is 20 × π/2 ≈ 31.4 long. At i =
        // 3 the angle is 45° and the point is (5.86, 0, 24.14); i = 6 ends at (20, 0, 30), heading
        // +x into the last straight.
        var points = new List<Vector3> { Vector3.Zero, new Vector3(0, 0, 10) };
        for (int i = 1; i <= 6; i++)
        {
            float a = MathF.PI / 2 * i / 6;
            points.Add(new Vector3(20 - 20 * MathF.Cos(a), 0, 10 + 20 * MathF.Sin(a)));
        }
        points.Add(new Vector3(40, 0, 30));
        return MakeSpline(points.ToArray());
    }

    private PathFollower Follower(PathSpline spline, float speed, Action<PathFollower> setup = null)
    {
        // Filled in by the callback, so Build has to have run it before the return below.
        PathFollower f = null;
        Build(() =>
        {
            f = new GameObject("walker").AddComponent<PathFollower>();
            f.Spline = spline;
            f.FollowSpeed = speed;
            // Runs last, so a test can override anything set above.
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
        // 13.5 is 3.5 past the first straight, so position and heading are checked inside the
        // curve.
        Assert.Equal(13.5f, f.Distance, 3);
        Near(spline.PositionAt(13.5f), f.Transform.Position);
        Near(spline.ForwardAt(13.5f), f.Transform.Forward);
    }

    [Fact]
    public void Follower_stops_at_the_end_unless_told_to_run_on()
    {
        var stopper = Follower(Straight(10), 13.5f);
        // At 13.5 for 2 seconds both cover 27, which is 17 more than the path has. The stopper is
        // held at 10 while the runner carries on straight to z = 27.
        var runner = Follower(Straight(10), 13.5f, f => f.ClampAtEnd = false);
        Frame.RunSeconds(2f);
        Assert.True(stopper.AtEnd);
        // Compared without rounding: the clamp must give the length itself, not a value near it.
        Assert.Equal(stopper.Spline.Length, stopper.Distance);
        Assert.Equal(10f, stopper.Distance, 4);
        Near(new Vector3(0, 0, 10), stopper.Transform.Position);
        Near(new Vector3(0, 0, 27), runner.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(35f)]
    public void Offsets_land_to_the_right_and_up_of_the_path_on_a_bend(float distance)
    {
        var spline = Bend();
        // Speed 0 keeps the distance at StartDistance, so the tick shows the effect of the offset
        // alone.
        var f = Follower(spline, 0f, x => { x.StartDistance = distance; x.MotionOffset = new Vector2(2f, 0.5f); });
        Frame.Tick(1 / 60f);
        var centre = spline.PositionAt(distance);
        var rel = f.Transform.Position - centre;
        Assert.Equal(0.5f, rel.Y, 3);
        Assert.Equal(2f, new Vector2(rel.X, rel.Z).Length(), 3);
        // to the right of travel: heading +z at the start means +x
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, spline.ForwardAt(distance)));
        // The level part of the offset is 2 long and also reaches 2 along the right vector, so
        // none of it points along the travel.
        Assert.Equal(2f, Vector3.Dot(rel, right), 3);
        if (distance == 0f) Near(new Vector3(2f, 0.5f, 0f), f.Transform.Position);
    }

    [Fact]
    public void Rotation_offset_turns_the_object_on_top_of_the_path_heading()
    {
        var spline = Bend();
        var f = Follower(spline, 0f, x => { x.StartDistance = 40f; x.RotationOffset = new Vector3(0, 90, 0); });
        Frame.Tick(1 / 60f);
        // A yaw of 90° takes +z to +x, so the object faces the path's right. The bend is flat, so
        // up stays world up.
        Near(spline.RightAt(40f), f.Transform.Forward);
        Near(Vector3.UnitY, f.Transform.Up);
    }

    [Fact]
    public void A_stopped_follower_still_takes_its_offset_and_a_disabled_one_does_nothing()
    {
        var f = Follower(Straight(50), 13.5f, x => { x.Follow = false; x.StartDistance = 5f; });
        Frame.Tick(1 / 60f);
        // Changed after the first placement, to show that Follow = false stops the travel but not
        // the placing.
        f.MotionOffset = new Vector2(-3f, 0f);
        Frame.Tick(1 / 60f);
        Near(new Vector3(-3f, 0f, 5f), f.Transform.Position);

        f.Enabled = false;
        f.Follow = true;
        f.MotionOffset = Vector2.Zero;
        // A spot far off the path: had the disabled follower placed its object even once in the
        // ten frames, this position would be lost.
        f.Transform.Position = new Vector3(9, 9, 9);
        Frame.Run(10);
        Assert.Equal(5f, f.Distance);
        Near(new Vector3(9, 9, 9), f.Transform.Position);
    }

    [Fact]
    public void Path_object_placement_moves_and_turns_the_whole_path()
    {
        var spline = Straight(20);
        spline.Transform.Position = new Vector3(100, 0, 0);
        spline.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The local spot (1, 0, 10) becomes (10, 0, -1) after the quarter turn, and (110, 0, -1)
        // once the path object's position is added.
        var f = Follower(spline, 0f, x => { x.StartDistance = 10f; x.MotionOffset = new Vector2(1f, 0f); });
        Frame.Tick(1 / 60f);
        // the path now heads +x, so its right is -z
        Near(new Vector3(110, 0, -1), f.Transform.Position);
        Near(Vector3.UnitX, f.Transform.Forward);
        // The query point is in world space. Its height of 3 and sideways 5 don't matter: the
        // nearest spot is x = 110, 10 from the start.
        Assert.Equal(10f, spline.ClosestDistance(new Vector3(110, 3, 5)), 2);
    }

    [Fact]
    public void Following_a_path_allocates_nothing_per_frame()
    {
        var f = Follower(Bend(), 13.5f, x => x.MotionOffset = new Vector2(1, 0));
        // Lets work done once at start-up happen before the measuring begins.
        Frame.Run(3);
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            // The offset differs on each pass, so Place has a new position to work out each time.
            for (int i = 0; i < 100; i++) { f.MotionOffset = new Vector2(i * 0.01f, 0); f.Place(); }
        }));
    }

    [Fact]
    public void Positioner_holds_its_object_and_follows_offset_changes_at_once()
    {
        var spline = Bend();
        var pos = new GameObject("gate").AddComponent<PathPositioner>();
        pos.Distance = 25f;
        // No frame runs before the next check, so assigning the spline must itself place the
        // object.
        pos.Spline = spline;
        Near(spline.PositionAt(25f), pos.Transform.Position);
        pos.MotionOffset = new Vector2(-2.5f, 0f);
        Near(spline.Evaluate(25f).Offset(-2.5f, 0f), pos.Transform.Position);
        Frame.Run(5);
        Near(spline.Evaluate(25f).Offset(-2.5f, 0f), pos.Transform.Position);
    }

    [Fact]
    public void Instantiated_level_keeps_its_positioners_on_its_own_path()
    {
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("level");
            var spline = Straight(30);
            spline.Transform.SetParent(root.Transform, false);
            var item = new GameObject("item");
            item.Transform.SetParent(root.Transform, false);
            var p = item.AddComponent<PathPositioner>();
            p.Distance = 12f;
            p.Spline = spline;
            return root;
        });
        var copy = EngineObject.Instantiate(template, new Vector3(0, 0, 100), Quaternion.Identity);
        var copiedSpline = copy.GetComponentInChildren<PathSpline>();
        var positioner = copy.GetComponentInChildren<PathPositioner>();
        // The reference has to be redirected to the copied spline. Left on the template's path,
        // the positioner would stand at z = 12 instead of 100 + 12 = 112.
        Assert.Same(copiedSpline, positioner.Spline);
        Near(new Vector3(0, 0, 112), positioner.Transform.Position);
        positioner.MotionOffset = new Vector2(1, 0);
        Near(new Vector3(1, 0, 112), positioner.Transform.Position);
    }
}
