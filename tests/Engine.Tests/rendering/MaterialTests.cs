using Engine;

namespace Engine.Tests.rendering;

public class MaterialTests : EngineTest
{
    private static MeshRenderer MakeRenderer(Material shared)
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        r.SharedMaterial = shared;
        return r;
    }

    [Fact]
    public void First_material_access_copies_and_leaves_the_shared_one_untouched()
    {
        var shared = new Material(Color.Red, "Brick");
        var a = MakeRenderer(shared);
        var b = MakeRenderer(shared);

        var own = a.Material;
        own.Color = Color.Green;
        own.SetColor(Material.EmissionProperty, Color.Blue);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Black, shared.GetColor(Material.EmissionProperty));
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void Materials_gives_each_slot_its_own_copy()
    {
        var first = new Material(Color.White);
        var second = new Material(Color.Gray);
        var r = new GameObject().AddComponent<MeshRenderer>();
        r.SharedMaterials = new[] { first, second };

        var mats = r.Materials;
        foreach (var m in mats) m.SetColor(Material.EmissionProperty, Color.Red);

        Assert.Equal(2, mats.Length);
        Assert.Equal(Color.Black, first.GetColor(Material.EmissionProperty));
        Assert.Equal(Color.Black, second.GetColor(Material.EmissionProperty));
        Assert.Same(mats[1], r.Materials[1]);
    }

    [Fact]
    public void A_copied_object_recolours_without_touching_the_original()
    {
        var original = MakeRenderer(new Material(Color.White));
        original.Material.Color = Color.Red;

        var copy = EngineObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>();
        copy.Material.Color = Color.Blue;

        Assert.Equal(Color.Red, original.Material.Color);
        Assert.Equal(Color.Blue, copy.Material.Color);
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
        m.SetColor(property, Color.Yellow);
        Assert.True(m.HasProperty(property));
        Assert.Equal(Color.Yellow, m.GetColor(property));
        Assert.Equal(Color.Yellow, new Material(m).GetColor(property));
    }

    [Theory]
    [InlineData(2000, 1f, false)]
    [InlineData(2999, 1f, false)]
    [InlineData(3000, 1f, true)]
    [InlineData(2000, 0.5f, true)]
    public void Transparency_comes_from_the_queue_or_the_alpha(int queue, float alpha, bool transparent)
    {
        var m = new Material(Color.White.WithAlpha(alpha)) { RenderQueue = queue };
        Assert.Equal(transparent, m.Transparent);
    }
}
