using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Our own trigger overlaps: after each step every collider that belongs to a body looks up the shapes
/// around it, keeps the pairs with a trigger that truly overlap, and the pairs are diffed against the previous
/// step into enter, stay and exit messages.</summary>
internal static class TriggerTracker
{
    // a and b in registration order; the key packs both registration numbers, so a re-registered collider
    // never matches its old pairs
    private struct Pair
    {
        public Collider A, B;
        public long Key;
    }

    // sized for a busy level up front, so steps do not grow them
    private static List<Pair> _current = new(256), _previous = new(256);
    private static HashSet<long> _currentKeys = new(256), _previousKeys = new(256);
    private static readonly List<IDynamicTreeProxy> Hits = new(128);
    private static readonly Comparison<Pair> ByKey = static (x, y) => x.Key.CompareTo(y.Key);

    /// <summary>Finds this step's overlapping trigger pairs.</summary>
    public static void Detect()
    {
        _current.Clear();
        _currentKeys.Clear();
        var colliders = Physics.Colliders;
        var tree = Physics.World.DynamicTree;
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (a.Host == null) continue;
            var bodyA = a.Host.Body;
            JVector pa = bodyA.Position;
            JQuaternion qa = bodyA.Orientation;
            var shapeA = a.Shape;
            shapeA.CalculateBoundingBox(in qa, in pa, out var box);
            Hits.Clear();
            tree.Query(Hits, in box);
            for (int h = 0; h < Hits.Count; h++)
            {
                if (Hits[h] is not ColliderShape shapeB) continue;
                var b = shapeB.Collider;
                if (b == null || b == a || b.Order == 0 || (!a.IsTrigger && !b.IsTrigger)) continue;
                // a pair of two bodies is found from the earlier-registered side only
                if (b.Host != null && (b.Host == a.Host || b.Order < a.Order)) continue;
                if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup) continue;
                var bodyB = shapeB.RigidBody;
                JVector pb = bodyB.Position;
                JQuaternion qb = bodyB.Orientation;
                if (!NarrowPhase.Overlap(in shapeA, in shapeB, in qa, in qb, in pa, in pb)) continue;
                var (lo, hi) = a.Order < b.Order ? (a, b) : (b, a);
                var key = ((long)lo.Order << 32) | (uint)hi.Order;
                if (_currentKeys.Add(key)) _current.Add(new Pair { A = lo, B = hi, Key = key });
            }
        }
        Hits.Clear();
    }

    /// <summary>Sends enter and stay for this step's pairs, then exit for the pairs that ended, in registration
    /// order. A pair whose collider left the world in the meantime is dropped without a message.</summary>
    public static void Dispatch()
    {
        _current.Sort(ByKey);
        for (int i = 0; i < _current.Count; i++)
        {
            var p = _current[i];
            var kind = _previousKeys.Contains(p.Key) ? PhysicsMessages.Kind.Stay : PhysicsMessages.Kind.Enter;
            Send(p, kind);
        }
        for (int i = 0; i < _previous.Count; i++)
        {
            var p = _previous[i];
            if (!_currentKeys.Contains(p.Key)) Send(p, PhysicsMessages.Kind.Exit);
        }
        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
    }

    private static void Send(in Pair p, PhysicsMessages.Kind kind)
    {
        if (!Live(p)) return;
        PhysicsMessages.Send(p.A, p.B, kind);
        if (Live(p)) PhysicsMessages.Send(p.B, p.A, kind);
    }

    private static bool Live(in Pair p) => p.A.Order == (int)(p.Key >> 32) && p.B.Order == (int)(uint)p.Key;

    public static void Clear()
    {
        _current.Clear();
        _previous.Clear();
        _currentKeys.Clear();
        _previousKeys.Clear();
    }
}
