using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class DragTests : EngineTest
{
    private sealed class Probe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        private void Note(string what, PointerEventData d) =>
            Log.Add($"{d.PointerId}:{what} {d.Position.X},{d.Position.Y}");
        public void OnPointerDown(PointerEventData d) => Note("down", d);
        public void OnPointerUp(PointerEventData d) => Note("up", d);
        public void OnPointerClick(PointerEventData d) => Note("click", d);
        public void OnBeginDrag(PointerEventData d) => Note($"begin from {d.PressPosition.X},{d.PressPosition.Y}", d);
        public void OnDrag(PointerEventData d) => Note($"drag by {d.Delta.X},{d.Delta.Y}", d);
        public void OnEndDrag(PointerEventData d) => Note("end", d);
    }

    private void Step(Vector2? at, int finger = 2)
    {
        if (at is { } p) Input.Press(p, finger); else Input.Release(finger);
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void Drag_begins_past_the_threshold_follows_every_move_and_ends_on_release()
    {
        // the handler sits on the parent of the image that is hit
        var canvas = Ui.Canvas("c");
        var slider = Ui.Element("slider", canvas, 100, 100, 400, 200);
        var probe = slider.AddComponent<Probe>();
        Ui.Image("handle", slider.Transform, 0, 0, 200, 200);
        Frame.Tick(1 / 60f);

        Step(new Vector2(150, 150));
        Step(new Vector2(155, 150));
        Step(new Vector2(170, 150));
        Step(new Vector2(170, 150));
        Step(new Vector2(170, 180));
        Step(null);

        Assert.Equal(new[]
        {
            "2:down 150,150",
            "2:begin from 150,150 170,150", "2:drag by 15,0 170,150",
            "2:drag by 0,30 170,180",
            "2:up 170,180", "2:click 170,180", "2:end 170,180",
        }, probe.Log);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(6f, 1)]
    [InlineData(60f, 0)]
    public void Dragging_from_a_button_in_a_draggable_list_drops_the_press(float moveBy, int clicks)
    {
        var canvas = Ui.Canvas("c");
        var list = Ui.Element("list", canvas, 0, 0, 1080, 1000);
        var probe = list.AddComponent<Probe>();
        var item = Ui.Image("item", list.Transform, 100, 100, 300, 200).GameObject.AddComponent<Button>();
        int clicked = 0;
        item.OnClick.AddListener(() => clicked++);
        Frame.Tick(1 / 60f);

        Step(new Vector2(200, 200));
        Step(new Vector2(200 + moveBy, 200));
        Assert.Equal(clicks == 1, item.IsPressed);
        Step(null);

        Assert.Equal(clicks, clicked);
        Assert.Equal(clicks == 0, probe.Log.Contains("2:end 260,200"));
    }
}
