using Engine;

namespace Engine.Tests.core;

/// <summary>What a scene builds holds its room from the build on: the first time play uses it (an effect's first
/// burst, an animator's first parameter, a component list filled into a kept list, a component's first delayed call)
/// allocates nothing.</summary>
public class FirstUseAllocationTests : EngineTest
{
    private static readonly List<ParticleSystem> Found = new();

    // each case builds its object as a scene would, in one batch, and returns the first use to measure
    public static TheoryData<string> Cases => new() { "effect burst", "animator bool", "animator trigger", "components into a list", "delayed call" };

    private static Action Build(string name)
    {
        Action use = null;
        World.Batch(() =>
        {
            var go = new GameObject("Built");
            switch (name)
            {
                case "effect burst":
                    var ps = go.AddComponent<ParticleSystem>();
                    ps.MaxParticles = 40; // set after the component is added, as builders do
                    ps.BurstCount = 30;
                    use = ps.Play;
                    break;
                case "animator bool":
                    var a = go.AddComponent<Animator>();
                    use = () => { a.SetBool("drive", true); a.SetBool("love", true); a.SetFloat("speed", 1f); a.SetInteger("pose", 2); };
                    break;
                case "animator trigger":
                    var t = go.AddComponent<Animator>();
                    use = () => { t.SetTrigger("kiss"); t.SetTrigger("angry"); };
                    break;
                case "delayed call":
                    var d = go.AddComponent<Delayer>();
                    use = () => { d.Invoke(nameof(Delayer.Ring), 0f); World.RunInvokes(); };
                    break;
                default:
                    new GameObject("Child").Transform.SetParent(go.Transform, false);
                    go.Transform.GetChild(0).GameObject.AddComponent<ParticleSystem>();
                    go.AddComponent<ParticleSystem>();
                    use = () => go.GetComponentsInChildren(Found);
                    break;
            }
        });
        return use;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_use_of_what_a_scene_built_allocates_nothing(string name)
    {
        // a fresh object each stretch: a warm object would hide a first-use allocation
        long least = long.MaxValue;
        for (int i = 0; i < 3; i++) Build(name)();
        for (int i = 0; i < 10 && least > 0; i++)
        {
            var use = Build(name);
            long before = GC.GetAllocatedBytesForCurrentThread();
            use();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    private sealed class Delayer : Behaviour
    {
        public int Rings;
        public void Ring() => Rings++;
    }

    [Fact]
    public void Components_filled_into_a_list_are_those_returned_as_an_array()
    {
        var root = new GameObject("Root");
        var inactive = new GameObject("Off");
        inactive.Transform.SetParent(root.Transform, false);
        inactive.AddComponent<ParticleSystem>();
        inactive.SetActive(false);
        var on = new GameObject("On");
        on.Transform.SetParent(root.Transform, false);
        on.AddComponent<ParticleSystem>();
        root.AddComponent<ParticleSystem>();
        Found.Add(null); // what the list held before is dropped
        root.GetComponentsInChildren(Found);
        Assert.Equal(root.GetComponentsInChildren<ParticleSystem>(), Found);
        root.GetComponentsInChildren(Found, includeInactive: true);
        Assert.Equal(3, Found.Count);
        Found.Clear();
    }
}
