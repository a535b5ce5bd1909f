using JitterWorld = Jitter2.World;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A physics body. Dynamic bodies move under gravity, forces and contacts and write their pose back to
/// the transform after each step; kinematic bodies follow their transform. Colliders on the object and on its
/// children (down to the next body) are the body's shape.</summary>
public sealed class Rigidbody : Component
{
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _maxAngularVelocity = float.PositiveInfinity;
    private bool _continuous;
    private RigidbodyConstraints _constraints;
    // velocity held while the body is out of the world
    private Vector3 _velocity, _angularVelocity;
    // continuous pushes, spent over the next step
    private Vector3 _force, _acceleration, _torque, _angularAcceleration;

    internal RigidBody body;
    internal int depth;
    // colliders whose shapes ride on this body: a body that hosts none leaves without a search
    internal int hostedColliders;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    /// <summary>A kinematic body follows its transform and is not moved by physics. Switching either way leaves
    /// the body at rest.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            ClearPushes();
            _velocity = _angularVelocity = Vector3.Zero;
            if (body == null) return;
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // the library keeps the old velocity across the switch
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            if (!value) body.SetActivationState(true);
        }
    }

    /// <summary>Linear velocity in world units per second (zero for a kinematic body).</summary>
    public Vector3 velocity
    {
        get => body != null ? body.Velocity : _velocity;
        set
        {
            if (body == null) _velocity = value;
            else if (!_isKinematic) { body.Velocity = value; body.SetActivationState(true); }
        }
    }

    /// <summary>Angular velocity in radians per second about world axes (zero for a kinematic body).</summary>
    public Vector3 angularVelocity
    {
        get => body != null ? body.AngularVelocity : _angularVelocity;
        set
        {
            if (body == null) _angularVelocity = value;
            else if (!_isKinematic) { body.AngularVelocity = value; body.SetActivationState(true); }
        }
    }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (body != null) body.AffectedByGravity = value; }
    }

    /// <summary>Mass in kilograms; the inertia follows from the colliders' shapes.</summary>
    public float mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-6f); RefreshMass(); }
    }

    /// <summary>Linear damping per second: each step scales the velocity by 1 / (1 + drag × step).</summary>
    public float drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); ApplyDamping(Physics.stepTime); }
    }

    /// <summary>Angular damping per second, as <see cref="drag"/>.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); ApplyDamping(Physics.stepTime); }
    }

    /// <summary>Fastest spin in radians per second; a faster spin is slowed to it before each step. Unlimited unless set.</summary>
    public float maxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = MathF.Max(0f, value);
    }

    /// <summary>Sweeps the body's contacts through each step, so a fast, thin body cannot sink into what it hits;
    /// costs more, so only for fast movers.</summary>
    public bool continuousCollision
    {
        get => _continuous;
        set { _continuous = value; if (body != null) body.EnableCcd = value; }
    }

    /// <summary>World axes along or about which the body may not move.</summary>
    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set { _constraints = value; if (body != null) body.AllowedMotion = AllowedMotion(value); }
    }

    /// <summary>The body's world position (the transform's while out of the world).</summary>
    public Vector3 position => body != null ? body.Position : transform.position;

    /// <summary>The body's world rotation (the transform's while out of the world).</summary>
    public Quaternion rotation => body != null ? body.Orientation : transform.rotation;

    /// <summary>Puts the body and its transform at <paramref name="target"/>.</summary>
    public void MovePosition(Vector3 target)
    {
        transform.position = target;
        if (body == null) return;
        _syncedPosition = transform.position;
        body.Position = _syncedPosition;
    }

    /// <summary>Turns the body and its transform to <paramref name="target"/>.</summary>
    public void MoveRotation(Quaternion target)
    {
        transform.rotation = target;
        if (body == null) return;
        _syncedRotation = transform.rotation;
        body.Orientation = _syncedRotation;
    }

    /// <summary>Pushes a dynamic body in the world; kinematic bodies and bodies out of the world ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (body == null || _isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: AddVelocity(force / _mass); break;
            default: AddVelocity(force); break;
        }
    }

    /// <summary>Turns a dynamic body in the world about a world axis; the inertia comes from its shapes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (body == null || _isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.Impulse: AddAngularVelocity(ThroughInertia(torque)); break;
            default: AddAngularVelocity(torque); break;
        }
    }

    /// <summary>True while the body rests asleep.</summary>
    public bool IsSleeping() => body != null && !body.IsActive;

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp() => body?.SetActivationState(true);

    private void AddVelocity(Vector3 dv)
    {
        body.Velocity = (Vector3)body.Velocity + dv;
        body.SetActivationState(true);
    }

    private void AddAngularVelocity(Vector3 dw)
    {
        body.AngularVelocity = (Vector3)body.AngularVelocity + dw;
        body.SetActivationState(true);
    }

    // world inverse inertia applied to a world vector
    private Vector3 ThroughInertia(Vector3 v)
    {
        JQuaternion q = body.Orientation;
        JVector w = v;
        var local = JVector.ConjugatedTransform(w, q);
        var inverseInertia = body.InverseInertia;
        local = JVector.Transform(local, inverseInertia);
        return JVector.Transform(local, q);
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints c) =>
        (MotionAxes)((int)MotionAxes.All & ~((int)c >> 1));

    // ---- world side (driven by Physics) ----------------------------------------------------------------------

    /// <summary>Creates the body in the physics world at the transform, with this component's settings.</summary>
    internal void CreateBody()
    {
        body = Physics.NewBody();
        body.Tag = this;
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = _useGravity;
        body.AllowedMotion = AllowedMotion(_constraints);
        body.EnableCcd = _continuous;
        body.BeginCollide += ContactEvents.OnBegin;
        depth = 0;
        for (var t = transform.parent; t != null; t = t.parent) depth++;
        _syncedPosition = transform.position;
        _syncedRotation = transform.rotation;
        body.Position = _syncedPosition;
        body.Orientation = _syncedRotation;
        ApplyDamping(Physics.stepTime);
        RefreshMass();
        RefreshFriction();
        if (!_isKinematic)
        {
            body.Velocity = _velocity;
            body.AngularVelocity = _angularVelocity;
        }
        _velocity = _angularVelocity = Vector3.Zero;
    }

    /// <summary>Forgets the body (Physics removes it from the world); the component is left at rest.</summary>
    internal void DropBody()
    {
        body = null;
        _velocity = _angularVelocity = Vector3.Zero;
        ClearPushes();
    }

    internal void RefreshMass() => body?.SetMassInertia(_mass);

    /// <summary>The body rubs with the least friction among its solid colliders.</summary>
    internal void RefreshFriction()
    {
        if (body == null) return;
        float f = float.MaxValue;
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is ColliderShape s && !s.collider.isTrigger) f = MathF.Min(f, s.collider.friction);
        body.Friction = f == float.MaxValue ? Collider.DefaultFriction : f;
    }

    internal void ApplyDamping(float dt)
    {
        if (body == null) return;
        body.Damping = (DampingFactor(_drag, dt), DampingFactor(_angularDrag, dt));
    }

    private static float DampingFactor(float drag, float dt) => Math.Clamp(1f - 1f / (1f + drag * dt), 0f, 1f);

    /// <summary>Before a step: takes over a pose the game gave the transform and spends the continuous pushes.</summary>
    internal void SyncBeforeStep(float dt)
    {
        var t = transform;
        var p = t.position;
        var r = t.rotation;
        if (p != _syncedPosition) { _syncedPosition = p; body.Position = p; }
        if (r != _syncedRotation) { _syncedRotation = r; body.Orientation = r; }
        if (_isKinematic) return;
        if (_force != Vector3.Zero || _acceleration != Vector3.Zero)
            AddVelocity((_force / _mass + _acceleration) * dt);
        if (_torque != Vector3.Zero || _angularAcceleration != Vector3.Zero)
            AddAngularVelocity((ThroughInertia(_torque) + _angularAcceleration) * dt);
        ClearPushes();
        LimitSpin();
    }

    private void LimitSpin()
    {
        Vector3 w = body.AngularVelocity;
        float squared = w.LengthSquared();
        if (squared > _maxAngularVelocity * _maxAngularVelocity) body.AngularVelocity = w * (_maxAngularVelocity / MathF.Sqrt(squared));
    }

    /// <summary>After a step: a moving dynamic body writes its pose to the transform.</summary>
    internal void WriteBack()
    {
        if (_isKinematic) return;
        if (!body.IsActive)
        {
            // the library freezes whatever slow drift a body had when it fell asleep; asleep means at rest
            ref var data = ref body.Data;
            data.Velocity = JVector.Zero;
            data.AngularVelocity = JVector.Zero;
            return;
        }
        var t = transform;
        t.position = body.Position;
        t.rotation = body.Orientation;
        // read back what the transform holds, so the next step sees no change of its own making
        _syncedPosition = t.position;
        _syncedRotation = t.rotation;
    }

    private void ClearPushes() => _force = _acceleration = _torque = _angularAcceleration = Vector3.Zero;

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active) Physics.Register(this);
        else Physics.Unregister(this);
    }

    internal override void OnRemovedInternal() => Physics.Unregister(this);

    internal override void OnClonedInternal()
    {
        body = null;
        hostedColliders = 0;
        _velocity = _angularVelocity = Vector3.Zero;
        ClearPushes();
    }
}
