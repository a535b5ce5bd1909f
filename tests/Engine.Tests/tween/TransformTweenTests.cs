using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

public class TransformTweenTests : EngineTest
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Quat.Angle(expected, actual) < 0.05f, $"expected {Quat.ToEuler(expected)}, got {Quat.ToEuler(actual)}");

    private static Transform NewTransform() => new GameObject().Transform;

    [Fact]
    public void Move_and_local_move_work_in_their_own_spaces()
    {
        var parent = NewTransform();
        parent.Position = new Vector3(10, 0, 0);
        var child = NewTransform();
        child.SetParent(parent, false);
        var other = NewTransform();
        other.SetParent(parent, false);
        child.DOMove(new Vector3(12, 0, 0), 1f);
        other.DOLocalMove(new Vector3(0, 4, 0), 1f);
        Frame.Run(4, 0.25f);
        Near(new Vector3(2, 0, 0), child.LocalPosition);
        Near(new Vector3(10, 4, 0), other.Position);
    }

    [Fact]
    public void Moving_one_axis_keeps_what_else_moves_the_other_axes()
    {
        var t = NewTransform();
        t.Position = new Vector3(1, 2, 3);
        t.DOMoveY(-9f, 1f).SetEase(Ease.Linear);
        Frame.Run(2, 0.25f);
        t.Position += new Vector3(5, 0, 0);
        Frame.Run(2, 0.25f);
        Assert.Equal(new Vector3(6, -9, 3), t.Position);
    }

    [Theory]
    [InlineData(0, 7f)]
    [InlineData(1, 8f)]
    [InlineData(2, 9f)]
    public void Local_axis_moves_change_only_their_axis(int axis, float end)
    {
        var t = NewTransform();
        var move = axis == 0 ? t.DOLocalMoveX(end, 1f) : axis == 1 ? t.DOLocalMoveY(end, 1f) : t.DOLocalMoveZ(end, 1f);
        move.Complete();
        var expected = Vector3.Zero;
        expected[axis] = end;
        Assert.Equal(expected, t.LocalPosition);
    }

    [Fact]
    public void Jump_arcs_above_the_straight_line_and_lands_on_the_end()
    {
        var t = NewTransform();
        t.DOJump(new Vector3(4, 0, 0), 2f, 1, 1f).SetEase(Ease.Linear);
        Frame.Run(2, 0.25f);
        Near(new Vector3(2, 2, 0), t.Position);
        Frame.Run(2, 0.25f);
        Assert.Equal(new Vector3(4, 0, 0), t.Position);
    }

    [Fact]
    public void Two_jumps_touch_down_half_way()
    {
        var t = NewTransform();
        t.DOJump(new Vector3(0, 0, 8), 1f, 2, 1f).SetEase(Ease.Linear);
        Frame.Tick(0.25f);
        Near(new Vector3(0, 1, 2), t.Position);
        Frame.Tick(0.25f);
        Near(new Vector3(0, 0, 4), t.Position);
    }

    [Fact]
    public void Rotate_takes_the_shortest_way()
    {
        var t = NewTransform();
        t.EulerAngles = new Vector3(0, 350, 0);
        t.DORotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        Frame.Tick(0.25f);
        Near(Quat.Euler(0, 355, 0), t.Rotation);
        Frame.Tick(0.25f);
        Near(Quaternion.Identity, t.Rotation);
        Frame.Run(2, 0.25f);
        Assert.Equal(Quat.Euler(0, 10, 0), t.Rotation);
    }

    [Fact]
    public void Local_rotate_ends_exactly_on_the_rotation_of_the_angles()
    {
        var parent = NewTransform();
        parent.EulerAngles = new Vector3(0, 90, 0);
        var t = NewTransform();
        t.SetParent(parent, false);
        t.DOLocalRotate(new Vector3(175, 0, -966), 1f).SetEase(Ease.Linear);
        Frame.Run(4, 0.25f);
        Assert.Equal(Quat.Euler(175, 0, -966), t.LocalRotation);
    }

    [Fact]
    public void Beyond_360_turns_every_degree_of_the_angle()
    {
        var t = NewTransform();
        t.DORotate(new Vector3(0, 720, 0), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        Frame.Tick(0.125f);
        Near(Quat.Euler(0, 90, 0), t.Rotation);
        Frame.Tick(0.25f);
        Near(Quat.Euler(0, 270, 0), t.Rotation);
    }

    [Fact]
    public void Local_axis_add_spins_about_the_objects_own_axis_without_end()
    {
        var t = NewTransform();
        t.LocalEulerAngles = new Vector3(30, 40, 0);
        var start = t.LocalRotation;
        t.DOLocalRotate(new Vector3(0, 0, 360), 7f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        Frame.Run(7, 0.25f);
        var reference = NewTransform();
        reference.LocalRotation = start;
        reference.Rotate(new Vector3(0, 0, 90));
        Near(reference.LocalRotation, t.LocalRotation);
        Frame.Run(34, 0.25f);
        reference.LocalRotation = start;
        reference.Rotate(new Vector3(0, 0, 360f * 10.25f / 7f));
        Near(reference.LocalRotation, t.LocalRotation);
    }

    [Fact]
    public void World_axis_add_turns_about_the_parent_axes()
    {
        var t = NewTransform();
        t.EulerAngles = new Vector3(0, 0, 90);
        t.DORotate(new Vector3(0, 90, 0), 1f, RotateMode.WorldAxisAdd).Complete();
        Near(Quat.Euler(0, 90, 0) * Quat.Euler(0, 0, 90), t.Rotation);
    }

    [Fact]
    public void Scale_by_vector_and_uniformly()
    {
        var a = NewTransform();
        var b = NewTransform();
        a.DOScale(new Vector3(1, 2, 3), 0.4f);
        b.DOScale(0.55f, 0.2f);
        Frame.RunSeconds(0.4f);
        Assert.Equal(new Vector3(1, 2, 3), a.LocalScale);
        Assert.Equal(new Vector3(0.55f), b.LocalScale);
    }

    [Theory]
    [InlineData(10, 0.2f, 1f)]
    [InlineData(3, 0.5f, 1f)]
    [InlineData(10, 1f, 0f)]
    public void Punch_swings_around_the_start_and_returns_exactly(int vibrato, float duration, float elasticity)
    {
        var t = NewTransform();
        t.LocalScale = new Vector3(0.5f);
        float most = 0.5f, least = 0.5f;
        int completes = 0;
        t.DOPunchScale(new Vector3(0.2f), duration, vibrato, elasticity).OnComplete(() => completes++)
            .OnUpdate(() => { most = MathF.Max(most, t.LocalScale.X); least = MathF.Min(least, t.LocalScale.X); });
        Frame.RunSeconds(duration + 0.1f, 1f / 240f);
        Assert.Equal(new Vector3(0.5f), t.LocalScale);
        Assert.Equal(1, completes);
        Assert.InRange(most, 0.6f, 0.72f);
        if (elasticity > 0f) Assert.True(least < 0.46f, $"swung back only to {least}");
        else Assert.Equal(0.5f, least, 5);
    }
}
