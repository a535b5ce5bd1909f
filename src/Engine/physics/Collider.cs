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
    public int CollisionGroup;

    // world-side state, kept by Physics; order is the registration number, 0 while out of the world
    internal int Order;
    internal Rigidbody Host;
    internal ColliderShape Shape;
    internal RigidBody OwnBody;
    internal int Generation;
    internal bool GeometryDirty = true;
    // the transform's change count when the shape and body were last brought up to date; -1 forces the next sync
    private int _seenChanges = -1;
    private Vector3 _syncedScale, _relPosition, _bodyPosition;
    private Quaternion _relRotation = Quaternion.Identity, _bodyRotation;

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (Order != 0) Physics.Reattach(this);
        }
    }

    /// <summary>A disabled collider takes part in nothing; enabling it again starts its contacts afresh. One made
    /// disabled gets its shape (and, standing alone, its body) ahead, so enabling it mid-level makes neither.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject == null || IsDestroyed || !GameObject.ActiveInHierarchy) return;
            if (value) Physics.Register(this);
            else Physics.Unregister(this);
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center { get => _center; set { _center = value; GeometryDirty = true; } }

    /// <summary>Sliding friction; a pair rubs with the larger of its two values, so walls and walkers use 0.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0f, value);
            if (Order == 0) return;
            if (Host != null) Host.RefreshFriction();
            else OwnBody.Friction = _friction;
        }
    }

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody"/> on its object or a parent.</summary>
    public Rigidbody AttachedRigidbody => Order != 0 ? Host : GetComponentInParent<Rigidbody>();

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
        var scale = Transform.LossyScale;
        _syncedScale = scale;
        GeometryDirty = false;
        _seenChanges = -1;
        if (IsChildOfHost) ComputeRelative(out _relPosition, out _relRotation);
        else { _relPosition = Vector3.Zero; _relRotation = Quaternion.Identity; }
        var axis = FitInnerShape(Shape.OriginalShape, Vector3.Abs(scale));
        Shape.Translation = _relPosition + Vector3.Transform(_center * scale, _relRotation);
        Shape.Transformation = JMatrix.CreateFromQuaternion(_relRotation * axis);
    }

    /// <summary>Places the own static body at the transform.</summary>
    internal void PlaceOwnBody()
    {
        _bodyPosition = Transform.Position;
        _bodyRotation = Transform.Rotation;
        OwnBody.Position = _bodyPosition;
        OwnBody.Orientation = _bodyRotation;
        OwnBody.Friction = _friction;
    }

    /// <summary>Before a step: refits the shape if the scale, the dimensions or the place inside the body changed,
    /// and moves a static collider's body to its transform.</summary>
    internal void SyncBeforeStep()
    {
        var t = Transform;
        // most colliders stand still: nothing moved them or changed their shape since the last step
        if (!GeometryDirty && t.ChangeCount == _seenChanges) return;
        bool changed = GeometryDirty || t.LossyScale != _syncedScale;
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
            Physics.World.DynamicTree.Update(Shape);
            Host?.RefreshMass();
        }
        // read above, so the transform is up to date: the next change counts
        _seenChanges = t.ChangeCount;
        if (Host != null) return;
        var pos = t.Position;
        var rot = t.Rotation;
        if (pos == _bodyPosition && rot == _bodyRotation) return;
        _bodyPosition = pos;
        _bodyRotation = rot;
        OwnBody.Position = pos;
        OwnBody.Orientation = rot;
    }

    private bool IsChildOfHost => Host != null && Host.GameObject != GameObject;

    private void ComputeRelative(out Vector3 position, out Quaternion rotation)
    {
        var ht = Host.Transform;
        var inv = Quaternion.Conjugate(ht.Rotation);
        position = Vector3.Transform(Transform.Position - ht.Position, inv);
        rotation = Quaternion.Normalize(inv * Transform.Rotation);
    }

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active && _enabled) Physics.Register(this);
        else Physics.Unregister(this);
        if (active && !_enabled) Physics.Prepare(this);
    }

    internal override void OnRemovedInternal() => Physics.Forget(this);

    internal override void OnClonedInternal()
    {
        Order = 0;
        Host = null;
        Shape = null;
        OwnBody = null;
        Generation = 0;
        GeometryDirty = true;
        _seenChanges = -1;
    }
}
