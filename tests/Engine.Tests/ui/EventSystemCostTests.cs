using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

public class EventSystemCostTests : EngineTest
{
    private sealed class Dragged : Behaviour, IBeginDragHandler, IDragHandler
    {
        public int Drags;
        public void OnBeginDrag(PointerEventData d) { }
        public void OnDrag(PointerEventData d) => Drags++;
    }

    [Fact]
    public void Idle_frames_and_held_drags_allocate_nothing()
    {
        var canvas = Ui.Canvas("c");
        for (int i = 0; i < 20; i++) Ui.Image("filler" + i, canvas, i * 50, 0, 40, 40).GameObject.AddComponent<Button>();
        var handle = Ui.Image("handle", canvas, 300, 300, 400, 400).GameObject.AddComponent<Dragged>();
        Input.Press(new Vector2(350, 350));
        for (int i = 0; i < 5; i++) { Input.Move(new Vector2(350 + i * 20, 350)); Frame.Tick(1 / 60f); }
        Input.Release();
        Frame.Tick(1 / 60f);

        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 200; i++) { Engine.Input.BeginFrame(); EventSystem.Process(); }
        }));

        Input.Press(new Vector2(350, 350));
        Engine.Input.BeginFrame(); EventSystem.Process();
        Assert.Equal(0, AllocationProbe.BytesOf(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                Input.Move(new Vector2(360 + (i % 2) * 10, 350));
                Engine.Input.BeginFrame();
                EventSystem.Process();
                EventSystem.IsPointerOverGameObject(0);
            }
        }));
        Assert.True(handle.Drags >= 800);
    }
}
