using System.Collections;
using Engine;

namespace Engine.Tests.core;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Log = new();

    private class Probe : Behaviour
    {
        public string Id = "";
        public Probe Peer;
        protected internal override void Awake() => Log.Add(Id + ".Awake" + (Peer != null && Peer.GameObject != null ? "+peer" : ""));
        protected internal override void OnEnable() => Log.Add(Id + ".OnEnable");
        protected internal override void Start() => Log.Add(Id + ".Start");
        protected internal override void Update() => Log.Add(Id + ".Update");
        protected internal override void LateUpdate() => Log.Add(Id + ".Late");
        protected internal override void OnDisable() => Log.Add(Id + ".OnDisable");
        protected internal override void OnDestroy() => Log.Add(Id + ".OnDestroy");
        public void Ping() => Log.Add(Id + ".Ping@" + Time.Now.ToString("0.00"));
        public IEnumerator Steps()
        {
            Log.Add(Id + ".co0");
            yield return null;
            Log.Add(Id + ".co1");
            yield return new WaitForSeconds(0.5f);
            Log.Add(Id + ".co2@" + Time.Now.ToString("0.00"));
        }
    }

    public LifecycleTests() => Log.Clear();

    [Fact]
    public void Batch_wakes_every_object_before_any_enable_and_starts_before_update()
    {
        Build(() =>
        {
            var a = new GameObject("a").AddComponent<Probe>(); a.Id = "a";
            var b = new GameObject("b").AddComponent<Probe>(); b.Id = "b";
            a.Peer = b;
        });
        Frame.Tick(1 / 60f);
        Assert.Equal(new[] { "a.Awake+peer", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.Late", "b.Late" }, Log);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_enables_every_time()
    {
        var go = new GameObject("x");
        go.SetActive(false);
        var p = go.AddComponent<Probe>(); p.Id = "x";
        Frame.Tick(0.1f);
        Assert.Empty(Log);
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.OnDisable", "x.OnEnable" }, Log);
    }

    [Fact]
    public void Child_of_inactive_parent_is_inactive_in_hierarchy()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(GameObject.Find("c"));
        parent.SetActive(true);
        Assert.Same(child, GameObject.Find("c"));
        Assert.Same(child.Transform, parent.Transform.Find("c"));
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_and_with_delay()
    {
        var now = new GameObject("now").AddComponent<Probe>(); now.Id = "n";
        var later = new GameObject("later").AddComponent<Probe>(); later.Id = "l";
        Frame.Tick(1 / 60f);
        Log.Clear();
        EngineObject.Destroy(now.GameObject);
        EngineObject.Destroy(later.GameObject, 0.5f);
        Assert.False(now.IsDestroyed);
        Frame.Tick(1 / 60f);
        Assert.True(now.IsDestroyed);
        Assert.Contains("n.Update", Log); // still ran in the frame it was destroyed
        Assert.Contains("n.OnDestroy", Log);
        Frame.RunSeconds(0.4f);
        Assert.False(later.IsDestroyed);
        Frame.RunSeconds(0.15f);
        Assert.True(later.IsDestroyed);
        Assert.False(later.Alive());
    }

    [Fact]
    public void Invoke_by_name_runs_every_pending_call()
    {
        var p = new GameObject("p").AddComponent<Probe>(); p.Id = "p";
        p.Invoke(nameof(Probe.Ping), 0.1f);
        p.Invoke(nameof(Probe.Ping), 0.1f);
        p.Invoke(nameof(Probe.Ping), 0.3f);
        Assert.True(p.IsInvoking(nameof(Probe.Ping)));
        Frame.RunSeconds(0.5f);
        Assert.Equal(3, Log.Count(l => l.StartsWith("p.Ping")));
        Assert.False(p.IsInvoking(nameof(Probe.Ping)));
    }

    [Fact]
    public void Coroutine_runs_to_first_yield_at_once_then_per_frame_and_time()
    {
        var p = new GameObject("p").AddComponent<Probe>(); p.Id = "p";
        p.StartCoroutine(p.Steps());
        Assert.Equal(new[] { ".Awake", ".OnEnable", "p.co0" }, Log); // the id is set after the creation step
        Frame.Tick(0.1f);
        Assert.Contains("p.co1", Log);
        Frame.RunSeconds(0.45f, 0.05f);
        Assert.DoesNotContain(Log, l => l.StartsWith("p.co2"));
        Frame.RunSeconds(0.1f, 0.05f);
        Assert.Contains(Log, l => l.StartsWith("p.co2"));
    }

    [Fact]
    public void Resetting_a_coroutine_is_not_supported()
    {
        var p = new GameObject("p").AddComponent<Probe>();
        Assert.Throws<NotSupportedException>(() => p.Steps().Reset());
    }

    [Fact]
    public void Deactivating_stops_coroutines()
    {
        var p = new GameObject("p").AddComponent<Probe>(); p.Id = "p";
        p.StartCoroutine(p.Steps());
        p.GameObject.SetActive(false);
        p.GameObject.SetActive(true);
        Frame.Run(60);
        Assert.DoesNotContain("p.co1", Log);
    }

    private class Holder : Behaviour
    {
        public GameObject Child;
        public Holder Other;
        public List<Transform> List = new();
    }

    [Fact]
    public void Instantiate_deep_copies_and_points_internal_references_into_the_copy()
    {
        var outside = new GameObject("outside");
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform);
            child.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
            var h = root.AddComponent<Holder>();
            h.Child = child;
            h.Other = child.AddComponent<Holder>();
            h.List.Add(child.Transform);
            h.List.Add(outside.Transform);
            return root;
        });
        Assert.Null(GameObject.Find("root"));
        var copy = EngineObject.Instantiate(template, new System.Numerics.Vector3(10, 0, 0), System.Numerics.Quaternion.Identity);
        var hc = copy.GetComponent<Holder>();
        Assert.NotSame(template.GetComponent<Holder>(), hc);
        Assert.Same(copy.Transform.Find("child").GameObject, hc.Child);
        Assert.Same(hc.Child.GetComponent<Holder>(), hc.Other);
        Assert.Same(hc.Child.Transform, hc.List[0]);
        Assert.Same(outside.Transform, hc.List[1]);
        Assert.Equal(new System.Numerics.Vector3(11, 2, 3), hc.Child.Transform.Position);
        Assert.Same(copy, GameObject.Find("root"));
    }

    [Fact]
    public void Scene_load_destroys_all_but_persistent_objects()
    {
        int builds = 0;
        SceneManager.Register("S", () => { builds++; new GameObject("scene-object"); });
        var keep = new GameObject("keep");
        EngineObject.DontDestroyOnLoad(keep);
        SceneManager.LoadSceneNow("S");
        var first = GameObject.Find("scene-object");
        SceneManager.LoadScene("S");
        Assert.Same(first, GameObject.Find("scene-object"));
        Frame.Tick(1 / 60f);
        Assert.True(first.IsDestroyed);
        Assert.NotNull(GameObject.Find("scene-object"));
        Assert.False(keep.IsDestroyed);
        Assert.Equal(2, builds);
    }
}
