namespace Engine;

/// <summary>The gamepad's way through the interface. The d-pad moves a focus between the buttons a tap could reach
/// (those whose centre no other element covers); A taps the focused button, or the middle of the screen while none
/// is focused; B taps the back button in view, or drops the focus when there is none. The focus shows once the
/// d-pad is used and goes when the mouse clicks, or while something steers with the d-pad.</summary>
public static class ButtonFocus
{
    // how much a sideways step counts against a straight one when choosing the next button in a direction
    private const float SidewaysCost = 2f;

    private static readonly List<Canvas> Canvases = new(8);
    private static readonly List<Graphic> Graphics = new(256);
    private static readonly List<Button> Reachable = new(32);
    private static bool _shown, _dpadTaken;

    /// <summary>The focused button, drawn with a ring; null while the focus is not shown or no button is in reach.</summary>
    public static Button Focused { get; private set; }

    /// <summary>Says that the d-pad steers something this frame (the run's swerve), so it moves no focus in the next
    /// frame and the focus is hidden; call it every frame the d-pad steers.</summary>
    public static void TakeDpad() => _dpadTaken = true;

    /// <summary>Hides the focus until the d-pad is used again.</summary>
    public static void Hide()
    {
        _shown = false;
        Focused = null;
    }

    /// <summary>Frame step 1, with the gamepad read: moves the focus on a d-pad press and keeps it on a button in
    /// reach (the one nearest the middle of the screen when it has to jump: a panel opened or closed).</summary>
    internal static void Update()
    {
        bool taken = _dpadTaken;
        _dpadTaken = false;
        if (taken)
        {
            Hide();
            return;
        }
        var step = PressedDirection();
        if (step != Vector2.Zero)
        {
            if (!_shown) _shown = true;
            else if (IsReachable(Focused)) Move(step);
        }
        KeepInReach();
    }

    /// <summary>Frame step 7, after the updates: a button pressed this frame may have opened or closed a panel, and
    /// the ring must not be drawn on a button that is covered or gone.</summary>
    internal static void KeepInReach()
    {
        if (_shown && !IsReachable(Focused)) Focused = NearestTo(UiSpace.ScreenToCanvas(Screen.Size * 0.5f));
    }

    /// <summary>Where A taps, in screen pixels: the focused button's centre, else the middle of the screen.</summary>
    internal static Vector2 TapPoint() => Focused != null ? ScreenCentre(Focused) : Screen.Size * 0.5f;

    /// <summary>Where B taps: the centre of the back button in reach drawn topmost. Without one, false, and the
    /// focus is dropped.</summary>
    internal static bool TryBackPoint(out Vector2 at)
    {
        CollectReachable();
        Button back = null;
        for (int i = Reachable.Count - 1; i >= 0 && back == null; i--)
            if (Reachable[i].BacksOut) back = Reachable[i];
        Reachable.Clear();
        at = back != null ? ScreenCentre(back) : default;
        if (back == null) Hide();
        return back != null;
    }

    internal static void Reset()
    {
        Hide();
        _dpadTaken = false;
    }

    private static Vector2 PressedDirection()
    {
        var step = Vector2.Zero;
        if (Input.GetGamepadButtonDown(GamepadButtons.DpadRight)) step.X += 1f;
        if (Input.GetGamepadButtonDown(GamepadButtons.DpadLeft)) step.X -= 1f;
        if (Input.GetGamepadButtonDown(GamepadButtons.DpadUp)) step.Y += 1f;
        if (Input.GetGamepadButtonDown(GamepadButtons.DpadDown)) step.Y -= 1f;
        return step == Vector2.Zero ? step : Vector2.Normalize(step);
    }

    // the button ahead in the direction, preferring one straight ahead to one off to the side; none stays put
    private static void Move(Vector2 direction)
    {
        var from = Centre(Focused);
        Button best = null;
        float bestScore = float.PositiveInfinity;
        CollectReachable();
        for (int i = 0; i < Reachable.Count; i++)
        {
            var offset = Centre(Reachable[i]) - from;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + SidewaysCost * sideways;
            if (score < bestScore) (best, bestScore) = (Reachable[i], score);
        }
        Reachable.Clear();
        if (best != null) Focused = best;
    }

    private static Button NearestTo(Vector2 canvasPoint)
    {
        Button best = null;
        float bestDistance = float.PositiveInfinity;
        CollectReachable();
        for (int i = 0; i < Reachable.Count; i++)
        {
            float d = Vector2.DistanceSquared(Centre(Reachable[i]), canvasPoint);
            if (d < bestDistance) (best, bestDistance) = (Reachable[i], d);
        }
        Reachable.Clear();
        return best;
    }

    // the buttons in reach, in draw order (the last is drawn topmost)
    private static void CollectReachable()
    {
        Reachable.Clear();
        UiTree.CollectCanvases(Canvases);
        for (int c = 0; c < Canvases.Count; c++)
        {
            UiTree.CollectDrawOrder(Canvases[c], Graphics);
            for (int i = 0; i < Graphics.Count; i++)
                if (Graphics[i].GameObject.GetComponent<Button>() is { } b && !Reachable.Contains(b) && IsReachable(b))
                    Reachable.Add(b);
        }
        // the scratch lists must not keep destroyed interface objects alive
        Canvases.Clear();
        Graphics.Clear();
    }

    // a tap at its centre would press it: shown, on the screen, and not covered
    private static bool IsReachable(Button button)
    {
        if (button == null || button.IsDestroyed || !button.IsActiveAndEnabled || !button.Interactable
            || button.Transform is not RectTransform) return false;
        var hit = EventSystem.Raycast(ScreenCentre(button));
        return hit != null && EventSystem.PressableButton(hit.Transform) == button;
    }

    private static Vector2 Centre(Button button) => ((RectTransform)button.Transform).GetCanvasRect().Center;

    private static Vector2 ScreenCentre(Button button) => UiSpace.CanvasToScreen(Centre(button));
}
