namespace Engine;

/// <summary>Routes touches to the interface: hit tests, button presses, pointer and drag events.</summary>
public static class EventSystem
{
    /// <summary>How far, in screen pixels, a touch must move from where it went down before a drag begins.</summary>
    public const float DragThreshold = 10f;

    // one slot per finger that went down on the interface
    private sealed class Pointer
    {
        public bool down;
        public readonly PointerEventData data = new();
        public Button button;
        public GameObject upTarget, clickTarget, dragTarget;

        public void Release()
        {
            down = false;
            button = null;
            upTarget = clickTarget = dragTarget = null;
        }
    }

    private const int MaxPointers = 10;
    private static readonly Pointer[] _pointers = CreatePointers();

    private static Pointer[] CreatePointers()
    {
        var slots = new Pointer[MaxPointers];
        for (int i = 0; i < slots.Length; i++) slots[i] = new Pointer();
        return slots;
    }

    /// <summary>True when the touch with this finger id is over an interface element that takes touches.</summary>
    public static bool IsPointerOverGameObject(int fingerId)
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId == fingerId) return Raycast(touch.position) != null;
        }
        return false;
    }

    /// <summary>The topmost interface element that takes touches under a screen pixel (y up); null in the bars.</summary>
    public static Graphic Raycast(Vector2 screenPosition) =>
        UiSpace.TryScreenToCanvas(screenPosition, out var canvasPoint) ? UiTree.Raycast(canvasPoint) : null;

    /// <summary>Frame step 1, after input: dispatches presses, clicks and drags.</summary>
    internal static void Process()
    {
        int count = Input.touchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.phase)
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
        foreach (var p in _pointers) p.Release();
        UiTree.Reset();
        ButtonFocus.Reset();
    }

    private static void Press(Touch touch)
    {
        var hit = Raycast(touch.position);
        if (hit == null) return;
        var p = SlotOf(touch.fingerId) ?? FreeSlot();
        if (p == null) return;
        p.Release();
        p.down = true;
        var data = p.data;
        data.pointerId = touch.fingerId;
        data.position = data.pressPosition = touch.position;
        data.delta = Vector2.Zero;
        data.dragging = false;

        var from = hit.transform;
        p.button = PressableButton(from);
        if (p.button != null) p.button.isPressed = true;
        p.upTarget = HandlerAbove<IPointerUpHandler>(from);
        p.clickTarget = HandlerAbove<IPointerClickHandler>(from);
        p.dragTarget = DragTargetAbove(from);
        Execute<IPointerDownHandler>(HandlerAbove<IPointerDownHandler>(from), data, static (h, d) => h.OnPointerDown(d));
    }

    private static void Move(Touch touch)
    {
        var p = SlotOf(touch.fingerId);
        if (p == null) return;
        var data = p.data;
        data.position = touch.position;
        data.delta = touch.deltaPosition;
        if (p.dragTarget == null) return;
        if (!data.dragging)
        {
            if (Vector2.DistanceSquared(touch.position, data.pressPosition) < DragThreshold * DragThreshold) return;
            data.dragging = true;
            HandPressToDrag(p);
            Execute<IBeginDragHandler>(p.dragTarget, data, static (h, d) => h.OnBeginDrag(d));
        }
        Execute<IDragHandler>(p.dragTarget, data, static (h, d) => h.OnDrag(d));
    }

    // once a drag begins, whatever else the finger was pressing lets go, as a list scrolled from one of its buttons
    private static void HandPressToDrag(Pointer p)
    {
        if (p.upTarget != null && p.upTarget != p.dragTarget)
        {
            Execute<IPointerUpHandler>(p.upTarget, p.data, static (h, d) => h.OnPointerUp(d));
            p.upTarget = null;
        }
        if (p.clickTarget != p.dragTarget) p.clickTarget = null;
        if (p.button != null && p.button.gameObject != p.dragTarget)
        {
            p.button.isPressed = false;
            p.button = null;
        }
    }

    private static void Lift(Touch touch, bool canceled)
    {
        var p = SlotOf(touch.fingerId);
        if (p == null) return;
        var data = p.data;
        data.position = touch.position;
        data.delta = Vector2.Zero;
        var over = canceled ? null : Raycast(touch.position)?.transform;
        var (button, upTarget, clickTarget, dragTarget) = (p.button, p.upTarget, p.clickTarget, p.dragTarget);
        bool dragging = data.dragging;
        p.Release();

        Execute<IPointerUpHandler>(upTarget, data, static (h, d) => h.OnPointerUp(d));
        if (clickTarget != null && over != null && HandlerAbove<IPointerClickHandler>(over) == clickTarget)
            Execute<IPointerClickHandler>(clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (dragging) Execute<IEndDragHandler>(dragTarget, data, static (h, d) => h.OnEndDrag(d));
        data.dragging = false;

        if (button == null || !button.isPressed) return;
        button.isPressed = false;
        if (over == null || PressableButton(over) != button) return;
        try { button.onClick.Invoke(); }
        catch (Exception e) when (!Frame.strict) { Frame.Report(button, e); }
    }

    // the nearest enabled button on the element or its parents, if it takes presses; a disabled one is skipped,
    // a non-interactable one swallows the press
    internal static Button PressableButton(Transform from)
    {
        for (var t = from; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Button { IsDestroyed: false } b && b.isActiveAndEnabled)
                    return b.interactable && CanvasGroup.AllowAbove(t, raycasts: false) ? b : null;
        }
        return null;
    }

    private static GameObject HandlerAbove<T>(Transform from) where T : class
    {
        for (var t = from; t != null; t = t.parent)
            if (Handles<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    private static GameObject DragTargetAbove(Transform from)
    {
        for (var t = from; t != null; t = t.parent)
        {
            var go = t.gameObject;
            if (Handles<IBeginDragHandler>(go) || Handles<IDragHandler>(go) || Handles<IEndDragHandler>(go)) return go;
        }
        return null;
    }

    private static bool Handles<T>(GameObject go) where T : class
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is Behaviour b && b.isActiveAndEnabled) return true;
        return false;
    }

    // calls every active handler of kind T on the object; handlers added meanwhile wait for the next event
    private static void Execute<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (go == null || go.IsDestroyed || !go.activeInHierarchy) return;
        var components = go.components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not T handler || components[i] is not Behaviour b || !b.isActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) when (!Frame.strict) { Frame.Report(b, e); }
        }
    }

    private static Pointer SlotOf(int fingerId)
    {
        foreach (var p in _pointers)
            if (p.down && p.data.pointerId == fingerId) return p;
        return null;
    }

    private static Pointer FreeSlot()
    {
        foreach (var p in _pointers)
            if (!p.down) return p;
        return null;
    }
}
