using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

/// <summary>Bodies and shapes taken out of the physics world are handed out again: whatever a body or a shape was
/// before, the one made from it moves, rests and collides exactly as a fresh one, and making and removing bodies
/// over and over keeps the library's body count flat.</summary>
public class BodyParkTests : EngineTest
{
    public BodyParkTests() => Log.Clear();

    // what stood in the world, and was destroyed, before the measured box was made
    private static void Former(string kind)
    {
        switch (kind)
        {
            case "heavy spinning body":
                var heavy = Box("former", new Vector3(5, 4, 0), new Vector3(2, 0.5f, 1), body: Body.Dynamic, record: false);
                var rb = heavy.GetComponent<Rigidbody>();
                rb.Mass = 80f;
                rb.Drag = 3f;
                rb.AngularDrag = 4f;
                rb.UseGravity = false;
                rb.ContinuousCollision = true;
                rb.Constraints = RigidbodyConstraints.FreezeRotationX;
                rb.Velocity = new Vector3(9, -3, 2);
                rb.AngularVelocity = new Vector3(0, 7, 3);
                break;
            case "kinematic body": Box("former", new Vector3(-3, 1, 0), Vector3.One, body: Body.Kinematic, record: false); break;
            case "sleeping body": Box("former", new Vector3(-6, 0.5f, 3), Vector3.One, body: Body.Dynamic, record: false); break;
            case "static wall": Box("former", new Vector3(0, 1, 6), new Vector3(8, 2, 0.5f), record: false).GetComponent<BoxCollider>().Friction = 0.9f; break;
            case "capsule body":
                var capsule = new GameObject("former");
                capsule.Transform.Position = new Vector3(4, 1, -4);
                capsule.AddComponent<CapsuleCollider>().Height = 3f;
                capsule.AddComponent<Rigidbody>();
                break;
            case "trigger": Box("former", new Vector3(0, 1, -6), Vector3.One, trigger: true, record: false); break;
        }
    }

    // a box dropped turning onto a floor from rest, then pushed along it: its height and slide each step
    private static List<Vector3> Drop()
    {
        GameObject box = null;
        Build(() =>
        {
            Floor();
            box = Box("box", new Vector3(0, 2, 0), new Vector3(1, 0.5f, 1), body: Body.Dynamic);
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        });
        var rb = box.GetComponent<Rigidbody>();
        var path = new List<Vector3>();
        for (int i = 0; i < 90; i++)
        {
            if (i == 40) rb.Velocity = new Vector3(1.5f, 0, 0);
            Frame.Tick(0.02f);
            path.Add(box.Transform.Position);
        }
        Assert.True(rb.IsSleeping() || rb.Velocity.Length() < 0.05f, "the box came to rest");
        return path;
    }

    // a static collider's parked body is never given to a moving one: after a wall or a trigger the box needs a new body
    [Theory]
    [InlineData("heavy spinning body", 0)]
    [InlineData("kinematic body", 0)]
    [InlineData("sleeping body", 0)]
    [InlineData("capsule body", 0)]
    [InlineData("static wall", 1)]
    [InlineData("trigger", 1)]
    public void A_body_made_after_another_went_moves_exactly_as_a_fresh_one(string former, int newBodies)
    {
        var fresh = Drop();
        var freshLog = string.Join('|', Log);

        Frame.ResetAll();
        Log.Clear();
        Build(() =>
        {
            Floor();
            Former(former);
        });
        var old = GameObject.Find("former");
        Assert.NotNull(old);
        Frame.Run(former == "sleeping body" ? 150 : 10, 0.02f);
        // the floor goes too: the box and its floor are both made from parked bodies
        EngineObject.Destroy(old);
        EngineObject.Destroy(GameObject.Find("floor"));
        Frame.Tick(0.02f);
        int bodies = Physics.World.RigidBodies.Count;
        Log.Clear();
        int startFrame = Time.FrameCount;

        var again = Drop();
        Assert.Equal(bodies + newBodies, Physics.World.RigidBodies.Count);
        for (int i = 0; i < fresh.Count; i++)
            Assert.True(Vector3.Distance(fresh[i], again[i]) < 1e-4f, $"step {i + 1}: {again[i]} against {fresh[i]} fresh");
        // the same hits, counted from the drop's first frame
        Assert.Equal(freshLog, string.Join('|', Log.Select(l => Shift(l, -startFrame))));
    }

    private static string Shift(string line, int frames)
    {
        int space = line.IndexOf(' ');
        return (int.Parse(line[..space]) + frames) + line[space..];
    }

    [Fact]
    public void Figures_knocked_over_and_gone_over_and_over_keep_the_library_s_body_count_flat()
    {
        Build(() => Floor());
        int baseline = 0;
        for (int round = 0; round < 8; round++)
        {
            GameObject figure = null;
            Build(() =>
            {
                figure = Box("figure", new Vector3(round, 1, 0), new Vector3(0.4f, 1.6f, 0.3f), body: Body.Dynamic, record: false);
                for (int limb = 0; limb < 4; limb++)
                {
                    var part = Box("limb", new Vector3(round + 0.3f * limb, 1, 0.5f), new Vector3(0.1f, 0.6f, 0.1f), body: Body.Dynamic, record: false);
                    part.Transform.SetParent(figure.Transform, true);
                }
                Box("own floor", new Vector3(round, -0.05f, 0), new Vector3(3, 0.1f, 3), record: false).Transform.SetParent(figure.Transform, true);
            });
            figure.GetComponent<Rigidbody>().Velocity = new Vector3(0, 0, 3);
            Frame.Run(20, 0.02f);
            EngineObject.Destroy(figure);
            Frame.Tick(0.02f);
            if (round == 0) baseline = Physics.World.RigidBodies.Count;
            Assert.Equal(baseline, Physics.World.RigidBodies.Count);
        }
    }
}
