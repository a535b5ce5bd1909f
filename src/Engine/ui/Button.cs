namespace Engine;

/// <summary>A pressable interface element: calls its listeners when a touch goes down and up on it.</summary>
public class Button : Behaviour
{
    /// <summary>Listeners called on a press.</summary>
    public readonly ButtonEvent onClick = new();

    /// <summary>False ignores presses.</summary>
    public bool interactable = true;

    /// <summary>True while a finger holds the button (drawn pressed).</summary>
    public bool isPressed { get; internal set; }
}

/// <summary>The listener list of a button.</summary>
public sealed class ButtonEvent
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action a) => _listeners.Add(a);
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener in order.</summary>
    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}
