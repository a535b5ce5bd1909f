using JitterWorld = Jitter2.World;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>The physics world: steps bodies and raises trigger and collision events.</summary>
public static class Physics
{
    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    private static readonly ContactFilter Filter = new();
    private static Vector3 _gravity = DefaultGravity;
    private static JitterWorld _world = NewWorld();
    private static int _generation = 1;
    private static int _nextOrder;
    private static bool _dispatching;
    private static readonly List<RigidBody> PendingRemovals = new(16);
    private static readonly BodyPark Park = new();
    private static readonly ShapePark Shapes = new();

    /// <summary>Colliders in the world, in registration order.</summary>
    internal static readonly List<Collider> Colliders = new(512);

    // colliders taken out leave the list in one sweep before the next step or registration, so a scene unload
    // does not shift the list once per collider
    private static bool _collidersRemoved;

    /// <summary>Bodies in the world, parents before children, so written-back poses nest correctly.</summary>
    internal static readonly List<Rigidbody> Bodies = new(128);

    internal static JitterWorld World => _world;

    /// <summary>The step length drag is converted for.</summary>
    internal static float StepTime { get; private set; } = 0.02f;

    /// <summary>Gravity in world units per second squared.</summary>
    public static Vector3 Gravity
    {
        get => _gravity;
        set { _gravity = value; _world.Gravity = value; }
    }

    private static JitterWorld NewWorld()
    {
        // sleeping stays on: our trigger tracking does not depend on the library's pair lists
        return new JitterWorld { BroadPhaseFilter = Filter, Gravity = _gravity };
    }

    /// <summary>One physics step of <paramref name="dt"/> seconds, then its trigger and collision events.</summary>
    internal static void Step(float dt)
    {
        if (!(dt > 0f)) return;
        SweepColliders();
        if (dt != StepTime)
        {
            StepTime = dt;
            for (int i = 0; i < Bodies.Count; i++) Bodies[i].ApplyDamping(dt);
        }

        // transforms the game moved go to the world first
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].SyncBeforeStep(dt);
        for (int i = 0; i < Colliders.Count; i++) Colliders[i].SyncBeforeStep();

