/*
 * Follows the engine through starting, stopping, stalling and breaking down, and checks the
 * throttle that cruise control gives. The tests act through the key, the buttons or the fields of
 * DAMAGE_SYSTEM, run frames, then compare engineRunning with the prompts and canvases on show.
 * Engine level, fuel and cruise state are static members of DAMAGE_SYSTEM and GAME, so the tests
 * set the level and fuel they depend on after the scene is built.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>The engine key, the stop button, stalls and the breakdown, cruise control.</summary>
public class EngineKeyTests
{
    /// <summary>
    /// The cast drops any part of a frame, so the test looks five frames before and five frames
    /// after this count instead of at the exact frame.
    /// </summary>
    const int StartFrames = (int)(DAMAGE_SYSTEM.StartDelay / TruckScene.FrameTime);

    [Fact]
    public void A_new_career_waits_with_the_engine_off_and_the_key_starts_it_with_the_controls_back_3_s_later()
    {
        using var s = new TruckScene();
        s.Frames(2);
        Assert.False(s.Controller.engineRunning);
        Assert.True(s.Shown("ENGINE_RUN"));
        Assert.False(s.Shown("UI_CANVAS"));

        var key = s.Find("ENG_SCROLLBAR").GetComponent<Slider>()!;
        key.value = 0.95f;
        s.Damage.ENGINE_START_(); // let go at exactly 0.95
        // The key must go beyond 0.95: letting go at the limit itself does not start the engine,
        // and the key springs back to 0.
        Assert.False(s.Controller.engineRunning);
        Assert.Equal(1f, s.Damage.SCRL_DELAY);
        int back = s.FramesUntil(() => key.value == 0f, 60, "the key to spring back");
        Assert.InRange(back * TruckScene.FrameTime, 0.4f, 0.5f);

        s.SlideKey(1f);
        Assert.True(s.Controller.engineRunning);
        Assert.False(s.Shown("ENGINE_RUN"));
        s.Frames(StartFrames - 5);
        Assert.False(s.Shown("UI_CANVAS"));
        Assert.False(s.Damage.STOP_KEY_!.interactable);
        s.Frames(10);
        Assert.True(s.Shown("UI_CANVAS"));
        Assert.True(s.Shown("UI_CANVAS2"));
        Assert.True(s.Damage.STOP_KEY_!.interactable);

        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        var from = s.Truck.transform.position;
        s.Frames(250);
        Assert.True((s.Truck.transform.position - from).Length() > 10f, "the truck did not drive");
    }

    [Fact]
    public void After_the_players_own_stop_the_controls_stay_beside_the_start_prompt_but_a_service_stop_hides_them()
    {
        using var s = new TruckScene();
        s.EngineOn();
        s.Damage.STOP_KEY_!.Press();
        s.Frames(5);
        Assert.False(s.Controller.engineRunning);
        Assert.True(s.Shown("ENGINE_RUN"));
        Assert.True(s.Shown("UI_CANVAS"));

        // The engine is already off, so this flag alone decides whether the controls stay beside
        // the prompt.
        s.Damage.STOP_KEY = false; // a service stop shows the prompt without the stop button
        s.Frames(1);
        Assert.False(s.Shown("UI_CANVAS"));
        Assert.False(s.Damage.BRAKE_BUTON!.GetComponent<Image>()!.enabled);
    }

    [Theory]
    [InlineData(0.2f, 175, true)]
    [InlineData(0f, 175, false)]
    [InlineData(0.2f, 0, false)]
    public void A_stall_holds_the_engine_off_for_5_s_and_restarts_it_only_with_a_working_engine_and_fuel(float level, int fuel, bool restarts)
    {
        using var s = new TruckScene();
        s.EngineOn();
        DAMAGE_SYSTEM.ENGINE_LEVEL = level;
        s.Damage.ENGINE_rnd = 1; // the 1-in-9000 draw came up
        s.Frames(1);
        // The fuel is set after the stall has begun, so an empty tank bears on the restart and not
        // on the stall.
        GAME.BENZIN_CURRENT = fuel;
        Assert.True(s.Shown("DAMAGED_OBJ"));
        Assert.Equal(1, s.Damage.ENGINE_DANGER_STATUS);
        // 240 frames end just short of the 5 s and the 20 that follow pass it, so the restart is
        // caught between the two checks.
        s.Frames(240);
        Assert.False(s.Controller.engineRunning);
        s.Frames(20);
        Assert.Equal(restarts, s.Controller.engineRunning);
        Assert.Equal(!restarts, s.Shown("DAMAGED_OBJ"));
        if (restarts) return;
        // no further stall is drawn in this scene
        s.EngineOn();
        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        s.Frames(5);
        Assert.True(s.Damage.ENGINE_r < 0f);
        // The stall count stays at 1 even after another start attempt with the throttle held.
        Assert.Equal(1, s.Damage.ENGINE_DANGER_STATUS);
    }

    [Fact]
    public void The_eighth_stall_breaks_the_engine_down_until_a_repair_raises_its_level()
    {
        using var s = new TruckScene();
        s.EngineOn();
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.2f;
        // The count is written directly instead of forcing eight stalls. The engine level stays
        // above 0, so the count is what brings the breakdown.
        s.Damage.ENGINE_DANGER_STATUS = 8;
        s.Frames(1);
        Assert.True(s.Shown("DAMAGE_END"));
        Assert.False(s.Controller.engineRunning);

        s.Host.Click("OK");
        s.Frames(20);
        Assert.False(s.Shown("DAMAGE_END"));
        // Closing the panel repairs nothing: another start must fail while the engine level is
        // unchanged.
        s.EngineOn();
        s.Frames(1);
        Assert.False(s.Controller.engineRunning);

        DAMAGE_SYSTEM.ENGINE_LEVEL = 1f; // the roadside engine repair
        // A frame has to run for the raised level to be noticed; only then can the start succeed
        // and the stall count read 0.
        s.Frames(1);
        s.EngineOn();
        s.Frames(20);
        Assert.True(s.Controller.engineRunning);
        Assert.Equal(0, s.Damage.ENGINE_DANGER_STATUS);
    }

    [Theory]
    [InlineData(90f, 0f)]
    [InlineData(70f, 0.8f)]
    public void Cruise_control_holds_the_throttle_below_the_set_speed_only(float kmh, float throttle)
    {
        using var s = new TruckScene();
        s.EngineOn();
        Assert.Equal(80f, DAMAGE_SYSTEM.CC_SPEED);
        s.Host.Click("CC_BUTTON");
        Assert.True(DAMAGE_SYSTEM.CC_ENABLE);
        // The speed is set again with each frame, so that the truck cannot drift away from the
        // row's value. Against the set speed of 80, 90 gives no throttle and 70 gives 0.8.
        s.Frames(2, () => s.Roll(kmh));
        Assert.Equal(throttle, s.Controller.gasInput);
        Assert.Equal(DAMAGE_SYSTEM.CruiseOn, s.Find("CC_BUTTON").GetComponent<Image>()!.color);
    }
}
