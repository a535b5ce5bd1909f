namespace Engine;

/// <summary>A pressable interface element: calls its listeners when a touch goes down and up on it.</summary>
public class Button : Behaviour
{
    /// <summary>Listeners called on a press.</summary>
    public ButtonEvent OnClick { get; private set; } = new();

    /// <summary>False ignores presses.</summary>
    public bool Interactable = true;

    /// <summary>True for the button that backs out of its panel (close, resume): the gamepad's B presses it.</summary>
    public bool BacksOut;

    /// <summary>True while a finger holds the button (drawn pressed).</summary>
    public bool IsPressed { get; internal set; }

    // a copy starts with the template's listeners but must not add to (or be pressed with) the original
    internal override void OnClonedInternal()
    {
        OnClick = new ButtonEvent(OnClick);
        IsPressed = false;
    }

    // a button that is hidden or switched off mid-press drops the press, so the release does not click
    internal override void OnActiveChangedInternal(bool active)
    {
        if (!active) IsPressed = false;
    }
}
