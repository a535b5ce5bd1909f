using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

public class TriggerTests : EngineTest
{
    private const float Step = 0.02f;

    public TriggerTests() => Log.Clear();

    private static List<string> For(string name) => Log.Where(l => l.Split(' ')[1] == name).ToList();

    // a unit box passes x = 0 at 12.5 units/s: it overlaps the unit gate from frame 9 to frame 16
    private static (GameObject gate, GameObject mover) Crossing(bool gateTrigger, Body gateBody, bool moverTrigger, Body moverBody, bool gateMoves)
    {
        GameObject gate = null, mover = null;
        Build(() =>
        {
            gate = Box("gate", Vector3.Zero, Vector3.One, gateTrigger, gateBody);
            mover = Box("mover", new Vector3(-3.1f, 0, 0), Vector3.One, moverTrigger, moverBody);
        });
        if (gateMoves)
        {
            // the gate slides over a resting body instead
            gate.Transform.Position = new Vector3(3.1f, 0, 0);
            mover.Transform.Position = Vector3.Zero;
            var m = gate.AddComponent<Mover>();
            m.Origin = gate.Transform.Position;
            m.Speed = new Vector3(-12.5f, 0, 0);
        }
        else
        {
            var m = mover.AddComponent<Mover>();
            m.Origin = mover.Transform.Position;
            m.Speed = new Vector3(12.5f, 0, 0);
        }
        return (gate, mover);
    }

    private static string[] Expected(string self, string other)
    {
        var e = new List<string> { $"9 {self} enter {other}" };
        for (int f = 10; f <= 16; f++) e.Add($"{f} {self} stay {other}");
        e.Add($"17 {self} exit {other}");
        return e.ToArray();
    }

    [Theory]
    [InlineData(true, false, false)]   // kinematic body through a static trigger
    [InlineData(false, true, false)]   // kinematic trigger past a static solid
    [InlineData(true, false, true)]    // static trigger sliding over a resting kinematic body
    public void Crossing_gives_enter_then_stay_every_step_then_one_exit_on_both_sides(bool gateTrigger, bool moverTrigger, bool gateMoves)
    {
        Crossing(gateTrigger, Body.None, moverTrigger, Body.Kinematic, gateMoves);
        Frame.Run(30, Step);
        Assert.Equal(Expected("gate", "mover"), For("gate"));
        Assert.Equal(Expected("mover", "gate"), For("mover"));
    }

    [Fact]
    public void Messages_of_one_step_follow_registration_order()
    {
        Build(() =>
        {
            Box("b", new Vector3(0.3f, 0, 0), Vector3.One, trigger: true);
            Box("a", new Vector3(-0.3f, 0, 0), Vector3.One, trigger: true);
            Box("body", Vector3.Zero, Vector3.One, body: Body.Kinematic);
        });
        Frame.Tick(Step);
        Assert.Equal(new[] { "1 b enter body", "1 body enter b", "1 a enter body", "1 body enter a" }, Log);
    }

