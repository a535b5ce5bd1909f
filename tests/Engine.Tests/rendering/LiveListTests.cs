using System.Numerics;
using Engine;

namespace Engine.Tests.rendering;

public class LiveListTests : EngineTest
{
    [Fact]
    public void Renderers_are_listed_only_while_active_and_enabled()
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        Assert.True(r.isLive);
        r.enabled = false;
        Assert.False(r.isLive);
        r.enabled = true;
        r.gameObject.SetActive(false);
        Assert.False(r.isLive);
        r.gameObject.SetActive(true);
        Assert.True(r.isLive);
        Assert.Equal(1, MeshRenderer.live.count);
    }

    [Fact]
    public void Copies_are_listed_on_their_own_and_templates_not_at_all()
    {
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("Gate");
            root.AddComponent<MeshRenderer>();
            var child = new GameObject("Frame");
            child.transform.SetParent(root.transform, false);
            child.AddComponent<MeshRenderer>();
            return root;
        });
        Assert.Equal(0, MeshRenderer.live.count);

        var a = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var b = EngineObject.Instantiate(a, Vector3.One, Quaternion.Identity);
        Assert.Equal(4, MeshRenderer.live.count);

        EngineObject.Destroy(a);
        Frame.Tick(1f / 60f);
        Assert.Equal(2, MeshRenderer.live.count);
        foreach (var r in b.GetComponentsInChildren<MeshRenderer>()) Assert.True(r.isLive);
    }

    [Fact]
    public void An_outline_covers_the_meshes_below_it_as_they_come()
    {
        var wheel = new GameObject("Wheel");
        var outline = wheel.AddComponent<Outline>();
        Assert.Empty(outline.renderers);
        var rim = new GameObject("Rim");
        rim.transform.SetParent(wheel.transform, false);
        var mesh = rim.AddComponent<MeshRenderer>();
        Assert.Equal(new[] { mesh }, outline.renderers);
    }
}
