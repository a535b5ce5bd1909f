/*
 * Checks how Rigidbody moves, lands, sleeps and reacts to forces, torques, kinematic switches and
 * copying. Scenes are set up inside Build, with helpers such as Floor and Box from PhysicsScene,
 * and then stepped through Frame at a fixed 0.02 s. Expected values are worked out from mass,
 * shape and gravity, with ranges where contacts or step order blur the result. Hits are read from
 * the shared Log, which has to be empty when a test begins.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

public class BodyTests : EngineTest
{
    private const float Step = 0.02f;

    /// <summary>
    /// xUnit creates a new instance for each test case, so this clears what an earlier case left in
    /// the static log.
    /// </summary>
    public BodyTests() => Log.Clear();

    /// <summary>Walks its body by velocity each step, keeping the vertical part for gravity, and turns it by
    /// its transform.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 speed;
        public Quaternion heading;
        protected internal override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody>();
            // Replacing the vertical part as well would wipe out the fall speed gravity has built
            // up, so it is read back and written unchanged.
            rb.velocity = new Vector3(speed.X, rb.velocity.Y, speed.Z);
            transform.rotation = heading;
        }
    }

    [Fact]
    public void Walker_with_frozen_rotation_stops_at_a_wall_and_slides_along_it()
    {
        GameObject walker = null;
        Build(() =>
        {
            Floor();
            // Friction is zero on both the wall and the walker, so pressing into the wall does not
            // slow the slide along z.
            Box("wall", new Vector3(2f, 1.5f, 0), new Vector3(1, 3, 40)).GetComponent<Collider>().friction = 0f;
            walker = Box("walker", new Vector3(0, 0.5f, 0), Vector3.One, body: Body.Dynamic);
            walker.GetComponent<Collider>().friction = 0f;
            walker.GetComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeRotation;
            var w = walker.AddComponent<Walker>();
            w.speed = new Vector3(3f, 0, 3f);
            // a quarter turn keeps the box's footprint
            w.heading = Quat.Euler(0, 90f, 0);
        });
        Frame.RunSeconds(1.5f, Step);
        var p = walker.transform.position;
        // The wall's near face is at 2 - 0.5 = 1.5 and the box reaches 0.5 from its centre, so it
        // stops near x = 1. Unhindered, z would reach 3 × 1.5 = 4.5, which leaves a margin above
        // the 3.5 asked for.
        Assert.InRange(p.X, 0.97f, 1.02f);
        Assert.True(p.Z > 3.5f, $"slid only to z = {p.Z}");
        Assert.InRange(p.Y, 0.45f, 0.55f);
        // The absolute value is needed because q and -q are the same rotation. The transform and
        // the body are checked separately, since the heading is written to the transform only.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(walker.transform.rotation, Quat.Euler(0, 90f, 0))), 4);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(walker.GetComponent<Rigidbody>().rotation, Quat.Euler(0, 90f, 0))), 4);
    }

    /// <summary>
    /// Ways to give a body its shape. Their sizes are chosen so that the lowest point is 0.5 below
    /// the transform, except for OffsetBox, whose bottom is level with it.
    /// </summary>
    public enum Shape { Box, ScaledBox, OffsetBox, Sphere, LyingCapsule }

    // resting contacts keep about 0.01 of penetration
    [Theory]
    [InlineData(Shape.Box, 0.49f)]
    [InlineData(Shape.ScaledBox, 0.49f)]
    [InlineData(Shape.OffsetBox, -0.01f)]
    [InlineData(Shape.Sphere, 0.49f)]
    [InlineData(Shape.LyingCapsule, 0.49f)]
    public void Dropped_body_lands_on_the_floor_reports_the_hit_and_falls_asleep(Shape shape, float restY)
    {
        Rigidbody rb = null;
        Build(() =>
        {
            Floor();
            var go = new GameObject("body");
            go.transform.position = new Vector3(0, 3f, 0);
            switch (shape)
            {
                case Shape.Box: go.AddComponent<BoxCollider>(); break;
                case Shape.ScaledBox:
                    go.transform.localScale = new Vector3(2f);
                    // A size of 0.5 times the scale of 2 gives a unit box, so it must rest at the
                    // same height as the plain one.
                    go.AddComponent<BoxCollider>().size = new Vector3(0.5f);
                    break;
                // Raising the centre by half the box's height puts its bottom at the transform, so
                // the expected rest height is just the penetration, -0.01.
                case Shape.OffsetBox: go.AddComponent<BoxCollider>().center = new Vector3(0, 0.5f, 0); break;
                case Shape.Sphere: go.AddComponent<SphereCollider>(); break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    // Direction 0 lays the capsule along x, so it rests on its radius. Standing
                    // upright, a height of 3 would hold the centre near 1.5.
                    capsule.direction = 0;
                    capsule.height = 3f;
                    break;
            }
            rb = go.AddComponent<Rigidbody>();
            go.AddComponent<Recorder>();
        });
        Frame.RunSeconds(3f, Step);
        Assert.Equal(restY, rb.transform.position.Y, 2);
        Assert.True(rb.IsSleeping());
        // A sleeping body must read exactly zero, not merely a small velocity.
        Assert.Equal(Vector3.Zero, rb.velocity);
        // The fall must log the hit once; a body that bounced clear and hit again, or reported its
        // resting contact as new, would add lines.
        Assert.Single(Log, l => l.EndsWith("body hit floor"));
    }

    [Fact]
    public void Body_built_from_child_colliders_rests_on_them()
    {
        Rigidbody rb = null;
        Build(() =>
        {
            Floor();
            var root = new GameObject("root");
            root.transform.position = new Vector3(0, 3f, 0);
            // The body is added before its only collider exists, and on the parent, so the child's
            // box has to be picked up as part of it.
            rb = root.AddComponent<Rigidbody>();
            var foot = new GameObject("foot");
            foot.transform.SetParent(root.transform);
            foot.transform.localPosition = new Vector3(0, -1f, 0);
            foot.AddComponent<BoxCollider>();
        });
        Frame.RunSeconds(3f, Step);
        // The foot sits 1 below the root and its box reaches another 0.5 down, so the root rests
        // near 1.5 and the foot near 0.5.
        Assert.InRange(rb.transform.position.Y, 1.48f, 1.52f);
        Assert.InRange(rb.transform.Find("foot").position.Y, 0.48f, 0.52f);
    }

    [Fact]
    public void Thrown_note_tumbles_and_lands()
    {
        Rigidbody note = null;
        Build(() =>
        {
            Floor();
            note = Box("note", new Vector3(0, 1f, 0), new Vector3(0.3f, 0.02f, 0.15f), body: Body.Dynamic).GetComponent<Rigidbody>();
            note.mass = 0.1f;
        });
        // An impulse of 0.3 on 0.1 kg throws the note up at 3 m/s, so it is still in the air when
        // the spin is checked again after 0.2 s.
        note.AddForce(new Vector3(0, 0.3f, 0.1f), ForceMode.Impulse);
        note.AddTorque(new Vector3(0.002f, 0, 0.001f), ForceMode.Impulse);
        // Read before any step has run: an impulse has to change the velocity straight away.
        Assert.True(note.angularVelocity.Length() > 1f, $"spins at {note.angularVelocity.Length()}");
        Frame.RunSeconds(0.2f, Step);
        Assert.True(note.angularVelocity.Length() > 1f);
        Frame.RunSeconds(4f, Step);
        // resting contacts keep a hundredth of penetration, the whole half thickness of a note
        Assert.InRange(note.transform.position.Y, -0.005f, 0.1f);
        Assert.True(note.velocity.Length() < 0.05f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.04f)]          // 4 N / 2 kg over one 0.02 s step
    [InlineData(ForceMode.Acceleration, 0.08f)]   // 4 m/s² over one step
    [InlineData(ForceMode.Impulse, 2f)]           // 4 N·s / 2 kg
    [InlineData(ForceMode.VelocityChange, 4f)]
    public void Force_modes_change_velocity_as_documented(ForceMode mode, float expected)
    {
        Rigidbody rb = null;
        Build(() =>
        {
            rb = Box("body", Vector3.Zero, Vector3.One, body: Body.Dynamic).GetComponent<Rigidbody>();
            rb.useGravity = false;
            rb.mass = 2f;
        });
        rb.AddForce(new Vector3(4f, 0, 0), mode);
        // Exactly one step runs, because Force and Acceleration depend on its length while the two
        // impulse modes do not.
        Frame.Tick(Step);
        Assert.Equal(expected, rb.velocity.X, 4);
        // The position uses the velocity after the change: an impulse giving 2 m/s moves the body
        // 2 × 0.02 = 0.04 within the same step.
        Assert.Equal(expected * Step, rb.transform.position.X, 4);
    }

    [Fact]
    public void Torque_impulse_turns_through_the_shape_inertia()
    {
        Rigidbody rb = null;
        Build(() =>
        {
            rb = Box("body", Vector3.Zero, Vector3.One, body: Body.Dynamic).GetComponent<Rigidbody>();
            rb.useGravity = false;
            rb.mass = 2f;
        });
        // a 2 kg unit cube has inertia 2 × (1 + 1) / 12 = 1/3 about each axis
        rb.AddTorque(new Vector3(0, 1f, 0), ForceMode.Impulse);
        // A torque impulse of 1 divided by an inertia of 1/3 gives 3 rad/s, with no step needed.
        Assert.Equal(3f, rb.angularVelocity.Y, 3);
    }

    [Fact]
    public void Kinematic_switch_drops_the_velocity_holds_still_and_restarts_from_rest()
    {
        Rigidbody rb = null;
        Build(() => rb = Box("body", new Vector3(0, 10f, 0), Vector3.One, body: Body.Dynamic).GetComponent<Rigidbody>());
        Frame.Run(10, Step);
        // Ten steps last 0.2 s, so gravity gives at most about 1.96 m/s; 1.5 leaves room for the
        // step that comes late.
        Assert.True(rb.velocity.Y < -1.5f);

        rb.isKinematic = true;
        // The velocity must be gone as soon as the switch is made, before a step runs.
        Assert.Equal(Vector3.Zero, rb.velocity);
        float held = rb.transform.position.Y;
        Frame.Run(10, Step);
        Assert.Equal(held, rb.transform.position.Y);
        rb.transform.position = new Vector3(5f, 2f, 0);
        Frame.Tick(Step);
        // While kinematic, the body takes its place from the transform, and one step is enough for
        // the two to agree.
        Assert.Equal(new Vector3(5f, 2f, 0), rb.position);

        rb.isKinematic = false;
        // Leaving kinematic mode must not bring back the fall speed from before the switch.
        Assert.Equal(Vector3.Zero, rb.velocity);
        // gravity reaches the velocity one step late, so a body from rest reads at most one step's worth
        Frame.Tick(Step);
        Assert.InRange(rb.velocity.Y, -9.81f * Step - 1e-4f, 0f);
        Frame.Run(10, Step);
        Assert.True(rb.velocity.Y < -1.5f);
    }

    [Fact]
    public void Copy_of_a_moving_body_starts_at_rest_with_its_own_body()
    {
        GameObject original = null;
        Build(() => original = Box("body", new Vector3(0, 10f, 0), Vector3.One, body: Body.Dynamic));
        Frame.Run(10, Step);
        // The copy is made while the original is falling, and 5 units to the side so that the two
        // unit boxes cannot touch.
        var copy = EngineObject.Instantiate(original, new Vector3(5f, 10f, 0), Quaternion.Identity);
        var copyBody = copy.GetComponent<Rigidbody>();
        Assert.Equal(Vector3.Zero, copyBody.velocity);
        // The copied collider must belong to the copy's body; otherwise it would move with the
        // original.
        Assert.Same(copyBody, copy.GetComponent<Collider>().attachedRigidbody);
        float originalY = original.transform.position.Y, copyY = copy.transform.position.Y;
        Frame.Run(5, Step);
        // Five steps from rest give at most 5 × 9.81 × 0.02 = 0.981 m/s. The original has fallen
        // for fifteen steps and must be past 2, so the two velocities are shown to be separate.
        Assert.InRange(copyBody.velocity.Y, -5 * 9.81f * Step, -0.5f);
        Assert.True(original.GetComponent<Rigidbody>().velocity.Y < -2f);
        Assert.True(copy.transform.position.Y < copyY && original.transform.position.Y < originalY);
    }
}
