using System.Collections;
using Engine;

namespace Engine.Tests.core;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Log = new();

    private class Probe : Behaviour
    {
        public string id = "";
        public Probe peer;
        protected internal override void Awake() => Log.Add(id + ".Awake" + (peer != null && peer.gameObject != null ? "+peer" : ""));
        protected internal override void OnEnable() => Log.Add(id + ".OnEnable");
        protected internal override void Start() => Log.Add(id + ".Start");
        protected internal override void Update() => Log.Add(id + ".Update");
        protected internal override void LateUpdate() => Log.Add(id + ".Late");
        protected internal override void OnDisable() => Log.Add(id + ".OnDisable");
        protected internal override void OnDestroy() => Log.Add(id + ".OnDestroy");
        public void Ping() => Log.Add(id + ".Ping@" + Time.time.ToString("0.00"));
        public IEnumerator Steps()
        {
            Log.Add(id + ".co0");
            yield return null;
            Log.Add(id + ".co1");
            yield return new WaitForSeconds(0.5f);
            Log.Add(id + ".co2@" + Time.time.ToString("0.00"));
        }
    }

    public LifecycleTests() => Log.Clear();

    [Fact]
    public void Batch_wakes_every_object_before_any_enable_and_starts_before_update()
    {
        Build(() =>
        {
            var a = new GameObject("a").AddComponent<Probe>(); a.id = "a";
            var b = new GameObject("b").AddComponent<Probe>(); b.id = "b";
            a.peer = b;
        });
        Frame.Tick(1 / 60f);
        Assert.Equal(new[] { "a.Awake+peer", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.Late", "b.Late" }, Log);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_enables_every_time()
    {
        var go = new GameObject("x");
        go.SetActive(false);
        var p = go.AddComponent<Probe>(); p.id = "x";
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
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        Assert.True(child.activeSelf);
        Assert.False(child.activeInHierarchy);
        Assert.Null(GameObject.Find("c"));
        parent.SetActive(true);
        Assert.Same(child, GameObject.Find("c"));
        Assert.Same(child.transform, parent.transform.Find("c"));
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_and_with_delay()
    {
        var now = new GameObject("now").AddComponent<Probe>(); now.id = "n";
        var later = new GameObject("later").AddComponent<Probe>(); later.id = "l";
        Frame.Tick(1 / 60f);
        Log.Clear();
        EngineObject.Destroy(now.gameObject);
        EngineObject.Destroy(later.gameObject, 0.5f);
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
        var p = new GameObject("p").AddComponent<Probe>(); p.id = "p";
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
        var p = new GameObject("p").AddComponent<Probe>(); p.id = "p";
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
        var p = new GameObject("p").AddComponent<Probe>(); p.id = "p";
        p.StartCoroutine(p.Steps());
        p.gameObject.SetActive(false);
        p.gameObject.SetActive(true);
        Frame.Run(60);
        Assert.DoesNotContain("p.co1", Log);
    }

    private class Holder : Behaviour
    {
        public GameObject child;
        public Holder other;
        public List<Transform> list = new();
    }

    [Fact]
    public void Instantiate_deep_copies_and_points_internal_references_into_the_copy()
    {
        var outside = new GameObject("outside");
        var template = GameObject.BuildTemplate(() =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child");
            child.transform.SetParent(root.transform);
            child.transform.localPosition = new System.Numerics.Vector3(1, 2, 3);
            var h = root.AddComponent<Holder>();
            h.child = child;
            h.other = child.AddComponent<Holder>();
            h.list.Add(child.transform);
            h.list.Add(outside.transform);
            return root;
        });
        Assert.Null(GameObject.Find("root"));
        var copy = EngineObject.Instantiate(template, new System.Numerics.Vector3(10, 0, 0), System.Numerics.Quaternion.Identity);
        var hc = copy.GetComponent<Holder>();
        Assert.NotSame(template.GetComponent<Holder>(), hc);
        Assert.Same(copy.transform.Find("child").gameObject, hc.child);
        Assert.Same(hc.child.GetComponent<Holder>(), hc.other);
        Assert.Same(hc.child.transform, hc.list[0]);
        Assert.Same(outside.transform, hc.list[1]);
        Assert.Equal(new System.Numerics.Vector3(11, 2, 3), hc.child.transform.position);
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
