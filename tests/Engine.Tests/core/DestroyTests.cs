using System.Collections;
using Engine;

namespace Engine.Tests.core;

/// <summary>What a destroy leaves behind: nothing in the world's lists, no routine still waiting.</summary>
public class DestroyTests : EngineTest
{
    private sealed class Waiter : Behaviour
    {
        public Coroutine Routine;
        protected internal override void Start() => Routine = StartCoroutine(Wait());
        protected internal override void Update() { }

        private static IEnumerator Wait()
        {
            yield return new WaitForSeconds(100f);
        }
    }

    public enum Way { Root, Child, ChildTransform, RootAfterDelay, SceneLoad, ChildComponent }

    private static GameObject Make(string name, GameObject parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent.Transform);
        go.AddComponent<Waiter>();
        return go;
    }

    [Theory]
    [InlineData(Way.Root, "keep")]
    [InlineData(Way.Child, "keep root")]
    [InlineData(Way.ChildTransform, "keep root")]
    [InlineData(Way.RootAfterDelay, "keep")]
    [InlineData(Way.SceneLoad, "keep")]
    [InlineData(Way.ChildComponent, "keep root child grandchild")]
    public void A_destroyed_object_leaves_the_world_and_its_routines_end(Way way, string survivors)
    {
        SceneManager.Register("Empty", () => { });
        var keep = Make("keep");
        EngineObject.DontDestroyOnLoad(keep);
        var root = Make("root");
        var child = Make("child", root);
        Make("grandchild", child);
        Frame.Tick(1 / 60f);
        var waiters = World.Behaviours.OfType<Waiter>().ToArray();

        switch (way)
        {
            case Way.Root: EngineObject.Destroy(root); break;
            case Way.Child: EngineObject.Destroy(child); break;
            case Way.ChildTransform: EngineObject.Destroy(child.Transform); break;
            case Way.RootAfterDelay: EngineObject.Destroy(root, 0.1f); break;
            case Way.SceneLoad: SceneManager.LoadScene("Empty"); break;
            case Way.ChildComponent: EngineObject.Destroy(child.GetComponent<Waiter>()); break;
        }
        Frame.Run(10);

        var alive = survivors.Split(' ');
        Assert.Equal(alive.Order(), World.Objects.Select(o => o.Name).Order());
        Assert.All(World.Behaviours, b => Assert.False(b.IsDestroyed));
        foreach (var w in waiters)
            Assert.True(w.IsDestroyed == w.Routine.IsDone, $"{w.Name}: destroyed {w.IsDestroyed}, routine done {w.Routine.IsDone}");
    }
}
