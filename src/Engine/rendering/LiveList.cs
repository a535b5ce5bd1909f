namespace Engine;

/// <summary>An unordered list of the live (active and enabled) instances of one rendering component type, with
/// constant-time add and remove so that scene loads of thousands of objects stay cheap.</summary>
internal sealed class LiveList<T> where T : LiveBehaviour<T>
{
    private T[] _items = new T[64];

    /// <summary>Number of live instances.</summary>
    public int Count { get; private set; }

    /// <summary>The live instance at <paramref name="index"/> (order changes as instances come and go).</summary>
    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (item.LiveIndex >= 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        item.LiveIndex = Count;
        _items[Count++] = item;
    }

    public void Remove(T item)
    {
        int i = item.LiveIndex;
        if (i < 0) return;
        var last = _items[--Count];
        _items[i] = last;
        last.LiveIndex = i;
        _items[Count] = null;
        item.LiveIndex = -1;
    }
}
