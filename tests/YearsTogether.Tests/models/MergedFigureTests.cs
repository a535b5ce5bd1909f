using YearsTogether.Tests.rewards;

namespace YearsTogether.Tests;

/// <summary>People, pets and the prams are merged into one mesh each that bends at the figure's joints: a stranger
/// draws in one call and is culled as one, looks alike share a mesh, a theme change shows the theme's merged look, a
/// walking figure's mesh moves with its legs, and a knocked-over person's mesh falls with the ragdoll.</summary>
public sealed class MergedFigureTests : RewardsTest
{
    // where the renderer puts each vertex: by its joint's pose now, from the joint's pose the mesh was made in
    private static List<Vector3> Drawn(MeshRenderer r)
    {
        var mesh = r.Mesh;
        var drawn = new List<Vector3>(mesh.VertexCount);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            int j = mesh.Joints.Of[i];
            drawn.Add(Vector3.Transform(mesh.Vertices[i], mesh.Joints.InverseBinds[j] * r.Joints[j].LocalToWorldMatrix));
        }
        return drawn;
    }

    private static MeshRenderer Merged(GameObject figure) => Assert.Single(figure.GetComponentsInChildren<MeshRenderer>());

    [Fact]
    public void Every_stranger_and_pet_on_a_level_draws_in_one_call_bent_at_its_own_joints()
    {
        BootAt(21);
        var people = GameObject.FindGameObjectsWithTag(Tags.Npc);
        Assert.NotEmpty(people);
        foreach (var pair in people)
            foreach (var rig in pair.GetComponentsInChildren<FigureRig>())
            {
                var merged = Merged(rig.GameObject);
                Assert.Equal(merged.Mesh.Joints.InverseBinds.Length, merged.Joints.Length);
                Assert.Contains(rig.Head, merged.Joints);
                Assert.Contains(rig.LowerLegL, merged.Joints);
                Assert.All(merged.Joints, j => Assert.True(j.IsChildOf(rig.Transform), $"{j.Name} is not the figure's own joint"));
            }
        foreach (var pet in Enum.GetValues<PetSlotBehaviour.PetKind>())
        {
            var model = PetModels.Build(pet);
            Assert.Contains(model.GetComponent<PetRig>().Head, Merged(model).Joints);
        }
        var pram = VehicleModels.Stroller(true);
        Assert.Null(Merged(pram).Joints);
    }

    [Fact]
    public void People_who_look_alike_share_one_mesh_and_a_different_look_gets_its_own()
    {
        var a = Merged(PeopleModels.Person(5, false));
        var b = Merged(PeopleModels.Person(5, false));
        var c = Merged(PeopleModels.Person(6, false));
        Assert.Same(a.Mesh, b.Mesh);
        Assert.NotSame(a.Mesh, c.Mesh);
        Assert.NotSame(a.Joints[0], b.Joints[0]);
    }

    [Fact]
    public void A_walking_figures_mesh_moves_with_its_legs()
    {
        var person = PeopleModels.Person(5, true);
        person.GetComponent<Animator>().SetBool(AnimParams.Run, true);
        var merged = Merged(person);
        Frame.RunSeconds(1f);
        var before = Drawn(merged);
        Frame.RunSeconds(0.2f);
        var after = Drawn(merged);
        float moved = 0f;
        for (int i = 0; i < before.Count; i++) moved = MathF.Max(moved, Vector3.Distance(before[i], after[i]));
        Assert.True(moved > 0.05f, $"the drawn figure moved only {moved:0.000} in a fifth of a second of walking");
    }

    [Fact]
    public void A_knocked_over_persons_mesh_lies_on_the_ground_with_its_ragdoll()
    {
        var person = PeopleModels.Person(5, false);
        var merged = Merged(person);
        Frame.RunSeconds(0.3f);
        float standing = Drawn(merged).Max(v => v.Y);
        Assert.True(standing is > 1.6f and < 1.9f, $"the drawn figure stands {standing:0.00} high");

        person.GetComponent<Ragdoll>().Activate(new Vector3(0f, 0f, 3f));
        Frame.RunSeconds(2f);

        var lying = Drawn(merged);
        float top = lying.Max(v => v.Y);
        Assert.True(top < standing - 0.5f, $"the drawn figure still reaches {top:0.00} high");
        Assert.True(lying.Average(v => v.Z) > 0.3f, "the drawn figure was not carried by the push");
        // the drawn head is where the ragdoll's head went
        var head = person.GetComponent<FigureRig>().Head;
        int j = Array.IndexOf(merged.Joints, head);
        var drawnHead = lying.Where((_, i) => merged.Mesh.Joints.Of[i] == j).Aggregate(Vector3.Add) / merged.Mesh.Joints.Of.Count(k => k == j);
        Assert.True(Vector3.Distance(drawnHead, head.Position) < 0.3f, $"the drawn head is {Vector3.Distance(drawnHead, head.Position):0.00} from the head");
    }

    [Theory]
    [InlineData(ThemeSlotBehaviour.ThemeKind.gothic)]
    [InlineData(ThemeSlotBehaviour.ThemeKind.royal)]
    public void Changing_the_theme_shows_the_themes_own_merged_look(ThemeSlotBehaviour.ThemeKind theme)
    {
        BootWith(13, "isGothicClaim,isRoyalClaim");
        var original = Colours(Showing());
        OpenShop();
        Press(Slot(theme).Transform.Find("Tile").GameObject);

        var now = Showing();
        Assert.Same(Themes.Girls(theme)[Couple.Level], now);
        // the theme's colours and accessories, merged into the one mesh
        Assert.NotEqual(original, Colours(now));

        static GameObject Showing() => Couple.Girl.Concat(Themes.Girls(ThemeSlotBehaviour.ThemeKind.gothic))
            .Concat(Themes.Girls(ThemeSlotBehaviour.ThemeKind.royal)).Distinct().Single(g => g != null && g.ActiveSelf);
        static string Colours(GameObject figure) => string.Join(",", Merged(figure).Mesh.Colors.Distinct().OrderBy(c => c.ToString()));
    }
}
