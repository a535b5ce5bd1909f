using Engine;

namespace Engine.Tests.rendering;

public class MaterialTests : EngineTest
{
    private static MeshRenderer MakeRenderer(Material shared)
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        r.sharedMaterial = shared;
        return r;
    }

    [Fact]
    public void First_material_access_copies_and_leaves_the_shared_one_untouched()
    {
        var shared = new Material(Color.red, "Brick");
        var a = MakeRenderer(shared);
        var b = MakeRenderer(shared);

        var own = a.material;
        own.color = Color.green;
        own.SetColor(Material.EmissionProperty, Color.blue);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Color.red, shared.color);
        Assert.Equal(Color.black, shared.GetColor(Material.EmissionProperty));
        Assert.Same(shared, b.sharedMaterial);
    }

    [Fact]
    public void Materials_gives_each_slot_its_own_copy()
    {
        var first = new Material(Color.white);
        var second = new Material(Color.gray);
        var r = new GameObject().AddComponent<MeshRenderer>();
        r.sharedMaterials = new[] { first, second };

        var mats = r.materials;
        foreach (var m in mats) m.SetColor(Material.EmissionProperty, Color.red);

        Assert.Equal(2, mats.Length);
        Assert.Equal(Color.black, first.GetColor(Material.EmissionProperty));
        Assert.Equal(Color.black, second.GetColor(Material.EmissionProperty));
        Assert.Same(mats[1], r.materials[1]);
    }

    [Fact]
    public void A_copied_object_recolours_without_touching_the_original()
    {
        var original = MakeRenderer(new Material(Color.white));
        original.material.color = Color.red;

        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<MeshRenderer>();
        copy.material.color = Color.blue;

        Assert.Equal(Color.red, original.material.color);
        Assert.Equal(Color.blue, copy.material.color);
    }

    [Theory]
    [InlineData(Material.ColorProperty, true)]
    [InlineData(Material.EmissionProperty, true)]
    [InlineData(Material.OutlineProperty, true)]
    [InlineData("_Glow", false)]
    public void Shader_properties_exist_and_others_only_once_set(string property, bool builtIn)
    {
        var m = new Material();
        Assert.Equal(builtIn, m.HasProperty(property));
        m.SetColor(property, Color.yellow);
        Assert.True(m.HasProperty(property));
        Assert.Equal(Color.yellow, m.GetColor(property));
        Assert.Equal(Color.yellow, new Material(m).GetColor(property));
    }

    [Theory]
    [InlineData(2000, 1f, false)]
    [InlineData(2999, 1f, false)]
    [InlineData(3000, 1f, true)]
    [InlineData(2000, 0.5f, true)]
    public void Transparency_comes_from_the_queue_or_the_alpha(int queue, float alpha, bool transparent)
    {
        var m = new Material(Color.white.WithAlpha(alpha)) { renderQueue = queue };
        Assert.Equal(transparent, m.transparent);
    }
}