        // single-threaded: faster at our size and reproducible
        _world.Step(dt, false);
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].WriteBack();

        TriggerTracker.Detect();
        _dispatching = true;
        try
        {
            TriggerTracker.Dispatch();
            ContactEvents.Dispatch();
        }
        finally
        {
            _dispatching = false;
            ContactEvents.Clear();
            for (int i = 0; i < PendingRemovals.Count; i++) Park.Put(PendingRemovals[i]);
            PendingRemovals.Clear();
        }
    }

    /// <summary>Drops the whole world and starts an empty one with default gravity.</summary>
    internal static void Reset()
    {
        foreach (var c in Colliders) { c.Order = 0; c.Host = null; }
        _collidersRemoved = false;
        foreach (var rb in Bodies) { rb.DropBody(); rb.HostedColliders = 0; }
        Colliders.Clear();
        Bodies.Clear();
        PendingRemovals.Clear();
        Park.Clear();
        Shapes.Clear();
        TriggerTracker.Clear();
        ContactEvents.Clear();
        _dispatching = false;
        _world.Dispose();
        // shapes and bodies made for the old world are rebuilt on next use
        _generation++;
        _gravity = DefaultGravity;
        StepTime = 0.02f;
        _world = NewWorld();
    }

    // ---- colliders ----------------------------------------------------------------------------------------------

    /// <summary>Puts a collider into the world (its object became active, or it was enabled).</summary>
    internal static void Register(Collider c)
    {
        if (c.Order != 0 || c.IsDestroyed) return;
        var host = FindHost(c);
        if (c.Generation != _generation)
        {
            c.OwnBody = host == null ? Park.TakeStaticWithShape(c.GetType()) : null;
            if (c.OwnBody != null)
            {
                c.Shape = (ColliderShape)c.OwnBody.Shapes[0];
                c.Shape.Collider = c;
                c.OwnBody.Tag = c;
            }
            else c.Shape = Shapes.Take(c);
            c.Generation = _generation;
        }
        SweepColliders();
        c.Order = ++_nextOrder;
        Colliders.Add(c);
        Attach(c, host);
    }

    /// <summary>Gives a disabled collider its shape, and its static body when no body would carry it, ahead of
    /// being enabled: both wait out of the tree until then, and go back to the parks with it.</summary>
    internal static void Prepare(Collider c)
    {
        if (c.Order != 0 || c.IsDestroyed || c.Generation == _generation) return;
        c.Shape = Shapes.Take(c);
        c.OwnBody = FindHost(c) == null ? BodyRoom.Made(Park.TakeStatic(_world)) : null;
        if (c.OwnBody != null) c.OwnBody.Tag = c;
        c.Generation = _generation;
    }

    /// <summary>Takes a collider out of the world; its pairs end without an exit message.</summary>
    internal static void Unregister(Collider c)
    {
        if (c.Order == 0) return;
        Detach(c);
        c.Order = 0;
        _collidersRemoved = true;
    }

    private static void SweepColliders()
    {
        if (!_collidersRemoved) return;
        _collidersRemoved = false;
        int keep = 0;
        for (int i = 0; i < Colliders.Count; i++)
            if (Colliders[i].Order != 0) Colliders[keep++] = Colliders[i];
        Colliders.RemoveRange(keep, Colliders.Count - keep);
    }

    /// <summary>A destroyed collider leaves the world and gives up its static body.</summary>
    internal static void Forget(Collider c)
    {
        if (c.Order != 0 && c.Host == null && c.OwnBody != null && c.Generation == _generation && !_dispatching)
        {
            // the own body is parked with its shape still on it and in the tree: taking a shape out of the tree is
            // most of what a scene unload costs, and the next static collider of its kind takes both as they are
            c.Order = 0;
            _collidersRemoved = true;
            c.Shape.Collider = null;
            Park.PutStaticWithShape(c.OwnBody, c.GetType());
            c.OwnBody = null;
            c.Shape = null;
            return;
        }
        Unregister(c);
        if (c.OwnBody != null && c.Generation == _generation) RemoveBody(c.OwnBody);
        c.OwnBody = null;
        // off every body by now; a shape made for an older world stays behind with it
        if (c.Shape == null || c.Generation != _generation) return;
        Shapes.Put(c.Shape);
        c.Shape = null;
    }

    /// <summary>Removes and re-adds a collider's shape, dropping its contacts (after a trigger switch).</summary>
    internal static void Reattach(Collider c)
    {
        Detach(c);
        Attach(c, FindHost(c));
    }

    private static void Attach(Collider c, Rigidbody host)
    {
        c.Host = host;
        if (host != null) host.HostedColliders++;
        c.FitShape();
        RigidBody body;
        if (host != null) body = host.Body;
        else
        {
            if (c.OwnBody == null)
            {
                c.OwnBody = Park.TakeStatic(_world);
                c.OwnBody.Tag = c;
            }
            c.PlaceOwnBody();
            body = c.OwnBody;
        }
        // a parked static body comes with its shape on it; placing the body moved the shape in the tree
        if (c.Shape.RigidBody != body) body.AddShape(c.Shape, MassInertiaUpdateMode.Preserve);
        if (host == null) return;
        host.RefreshMass();
        host.RefreshFriction();
    }

    private static void Detach(Collider c)
    {
        var body = c.Shape.RigidBody;
        if (body != null)
        {
            // the body keeps its mass and inertia, and a resting contact must not outlive the shape
            body.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            body.ClearContactCache();
        }
        var host = c.Host;
        c.Host = null;
        if (host == null) return;
        host.HostedColliders--;
        host.RefreshFriction();
    }

    // the nearest body in the world on the collider's object or a parent
    private static Rigidbody FindHost(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.Body != null) return rb;
        }
        return null;
    }

    // ---- bodies -------------------------------------------------------------------------------------------------

    /// <summary>Puts a body into the world and gathers the colliders it now owns.</summary>
    internal static void Register(Rigidbody rb)
    {
        if (rb.Body != null || rb.IsDestroyed) return;
        rb.CreateBody();
        SweepColliders();
        int at = Bodies.Count;
        while (at > 0 && Bodies[at - 1].Depth > rb.Depth) at--;
        Bodies.Insert(at, rb);
        for (int i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.Host == rb || !c.Transform.IsChildOf(rb.Transform) || FindHost(c) != rb) continue;
            Detach(c);
            Attach(c, rb);
        }
    }

    /// <summary>Takes a body out of the world; its colliders pass to a body further up, or become static.</summary>
    internal static void Unregister(Rigidbody rb)
    {
        var body = rb.Body;
        if (body == null) return;
        rb.DropBody();
        Bodies.Remove(rb);
        for (int i = 0; i < Colliders.Count && rb.HostedColliders > 0; i++)
        {
            var c = Colliders[i];
            if (c.Host != rb) continue;
            Detach(c);
            Attach(c, FindHost(c));
        }
        RemoveBody(body);
    }

    // removing a body in the middle of the step's messages would pull it from under the other handlers
    private static void RemoveBody(RigidBody body)
    {
        if (_dispatching) PendingRemovals.Add(body);
        else Park.Put(body);
    }

    /// <summary>A body for a <see cref="Rigidbody"/>: the one it held while disabled, else a parked one when there
    /// is one.</summary>
    internal static RigidBody NewBody(ref RigidBody held, ref int heldGeneration)
    {
        var body = held != null && heldGeneration == _generation ? BodyPark.TakeMoving(held) : Park.TakeMoving(_world);
        held = null;
        return body;
    }

    /// <summary>Sets a parked body aside for a disabled <see cref="Rigidbody"/>, so enabling it later makes none.</summary>
    internal static void Hold(ref RigidBody held, ref int heldGeneration)
    {
        if (held != null && heldGeneration == _generation) return;
        held = Park.Hold(_world);
        heldGeneration = _generation;
    }

    /// <summary>Gives a held body back to the park (its <see cref="Rigidbody"/> is going).</summary>
    internal static void Release(ref RigidBody held, int heldGeneration)
    {
        if (held != null && heldGeneration == _generation) Park.PutHeld(held);
        held = null;
    }
}
