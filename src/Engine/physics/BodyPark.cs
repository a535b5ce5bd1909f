using JitterWorld = Jitter2.World;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Bodies taken out of the physics world wait here, still in it but static, shapeless and untouched by the
/// step, and are handed out again to the next body or static collider: a figure knocked over or a collider made
/// after the first few costs the library no new body.</summary>
internal sealed class BodyPark
{
    // kept apart: a static collider's body is only ever given its place and friction, so it must come back as a
    // fresh static one, never as a moving body's with its mass, damping and motion limits
    private readonly Stack<RigidBody> _moving = new(32), _static = new(32);
    // static bodies parked with their one shape still on them and in the tree, by the kind of collider it was made
    // for; the shape names no collider while it waits, so the tree's queries and the contact filter pass over it
    private readonly Dictionary<Type, Stack<RigidBody>> _staticWithShape = new();

    public void Put(RigidBody body)
    {
        var shapes = body.Shapes;
        for (int i = shapes.Count - 1; i >= 0; i--) body.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
        body.ClearContactCache();
        bool moving = body.Tag is Rigidbody;
        if (moving) body.BeginCollide -= ContactEvents.OnBegin;
        body.Tag = null;
        if (body.MotionType != MotionType.Static)
        {
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            body.MotionType = MotionType.Static;
        }
        (moving ? _moving : _static).Push(body);
    }

    /// <summary>Parks a static collider's body as it is, with its shape, which names no collider any more.</summary>
    public void PutStaticWithShape(RigidBody body, Type colliderKind)
    {
        body.Tag = null;
        if (!_staticWithShape.TryGetValue(colliderKind, out var free)) _staticWithShape[colliderKind] = free = new Stack<RigidBody>(32);
        free.Push(body);
    }

    /// <summary>A parked static body carrying a shape made for <paramref name="colliderKind"/>, or null.</summary>
    public RigidBody TakeStaticWithShape(Type colliderKind) =>
        _staticWithShape.TryGetValue(colliderKind, out var free) && free.Count > 0 ? free.Pop() : null;

    public RigidBody TakeMoving(JitterWorld world)
    {
        if (_moving.Count == 0) return world.CreateRigidBody();
        var body = _moving.Pop();
        // a parked body sleeps; a new one starts awake
        body.SetActivationState(true);
        return body;
    }

    /// <summary>A body set aside for a <see cref="Rigidbody"/> that waits disabled: it stays parked, asleep and
    /// static, until <see cref="TakeMoving(RigidBody)"/> wakes it or <see cref="PutHeld"/> gives it back.</summary>
    public RigidBody Hold(JitterWorld world)
    {
        if (_moving.Count > 0) return BodyRoom.Made(_moving.Pop());
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return BodyRoom.Made(body);
    }

    /// <summary>Wakes a held body for its own <see cref="Rigidbody"/>.</summary>
    public static RigidBody TakeMoving(RigidBody held)
    {
        held.SetActivationState(true);
        return held;
    }

    /// <summary>Gives back a held body that was never used.</summary>
    public void PutHeld(RigidBody held) => _moving.Push(held);

    public RigidBody TakeStatic(JitterWorld world)
    {
        if (_static.Count > 0) return _static.Pop();
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }

    /// <summary>Forgets every parked body (their world is going).</summary>
    public void Clear()
    {
        _moving.Clear();
        _static.Clear();
        _staticWithShape.Clear();
    }
}
