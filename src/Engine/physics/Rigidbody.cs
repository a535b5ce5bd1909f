using JitterWorld = Jitter2.World;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A physics body. Dynamic bodies move under gravity, forces and contacts and write their pose back to
/// the transform after each step; kinematic bodies follow their transform. Colliders on the object and on its
/// children (down to the next body) are the body's shape.</summary>
public sealed class Rigidbody : Component
{
    private bool _enabled = true;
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

    internal RigidBody Body;
    // while disabled in an active object: a parked library body kept for this one, so enabling it mid-level makes none
    private RigidBody _held;
    private int _heldGeneration;
    internal int Depth;
    // colliders whose shapes ride on this body: a body that hosts none leaves without a search
    internal int HostedColliders;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    /// <summary>A disabled body is out of the world, and its colliders with it unless a body further up takes them;
    /// a part made ahead of need waits so, at no cost to the step.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject == null || IsDestroyed || !GameObject.ActiveInHierarchy) return;
            OnActiveChangedInternal(true);
        }
    }

    /// <summary>A kinematic body follows its transform and is not moved by physics. Switching either way leaves
    /// the body at rest.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            ClearPushes();
            _velocity = _angularVelocity = Vector3.Zero;
            if (Body == null) return;
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // the library keeps the old velocity across the switch
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            if (!value) Body.SetActivationState(true);
        }
    }

    /// <summary>Linear velocity in world units per second (zero for a kinematic body).</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Velocity : _velocity;
        set
        {
            if (Body == null) _velocity = value;
            else if (!_isKinematic) { Body.Velocity = value; Body.SetActivationState(true); }
        }
    }

    /// <summary>Angular velocity in radians per second about world axes (zero for a kinematic body).</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity : _angularVelocity;
        set
        {
            if (Body == null) _angularVelocity = value;
            else if (!_isKinematic) { Body.AngularVelocity = value; Body.SetActivationState(true); }
        }
    }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body != null) Body.AffectedByGravity = value; }
    }

    /// <summary>Mass in kilograms; the inertia follows from the colliders' shapes.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-6f); RefreshMass(); }
    }

    /// <summary>Linear damping per second: each step scales the velocity by 1 / (1 + drag × step).</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); ApplyDamping(Physics.StepTime); }
    }

    /// <summary>Angular damping per second, as <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); ApplyDamping(Physics.StepTime); }
    }

    /// <summary>Fastest spin in radians per second; a faster spin is slowed to it before each step. Unlimited unless set.</summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = MathF.Max(0f, value);
    }

    /// <summary>Sweeps the body's contacts through each step, so a fast, thin body cannot sink into what it hits;
    /// costs more, so only for fast movers.</summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set { _continuous = value; if (Body != null) Body.EnableCcd = value; }
    }

    /// <summary>World axes along or about which the body may not move.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { _constraints = value; if (Body != null) Body.AllowedMotion = AllowedMotion(value); }
    }

    /// <summary>The body's world position (the transform's while out of the world).</summary>
    public Vector3 Position => Body != null ? Body.Position : Transform.Position;

    /// <summary>The body's world rotation (the transform's while out of the world).</summary>
    public Quaternion Rotation => Body != null ? Body.Orientation : Transform.Rotation;

    /// <summary>Puts the body and its transform at <paramref name="target"/>.</summary>
    public void MovePosition(Vector3 target)
    {
        Transform.Position = target;
        if (Body == null) return;
        _syncedPosition = Transform.Position;
        Body.Position = _syncedPosition;
    }

    /// <summary>Turns the body and its transform to <paramref name="target"/>.</summary>
    public void MoveRotation(Quaternion target)
    {
        Transform.Rotation = target;
        if (Body == null) return;
        _syncedRotation = Transform.Rotation;
        Body.Orientation = _syncedRotation;
    }

    /// <summary>Pushes a dynamic body in the world; kinematic bodies and bodies out of the world ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body == null || _isKinematic) return;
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
        if (Body == null || _isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.Impulse: AddAngularVelocity(ThroughInertia(torque)); break;
            default: AddAngularVelocity(torque); break;
        }
    }

    /// <summary>True while the body rests asleep.</summary>
    public bool IsSleeping() => Body != null && !Body.IsActive;

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp() => Body?.SetActivationState(true);

    private void AddVelocity(Vector3 dv)
    {
        Body.Velocity = (Vector3)Body.Velocity + dv;
        Body.SetActivationState(true);
    }

    private void AddAngularVelocity(Vector3 dw)
    {
        Body.AngularVelocity = (Vector3)Body.AngularVelocity + dw;
        Body.SetActivationState(true);
    }

    // world inverse inertia applied to a world vector
    private Vector3 ThroughInertia(Vector3 v)
    {
        JQuaternion q = Body.Orientation;
        JVector w = v;
        var local = JVector.ConjugatedTransform(w, q);
        var inverseInertia = Body.InverseInertia;
        local = JVector.Transform(local, inverseInertia);
        return JVector.Transform(local, q);
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints c) =>
        (MotionAxes)((int)MotionAxes.All & ~((int)c >> 1));

    // ---- world side (driven by Physics) ----------------------------------------------------------------------

    /// <summary>Creates the body in the physics world at the transform, with this component's settings.</summary>
    internal void CreateBody()
    {
        Body = Physics.NewBody(ref _held, ref _heldGeneration);
        Body.Tag = this;
        Body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Body.AffectedByGravity = _useGravity;
        Body.AllowedMotion = AllowedMotion(_constraints);
        Body.EnableCcd = _continuous;
        Body.BeginCollide += ContactEvents.OnBegin;
        Depth = 0;
        for (var t = Transform.Parent; t != null; t = t.Parent) Depth++;
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        Body.Position = _syncedPosition;
        Body.Orientation = _syncedRotation;
        ApplyDamping(Physics.StepTime);
        RefreshMass();
        RefreshFriction();
        if (!_isKinematic)
        {
            Body.Velocity = _velocity;
            Body.AngularVelocity = _angularVelocity;
        }
        _velocity = _angularVelocity = Vector3.Zero;
    }

    /// <summary>Forgets the body (Physics removes it from the world); the component is left at rest.</summary>
    internal void DropBody()
    {
        Body = null;
        _velocity = _angularVelocity = Vector3.Zero;
        ClearPushes();
    }

    internal void RefreshMass() => Body?.SetMassInertia(_mass);

    /// <summary>The body rubs with the least friction among its solid colliders.</summary>
    internal void RefreshFriction()
    {
        if (Body == null) return;
        float f = float.MaxValue;
        var shapes = Body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is ColliderShape s && !s.Collider.IsTrigger) f = MathF.Min(f, s.Collider.Friction);
        Body.Friction = f == float.MaxValue ? Collider.DefaultFriction : f;
    }

    internal void ApplyDamping(float dt)
    {
        if (Body == null) return;
        Body.Damping = (DampingFactor(_drag, dt), DampingFactor(_angularDrag, dt));
    }

    private static float DampingFactor(float drag, float dt) => Math.Clamp(1f - 1f / (1f + drag * dt), 0f, 1f);

    /// <summary>Before a step: takes over a pose the game gave the transform and spends the continuous pushes.</summary>
    internal void SyncBeforeStep(float dt)
    {
        var t = Transform;
        var p = t.Position;
        var r = t.Rotation;
        if (p != _syncedPosition) { _syncedPosition = p; Body.Position = p; }
        if (r != _syncedRotation) { _syncedRotation = r; Body.Orientation = r; }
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
        Vector3 w = Body.AngularVelocity;
        float squared = w.LengthSquared();
        if (squared > _maxAngularVelocity * _maxAngularVelocity) Body.AngularVelocity = w * (_maxAngularVelocity / MathF.Sqrt(squared));
    }

    /// <summary>After a step: a moving dynamic body writes its pose to the transform.</summary>
    internal void WriteBack()
    {
        if (_isKinematic) return;
        if (!Body.IsActive)
        {
            // the library freezes whatever slow drift a body had when it fell asleep; asleep means at rest
            ref var data = ref Body.Data;
            data.Velocity = JVector.Zero;
            data.AngularVelocity = JVector.Zero;
            return;
        }
        var t = Transform;
        t.Position = Body.Position;
        t.Rotation = Body.Orientation;
        // read back what the transform holds, so the next step sees no change of its own making
        _syncedPosition = t.Position;
        _syncedRotation = t.Rotation;
    }

    private void ClearPushes() => _force = _acceleration = _torque = _angularAcceleration = Vector3.Zero;

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active && _enabled) Physics.Register(this);
        else Physics.Unregister(this);
        if (active && !_enabled) Physics.Hold(ref _held, ref _heldGeneration);
    }

    internal override void OnRemovedInternal()
    {
        Physics.Unregister(this);
        Physics.Release(ref _held, _heldGeneration);
    }

    internal override void OnClonedInternal()
    {
        Body = null;
        _held = null;
        HostedColliders = 0;
        _velocity = _angularVelocity = Vector3.Zero;
        ClearPushes();
    }
}
