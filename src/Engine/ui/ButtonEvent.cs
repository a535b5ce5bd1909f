namespace Engine;

/// <summary>The listener list of a button.</summary>
public sealed class ButtonEvent
{
    private readonly List<Action> _listeners;

    /// <summary>An empty listener list.</summary>
    public ButtonEvent() => _listeners = new List<Action>();

    /// <summary>A separate list starting with the listeners of <paramref name="source"/>.</summary>
    internal ButtonEvent(ButtonEvent source) => _listeners = new List<Action>(source._listeners);

    /// <summary>Adds a listener, called after those already present.</summary>
    public void AddListener(Action a) => _listeners.Add(a);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action a) => _listeners.Remove(a);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener in order; listeners added or removed meanwhile take effect next time.</summary>
    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}
