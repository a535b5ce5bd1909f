using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class EventSystemCostTests : EngineTest
{
    private sealed class Dragged : Behaviour, IBeginDragHandler, IDragHandler
    {
        public int drags;
        public void OnBeginDrag(PointerEventData d) { }
        public void OnDrag(PointerEventData d) => drags++;
    }

    [Fact]
    public void Idle_frames_and_held_drags_allocate_nothing()
    {
        var canvas = Ui.Canvas("c");
        for (int i = 0; i < 20; i++) Ui.Image("filler" + i, canvas, i * 50, 0, 40, 40).gameObject.AddComponent<Button>();
        var handle = Ui.Image("handle", canvas, 300, 300, 400, 400).gameObject.AddComponent<Dragged>();
        input.Press(new Vector2(350, 350));
        for (int i = 0; i < 5; i++) { input.Move(new Vector2(350 + i * 20, 350)); Frame.Tick(1 / 60f); }
        input.Release();
        Frame.Tick(1 / 60f);

        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 200; i++) { Input.BeginFrame(); EventSystem.Process(); }
        }));

        input.Press(new Vector2(350, 350));
        Input.BeginFrame(); EventSystem.Process();
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                input.Move(new Vector2(360 + (i % 2) * 10, 350));
                Input.BeginFrame();
                EventSystem.Process();
                EventSystem.IsPointerOverGameObject(0);
            }
        }));
        Assert.True(handle.drags >= 800);
    }
}
