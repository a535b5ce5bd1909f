using System.Numerics;
using Engine;

namespace Engine.Tests.rendering;

public class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests()
    {
        Input.ScreenSize = new Vector2(540, 960);
        Frame.Tick(1f / 60f);
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        _camera = go.AddComponent<Camera>();
        _camera.FieldOfView = 60f;
    }

    private void Place(Vector3 position, Vector3 euler)
    {
        _camera.Transform.Position = position;
        _camera.Transform.EulerAngles = euler;
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(3, 5, -8, 30, 0, 0)]
    [InlineData(-2, 1, 4, 10, 135, 0)]
    [InlineData(0, 12, -9, 45, 270, 20)]
    public void A_point_straight_ahead_is_the_screen_centre(float px, float py, float pz, float pitch, float yaw, float roll)
    {
        Place(new Vector3(px, py, pz), new Vector3(pitch, yaw, roll));
        var p = _camera.WorldToScreenPoint(_camera.Transform.Position + _camera.Transform.Forward * 7f);
        Assert.Equal(270f, p.X, 2);
        Assert.Equal(480f, p.Y, 2);
        Assert.Equal(7f, p.Z, 3);
    }

    [Fact]
    public void Right_and_up_of_the_camera_land_right_and_above_the_centre()
    {
        Place(Vector3.Zero, new Vector3(0, 90, 0)); // looking along +x, so +z is on the left
        var right = _camera.WorldToScreenPoint(new Vector3(10, 0, -1));
        var up = _camera.WorldToScreenPoint(new Vector3(10, 1, 0));
        Assert.True(right.X > 270f, $"x {right.X}");
        Assert.True(up.Y > 480f, $"y {up.Y}");
        // at the top edge of a 60° view the offset is tan(30°) of the depth
        var edge = _camera.WorldToScreenPoint(new Vector3(10, 10 * MathF.Tan(MathF.PI / 6), 0));
        Assert.Equal(960f, edge.Y, 1);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth()
    {
        Place(new Vector3(0, 2, 0), new Vector3(20, 45, 0));
        var p = _camera.WorldToScreenPoint(_camera.Transform.Position - _camera.Transform.Forward * 3f + Vector3.UnitY);
        Assert.True(p.Z < 0f, $"z {p.Z}");
    }

    [Theory]
    [InlineData(270, 480)]
    [InlineData(10, 900)]
    [InlineData(530, 5)]
    public void ScreenPointToRay_passes_through_the_point_it_came_from(float x, float y)
    {
        Place(new Vector3(1, 4, -6), new Vector3(25, 15, 0));
        var ray = _camera.ScreenPointToRay(new Vector3(x, y, 0));
        var back = _camera.WorldToScreenPoint(ray.GetPoint(12f));
        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);
        Assert.True(back.Z > 0f);
    }

    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]    // ahead
    [InlineData(0, 0, -10, 0.5f, false)]  // behind
    [InlineData(0, 0, -0.2f, 1f, true)]   // around the eye
    [InlineData(30, 0, 10, 1f, false)]    // far off to the right
    [InlineData(0, 0, 2000, 1f, false)]   // beyond the far plane
    [InlineData(3.8f, 0, 10, 1f, true)]   // straddling the right edge
    public void SphereInView_culls_what_cannot_be_seen(float x, float y, float z, float radius, bool visible)
    {
        Place(Vector3.Zero, Vector3.Zero);
        Assert.Equal(visible, _camera.SphereInView(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void Main_prefers_the_tagged_camera_and_forgets_inactive_ones()
    {
        var other = new GameObject("Other").AddComponent<Camera>();
        Assert.Same(_camera, Camera.Main);
        _camera.GameObject.SetActive(false);
        Assert.Same(other, Camera.Main);
        other.Enabled = false;
        Assert.Null(Camera.Main);
        _camera.GameObject.SetActive(true);
        Assert.Same(_camera, Camera.Main);
    }
}
