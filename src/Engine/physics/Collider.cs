using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Base of the box, sphere and capsule colliders: a shape on the object, solid or a trigger, sized by the
/// transform's scale. It belongs to the nearest <see cref="Rigidbody"/> on its object or a parent; without one it is
/// a static collider that follows its transform.</summary>
public abstract class Collider : Component
{
    private bool _enabled = true;
    private bool _isTrigger;
    private float _friction = DefaultFriction;
    private Vector3 _center;

    /// <summary>Colliders in the same non-zero group never interact (the parts of one ragdoll).</summary>
    public int collisionGroup;

    // world-side state, kept by Physics; order is the registration number, 0 while out of the world
    internal int order;
    internal Rigidbody host;
    internal ColliderShape shape;
    internal RigidBody ownBody;
    internal int generation;
    internal bool geometryDirty = true;
    // the transform's change count when the shape and body were last brought up to date; -1 forces the next sync
    private int _seenChanges = -1;
    private Vector3 _syncedScale, _relPosition, _bodyPosition;
    private Quaternion _relRotation = Quaternion.Identity, _bodyRotation;

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (order != 0) Physics.Reattach(this);
        }
    }

    /// <summary>A disabled collider takes part in nothing; enabling it again starts its contacts afresh.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (gameObject == null || IsDestroyed || !gameObject.activeInHierarchy) return;
            if (value) Physics.Register(this);
            else Physics.Unregister(this);
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 center { get => _center; set { _center = value; geometryDirty = true; } }

    /// <summary>Sliding friction; a pair rubs with the larger of its two values, so walls and walkers use 0.</summary>
    public float friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0f, value);
            if (order == 0) return;
            if (host != null) host.RefreshFriction();
            else ownBody.Friction = _friction;
        }
    }

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody"/> on its object or a parent.</summary>
    public Rigidbody attachedRigidbody => order != 0 ? host : GetComponentInParent<Rigidbody>();

    /// <summary>Makes the library shape this collider stands for, with placeholder dimensions.</summary>
    internal abstract RigidBodyShape CreateInnerShape();

    /// <summary>Sizes the library shape for the object's absolute scale; returns its rotation in the collider's frame.</summary>
    internal abstract Quaternion FitInnerShape(RigidBodyShape inner, Vector3 absScale);

    /// <summary>Friction of a collider nobody set, and of a body without solid colliders.</summary>
    internal const float DefaultFriction = 0.6f;

    /// <summary>Smallest dimension handed to the library, which refuses zero-sized shapes.</summary>
    internal const float MinSize = 1e-3f;

    /// <summary>Places the shape inside its body from the current transforms.</summary>
    internal void FitShape()
    {
        var scale = transform.lossyScale;
        _syncedScale = scale;
        geometryDirty = false;
        _seenChanges = -1;
        if (IsChildOfHost) ComputeRelative(out _relPosition, out _relRotation);
        else { _relPosition = Vector3.Zero; _relRotation = Quaternion.Identity; }
        var axis = FitInnerShape(shape.OriginalShape, Vector3.Abs(scale));
        shape.Translation = _relPosition + Vector3.Transform(_center * scale, _relRotation);
        shape.Transformation = JMatrix.CreateFromQuaternion(_relRotation * axis);
    }

    /// <summary>Places the own static body at the transform.</summary>
    internal void PlaceOwnBody()
    {
        _bodyPosition = transform.position;
        _bodyRotation = transform.rotation;
        ownBody.Position = _bodyPosition;
        ownBody.Orientation = _bodyRotation;
        ownBody.Friction = _friction;
    }

    /// <summary>Before a step: refits the shape if the scale, the dimensions or the place inside the body changed,
    /// and moves a static collider's body to its transform.</summary>
    internal void SyncBeforeStep()
    {
        var t = transform;
        // most colliders stand still: nothing moved them or changed their shape since the last step
        if (!geometryDirty && t.changeCount == _seenChanges) return;
        bool changed = geometryDirty || t.lossyScale != _syncedScale;
        if (!changed && IsChildOfHost)
        {
            ComputeRelative(out var p, out var r);
            // tolerances above float noise, so a body carrying child colliders does not refit them every step
            changed = Vector3.DistanceSquared(p, _relPosition) > 1e-8f
                      || MathF.Min((r - _relRotation).LengthSquared(), (r + _relRotation).LengthSquared()) > 1e-10f;
        }
        if (changed)
        {
            FitShape();
            Physics.world.DynamicTree.Update(shape);
            host?.RefreshMass();
        }
        // read above, so the transform is up to date: the next change counts
        _seenChanges = t.changeCount;
        if (host != null) return;
        var pos = t.position;
        var rot = t.rotation;
        if (pos == _bodyPosition && rot == _bodyRotation) return;
        _bodyPosition = pos;
        _bodyRotation = rot;
        ownBody.Position = pos;
        ownBody.Orientation = rot;
    }

    private bool IsChildOfHost => host != null && host.gameObject != gameObject;

    private void ComputeRelative(out Vector3 position, out Quaternion rotation)
    {
        var ht = host.transform;
        var inv = Quaternion.Conjugate(ht.rotation);
        position = Vector3.Transform(transform.position - ht.position, inv);
        rotation = Quaternion.Normalize(inv * transform.rotation);
    }

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active && _enabled) Physics.Register(this);
        else Physics.Unregister(this);
    }

    internal override void OnRemovedInternal() => Physics.Forget(this);

    internal override void OnClonedInternal()
    {
        order = 0;
        host = null;
        shape = null;
        ownBody = null;
        generation = 0;
        geometryDirty = true;
        _seenChanges = -1;
    }
}
