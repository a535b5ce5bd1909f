using Engine;

namespace Engine.Tests.core;

/// <summary>Each per-frame pass reaches exactly the behaviours that have its hook, in the order they were added,
/// whatever mix of hooks the scene holds and whatever is destroyed, disabled or added along the way.</summary>
public class HookPassTests : EngineTest
{
    private static readonly List<string> Log = new();

    private class Named : Behaviour { public string Id = ""; }
    private sealed class U : Named { protected internal override void Update() => Log.Add(Id + ".U"); }
    private sealed class L : Named { protected internal override void LateUpdate() => Log.Add(Id + ".L"); }
    private sealed class F : Named { protected internal override void FixedUpdate() => Log.Add(Id + ".F"); }
    private sealed class UL : Named
    {
        protected internal override void Update() => Log.Add(Id + ".U");
        protected internal override void LateUpdate() => Log.Add(Id + ".L");
    }
    private sealed class None : Named { }

    // destroys, disables or adds during its update, then logs
    private sealed class Actor : Named
    {
        public string Action = "";
        public Named Victim;
        protected internal override void Update()
        {
            Log.Add(Id + ".U");
            switch (Action)
            {
                case "destroy": EngineObject.Destroy(Victim.GameObject); break;
                case "disable": Victim.Enabled = false; break;
                case "add": Victim = GameObject.AddComponent<UL>(); Victim.Id = "new"; break;
            }
            Action = "";
        }
    }

    public HookPassTests() => Log.Clear();

    private static Named Make(char kind, string id)
    {
        var go = new GameObject(id);
        Named b = kind switch
        {
            'U' => go.AddComponent<U>(),
            'L' => go.AddComponent<L>(),
            'F' => go.AddComponent<F>(),
            'B' => go.AddComponent<UL>(),
            _ => go.AddComponent<None>(),
        };
        b.Id = id;
        return b;
    }

    // one frame of 0.02 s: one fixed step, then the updates, then the late updates
    [Theory]
    [InlineData("U L B N F", "e.F a.U c.U b.L c.L")]
    [InlineData("N N N B", "d.U d.L")]
    [InlineData("L L U", "c.U a.L b.L")]
    [InlineData("F B F N", "a.F c.F b.U b.L")]
    public void Each_pass_reaches_the_behaviours_with_its_hook_in_the_order_added(string kinds, string expected)
    {
        var letters = kinds.Split(' ');
        for (int i = 0; i < letters.Length; i++) Make(letters[i][0], ((char)('a' + i)).ToString());
        Frame.Tick(0.02f);
        Log.Clear();
        Frame.Tick(0.02f);
        Assert.Equal(expected, string.Join(' ', Log));
    }

    // the actor comes first, its victim (with both hooks) after it: a destroy takes effect at the end of the frame,
    // a disable at once, and a behaviour added during the pass joins from the next frame
    [Theory]
    [InlineData("destroy", "actor.U victim.U victim.L", "actor.U")]
    [InlineData("disable", "actor.U", "actor.U")]
    [InlineData("add", "actor.U victim.U victim.L", "actor.U victim.U new.U victim.L new.L")]
    public void Destroying_disabling_or_adding_in_an_update_reaches_the_passes_when_it_takes_effect(string action, string thisFrame, string nextFrame)
    {
        var actor = new GameObject("actor").AddComponent<Actor>();
        actor.Id = "actor";
        var victim = Make('B', "victim");
        actor.Victim = victim;
        Frame.Tick(1 / 60f);
        Log.Clear();
        actor.Action = action;
        Frame.Tick(1 / 60f);
        Assert.Equal(thisFrame, string.Join(' ', Log));
        Log.Clear();
        Frame.Tick(1 / 60f);
        Assert.Equal(nextFrame, string.Join(' ', Log));
    }
}
