namespace Engine;

/// <summary>Turns a button's state, sampled once a frame, into the state the game sees, so that a press released
/// before the next frame still counts once: such a quick press is shown held for one frame and let go the next.
/// The input source says how many quick presses it noticed since the last frame (from the window system's events).</summary>
public struct ClickStretcher
{
    private int _pending;
    private bool _showing;

    /// <summary>The state to report this frame, given the button's sampled state and the quick presses noticed.</summary>
    public bool Next(bool held, int quickPresses)
    {
        _pending += quickPresses;
        // a press held now takes the place of any quick one just before it
        if (held) _pending = 0;
        if (_showing)
        {
            // the frame after a shown quick press lets it go, so two of them stay two
            _showing = false;
            return held;
        }
        if (_pending == 0) return held;
        _pending--;
        _showing = true;
        return true;
    }
}