    [Theory]
    [InlineData(true, false, Body.None, 0)]        // neither side has a body
    [InlineData(false, false, Body.Kinematic, 0)]  // no trigger: solid pairs are not trigger pairs
    [InlineData(true, false, Body.Kinematic, 7)]   // both in one non-zero group
    [InlineData(true, true, Body.Dynamic, 7)]
    public void Pairs_without_a_body_a_trigger_or_across_a_group_stay_silent(bool gateTrigger, bool moverTrigger, Body moverBody, int group)
    {
        var (gate, mover) = Crossing(gateTrigger, Body.None, moverTrigger, moverBody, gateMoves: false);
        gate.GetComponent<Collider>().CollisionGroup = group;
        mover.GetComponent<Collider>().CollisionGroup = group;
        if (moverBody == Body.Dynamic) mover.GetComponent<Rigidbody>().UseGravity = false;
        Frame.Run(30, Step);
        Assert.Empty(Log);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Trigger_never_pushes(bool floorTrigger, bool bodyTrigger)
    {
        GameObject body = null;
        Build(() =>
        {
            Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), floorTrigger);
            body = Box("body", new Vector3(0, 1f, 0), Vector3.One, bodyTrigger, Body.Dynamic);
        });
        Frame.RunSeconds(1.5f, Step);
        Assert.True(body.Transform.Position.Y < -2f, $"fell to {body.Transform.Position.Y}");
        Assert.Contains(Log, l => l.EndsWith("body enter floor"));
        Assert.Contains(Log, l => l.EndsWith("body exit floor"));
    }

    public enum Off { GateCollider, GateObject, BodyCollider, BodyObject }

    [Theory]
    [InlineData(Off.GateCollider)]
    [InlineData(Off.GateObject)]
    [InlineData(Off.BodyCollider)]
    [InlineData(Off.BodyObject)]
    public void Switched_off_collider_drops_its_pairs_silently_and_comes_back_with_a_fresh_enter(Off what)
    {
        GameObject gate = null, body = null;
        Build(() =>
        {
            gate = Box("gate", Vector3.Zero, Vector3.One, trigger: true);
            body = Box("body", Vector3.Zero, new Vector3(0.5f), body: Body.Kinematic);
        });
        var target = what is Off.GateCollider or Off.GateObject ? gate : body;
        void Switch(bool on)
        {
            if (what is Off.GateCollider or Off.BodyCollider) target.GetComponent<Collider>().Enabled = on;
            else target.SetActive(on);
        }

        Frame.Run(2, Step);
        Switch(false);
        Frame.Run(3, Step);
        Switch(true);
        Frame.Run(2, Step);

        Assert.Equal(new[] { "1 gate enter body", "2 gate stay body", "6 gate enter body", "7 gate stay body" }, For("gate"));
        Assert.Equal(new[] { "1 body enter gate", "2 body stay gate", "6 body enter gate", "7 body stay gate" }, For("body"));
    }

    [Fact]
    public void Destroyed_collider_ends_its_pairs_without_exit()
    {
        GameObject gate = null;
        Build(() =>
        {
            gate = Box("gate", Vector3.Zero, Vector3.One, trigger: true);
            Box("body", Vector3.Zero, new Vector3(0.5f), body: Body.Kinematic);
        });
        Frame.Tick(Step);
        EngineObject.Destroy(gate);
        Frame.Run(3, Step);
        // the destroy lands at the end of the next frame, after that frame's step
        Assert.Equal(new[] { "1 gate enter body", "1 body enter gate", "2 gate stay body", "2 body stay gate" }, Log);
    }

    [Fact]
    public void Trigger_on_a_child_of_a_body_sits_where_the_child_is_and_reports_to_both_objects()
    {
        Build(() =>
        {
            var carrier = new GameObject("carrier");
            carrier.Transform.Rotation = Quat.Euler(0, 90f, 0);
            carrier.AddComponent<Rigidbody>().IsKinematic = true;
            carrier.AddComponent<Recorder>();
            // a thin wall along world z at x = 2, turned back against the carrier's quarter turn
            var sensor = Box("sensor", Vector3.Zero, new Vector3(0.2f, 1, 4), trigger: true);
            sensor.Transform.SetParent(carrier.Transform);
            sensor.Transform.LocalPosition = new Vector3(0, 0, 2);
            sensor.Transform.LocalRotation = Quat.Euler(0, -90f, 0);
            Box("post", new Vector3(2, 0, 1.5f), new Vector3(0.2f));
        });
        Frame.Tick(Step);
        Assert.Equal(new[] { "1 sensor enter post", "1 carrier enter post", "1 post enter sensor" }, Log);
        Assert.Same(GameObject.Find("carrier").GetComponent<Rigidbody>(), GameObject.Find("sensor").GetComponent<Collider>().AttachedRigidbody);
    }

    [Fact]
    public void Steps_allocate_nothing_once_warm()
    {
        var movers = new List<Transform>();
        var counters = new List<Counter>();
        Build(() =>
        {
            Floor();
            for (int i = 0; i < 60; i++)
                Box("zone" + i, new Vector3(i % 10 * 3f, 1f, i / 10 * 3f), new Vector3(2f), trigger: true, record: false);
            for (int i = 0; i < 20; i++)
            {
                var walker = Box("walker" + i, new Vector3(i * 1.5f, 1f, 0), new Vector3(0.5f), body: Body.Kinematic, record: false);
                movers.Add(walker.Transform);
                counters.Add(walker.AddComponent<Counter>());
            }
            for (int i = 0; i < 10; i++)
                Box("crate" + i, new Vector3(i * 2f, 3f + i, 5f), new Vector3(0.4f), body: Body.Dynamic, record: false);
        });
        void Run(int steps)
        {
            for (int s = 0; s < steps; s++)
            {
                for (int i = 0; i < movers.Count; i++)
                    movers[i].Position = new Vector3(i * 1.5f, 1f, (s * 0.05f + i) % 30f);
                Physics.Step(Step);
            }
        }
        // a full cycle first, so every list and pool has grown to what the measured cycle needs
        Run(600);
        int entersBefore = counters.Sum(c => c.Enters), exitsBefore = counters.Sum(c => c.Exits);
        Assert.Equal(0, AllocationProbe.BytesOf(() => Run(600)));
        // the measured steps did send messages
        Assert.True(counters.Sum(c => c.Enters) > entersBefore && counters.Sum(c => c.Exits) > exitsBefore);
    }
}
