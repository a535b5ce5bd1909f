namespace YearsTogether.Tests;

public sealed class FigureModelTests : GameTest
{
    [Theory]
    [MemberData(nameof(FigureFixtures.All), MemberType = typeof(FigureFixtures))]
    public void Every_figure_is_rigged_with_the_three_layers_and_stands_on_the_ground_within_budget(string name)
    {
        var figure = FigureFixtures.Build(name);
        var animator = figure.GetComponent<Animator>();
        Assert.NotNull(figure.GetComponent<FigureRig>());
        Assert.NotNull(animator);
        Assert.Equal(new[] { 1, 2, 3 }, new[] { animator.GetLayerIndex("Top"), animator.GetLayerIndex("Alt"), animator.GetLayerIndex("FullBody") });

        var (low, high) = FigureFixtures.HeightRange(figure);
        Assert.InRange(low, -0.02f, 0.02f);
        if (name.StartsWith("child")) Assert.InRange(high, 0.9f, 1.2f);
        else Assert.InRange(high, 1.65f, 1.9f);

        // the renderer pays per draw and per vertex: one merged mesh (and a see-through veil) of low-poly parts
        var parts = figure.GetComponentsInChildren<MeshRenderer>();
        int triangles = 0;
        foreach (var p in parts) triangles += p.DrawnMesh.TriangleCount;
        Assert.InRange(parts.Length, 1, 2);
        Assert.InRange(triangles, 500, 2200);
    }

    [Fact]
    public void Each_level_dresses_the_couple_differently()
    {
        var seen = new HashSet<string>();
        for (int level = 1; level <= 10; level++)
        {
            Assert.True(seen.Add(Look(CoupleModels.Girl(level))), $"girl {level} looks like an earlier level");
            Assert.True(seen.Add(Look(CoupleModels.Boy(level))), $"boy {level} looks like an earlier level");
        }

        static string Look(GameObject figure)
        {
            var parts = new List<string>();
            // a joint's merged parts show their colours in the mesh
            foreach (var r in figure.GetComponentsInChildren<MeshRenderer>())
                parts.Add(r.Name + r.SharedMaterial.Color + r.DrawnMesh.VertexCount + string.Join(",", r.DrawnMesh.Colors?.Distinct() ?? []));
            parts.Sort(StringComparer.Ordinal);
            return string.Join("|", parts);
        }
    }
}
