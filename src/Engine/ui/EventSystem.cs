namespace Engine;

/// <summary>Routes touches to the interface: hit tests, button presses, pointer and drag events.</summary>
public static class EventSystem
{
    /// <summary>How far, in screen pixels, a touch must move from where it went down before a drag begins.</summary>
    public const float DragThreshold = 10f;

    // one slot per finger that went down on the interface
    private sealed class Pointer
    {
        public bool Down;
        public readonly PointerEventData Data = new();
        public Button Button;
        public GameObject UpTarget, ClickTarget, DragTarget;

        public void Release()
        {
            Down = false;
            Button = null;
            UpTarget = ClickTarget = DragTarget = null;
        }
    }

    private const int MaxPointers = 10;
    private static readonly Pointer[] Pointers = CreatePointers();

    private static Pointer[] CreatePointers()
    {
        var slots = new Pointer[MaxPointers];
        for (int i = 0; i < slots.Length; i++) slots[i] = new Pointer();
        return slots;
    }

    /// <summary>True when the touch with this finger id is over an interface element that takes touches.</summary>
    public static bool IsPointerOverGameObject(int fingerId)
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == fingerId) return Raycast(touch.Position) != null;
        }
        return false;
    }

    /// <summary>The topmost interface element that takes touches under a screen pixel (y up); null in the bars.</summary>
    public static Graphic Raycast(Vector2 screenPosition) =>
        UiSpace.TryScreenToCanvas(screenPosition, out var canvasPoint) ? UiTree.Raycast(canvasPoint) : null;

    /// <summary>Frame step 1, after input: dispatches presses, clicks and drags.</summary>
    internal static void Process()
    {
        int count = Input.TouchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(touch); break;
                case TouchPhase.Moved: Move(touch); break;
                case TouchPhase.Ended: Lift(touch, canceled: false); break;
                case TouchPhase.Canceled: Lift(touch, canceled: true); break;
            }
        }
    }

    internal static void Reset()
    {
        foreach (var p in Pointers) p.Release();
        UiTree.Reset();
        ButtonFocus.Reset();
    }

    private static void Press(Touch touch)
    {
        var hit = Raycast(touch.Position);
        if (hit == null) return;
        var p = SlotOf(touch.FingerId) ?? FreeSlot();
        if (p == null) return;
        p.Release();
        p.Down = true;
        var data = p.Data;
        data.PointerId = touch.FingerId;
        data.Position = data.PressPosition = touch.Position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;

        var from = hit.Transform;
        p.Button = PressableButton(from);
        if (p.Button != null) p.Button.IsPressed = true;
        p.UpTarget = HandlerAbove<IPointerUpHandler>(from);
        p.ClickTarget = HandlerAbove<IPointerClickHandler>(from);
        p.DragTarget = DragTargetAbove(from);
        Execute<IPointerDownHandler>(HandlerAbove<IPointerDownHandler>(from), data, static (h, d) => h.OnPointerDown(d));
    }

    private static void Move(Touch touch)
    {
        var p = SlotOf(touch.FingerId);
        if (p == null) return;
        var data = p.Data;
        data.Position = touch.Position;
        data.Delta = touch.DeltaPosition;
        if (p.DragTarget == null) return;
        if (!data.Dragging)
        {
            if (Vector2.DistanceSquared(touch.Position, data.PressPosition) < DragThreshold * DragThreshold) return;
            data.Dragging = true;
            HandPressToDrag(p);
            Execute<IBeginDragHandler>(p.DragTarget, data, static (h, d) => h.OnBeginDrag(d));
        }
        Execute<IDragHandler>(p.DragTarget, data, static (h, d) => h.OnDrag(d));
    }

    // once a drag begins, whatever else the finger was pressing lets go, as a list scrolled from one of its buttons
    private static void HandPressToDrag(Pointer p)
    {
        if (p.UpTarget != null && p.UpTarget != p.DragTarget)
        {
            Execute<IPointerUpHandler>(p.UpTarget, p.Data, static (h, d) => h.OnPointerUp(d));
            p.UpTarget = null;
        }
        if (p.ClickTarget != p.DragTarget) p.ClickTarget = null;
        if (p.Button != null && p.Button.GameObject != p.DragTarget)
        {
            p.Button.IsPressed = false;
            p.Button = null;
        }
    }

    private static void Lift(Touch touch, bool canceled)
    {
        var p = SlotOf(touch.FingerId);
        if (p == null) return;
        var data = p.Data;
        data.Position = touch.Position;
        data.Delta = Vector2.Zero;
        var over = canceled ? null : Raycast(touch.Position)?.Transform;
        var (button, upTarget, clickTarget, dragTarget) = (p.Button, p.UpTarget, p.ClickTarget, p.DragTarget);
        bool dragging = data.Dragging;
        p.Release();

        Execute<IPointerUpHandler>(upTarget, data, static (h, d) => h.OnPointerUp(d));
        if (clickTarget != null && over != null && HandlerAbove<IPointerClickHandler>(over) == clickTarget)
            Execute<IPointerClickHandler>(clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (dragging) Execute<IEndDragHandler>(dragTarget, data, static (h, d) => h.OnEndDrag(d));
        data.Dragging = false;

        if (button == null || !button.IsPressed) return;
        button.IsPressed = false;
        if (over == null || PressableButton(over) != button) return;
        try { button.OnClick.Invoke(); }
        catch (Exception e) when (!Frame.Strict) { Frame.Report(button, e); }
    }

    // the nearest enabled button on the element or its parents, if it takes presses; a disabled one is skipped,
    // a non-interactable one swallows the press
    internal static Button PressableButton(Transform from)
    {
        for (var t = from; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Button { IsDestroyed: false } b && b.IsActiveAndEnabled)
                    return b.Interactable && CanvasGroup.AllowAbove(t, raycasts: false) ? b : null;
        }
        return null;
    }

    private static GameObject HandlerAbove<T>(Transform from) where T : class
    {
        for (var t = from; t != null; t = t.Parent)
            if (Handles<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    private static GameObject DragTargetAbove(Transform from)
    {
        for (var t = from; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (Handles<IBeginDragHandler>(go) || Handles<IDragHandler>(go) || Handles<IEndDragHandler>(go)) return go;
        }
        return null;
    }

    private static bool Handles<T>(GameObject go) where T : class
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is Behaviour b && b.IsActiveAndEnabled) return true;
        return false;
    }

    // calls every active handler of kind T on the object; handlers added meanwhile wait for the next event
    private static void Execute<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (go == null || go.IsDestroyed || !go.ActiveInHierarchy) return;
        var components = go.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not T handler || components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) when (!Frame.Strict) { Frame.Report(b, e); }
        }
    }

    private static Pointer SlotOf(int fingerId)
    {
        foreach (var p in Pointers)
            if (p.Down && p.Data.PointerId == fingerId) return p;
        return null;
    }

    private static Pointer FreeSlot()
    {
        foreach (var p in Pointers)
            if (!p.Down) return p;
        return null;
    }
}
