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
    private static readonly List<RigidBody> _pendingRemovals = new(16);
    private static readonly BodyPark _park = new();
    private static readonly ShapePark _shapes = new();

    /// <summary>Colliders in the world, in registration order.</summary>
    internal static readonly List<Collider> colliders = new(512);

    // colliders taken out leave the list in one sweep before the next step or registration, so a scene unload
    // does not shift the list once per collider
    private static bool _collidersRemoved;

    /// <summary>Bodies in the world, parents before children, so written-back poses nest correctly.</summary>
    internal static readonly List<Rigidbody> bodies = new(128);

    internal static JitterWorld world => _world;

    /// <summary>The step length drag is converted for.</summary>
    internal static float stepTime { get; private set; } = 0.02f;

    /// <summary>Gravity in world units per second squared.</summary>
    public static Vector3 gravity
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
        if (dt != stepTime)
        {
            stepTime = dt;
            for (int i = 0; i < bodies.Count; i++) bodies[i].ApplyDamping(dt);
        }

        // transforms the game moved go to the world first
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncBeforeStep(dt);
        for (int i = 0; i < colliders.Count; i++) colliders[i].SyncBeforeStep();

        // single-threaded: faster at our size and reproducible
        _world.Step(dt, false);
        for (int i = 0; i < bodies.Count; i++) bodies[i].WriteBack();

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
            for (int i = 0; i < _pendingRemovals.Count; i++) _park.Put(_pendingRemovals[i]);
            _pendingRemovals.Clear();
        }
    }

    /// <summary>Drops the whole world and starts an empty one with default gravity.</summary>
    internal static void Reset()
    {
        foreach (var c in colliders) { c.order = 0; c.host = null; }
        _collidersRemoved = false;
        foreach (var rb in bodies) { rb.DropBody(); rb.hostedColliders = 0; }
        colliders.Clear();
        bodies.Clear();
        _pendingRemovals.Clear();
        _park.Clear();
        _shapes.Clear();
        TriggerTracker.Clear();
        ContactEvents.Clear();
        _dispatching = false;
        _world.Dispose();
        // shapes and bodies made for the old world are rebuilt on next use
        _generation++;
        _gravity = DefaultGravity;
        stepTime = 0.02f;
        _world = NewWorld();
    }

    // ---- colliders ----------------------------------------------------------------------------------------------

    /// <summary>Puts a collider into the world (its object became active, or it was enabled).</summary>
    internal static void Register(Collider c)
    {
        if (c.order != 0 || c.IsDestroyed) return;
        var host = FindHost(c);
        if (c.generation != _generation)
        {
            c.ownBody = host == null ? _park.TakeStaticWithShape(c.GetType()) : null;
            if (c.ownBody != null)
            {
                c.shape = (ColliderShape)c.ownBody.Shapes[0];
                c.shape.collider = c;
                c.ownBody.Tag = c;
            }
            else c.shape = _shapes.Take(c);
            c.generation = _generation;
        }
        SweepColliders();
        c.order = ++_nextOrder;
        colliders.Add(c);
        Attach(c, host);
    }

    /// <summary>Takes a collider out of the world; its pairs end without an exit message.</summary>
    internal static void Unregister(Collider c)
    {
        if (c.order == 0) return;
        Detach(c);
        c.order = 0;
        _collidersRemoved = true;
    }

    private static void SweepColliders()
    {
        if (!_collidersRemoved) return;
        _collidersRemoved = false;
        int keep = 0;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].order != 0) colliders[keep++] = colliders[i];
        colliders.RemoveRange(keep, colliders.Count - keep);
    }

    /// <summary>A destroyed collider leaves the world and gives up its static body.</summary>
    internal static void Forget(Collider c)
    {
        if (c.order != 0 && c.host == null && c.ownBody != null && c.generation == _generation && !_dispatching)
        {
            // the own body is parked with its shape still on it and in the tree: taking a shape out of the tree is
            // most of what a scene unload costs, and the next static collider of its kind takes both as they are
            c.order = 0;
            _collidersRemoved = true;
            c.shape.collider = null;
            _park.PutStaticWithShape(c.ownBody, c.GetType());
            c.ownBody = null;
            c.shape = null;
            return;
        }
        Unregister(c);
        if (c.ownBody != null && c.generation == _generation) RemoveBody(c.ownBody);
        c.ownBody = null;
        // off every body by now; a shape made for an older world stays behind with it
        if (c.shape == null || c.generation != _generation) return;
        _shapes.Put(c.shape);
        c.shape = null;
    }

    /// <summary>Removes and re-adds a collider's shape, dropping its contacts (after a trigger switch).</summary>
    internal static void Reattach(Collider c)
    {
        Detach(c);
        Attach(c, FindHost(c));
    }

    private static void Attach(Collider c, Rigidbody host)
    {
        c.host = host;
        if (host != null) host.hostedColliders++;
        c.FitShape();
        RigidBody body;
        if (host != null) body = host.body;
        else
        {
            if (c.ownBody == null)
            {
                c.ownBody = _park.TakeStatic(_world);
                c.ownBody.Tag = c;
            }
            c.PlaceOwnBody();
            body = c.ownBody;
        }
        // a parked static body comes with its shape on it; placing the body moved the shape in the tree
        if (c.shape.RigidBody != body) body.AddShape(c.shape, MassInertiaUpdateMode.Preserve);
        if (host == null) return;
        host.RefreshMass();
        host.RefreshFriction();
    }

    private static void Detach(Collider c)
    {
        var body = c.shape.RigidBody;
        if (body != null)
        {
            // the body keeps its mass and inertia, and a resting contact must not outlive the shape
            body.RemoveShape(c.shape, MassInertiaUpdateMode.Preserve);
            body.ClearContactCache();
        }
        var host = c.host;
        c.host = null;
        if (host == null) return;
        host.hostedColliders--;
        host.RefreshFriction();
    }

    // the nearest body in the world on the collider's object or a parent
    private static Rigidbody FindHost(Collider c)
    {
        for (var t = c.transform; t != null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.body != null) return rb;
        }
        return null;
    }

    // ---- bodies -------------------------------------------------------------------------------------------------

    /// <summary>Puts a body into the world and gathers the colliders it now owns.</summary>
    internal static void Register(Rigidbody rb)
    {
        if (rb.body != null || rb.IsDestroyed) return;
        rb.CreateBody();
        SweepColliders();
        int at = bodies.Count;
        while (at > 0 && bodies[at - 1].depth > rb.depth) at--;
        bodies.Insert(at, rb);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.host == rb || !c.transform.IsChildOf(rb.transform) || FindHost(c) != rb) continue;
            Detach(c);
            Attach(c, rb);
        }
    }

    /// <summary>Takes a body out of the world; its colliders pass to a body further up, or become static.</summary>
    internal static void Unregister(Rigidbody rb)
    {
        var body = rb.body;
        if (body == null) return;
        rb.DropBody();
        bodies.Remove(rb);
        for (int i = 0; i < colliders.Count && rb.hostedColliders > 0; i++)
        {
            var c = colliders[i];
            if (c.host != rb) continue;
            Detach(c);
            Attach(c, FindHost(c));
        }
        RemoveBody(body);
    }

    // removing a body in the middle of the step's messages would pull it from under the other handlers
    private static void RemoveBody(RigidBody body)
    {
        if (_dispatching) _pendingRemovals.Add(body);
        else _park.Put(body);
    }

    /// <summary>A body for a <see cref="Rigidbody"/>: a parked one when there is one.</summary>
    internal static RigidBody NewBody() => _park.TakeMoving(_world);
}
