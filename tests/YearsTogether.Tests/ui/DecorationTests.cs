namespace YearsTogether.Tests.ui;

/// <summary>The small components that keep the scene alive: facing labels, clouds, the spinning glow, the render
/// order of the couple's shadow and the camera's depth texture.</summary>
public class DecorationTests : GameTest
{
    private static float ZTurn(Transform t) => 2f * MathF.Atan2(t.localRotation.Z, t.localRotation.W) * Mathf.Rad2Deg;

    [Fact]
    public void A_facing_label_keeps_facing_the_camera_along_the_run_and_at_the_finish()
    {
        BootAt(2);
        var label = new GameObject("Sign");
        label.transform.position = GameObject.Find("Couple").transform.position + new Vector3(3f, 2f, 40f);
        label.AddComponent<UILookCamera>();
        Tap(OpenGround);
        for (int i = 0; i < 4; i++)
        {
            Frame.RunSeconds(0.7f);
            var toCamera = Vector3.Normalize(Camera.main.transform.position - label.transform.position);
            Assert.True(Vector3.Dot(label.transform.forward, toCamera) > 0.999f, $"step {i}");
        }
        CoupleBehaviour.instance.FinishMove();
        Frame.RunSeconds(1.5f);
        var atFinish = Vector3.Normalize(Camera.main.transform.position - label.transform.position);
        Assert.True(Vector3.Dot(label.transform.forward, atFinish) > 0.999f);
    }

    [Fact]
    public void Clouds_drift_along_their_own_right_at_one_unit_a_second()
    {
        BootAt(2);
        var cloud = EngineObject.FindObjectOfType<CloudAnim>();
        Assert.NotNull(cloud);
        var from = cloud.transform.position;
        var right = cloud.transform.right;
        Frame.RunSeconds(2f);
        Assert.True(Vector3.Distance(from + right * 2f, cloud.transform.position) < 0.05f);
    }

    [Fact]
    public void The_win_glow_turns_evenly_once_every_seven_seconds()
    {
        BootAt(2);
        var glow = GameObject.Find("Menu").transform.Find("MenuCanvas/WinUI/Card/Glow");
        glow.parent.parent.gameObject.SetActive(true);
        Frame.Tick(1 / 60f);
        float start = ZTurn(glow);
        Frame.RunSeconds(1.75f);
        Assert.Equal(90f, Mathf.DeltaAngle(start, ZTurn(glow)), 0);
        Frame.RunSeconds(1.75f);
        Assert.Equal(180f, MathF.Abs(Mathf.DeltaAngle(start, ZTurn(glow))), 0);
    }

    [Fact]
    public void The_shadow_goes_back_to_its_queue_after_a_material_swap()
    {
        BootAt(2);
        var shadow = GameObject.Find("Couple").transform.Find("Shadow").GetComponent<MeshRenderer>();
        Frame.Tick(1 / 60f);
        Assert.Equal(2999, shadow.material.renderQueue);
        shadow.material = new Material(Color.black);
        Frame.Tick(1 / 60f);
        Assert.Equal(2999, shadow.material.renderQueue);
    }

    [Fact]
    public void The_main_camera_renders_a_depth_texture()
    {
        BootAt(2);
        Assert.Equal(DepthTextureMode.Depth, Camera.main.depthTextureMode);
    }
}
