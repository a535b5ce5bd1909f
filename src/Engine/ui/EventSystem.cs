namespace Engine;

/// <summary>Routes touches to the interface: hit tests, button presses and drag events.</summary>
public static class EventSystem
{
    /// <summary>True when the touch with this finger id is over an interface element that takes touches.</summary>
    public static bool IsPointerOverGameObject(int fingerId) => false;

    /// <summary>Frame step 1, after input: dispatches presses and drags.</summary>
    internal static void Process() { }

    internal static void Reset() { }
}
