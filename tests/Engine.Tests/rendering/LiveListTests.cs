using System.Numerics;
using Engine;

namespace Engine.Tests.rendering;

public class LiveListTests : EngineTest
{
    [Fact]
    public void Renderers_are_listed_only_while_active_and_enabled()
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        Assert.True(r.IsLive);
        r.Enabled = false;
        Assert.False(r.IsLive);
        r.Enabled = true;
        r.GameObject.SetActive(false);
        Assert.False(r.IsLive);
        r.GameObject.SetActive(true);
        Assert.True(r.IsLive);
        Assert.Equal(1, MeshRenderer.Live.Count);
    }

    [Fact]
    public void Copies_are_listed_on_their_own_and_templates_not_at_all()
    {
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("Gate");
            root.AddComponent<MeshRenderer>();
            var child = new GameObject("Frame");
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent<MeshRenderer>();
            return root;
        });
        Assert.Equal(0, MeshRenderer.Live.Count);

        var a = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var b = EngineObject.Instantiate(a, Vector3.One, Quaternion.Identity);
        Assert.Equal(4, MeshRenderer.Live.Count);

        EngineObject.Destroy(a);
        Frame.Tick(1f / 60f);
        Assert.Equal(2, MeshRenderer.Live.Count);
        foreach (var r in b.GetComponentsInChildren<MeshRenderer>()) Assert.True(r.IsLive);
    }

    [Fact]
    public void An_outline_covers_the_meshes_below_it_as_they_come()
    {
        var wheel = new GameObject("Wheel");
        var outline = wheel.AddComponent<Outline>();
        Assert.Empty(outline.Renderers);
        var rim = new GameObject("Rim");
        rim.Transform.SetParent(wheel.Transform, false);
        var mesh = rim.AddComponent<MeshRenderer>();
        Assert.Equal(new[] { mesh }, outline.Renderers);
    }
}
