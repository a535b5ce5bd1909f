namespace YearsTogether.Tests;

public sealed class EffectAndPropTests : GameTest
{
    public static IEnumerable<object[]> Kinds()
    {
        foreach (var kind in Enum.GetValues<EffectKind>()) yield return new object[] { kind };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_effect_waits_under_its_parent_until_played(EffectKind kind)
    {
        var parent = new GameObject("Couple").transform;
        var effect = EffectLibrary.Make(kind, parent, new Vector3(0f, 2f, 0f));
        Frame.Run(10);
        Assert.Same(parent, effect.transform.parent);
        // the gloom of a level down rains from over the heads to the point given
        Assert.Equal(new Vector3(0f, kind == EffectKind.Down ? 3.9f : 2f, 0f), effect.transform.localPosition);
        Assert.Equal(kind.ToString(), effect.name);
        Assert.False(effect.isPlaying);
        Assert.Equal(0, effect.particleCount);

        effect.Play();
        Frame.Run(3);
        Assert.True(effect.isPlaying);
        Assert.True(effect.particleCount > 0);
    }

    [Fact]
    public void Each_gate_glows_on_its_own_material_and_labels_under_itself()
    {
        var a = PropModels.GateFrame(out var labelA, out var unitA, out var glowA);
        var b = PropModels.GateFrame(out _, out _, out var glowB);
        foreach (var m in glowA.materials) m.SetColor(Material.EmissionProperty, new Color(2.64f, 0.38f, 0.38f));

        Assert.True(labelA.transform.IsChildOf(a.transform));
        Assert.True(unitA.transform.IsChildOf(a.transform));
        Assert.True(glowB.transform.IsChildOf(b.transform));
        Assert.Equal(new Color(2.64f, 0.38f, 0.38f), glowA.sharedMaterial.GetColor(Material.EmissionProperty));
        Assert.Equal(PropModels.GateGlow, glowB.sharedMaterial.GetColor(Material.EmissionProperty));
        Assert.True(glowA.sharedMaterial.transparent);
    }
}
