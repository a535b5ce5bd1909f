namespace Engine;

/// <summary>Shapes of destroyed colliders wait here, out of every body, for the next collider of the same kind:
/// each is sized afresh when it is attached, so only its kind has to match.</summary>
internal sealed class ShapePark
{
    private readonly Dictionary<Type, Stack<ColliderShape>> _byKind = new();

    public void Put(ColliderShape shape)
    {
        var kind = shape.Collider.GetType();
        if (!_byKind.TryGetValue(kind, out var free)) _byKind[kind] = free = new Stack<ColliderShape>(32);
        free.Push(shape);
    }

    /// <summary>A shape for <paramref name="c"/>: a parked one of its kind, or a new one.</summary>
    public ColliderShape Take(Collider c)
    {
        if (!_byKind.TryGetValue(c.GetType(), out var free) || free.Count == 0) return new ColliderShape(c, c.CreateInnerShape());
        var shape = free.Pop();
        shape.Collider = c;
        return shape;
    }

    public void Clear() => _byKind.Clear();
}
