/*
 * Drops, pushes, throws, freezes and copies rigid bodies in small scenes, and checks where they
 * come to rest, how fast they move and which contacts they log. Each test creates its objects
 * inside a Build callback and keeps a reference to the body, then changes it or advances time in
 * steps of Step before reading the results. Expected values come from plain mechanics, with room
 * left for the slight sinking of resting contacts. The contact log outlives a single test, so the
 * constructor empties it.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

public class BodyTests : EngineTest
{
    /// <summary>
    /// Seconds per step. The expected speeds and distances are worked out from it, so changing it
    /// alters the figures in the force mode cases.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before every one. Lines left by an
    /// earlier test would upset the count of floor hits.
    /// </summary>
    public BodyTests() => Log.Clear();

    /// <summary>Walks its body by velocity each step, keeping the vertical part for gravity, and turns it by
    /// its transform.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Speed;
        /// <summary>
        /// Has to be set before the first step, as a default Quaternion is all zeros and not a
        /// rotation.
        /// </summary>
        public Quaternion Heading;
        protected internal override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody>();
            // X and Z are set again each step, so the walker keeps pressing against a wall that
            // has stopped it.
            rb.Velocity = new Vector3(Speed.X, rb.Velocity.Y, Speed.Z);
            Transform.Rotation = Heading;
        }
    }

    [Fact]
    public void Walker_with_frozen_rotation_stops_at_a_wall_and_slides_along_it()
    {
        GameObject walker = null;
        Build(() =>
        {
            Floor();
            // The wall's near face is at x = 2 - 0.5 = 1.5, so a walker half a unit deep stops
            // with its centre at x = 1. Friction is zero on both so that pressing on the wall
            // doesn't slow the slide.
            Box("wall", new Vector3(2f, 1.5f, 0), new Vector3(1, 3, 40)).GetComponent<Collider>().Friction = 0f;
            walker = Box("walker", new Vector3(0, 0.5f, 0), Vector3.One, body: Body.Dynamic);
            walker.GetComponent<Collider>().Friction = 0f;
            // Keeps contacts from turning the body. The heading set through the transform must
            // still reach it, as the last two checks show.
            walker.GetComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;
            var w = walker.AddComponent<Walker>();
            w.Speed = new Vector3(3f, 0, 3f);
            // a quarter turn keeps the box's footprint
            w.Heading = Quat.Euler(0, 90f, 0);
        });
        Frame.RunSeconds(1.5f, Step);
        var p = walker.Transform.Position;
        Assert.InRange(p.X, 0.97f, 1.02f);
        // Unhindered, 3 per second for 1.5 seconds would give 4.5.
        Assert.True(p.Z > 3.5f, $"slid only to z = {p.Z}");
        Assert.InRange(p.Y, 0.45f, 0.55f);
        // The absolute value is taken because a quaternion and its negative are the same rotation.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(walker.Transform.Rotation, Quat.Euler(0, 90f, 0))), 4);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(walker.GetComponent<Rigidbody>().Rotation, Quat.Euler(0, 90f, 0))), 4);
    }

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
            go.Transform.Position = new Vector3(0, 3f, 0);
            switch (shape)
            {
                case Shape.Box: go.AddComponent<BoxCollider>(); break;
                case Shape.ScaledBox:
                    // Scale 2 times size 0.5 gives a unit box again, so it rests at the same 0.49
                    // as the plain one.
                    go.Transform.LocalScale = new Vector3(2f);
                    go.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
                    break;
                // The box's underside is level with the object's origin, so the origin itself ends
                // up 0.01 below the floor's surface.
                case Shape.OffsetBox: go.AddComponent<BoxCollider>().Center = new Vector3(0, 0.5f, 0); break;
                case Shape.Sphere: go.AddComponent<SphereCollider>(); break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    // Lays the capsule along x, so its radius and not its height of 3 decides how
                    // high it rests.
                    capsule.Direction = 0;
                    capsule.Height = 3f;
                    break;
            }
            rb = go.AddComponent<Rigidbody>();
            go.AddComponent<Recorder>();
        });
        Frame.RunSeconds(3f, Step);
        Assert.Equal(restY, rb.Transform.Position.Y, 2);
        Assert.True(rb.IsSleeping());
        Assert.Equal(Vector3.Zero, rb.Velocity);
        // Log lines begin with a frame number, so just the ending is compared. A single match
        // means that lasting contact isn't reported as a new hit.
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
            root.Transform.Position = new Vector3(0, 3f, 0);
            // The body is added before its child collider exists, so the collider has to join a
            // body found on its parent.
            rb = root.AddComponent<Rigidbody>();
            var foot = new GameObject("foot");
            foot.Transform.SetParent(root.Transform);
            foot.Transform.LocalPosition = new Vector3(0, -1f, 0);
            foot.AddComponent<BoxCollider>();
        });
        Frame.RunSeconds(3f, Step);
        // The foot's centre is 1 below the root and its underside another 0.5, which puts the root
        // at 1.5 and the foot at 0.5.
        Assert.InRange(rb.Transform.Position.Y, 1.48f, 1.52f);
        Assert.InRange(rb.Transform.Find("foot").Position.Y, 0.48f, 0.52f);
    }

    [Fact]
    public void Thrown_note_tumbles_and_lands()
    {
        Rigidbody note = null;
        Build(() =>
        {
            Floor();
            note = Box("note", new Vector3(0, 1f, 0), new Vector3(0.3f, 0.02f, 0.15f), body: Body.Dynamic).GetComponent<Rigidbody>();
            note.Mass = 0.1f;
        });
        // On 0.1 kg this gives 3 m/s upwards and 1 m/s forwards.
        note.AddForce(new Vector3(0, 0.3f, 0.1f), ForceMode.Impulse);
        note.AddTorque(new Vector3(0.002f, 0, 0.001f), ForceMode.Impulse);
        // Read before any step, so the impulse must change the spin at once. Inertia about x is
        // 0.1 × (0.02² + 0.15²) / 12 ≈ 0.00019, so 0.002 gives about 10.5 rad/s.
        Assert.True(note.AngularVelocity.Length() > 1f, $"spins at {note.AngularVelocity.Length()}");
        Frame.RunSeconds(0.2f, Step);
        Assert.True(note.AngularVelocity.Length() > 1f);
        Frame.RunSeconds(4f, Step);
        // resting contacts keep a hundredth of penetration, the whole half thickness of a note
        Assert.InRange(note.Transform.Position.Y, -0.005f, 0.1f);
        Assert.True(note.Velocity.Length() < 0.05f);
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
            // Without gravity, the added force is the one thing that changes the velocity.
            rb.UseGravity = false;
            rb.Mass = 2f;
        });
        rb.AddForce(new Vector3(4f, 0, 0), mode);
        Frame.Tick(Step);
        Assert.Equal(expected, rb.Velocity.X, 4);
        // The step moves the body with its new velocity, not the old one: an impulse giving 2 m/s
        // shows up as 0.04 of travel within the same step.
        Assert.Equal(expected * Step, rb.Transform.Position.X, 4);
    }

    [Fact]
    public void Torque_impulse_turns_through_the_shape_inertia()
    {
        Rigidbody rb = null;
        Build(() =>
        {
            rb = Box("body", Vector3.Zero, Vector3.One, body: Body.Dynamic).GetComponent<Rigidbody>();
            rb.UseGravity = false;
            rb.Mass = 2f;
        });
        // a 2 kg unit cube has inertia 2 × (1 + 1) / 12 = 1/3 about each axis
        rb.AddTorque(new Vector3(0, 1f, 0), ForceMode.Impulse);
        // 1 / (1/3) = 3 rad/s, read with no step in between.
        Assert.Equal(3f, rb.AngularVelocity.Y, 3);
    }

    [Fact]
    public void Kinematic_switch_drops_the_velocity_holds_still_and_restarts_from_rest()
    {
        Rigidbody rb = null;
        Build(() => rb = Box("body", new Vector3(0, 10f, 0), Vector3.One, body: Body.Dynamic).GetComponent<Rigidbody>());
        Frame.Run(10, Step);
        // Ten steps of gravity add up to 1.96 m/s, or 1.77 if the first one comes late, so 1.5
        // leaves room for either.
        Assert.True(rb.Velocity.Y < -1.5f);

        rb.IsKinematic = true;
        Assert.Equal(Vector3.Zero, rb.Velocity);
        float held = rb.Transform.Position.Y;
        Frame.Run(10, Step);
        // Compared exactly: a kinematic body must not drift at all.
        Assert.Equal(held, rb.Transform.Position.Y);
        // Moving the transform must carry the body along on the next step.
        rb.Transform.Position = new Vector3(5f, 2f, 0);
        Frame.Tick(Step);
        Assert.Equal(new Vector3(5f, 2f, 0), rb.Position);

        rb.IsKinematic = false;
        // The jump above covered 5 units in x within one step. A body that kept that as speed
        // would read 250 m/s here.
        Assert.Equal(Vector3.Zero, rb.Velocity);
        // gravity reaches the velocity one step late, so a body from rest reads at most one step's worth
        Frame.Tick(Step);
        Assert.InRange(rb.Velocity.Y, -9.81f * Step - 1e-4f, 0f);
        Frame.Run(10, Step);
        Assert.True(rb.Velocity.Y < -1.5f);
    }

    [Fact]
    public void Copy_of_a_moving_body_starts_at_rest_with_its_own_body()
    {
        GameObject original = null;
        Build(() => original = Box("body", new Vector3(0, 10f, 0), Vector3.One, body: Body.Dynamic));
        Frame.Run(10, Step);
        // The original is falling at this point, so a copied velocity would show up in the next
        // check.
        var copy = EngineObject.Instantiate(original, new Vector3(5f, 10f, 0), Quaternion.Identity);
        var copyBody = copy.GetComponent<Rigidbody>();
        Assert.Equal(Vector3.Zero, copyBody.Velocity);
        // The copied collider must belong to the copied body and not stay tied to the original's.
        Assert.Same(copyBody, copy.GetComponent<Collider>().AttachedRigidbody);
        float originalY = original.Transform.Position.Y, copyY = copy.Transform.Position.Y;
        Frame.Run(5, Step);
        // Five steps of gravity from rest give at most 0.981 m/s, while the original has had
        // fifteen and is past 2.
        Assert.InRange(copyBody.Velocity.Y, -5 * 9.81f * Step, -0.5f);
        Assert.True(original.GetComponent<Rigidbody>().Velocity.Y < -2f);
        Assert.True(copy.Transform.Position.Y < copyY && original.Transform.Position.Y < originalY);
    }
}
