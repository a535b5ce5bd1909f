using System.Numerics;
using Engine;

namespace Engine.Tests.physics;

/// <summary>Small builders for physics tests: boxes with or without a body, and a recorder of physics messages.</summary>
public static class PhysicsScene
{
    public enum Body { None, Kinematic, Dynamic }

    /// <summary>Every message of the test as "frame name kind other".</summary>
    public static readonly List<string> Log = new();

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Body body = Body.None, bool record = true)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        if (body != Body.None) go.AddComponent<Rigidbody>().IsKinematic = body == Body.Kinematic;
        if (record) go.AddComponent<Recorder>();
        return go;
    }

    public static GameObject Floor() => Box("floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    /// <summary>Writes every trigger and collision message it gets into <see cref="Log"/>.</summary>
    public sealed class Recorder : Behaviour
    {
        private void Note(string kind, Collider other) => Log.Add($"{Time.FrameCount} {Name} {kind} {other.Name}");
        protected internal override void OnTriggerEnter(Collider other) => Note("enter", other);
        protected internal override void OnTriggerStay(Collider other) => Note("stay", other);
        protected internal override void OnTriggerExit(Collider other) => Note("exit", other);
        protected internal override void OnCollisionEnter(Collision collision) => Note("hit", collision.Collider);
    }

    /// <summary>Counts trigger messages without allocating.</summary>
    public sealed class Counter : Behaviour
    {
        public int Enters, Stays, Exits;
        protected internal override void OnTriggerEnter(Collider other) => Enters++;
        protected internal override void OnTriggerStay(Collider other) => Stays++;
        protected internal override void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>Moves its object steadily, placed by game time so it does not matter when it started.</summary>
    public sealed class Mover : Behaviour
    {
        public Vector3 Origin, Speed;
        protected internal override void FixedUpdate() => Transform.Position = Origin + Speed * Time.FixedTime;
    }
}
