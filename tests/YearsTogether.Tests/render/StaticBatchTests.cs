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
        foreach (var cell in grid.cells)
        {
            var seen = new HashSet<MeshRenderer>(ReferenceEqualityComparer.Instance);
            foreach (var r in cell.alone) Assert.True(seen.Add(r), $"{r.gameObject.name} drawn twice");
            foreach (var batch in cell.batches)
            {
                Assert.True(batch.Current());
                Assert.True(batch.mesh.vertexCount <= Mesh.MaxVertices);
                int at = 0;
                foreach (var r in batch.members)
                {
                    Assert.True(seen.Add(r), $"{r.gameObject.name} in two batches or batched and alone");
                    Assert.False(r.sharedMaterial.transparent, $"{r.gameObject.name} is blended but batched");
                    Assert.Equal(batch.material.renderQueue, r.sharedMaterial.renderQueue);
                    Assert.Equal(batch.material.emission, r.sharedMaterial.emission);
                    var source = r.drawnMesh;
                    var toWorld = r.transform.localToWorldMatrix;
                    foreach (int i in new[] { 0, source.vertexCount - 1 })
                    {
                        Assert.True(Vector3.Distance(Vector3.Transform(source.vertices[i], toWorld), batch.mesh.vertices[at + i]) < 1e-3f, r.gameObject.name);
                        Assert.Equal(r.sharedMaterial.color * (source.colors?[i] ?? Color.white), batch.mesh.colors[at + i]);
                    }
                    at += source.vertexCount;
                    batched++;
                }
                Assert.Equal(at, batch.mesh.vertexCount);
            }
            Assert.Equal(cell.members.Count, seen.Count);
            Assert.All(cell.members, r => Assert.Contains(r, seen));
            members += cell.members.Count;
            calls += cell.batches.Count + cell.alone.Count;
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
        foreach (var cell in grid.cells)
        foreach (var batch in cell.batches)
        foreach (var r in batch.members)
            Assert.True(r.isStatic);
        var some = grid.cells.First(c => c.batches.Count > 0).batches[0];
        some.members[0].material.color = Color.red;
        Assert.False(some.Current());
    }

    [Fact]
    public void Cells_whose_scenery_did_not_change_keep_their_batches_when_others_are_filed_again()
    {
        BootAt(1);
        var grid = new SceneryGrid();
        grid.Refresh();
        var before = grid.cells.SelectMany(c => c.batches).ToHashSet();
        var changed = grid.cells.First(c => c.batches.Count > 0);
        var gone = changed.batches[0].members[0];
        gone.gameObject.SetActive(false);
        grid.Refresh();
        var after = grid.cells.SelectMany(c => c.batches).ToList();
        Assert.DoesNotContain(after, b => b.members.ToArray().Contains(gone));
        // all but the changed cell's batches are the same objects as before
        Assert.True(after.Count(before.Contains) >= before.Count - changed.batches.Count);
        Assert.True(after.Count(b => !before.Contains(b)) >= 1);
    }

    [Fact]
    public void The_house_shell_is_merged_but_what_pops_shrinks_or_changes_stage_is_not_and_a_piece_that_glows_shows()
    {
        BootAt(1);
        var house = GameObject.Find(HouseDefinitions.All[0].Name.Root).transform;
        foreach (var kept in new[] { "Walls", "Floors", "Decorations" })
            Assert.All(house.Find(kept).GetComponentsInChildren<MeshRenderer>(true), r => Assert.True(r.isStatic, r.gameObject.name));
        foreach (var moving in new[] { HousePrefab.LockGroup, "Places", HouseFurniture.SpotGroup })
            Assert.All(house.Find(moving).GetComponentsInChildren<MeshRenderer>(true), r => Assert.False(r.isStatic, r.gameObject.name));

        var grid = new SceneryGrid();
        grid.Refresh();
        // a room opening tints its floor: the batch holding that floor is out of date while it shows
        var reveal = house.GetComponentsInChildren<RoomReveal>(true).First(r => r.floor.isStatic);
        var holding = grid.cells.SelectMany(c => c.batches).First(b => b.members.Contains(reveal.floor));
        Assert.True(holding.Current());
        PurchaseFeedback.RoomOpened(reveal, "KITCHEN");
        Frame.RunSeconds(0.3f);
        Assert.False(holding.Current());
    }
}
