/*
 * Drives the engine's input through a scripted gamepad and checks the game's named axes and
 * buttons. A test sets Pad's fields and makes it Input.Source, and each Engine.Frame then polls
 * it, so a change to a field shows only after the next frame.
 */
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Platform.Tests.Controls;

public sealed class DefaultBindingsTests : IDisposable
{
    readonly GameHost host = new();
    public void Dispose() => host.Dispose();

    sealed class Pad : IInputSource
    {
        public float rightTrigger, leftY, rightX, rightY;
        public GamepadButton? held;
        public KeyCode? key;
        public void Poll(InputFrame f)
        {
            f.gamepadConnected = true;
            f.gamepadAxes[(int)GamepadAxis.RightTrigger] = rightTrigger;
            f.gamepadAxes[(int)GamepadAxis.LeftY] = leftY;
            f.gamepadAxes[(int)GamepadAxis.RightX] = rightX;
            f.gamepadAxes[(int)GamepadAxis.RightY] = rightY;
            // A null held or key writes nothing, so a release appears as an entry missing from the
            // new frame.
            if (held is { } b) f.gamepadButtons[(int)b] = true;
            if (key is { } k) f.keys.Add(k);
        }
    }

    [Fact]
    public void The_game_s_named_inputs_read_the_gamepad_and_their_keys()
    {
        var pad = new Pad { rightTrigger = 0.8f, leftY = 1f, held = GamepadButton.West, key = KeyCode.H };
        Input.Source = pad;
        Engine.Frame(1f / 60f);
        Assert.Equal(0.8f, Input.GetAxis("GAS_JOYSTICK"), 3);
        Assert.Equal(1f, Input.GetAxisRaw("Vertical_JOYSTICK"));
        Assert.True(Input.GetButton("HANDBRAKE_JOYSTICK"));
        Assert.True(Input.GetButtonDown("GUDOK"));
        // GetButtonUp needs two frames: one with the button held, then one without it.
        pad.held = GamepadButton.Start;
        Engine.Frame(1f / 60f);
        pad.held = null;
        Engine.Frame(1f / 60f);
        Assert.True(Input.GetButtonUp("BACK"));
    }

    [Theory]
    [InlineData(0f, 1f, "ENGINE_JOYSTICK")]
    [InlineData(0f, -1f, "GEAR_JOYSTICK")]
    [InlineData(-1f, 0f, "ABS_JOYSTICK")]
    [InlineData(1f, 0.3f, null)]
    public void A_right_stick_push_presses_only_the_dashboard_button_of_its_direction(float x, float y, string? pressed)
    {
        // A null name matches none of the three, so the push to the right (1, 0.3) must leave them
        // all unpressed.
        var pad = new Pad { rightX = x, rightY = y };
        Input.Source = pad;
        Engine.Frame(1f / 60f);
        foreach (var name in new[] { "ENGINE_JOYSTICK", "GEAR_JOYSTICK", "ABS_JOYSTICK" })
            Assert.Equal(name == pressed, Input.GetButton(name));
    }
}
