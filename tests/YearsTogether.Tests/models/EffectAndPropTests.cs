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
        var parent = new GameObject("Couple").Transform;
        var effect = EffectLibrary.Make(kind, parent, new Vector3(0f, 2f, 0f));
        Frame.Run(10);
        Assert.Same(parent, effect.Transform.Parent);
        // the gloom of a level down rains from over the heads to the point given
        Assert.Equal(new Vector3(0f, kind == EffectKind.Down ? 3.9f : 2f, 0f), effect.Transform.LocalPosition);
        Assert.Equal(kind.ToString(), effect.Name);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.ParticleCount);

        effect.Play();
        Frame.Run(3);
        Assert.True(effect.IsPlaying);
        Assert.True(effect.ParticleCount > 0);
    }

    [Fact]
    public void Each_gate_glows_on_its_own_material_and_labels_under_itself()
    {
        var a = PropModels.GateFrame(out var labelA, out var unitA, out var glowA);
        var b = PropModels.GateFrame(out _, out _, out var glowB);
        foreach (var m in glowA.Materials) m.SetColor(Material.EmissionProperty, new Color(2.64f, 0.38f, 0.38f));

        Assert.True(labelA.Transform.IsChildOf(a.Transform));
        Assert.True(unitA.Transform.IsChildOf(a.Transform));
        Assert.True(glowB.Transform.IsChildOf(b.Transform));
        Assert.Equal(new Color(2.64f, 0.38f, 0.38f), glowA.SharedMaterial.GetColor(Material.EmissionProperty));
        Assert.Equal(PropModels.GateGlow, glowB.SharedMaterial.GetColor(Material.EmissionProperty));
        Assert.True(glowA.SharedMaterial.Transparent);
    }
}
