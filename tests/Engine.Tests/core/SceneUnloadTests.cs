/*
 * Loads an empty scene over trees that are kept or dropped and checks what is left in
 * World.Objects and MeshRenderer.Live. Tree makes a root with three children, each of the four
 * with a renderer, and marks only the root as kept. Leaver makes a new object from inside
 * OnDestroy, so the world changes while it is being unloaded. The second test counts leaving hooks
 * on a root and on a nested child. The counters are static and outlive a test, so each test resets
 * its own first.
 */
using Engine;

namespace Engine.Tests.core;

/// <summary>A scene load among kept objects: the kept ones stay whole wherever they were made, an object a destroy
/// hook makes stays, and the renderers' list afterwards holds exactly the kept renderers.</summary>
public class SceneUnloadTests : EngineTest
{
    private sealed class Leaver : Behaviour
    {
        /// <summary>
        /// Numbers the objects made and so also counts how often the hook ran.
        /// </summary>
        public static int Made;
        protected internal override void OnDestroy() => new GameObject("made-by-hook-" + Made++);
    }

    private static GameObject Tree(string name, bool keep)
    {
        var root = new GameObject(name);
        root.AddComponent<MeshRenderer>();
        for (int c = 0; c < 3; c++)
        {
            var child = new GameObject(name + "/" + c);
            child.Transform.SetParent(root.Transform);
            child.AddComponent<MeshRenderer>();
        }
        if (keep) EngineObject.DontDestroyOnLoad(root);
        return root;
    }

    [Theory]
    [InlineData("keep drop drop drop")]
    [InlineData("drop drop drop keep")]
    [InlineData("drop keep drop keep drop")]
    [InlineData("keep keep")]
    [InlineData("drop")]
    public void Kept_trees_stay_whole_and_listed_wherever_they_were_made(string layout)
    {
        Leaver.Made = 0;
        SceneManager.Register("Empty", () => { });
        var roots = layout.Split(' ').Select((kind, i) => Tree(kind + i, kind == "keep")).ToArray();
        // Sits on a child of the last tree, so the hook runs only in layouts that end in "drop".
        roots[^1].Transform.GetChild(0).GameObject.AddComponent<Leaver>();
        Frame.Tick(1 / 60f);

        SceneManager.LoadSceneNow("Empty");

        var kept = roots.Where(r => r.Name.StartsWith("keep")).ToArray();
        var expected = kept.SelectMany(r => new[] { r.Name, r.Name + "/0", r.Name + "/1", r.Name + "/2" })
            .Concat(Enumerable.Range(0, Leaver.Made).Select(i => "made-by-hook-" + i));
        // Both sides are sorted, so names and their number matter but order does not. For the
        // layout "drop" just made-by-hook-0 remains.
        Assert.Equal(expected.Order(), World.Objects.Select(o => o.Name).Order());
        Assert.All(kept, r => Assert.Equal(3, r.Transform.ChildCount));
        Assert.Equal(layout.EndsWith("drop") ? 1 : 0, Leaver.Made);
        var live = MeshRenderer.Live;
        Assert.Equal(kept.Length * 4, live.Count);
        for (int i = 0; i < live.Count; i++)
        {
            // Each renderer stores its own position in the list, and this must still hold after
            // others have been taken out.
            Assert.Equal(i, live[i].LiveIndex);
            Assert.False(live[i].IsDestroyed);
        }
    }

    private class Counted : Behaviour
    {
        public static int Disables, Destroys;
        protected internal override void OnDisable() => Disables++;
        protected internal override void OnDestroy() => Destroys++;
    }

    // the hooks come from its base: they run all the same
    private sealed class CountedToo : Counted { }

    [Fact]
    public void An_unload_runs_the_leaving_hooks_a_behaviour_has_of_its_own_or_from_its_base()
    {
        Counted.Disables = Counted.Destroys = 0;
        SceneManager.Register("Empty", () => { });
        new GameObject("own").AddComponent<Counted>();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<CountedToo>();
        Frame.Tick(1 / 60f);

        SceneManager.LoadSceneNow("Empty");

        // One from "own" and one from the child, whose class only inherits the hooks and which
        // leaves along with its parent.
        Assert.Equal(2, Counted.Disables);
        Assert.Equal(2, Counted.Destroys);
    }
}
