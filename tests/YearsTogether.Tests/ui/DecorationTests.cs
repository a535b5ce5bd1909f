namespace YearsTogether.Tests.ui;

/// <summary>The small components that keep the scene alive: clouds, the spinning glow, and the render order of the
/// couple's shadow.</summary>
public class DecorationTests : GameTest
{
    private static float ZTurn(Transform t) => 2f * MathF.Atan2(t.LocalRotation.Z, t.LocalRotation.W) * Mathf.Rad2Deg;

    [Fact]
    public void Clouds_drift_along_their_own_right_at_one_unit_a_second()
    {
        BootAt(2);
        var cloud = EngineObject.FindObjectOfType<CloudAnim>();
        Assert.NotNull(cloud);
        var from = cloud.Transform.Position;
        var right = cloud.Transform.Right;
        Frame.RunSeconds(2f);
        Assert.True(Vector3.Distance(from + right * 2f, cloud.Transform.Position) < 0.05f);
    }

    [Fact]
    public void The_win_glow_turns_evenly_once_every_seven_seconds()
    {
        BootAt(2);
        var glow = GameObject.Find("Menu").Transform.Find("MenuCanvas/WinUI/Card/Glow");
        glow.Parent.Parent.GameObject.SetActive(true);
        Frame.Tick(1 / 60f);
        float start = ZTurn(glow);
        Frame.RunSeconds(1.75f);
        Assert.Equal(90f, Mathf.DeltaAngle(start, ZTurn(glow)), 0);
        Frame.RunSeconds(1.75f);
        Assert.Equal(180f, MathF.Abs(Mathf.DeltaAngle(start, ZTurn(glow))), 0);
    }

    [Fact]
    public void The_couples_soft_shadow_draws_over_the_road_and_under_the_see_through_gates()
    {
        BootAt(2);
        Tap(OpenGround);
        Frame.RunSeconds(0.5f);
        var shadow = GameObject.Find("Couple").Transform.Find("Shadow").GetComponent<MeshRenderer>().Material;
        Assert.True(shadow.Transparent);
        var panels = EngineObject.FindObjectsOfType<MeshRenderer>().Select(r => r.Material).Where(m => m.Name == "GatePanel").ToList();
        Assert.NotEmpty(panels);
        Assert.All(panels, panel => Assert.True(panel.RenderQueue > shadow.RenderQueue, $"{panel.RenderQueue} vs {shadow.RenderQueue}"));
        var opaque = EngineObject.FindObjectsOfType<MeshRenderer>().Select(r => r.Material).Where(m => !m.Transparent).ToList();
        Assert.All(opaque, m => Assert.True(m.RenderQueue < shadow.RenderQueue, m.Name));
    }
}
