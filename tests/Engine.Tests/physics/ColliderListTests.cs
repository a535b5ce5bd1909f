using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

/// <summary>Colliders taken out of the world leave its list in one sweep; whatever comes and goes within a frame,
/// the list holds each live collider once and messages go on as before.</summary>
public class ColliderListTests : EngineTest
{
    public ColliderListTests() => Log.Clear();

    // a kinematic box resting inside a trigger gate, one step a frame; the change is made after the first
    [Theory]
    [InlineData("keep", "1 gate enter box|2 gate stay box|3 gate stay box|4 gate stay box")]
    [InlineData("off", "1 gate enter box")]
    [InlineData("off-on", "1 gate enter box|2 gate enter box|3 gate stay box|4 gate stay box")]
    [InlineData("destroy", "1 gate enter box|2 gate stay box")]
    [InlineData("destroy-add", "1 gate enter box|2 gate stay box|3 gate enter box|4 gate stay box")]
    public void A_collider_switched_or_destroyed_between_steps_is_listed_once_and_met_anew(string change, string expected)
    {
        GameObject gate = null;
        Build(() =>
        {
            gate = Box("gate", Vector3.Zero, Vector3.One, trigger: true);
            Box("box", Vector3.Zero, new Vector3(0.5f), body: Body.Kinematic, record: false);
        });
        Frame.Tick(0.02f);
        var box = gate.GetComponent<BoxCollider>();
        switch (change)
        {
            case "off": box.Enabled = false; break;
            case "off-on": box.Enabled = false; box.Enabled = true; break;
            case "destroy": EngineObject.Destroy(box); break;
            case "destroy-add":
                EngineObject.Destroy(box);
                Frame.Tick(0.02f);
                var again = gate.AddComponent<BoxCollider>();
                again.IsTrigger = true;
                break;
        }
        Frame.Run(3 - (change == "destroy-add" ? 1 : 0), 0.02f);

        Assert.Equal(expected, string.Join('|', Log.Where(l => l.Contains("gate"))));
        var listed = Physics.Colliders;
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.All(listed, c => Assert.True(c.Order != 0 && !c.IsDestroyed));
    }

    // a trigger gate beside a resting kinematic box, moved or grown onto it after the first step, directly or through
    // its parent: the step after the change meets it
    [Theory]
    [InlineData("move")]
    [InlineData("move parent")]
    [InlineData("grow")]
    [InlineData("grow parent")]
    public void A_trigger_moved_or_grown_directly_or_through_its_parent_is_met_on_the_next_step(string change)
    {
        GameObject parent = null, gate = null;
        Build(() =>
        {
            parent = new GameObject("parent");
            parent.Transform.Position = new Vector3(1f, 0, 0);
            gate = Box("gate", new Vector3(1f, 0, 0), Vector3.One, trigger: true);
            gate.Transform.SetParent(parent.Transform);
            Box("box", Vector3.Zero, new Vector3(0.5f), body: Body.Kinematic, record: false);
        });
        Frame.Run(2, 0.02f);
        Assert.Empty(Log);
        var moved = change.EndsWith("parent") ? parent.Transform : gate.Transform;
        if (change.StartsWith("move")) moved.Position = Vector3.Zero;
        else moved.LocalScale = new Vector3(3f);
        Frame.Tick(0.02f);
        Assert.Equal(new[] { "3 gate enter box" }, Log);
    }
}
