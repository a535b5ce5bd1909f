namespace Engine;

/// <summary>The listener list of a button.</summary>
public sealed class ButtonEvent
{
    private readonly List<Action> _listeners;
    // the listeners as they stood at the last change: a press calls these, so a listener that adds or removes one
    // changes the next press, and a press makes no copy of its own
    private Action[] _calls;

    /// <summary>An empty listener list.</summary>
    public ButtonEvent()
    {
        _listeners = new List<Action>();
        _calls = [];
    }

    /// <summary>A separate list starting with the listeners of <paramref name="source"/>.</summary>
    internal ButtonEvent(ButtonEvent source)
    {
        _listeners = new List<Action>(source._listeners);
        _calls = _listeners.ToArray();
    }

    /// <summary>Adds a listener, called after those already present.</summary>
    public void AddListener(Action a)
    {
        _listeners.Add(a);
        _calls = _listeners.ToArray();
    }

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action a)
    {
        if (_listeners.Remove(a)) _calls = _listeners.ToArray();
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _calls = [];
    }

    /// <summary>Calls every listener in order; listeners added or removed meanwhile take effect next time.</summary>
    public void Invoke()
    {
        var calls = _calls;
        for (int i = 0; i < calls.Length; i++)
        {
            calls[i]();
        }
    }
}
