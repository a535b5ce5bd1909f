namespace YearsTogether.Tests.layout;

public class LayoutTemplateTests : IDisposable
{
    // a right-hand bend on a small hill, then a straight
    private const string Json = """
        {
          "version": 1,
          "points": [[0, 0, 0], [0, 0, 20], [6, 2, 40], [20, 0, 55], [40, 0, 60], [80, 0, 60]],
          "items": [
            { "kind": "people", "distance": 30, "offset": 2.5, "height": 0.5, "MyLevel": 3 },
            { "kind": "gateCover", "distance": 48, "length": 10, "group": "pair" },
            { "kind": "gate", "distance": 45, "offset": -2, "Number": 3, "unit": "week", "group": "pair" },
            { "kind": "gate", "distance": 45, "offset": 2, "Number": 2, "unit": "month", "red": true, "group": "pair" },
            { "kind": "gate", "distance": 60, "Number": 1, "unit": "year", "group": "open" },
            { "kind": "gate", "distance": 60, "offset": 3, "Number": 5, "unit": "day", "group": "open" },
            { "kind": "finishTrigger", "distance": 90 }
          ]
        }
        """;

    public LayoutTemplateTests() => Frame.ResetAll();

    public void Dispose()
    {
        LayoutPrefabs.Unregister("people");
        Frame.ResetAll();
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static GameObject Instantiate(LevelLayout layout) =>
        EngineObject.Instantiate(LevelLayoutInstantiator.BuildTemplate(layout));

    [Fact]
    public void Template_holds_the_tagged_path_and_every_item_at_its_spot()
    {
        var layout = LevelLayoutLoader.Parse(Json, "test.json");
        var template = LevelLayoutInstantiator.BuildTemplate(layout);
        Assert.True(template.IsPrefab);
        Assert.Null(GameObject.FindWithTag("spline"));

        var level = EngineObject.Instantiate(template);
        Assert.Equal("Level", level.Name);
        var spline = GameObject.FindWithTag("spline").GetComponent<PathSpline>();
        Assert.Same(level.Transform, spline.Transform.Parent);
        Assert.Equal(layout.Path.Length, spline.Length);

        var holders = level.GetComponentsInChildren<PathPositioner>();
        Assert.Equal(layout.Items.Count, holders.Length);
        foreach (var holder in holders)
        {
            Assert.Same(spline, holder.Spline);
            var item = layout.Items.Find(i => i.Distance == holder.Distance && i.Offset == holder.MotionOffset.X);
            var at = spline.Evaluate(item.Distance);
            Near(at.Offset(item.Offset, item.Height), holder.Transform.Position);
            Near(at.Forward, holder.Transform.Forward);
        }
        // on the bend, the offset is square to the heading, not along world x
        var people = GameObject.FindWithTag("NPC");
        var rel = people.Transform.Position - spline.PositionAt(30f);
        Assert.Equal(0f, Vector3.Dot(rel, spline.ForwardAt(30f)), 3);
        Assert.True(MathF.Abs(rel.Z) > 0.1f);
    }

    [Fact]
    public void Grouped_gates_share_a_parent_and_a_cover_carries_its_group()
    {
        var level = Instantiate(LevelLayoutLoader.Parse(Json, "test.json"));
        var holders = level.GetComponentsInChildren<PathPositioner>();
        Transform ParentOf(int index) => Array.Find(holders, h => h.GameObject.Name.EndsWith(" " + index)).Transform.Parent;

        var cover = ParentOf(2);
        Assert.Same(cover, ParentOf(3));
        Assert.Equal("gateCover 1", cover.GameObject.Name);
        Assert.Same(ParentOf(4), ParentOf(5));
        Assert.Equal("group open", ParentOf(4).GameObject.Name);
        Assert.Same(level.Transform, ParentOf(4).Parent);
        Assert.Same(level.Transform, ParentOf(6));
        Assert.Equal("finishTrigger", GameObject.Find("finishTrigger 6").Tag);
    }

    [Fact]
    public void Registered_prefab_builds_its_kind_and_keeps_its_own_positioner()
    {
        LayoutPrefabs.Register("people", (item, spline) =>
        {
            var pair = new GameObject("People") { Tag = "NPC" };
            new GameObject("first").Transform.SetParent(pair.Transform, false);
            pair.AddComponent<PathPositioner>().RotationOffset = new Vector3(0, 180, 0);
            Assert.Equal(Tags.Spline, spline.GameObject.Tag);
            return pair;
        });
        var level = Instantiate(LevelLayoutLoader.Parse(Json, "test.json"));
        var people = GameObject.FindWithTag("NPC");
        Assert.Equal("People", people.Name);
        Assert.NotNull(people.Transform.Find("first"));
        Assert.Single(people.GetComponents<PathPositioner>());
        var spline = level.GetComponentInChildren<PathSpline>();
        Near(-spline.ForwardAt(30f), people.Transform.Forward);
        Assert.Throws<ArgumentException>(() => LayoutPrefabs.Register("unicorn", (_, _) => new GameObject()));
    }

    [Fact]
    public void Layout_resources_serve_the_shipped_levels_as_templates()
    {
        LevelLayoutResources.Register();
        var template = Resources.Load<GameObject>("LevelData/Level5");
        Assert.NotNull(template);
        Assert.True(template.IsPrefab);
        Assert.Same(template, Resources.Load<GameObject>("LevelData/Level5"));
        Assert.Null(Resources.Load<GameObject>("LevelData/Level99"));
        Assert.Null(Resources.Load<GameObject>("Prefabs/Gate"));

        EngineObject.Instantiate(template);
        var spline = GameObject.FindWithTag("spline").GetComponent<PathSpline>();
        var finish = GameObject.FindWithTag("finishTrigger");
        var finishItem = LevelLayoutLoader.Load(Resources.LoadText("LevelData/Level5")).Items.Find(i => i.Kind == "finishTrigger");
        Near(spline.PositionAt(finishItem.Distance), finish.Transform.Position);
        Assert.NotNull(GameObject.FindWithTag("finishPos"));
    }
}
