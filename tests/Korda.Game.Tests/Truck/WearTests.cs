/*
 * Checks how crashes lower the seven part levels and how low levels then change the truck's
 * handling, lights, glass and condition panel. A test builds a TruckScene, writes static
 * DAMAGE_SYSTEM levels or request flags, then either runs frames so the game code picks them up or
 * calls DAMAGE_UI directly. Results are read back from the levels, the truck controller and the
 * scene objects shown. The levels and flags are static, so they are set after the scene is built
 * and before the frames that should see them.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Tests.Truck;

/// <summary>Crash damage, the part-condition panel and what worn parts do.</summary>
public class WearTests
{
    /// <summary>
    /// Adds the levels so a test can see damage without knowing which part the draw picked: a hit
    /// of 0.25 on one part lowers the total by 0.25.
    /// </summary>
    static float Sum() => DAMAGE_SYSTEM.ENGINE_LEVEL + DAMAGE_SYSTEM.GEAR_LEVEL + DAMAGE_SYSTEM.BRAKE_LEVEL + DAMAGE_SYSTEM.LIGHTS_LEVEL +
                          DAMAGE_SYSTEM.DVORN_LEVEL + DAMAGE_SYSTEM.RUL_LEVEL + DAMAGE_SYSTEM.KUZOV_LEVEL;

    [Fact]
    public void A_crash_while_the_panel_shows_costs_nothing_and_one_after_it_closed_damages_again()
    {
        using var s = new TruckScene();
        int damaged = 0;
        for (int i = 0; i < 12; i++)
        {
            float before = Sum();
            DAMAGE_SYSTEM.CRASH_ = true;
            s.Frames(2);
            Assert.False(DAMAGE_SYSTEM.CRASH_);
            Assert.True(s.Shown("CAR_LEVEL_OBJ"));
            // One crash may take at most 0.4 from the total; the extra 0.0001 absorbs rounding in
            // the float sums. Zero is allowed here, and the count after the loop guards against
            // crashes that do nothing.
            Assert.InRange(before - Sum(), 0f, 0.4001f);
            if (Sum() < before) damaged++;

            before = Sum();
            s.Frames(100);
            // This second crash comes while the panel is expected to be up, so the total must stay
            // exactly as it was.
            DAMAGE_SYSTEM.CRASH_ = true;
            s.Frames(1);
            Assert.Equal(before, Sum());
            // The next round needs the panel closed, or its first crash would cost nothing too.
            s.FramesUntil(() => !s.Shown("CAR_LEVEL_OBJ"), 200, "the panel to close");
        }
        Assert.InRange(damaged, 6, 12);
    }

    [Fact]
    public void A_crash_on_a_broken_part_passes_on_to_another_draw_until_a_whole_part_or_none()
    {
        using var s = new TruckScene();
        int engineHits = 0;
        for (int i = 0; i < 200; i++)
        {
            // The levels are restored on each pass because DAMAGE_UI changes them. With the engine
            // the one whole part, the total must equal the engine level, so a hit that pushed a
            // broken part below 0 would show up in the Sum check.
            DAMAGE_SYSTEM.KUZOV_LEVEL = DAMAGE_SYSTEM.RUL_LEVEL = DAMAGE_SYSTEM.DVORN_LEVEL = DAMAGE_SYSTEM.LIGHTS_LEVEL = 0f;
            DAMAGE_SYSTEM.BRAKE_LEVEL = DAMAGE_SYSTEM.GEAR_LEVEL = 0f;
            DAMAGE_SYSTEM.ENGINE_LEVEL = 1f;
            // Item 1 is the starting pick, yet the accepted 60 to 140 engine hits in 200 calls
            // mean that a call may end without damage.
            s.Damage.select_item = 1;
            s.Damage.DAMAGE_UI();
            if (DAMAGE_SYSTEM.ENGINE_LEVEL < 1f)
            {
                engineHits++;
                Assert.InRange(DAMAGE_SYSTEM.ENGINE_LEVEL, 0.7f, 0.8f);
            }
            Assert.Equal(DAMAGE_SYSTEM.ENGINE_LEVEL, Sum());
            Assert.Equal(1f, s.Damage.SHOW_ALERT);
        }
        Assert.InRange(engineHits, 60, 140);

        // The other six levels are still 0 from the last pass, so nothing is left to hit: the call
        // must return rather than keep redrawing, and leave the selection at 0.
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0f;
        s.Damage.select_item = 3;
        s.Damage.DAMAGE_UI();
        Assert.Equal(0, s.Damage.select_item);
    }

    [Fact]
    public void Headlights_hit_at_035_drop_below_011_and_are_smashed_whatever_the_draw()
    {
        using var s = new TruckScene();
        // The hit must leave exactly 0, not a remainder of 0.35, and mark the lamps through the
        // static DESTROY_FARA.
        DAMAGE_SYSTEM.LIGHTS_LEVEL = 0.35f;
        s.Damage.select_item = 4;
        s.Damage.DAMAGE_UI();
        Assert.Equal(0f, DAMAGE_SYSTEM.LIGHTS_LEVEL);
        Assert.Equal(1, TRUCK_PHYSICS.DESTROY_FARA);
        // Switched on by hand to show that one frame is enough to force smashed lamps off again.
        s.Controller.lowBeamHeadLightsOn = true;
        s.Frames(1);
        Assert.False(s.Controller.lowBeamHeadLightsOn);
    }

    [Fact]
    public void In_arcade_mode_crashes_do_no_damage_but_worn_parts_still_misbehave()
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.ARCADE_MODE = 1;
        DAMAGE_SYSTEM.RUL_LEVEL = 0.3f;
        // The flag is still set after two frames, whereas outside arcade mode two frames clear it,
        // so the crash was not processed. The pull of 0.15 comes from RUL_LEVEL 0.3 at 30 km/h.
        DAMAGE_SYSTEM.CRASH_ = true;
        s.Frames(2, () => s.Roll(30f));
        Assert.True(DAMAGE_SYSTEM.CRASH_);
        Assert.False(s.Shown("CAR_LEVEL_OBJ"));
        Assert.Equal(0.15f, MathF.Abs(s.Controller.steerInput), 4);
    }

    /// <summary>
    /// Level 0.3 pulls by 0.15 and 0.05 by 0.3, while exactly 0.1 belongs to neither band and gives
    /// 0. At 12 km/h a worn level has no effect, nor does 0.6 at 20.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 20f, 0.15f)]
    [InlineData(0.05f, 20f, 0.3f)]
    [InlineData(0.1f, 20f, 0f)]
    [InlineData(0.3f, 12f, 0f)]
    [InlineData(0.6f, 20f, 0f)]
    public void Worn_steering_pulls_to_one_side_above_15_kmh(float level, float kmh, float pull)
    {
        using var s = new TruckScene();
        s.EngineOn();
        DAMAGE_SYSTEM.RUL_LEVEL = level;
        s.Frames(3, () => s.Roll(kmh));
        // The pull may go to either side, so its size alone is compared.
        Assert.Equal(pull, MathF.Abs(s.Controller.steerInput), 4);
    }

    /// <summary>
    /// Level 0.4 slows the change at 20 km/h but not at 3, and 0.6 does not slow it at 20, so wear
    /// and speed are both required.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 3f, false)]
    [InlineData(0.4f, 20f, true)]
    [InlineData(0.6f, 20f, false)]
    public void A_worn_gearbox_changes_gear_in_1_or_2_s_above_5_kmh(float level, float kmh, bool slow)
    {
        using var s = new TruckScene();
        s.EngineOn();
        DAMAGE_SYSTEM.GEAR_LEVEL = level;
        s.Frames(2, () => s.Roll(kmh));
        if (slow) Assert.Contains(s.Controller.gearShiftingDelay, new[] { 1f, 2f });
        else Assert.Equal(0.6f, s.Controller.gearShiftingDelay); // the transmission at upgrade step 0
    }

    [Fact]
    public void A_worn_engine_loses_power_and_a_broken_one_smokes()
    {
        using var s = new TruckScene();
        s.EngineOn();
        // Full throttle is held so that a gas input below 1 shows lost power.
        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.3f;
        s.Frames(2, () => s.Roll(20f));
        Assert.InRange(s.Controller.gasInput, 0.4f, 0.9f);
        // Smoke is judged by whether the AudioSource on SMOKE is enabled: off at 0.3, on at 0.05.
        var smoke = s.Truck.transform.Find("SMOKE")!.gameObject.GetComponent<AudioSource>()!;
        Assert.False(smoke.enabled);
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.05f;
        s.Frames(2, () => s.Roll(20f));
        Assert.True(smoke.enabled);
    }

    /// <summary>
    /// Exactly 0.1 already shows the second glass here, whereas steering at 0.1 does not pull, so
    /// the two limits treat equality differently. Armour 1 keeps both cracks hidden at 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, false, false)]
    [InlineData(0.3f, 0, true, false)]
    [InlineData(0.1f, 0, false, true)]
    [InlineData(0.3f, 1, false, false)]
    public void The_windscreen_cracks_with_the_body_unless_the_glass_is_armoured(float body, int armoured, bool cracked, bool bad)
    {
        using var s = new TruckScene();
        DAMAGE_SYSTEM.KUZOV_LEVEL = body;
        s.Damage.KUZOV_BRONA = armoured;
        s.Frames(1);
        Assert.Equal(cracked, s.Shown("BREAK_GLAS1"));
        Assert.Equal(bad, s.Shown("BREAK_GLAS2"));
    }

    [Fact]
    public void A_repair_request_shows_the_panel_with_the_seven_levels_and_their_colours()
    {
        using var s = new TruckScene();
        // The two levels fall in different bands: 0.05 gives full red plus blinking, 0.3 gives the
        // IconColor shade without blinking, and the untouched engine stays white.
        DAMAGE_SYSTEM.BRAKE_LEVEL = 0.3f;
        DAMAGE_SYSTEM.DVORN_LEVEL = 0.05f;
        DAMAGE_SYSTEM.SHOW_ALERT_ = true;
        s.Frames(2);
        Assert.False(DAMAGE_SYSTEM.SHOW_ALERT_);
        Assert.True(s.Shown("CAR_LEVEL_OBJ"));
        Assert.Equal(0.3f, s.Damage.BRAKE_IMG_LEV!.fillAmount);
        Assert.Equal(0.05f, s.Damage.DVORN_IMG_LEV!.fillAmount);
        Assert.Equal(DAMAGE_SYSTEM.IconColor(0.3f), s.Damage.BRAKE_IMG!.color);
        Assert.Equal(new Color(1f, 0f, 0f, 0.9f), s.Damage.DVORN_IMG!.color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.9f), s.Damage.ENGINE_IMG!.color);
        Assert.True(Blink.IsOn(s.Damage.DVORN_IMG));
        Assert.False(Blink.IsOn(s.Damage.BRAKE_IMG));
        s.FramesUntil(() => !s.Shown("CAR_LEVEL_OBJ"), 220, "the panel to close");
    }
}
