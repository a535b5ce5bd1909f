/*
 * Feeds a scripted gamepad to the engine and checks what game code reads back. Plain Input is the
 * test's source of raw state, while Engine.Input is the engine's view, which changes when a frame
 * is ticked. The last two tests need no frames, as they call GamepadState directly.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.input;

public class GamepadInputTests : EngineTest
{
    [Fact]
    public void Buttons_go_down_and_up_for_one_frame_each_and_a_pulled_out_pad_lets_go_of_everything()
    {
        Input.PlugInGamepad();
        Input.GamepadButtonDown(GamepadButtons.South | GamepadButtons.DpadLeft);
        Input.PushStick(new Vector2(0.5f, 0f));
        Frame.Tick(1 / 60f);
        Assert.True(Engine.Input.GetGamepadButtonDown(GamepadButtons.South));
        Assert.True(Engine.Input.GetGamepadButton(GamepadButtons.DpadLeft));
        Assert.False(Engine.Input.GetGamepadButton(GamepadButtons.East));

        Frame.Tick(1 / 60f);
        // Down marks only the frame of the press; GetGamepadButton stays true for as long as the
        // button is held.
        Assert.False(Engine.Input.GetGamepadButtonDown(GamepadButtons.South));
        Assert.True(Engine.Input.GetGamepadButton(GamepadButtons.South));

        Input.GamepadButtonUp(GamepadButtons.South);
        Frame.Tick(1 / 60f);
        Assert.True(Engine.Input.GetGamepadButtonUp(GamepadButtons.South));
        Assert.False(Engine.Input.GamepadUnplugged);
        Frame.Tick(1 / 60f);
        Assert.False(Engine.Input.GetGamepadButtonUp(GamepadButtons.South));

        // a source that says the pad is gone but still holds values is read as no pad at all
        Input.Gamepad = Input.Gamepad with { Connected = false };
        Frame.Tick(1 / 60f);
        Assert.True(Engine.Input.GamepadUnplugged);
        // DpadLeft was never released by the script and the source still holds it, yet losing the
        // pad counts as letting go. The stick, pushed to 0.5, reads zero.
        Assert.True(Engine.Input.GetGamepadButtonUp(GamepadButtons.DpadLeft));
        Assert.Equal(Vector2.Zero, Engine.Input.Gamepad.LeftStick);
        Frame.Tick(1 / 60f);
        Assert.False(Engine.Input.GamepadUnplugged);
    }

    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0.2f, 0f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(-0.6f, 0f, -0.5f, 0f)]
    // past full push on a diagonal it is still at most 1 long
    [InlineData(1f, 1f, 0.70711f, 0.70711f)]
    public void The_dead_zone_reads_as_rest_and_the_push_beyond_it_rises_evenly_to_one(float rawX, float rawY, float x, float y)
    {
        // With a dead zone of 0.2 the remaining 0.8 is stretched to the full range: 0.6 gives (0.6
        // - 0.2) / 0.8 = 0.5. The length is capped at 1, so (1, 1) becomes about 0.7071 on each
        // axis.
        var v = GamepadState.ApplyDeadZone(new Vector2(rawX, rawY), 0.2f);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
    }

    [Theory]
    [InlineData(GamepadButtons.DpadLeft, 0f, -1f, 0f)]
    [InlineData(GamepadButtons.DpadUp | GamepadButtons.DpadRight, 0f, 1f, 1f)]
    // a pushed stick wins over the d-pad
    [InlineData(GamepadButtons.DpadLeft, 0.3f, 0.3f, 0f)]
    public void Steering_is_the_stick_or_the_d_pad_while_the_stick_rests(GamepadButtons held, float stickX, float x, float y)
    {
        var pad = new GamepadState { Connected = true, Buttons = held, LeftStick = new Vector2(stickX, 0f) };
        // Directions on the d-pad count as full pushes and two may combine to (1, 1). A stick at
        // 0.3 is passed on unchanged and DpadLeft is ignored.
        Assert.Equal(new Vector2(x, y), pad.Steer);
    }
}
