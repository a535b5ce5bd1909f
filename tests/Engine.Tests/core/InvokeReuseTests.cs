using Engine;

namespace Engine.Tests.core;

/// <summary>Delayed calls reuse their records: a finished or cancelled call never comes back under another's name,
/// and a steady stream of them allocates nothing once warm.</summary>
public class InvokeReuseTests : EngineTest
{
    private sealed class Caller : Behaviour
    {
        public readonly List<string> Calls = new();
        public int Pings;
        public void A() => Calls.Add(Name + ".A@" + Time.FrameCount);
        public void B() => Calls.Add(Name + ".B@" + Time.FrameCount);
        public void Ping() => Pings++;
    }

    private static Caller Make(string name) => new GameObject(name).AddComponent<Caller>();

    // steps, one before each frame: "p:A:3" schedules p.A three frames on, "p:-A" cancels it, "p:x" destroys p
    [Theory]
    [InlineData("p:A:2 p:-A q:B:2", "q.B@4")]
    [InlineData("p:A:1 q:B:2", "p.A@1 q.B@3")]
    [InlineData("p:A:3 p:x q:B:2", "q.B@4")]
    [InlineData("p:A:1 . p:A:2 p:-A q:A:1", "p.A@1 q.A@5")]
    [InlineData("p:A:3 p:B:2 p:-B", "p.A@3")]
    public void A_reused_record_runs_only_the_call_it_was_given(string script, string expected)
    {
        const float Frame = 1 / 60f;
        var callers = new Dictionary<string, Caller> { ["p"] = Make("p"), ["q"] = Make("q") };
        var log = new List<string>();
        foreach (var step in script.Split(' '))
        {
            var parts = step.Split(':');
            if (parts.Length > 1)
            {
                var c = callers[parts[0]];
                if (parts[1] == "x") EngineObject.Destroy(c.GameObject);
                else if (parts[1][0] == '-') c.CancelInvoke(parts[1][1..]);
                else c.Invoke(parts[1], int.Parse(parts[2]) * Frame);
            }
            Engine.Frame.Tick(Frame);
        }
        Engine.Frame.Run(6, Frame);
        foreach (var c in callers.Values) log.AddRange(c.Calls);
        Assert.Equal(expected.Split(' '), log);
        Assert.False(callers["q"].IsInvoking("A") || callers["q"].IsInvoking("B"));
    }

    [Fact]
    public void Delayed_calls_scheduled_and_cancelled_every_frame_allocate_nothing_once_warm()
    {
        var callers = new[] { Make("a"), Make("b"), Make("c") };
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                var c = callers[i % callers.Length];
                c.Invoke(nameof(Caller.Ping), 0.05f);
                if (i % 4 == 0) c.CancelInvoke(nameof(Caller.Ping));
                Frame.Tick(1 / 60f);
            }
        }
        Frames(120);
        Assert.Equal(0, AllocationProbe.BytesOf(() => Frames(300)));
        Assert.True(callers.Sum(c => c.Pings) > 300);
    }

    [Fact]
    public void A_scripted_finger_held_pressed_moved_and_asked_about_allocates_nothing()
    {
        Input.Press(new System.Numerics.Vector2(10, 10));
        Frame.Tick(1 / 60f);
        float x = 0;
        void Hand()
        {
            for (int i = 0; i < 200; i++)
            {
                if (Input.IsDown()) x += Input.PositionOf().X;
                Input.Move(new System.Numerics.Vector2(10 + i, 10));
                if (i % 50 == 49) Input.Release();
                else if (!Input.IsDown()) Input.Press(new System.Numerics.Vector2(10, 10));
            }
        }
        Hand();
        Assert.Equal(0, AllocationProbe.BytesOf(Hand));
        Assert.True(x > 0);
    }
}
