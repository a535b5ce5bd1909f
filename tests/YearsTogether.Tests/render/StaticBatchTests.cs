using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>Scenery merged per cell into batches: the merged picture holds every static renderer exactly once, in
/// its own place and colour, and anything that changes is drawn on its own.</summary>
public class StaticBatchTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void Every_piece_of_scenery_is_in_exactly_one_batch_or_drawn_alone_in_its_place_and_colour(int level)
    {
        BootAt(level);
        var grid = new SceneryGrid();
        grid.Refresh();
        int batched = 0, members = 0, calls = 0;
        foreach (var cell in grid.Cells)
        {
            var seen = new HashSet<MeshRenderer>(ReferenceEqualityComparer.Instance);
            foreach (var r in cell.Alone) Assert.True(seen.Add(r), $"{r.GameObject.Name} drawn twice");
            foreach (var batch in cell.Batches)
            {
                Assert.True(batch.Current());
                Assert.True(batch.Mesh.VertexCount <= Mesh.MaxVertices);
                int at = 0;
                foreach (var r in batch.Members)
                {
                    Assert.True(seen.Add(r), $"{r.GameObject.Name} in two batches or batched and alone");
                    Assert.False(r.SharedMaterial.Transparent, $"{r.GameObject.Name} is blended but batched");
                    Assert.Equal(batch.Material.RenderQueue, r.SharedMaterial.RenderQueue);
                    Assert.Equal(batch.Material.Emission, r.SharedMaterial.Emission);
                    var source = r.DrawnMesh;
                    var toWorld = r.Transform.LocalToWorldMatrix;
                    foreach (int i in new[] { 0, source.VertexCount - 1 })
                    {
                        Assert.True(Vector3.Distance(Vector3.Transform(source.Vertices[i], toWorld), batch.Mesh.Vertices[at + i]) < 1e-3f, r.GameObject.Name);
                        Assert.Equal(r.SharedMaterial.Color * (source.Colors?[i] ?? Color.White), batch.Mesh.Colors[at + i]);
                    }
                    at += source.VertexCount;
                    batched++;
                }
                Assert.Equal(at, batch.Mesh.VertexCount);
            }
            Assert.Equal(cell.Members.Count, seen.Count);
            Assert.All(cell.Members, r => Assert.Contains(r, seen));
            members += cell.Members.Count;
            calls += cell.Batches.Count + cell.Alone.Count;
        }
        // most scenery shares its look with neighbours and is merged with them
        Assert.True(batched * 2 > members && calls < members, $"{calls} draws for {members} static renderers ({batched} batched)");
    }

    [Fact]
    public void A_recoloured_piece_of_scenery_makes_its_batch_out_of_date_and_moving_things_are_never_batched()
    {
        BootAt(1);
        var grid = new SceneryGrid();
        grid.Refresh();
        foreach (var cell in grid.Cells)
        foreach (var batch in cell.Batches)
        foreach (var r in batch.Members)
            Assert.True(r.IsStatic);
        var some = grid.Cells.First(c => c.Batches.Count > 0).Batches[0];
        some.Members[0].Material.Color = Color.Red;
        Assert.False(some.Current());
    }

    [Fact]
    public void Cells_whose_scenery_did_not_change_keep_their_batches_when_others_are_filed_again()
    {
        BootAt(1);
        var grid = new SceneryGrid();
        grid.Refresh();
        var before = grid.Cells.SelectMany(c => c.Batches).ToHashSet();
        var changed = grid.Cells.First(c => c.Batches.Count > 0);
        var gone = changed.Batches[0].Members[0];
        gone.GameObject.SetActive(false);
        grid.Refresh();
        var after = grid.Cells.SelectMany(c => c.Batches).ToList();
        Assert.DoesNotContain(after, b => b.Members.ToArray().Contains(gone));
        // all but the changed cell's batches are the same objects as before
        Assert.True(after.Count(before.Contains) >= before.Count - changed.Batches.Count);
        Assert.True(after.Count(b => !before.Contains(b)) >= 1);
    }

    [Fact]
    public void The_house_shell_is_merged_but_what_pops_shrinks_or_changes_stage_is_not_and_a_piece_that_glows_shows()
    {
        BootAt(1);
        var house = GameObject.Find(HouseDefinitions.All[0].Name.Root).Transform;
        foreach (var kept in new[] { "Walls", "Floors", "Decorations" })
            Assert.All(house.Find(kept).GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.IsStatic, r.GameObject.Name));
        foreach (var moving in new[] { HousePrefab.LockGroup, HouseFurniture.SpotGroup })
            Assert.All(house.Find(moving).GetComponentsInChildren<MeshRenderer>(true), r => Assert.False(r.IsStatic, r.GameObject.Name));
        // at the places only the stage each piece shows from the save is scenery: the ones to come still pop
        Assert.All(house.Find("Places").GetComponentsInChildren<MeshRenderer>(true), r =>
            Assert.Equal(r.GetComponentInParent<StageSettle>() is { Settled: true } && r.GameObject.ActiveInHierarchy, r.IsStatic));

        var grid = new SceneryGrid();
        grid.Refresh();
        // a room opening tints its floor: the batch holding that floor is out of date while it shows
        var reveal = house.GetComponentsInChildren<RoomReveal>(true).First(r => r.Floor.IsStatic);
        var holding = grid.Cells.SelectMany(c => c.Batches).First(b => b.Members.Contains(reveal.Floor));
        Assert.True(holding.Current());
        PurchaseFeedback.RoomOpened(reveal, "KITCHEN");
        Frame.RunSeconds(0.3f);
        Assert.False(holding.Current());
    }
}
