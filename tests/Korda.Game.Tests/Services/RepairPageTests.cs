/*
 * Drives the repair page from ticking worn systems to the finished repair. Rows holds the
 * condition of each system, and its order is shared by the page's TOGGLES, COSTS and LINES, so one
 * index picks the same system in all of them. Tests set conditions before OpenRepair, tick
 * toggles, then run past a frame divisible by 5, since prices and the total are worked out only on
 * those frames. REPAIR then raises the ticked systems together, and each is paid for and stored
 * when it reaches 1.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Services.RepairSystems;

namespace Korda.Game.Tests.Services;

/// <summary>The station's repair page: prices, totals, the repair run system by system, bar colours and the stale-price mend.</summary>
public class RepairPageTests
{
    /// <summary>
    /// These are positions in Rows, so reordering the systems there would make the tests check the
    /// wrong ones. Position 3 is the headlights.
    /// </summary>
    const int Engine = 0, Body = 1, Steering = 2, Brakes = 4, Wipers = 6, HandBrake = 7;

    /// <summary>
    /// Puts all systems at one level. Tests call it with 1 first and then damage only those they
    /// mean to repair, which keeps the others out of the total.
    /// </summary>
    static void Wear(float level)
    {
        foreach (var row in Rows) row.Set(level);
    }

    /// <summary>
    /// With skill 0 or 1 the price follows the wear alone: an engine at 0.5 costs half of its full
    /// 4000. From skill 2 only part of it does: the same engine costs 2500, which fits 1000 fixed
    /// plus 3000 times the wear, and at condition 0 both ways give 4000.
    /// </summary>
    [Theory]
    [InlineData(Engine, 0.5f, 0, 2000)]
    [InlineData(Engine, 0.5f, 1, 2000)]
    [InlineData(Engine, 0.5f, 2, 2500)]
    [InlineData(Engine, 0.5f, 3, 2500)]
    [InlineData(Engine, 0f, 0, 4000)]
    [InlineData(Engine, 0f, 3, 4000)]
    [InlineData(Body, 0.1f, 3, 3250)]
    [InlineData(Steering, 0.3337f, 0, 1599)]
    [InlineData(3, 0.5f, 2, 750)]
    [InlineData(Brakes, 0.25f, 0, 1650)]
    [InlineData(5, 0.75f, 2, 1500)]
    [InlineData(Wipers, 0.2f, 0, 800)]
    [InlineData(Wipers, 0.2f, 2, 900)]
    [InlineData(HandBrake, 0.5f, 0, 850)]
    [InlineData(HandBrake, 0.5f, 2, 1300)]
    public void A_ticked_system_is_priced_by_its_condition_and_the_eloquence_skill_and_the_total_follows_a_refresh_later(
        int system, float condition, int eloquence, int price)
    {
        using var s = new StationScene();
        GAME.PLAYER_XP_ELOQ = eloquence;
        Rows[system].Set(condition);
        var page = s.OpenRepair();
        page.TOGGLES[system]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        Assert.Equal(price, (int)page.COSTS[system]);
        Assert.Equal(price, page.ITOG);
        // The text is written from the total of the refresh before, so it still shows zero here
        // and catches up at the next frame divisible by 5.
        Assert.Equal("0 Rub", page.ITOG_!.text);
        s.PastFrameDivisibleBy(5);
        Assert.Equal(price + " Rub", page.ITOG_!.text);
    }

    /// <summary>
    /// Each price loses its fraction before the sum. Added first, 2666.67 and 2333.33 would make
    /// 5000, but the page asks for 4999.
    /// </summary>
    [Fact]
    public void The_total_adds_the_prices_each_cut_to_whole_roubles()
    {
        using var s = new StationScene();
        Rows[Engine].Set(1f / 3f); // 2666.67
        Rows[Body].Set(1f / 3f);   // 2333.33
        var page = s.OpenRepair();
        page.TOGGLES[Engine]!.isOn = true;
        page.TOGGLES[Body]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        Assert.Equal(2666 + 2333, page.ITOG);
    }

    [Fact]
    public void A_system_at_full_condition_cannot_be_ticked_and_select_all_leaves_it_alone()
    {
        using var s = new StationScene();
        Wear(1f);
        Rows[Body].Set(0.4f);
        var page = s.OpenRepair();
        Assert.False(page.TOGGLES[Engine]!.interactable);
        Assert.True(page.TOGGLES[Body]!.interactable);
        page.Select_all();
        Assert.Equal([false, true, false, false, false, false, false, false], page.TOGGLES.Select(t => t!.isOn).ToArray());
    }

    /// <summary>
    /// Both systems rise at once, and the engine gets there first because it starts at 0.9. At that
    /// moment only its 400 is taken, the total drops from 2150 to 1750, and the body is still
    /// stored at 0.5 although it has already risen in memory. SAVE_GAME stays false throughout, so
    /// the page stores the results itself.
    /// </summary>
    [Fact]
    public void Money_falls_system_by_system_as_each_finishes_and_each_is_stored_at_once_without_a_save_request()
    {
        // Gives the body a stored level equal to its worn one, so the later check can tell that
        // the half-done repair was not written.
        using var s = new StationScene(store: () => Prefs.SetFloat("KUZOV_LEVEL_", 0.5f));
        Wear(1f);
        Rows[Engine].Set(0.9f);  // 400
        Rows[Body].Set(0.5f);    // 1750
        var page = s.OpenRepair();
        page.Select_all();
        s.PastFrameDivisibleBy(5);
        Assert.Equal(2150, page.ITOG);
        GAME.SAVE_GAME = false;
        DAMAGE_SYSTEM.SHOW_ALERT_ = false;
        page.REPAIR();
        s.Frames(1);
        Assert.Equal(20000, GAME.PLAYER_MONEY);
        Assert.Equal("Repair", page.STATUS_!.text);
        Assert.False(page.OTMENA_BUTTON!.interactable);
        Assert.True(page.REPAIR_SOUND!.enabled);

        s.S.FramesUntil(() => DAMAGE_SYSTEM.ENGINE_LEVEL == 1f, 100, "the engine mended");
        Assert.Equal(20000 - 400, GAME.PLAYER_MONEY);
        Assert.Equal(1750, page.ITOG);
        Assert.Equal(1f, Prefs.GetFloat("ENGINE_LEVEL_"));
        Assert.Equal(0.5f, Prefs.GetFloat("KUZOV_LEVEL_"));
        Assert.True(DAMAGE_SYSTEM.SHOW_ALERT_);
        Assert.False(page.TOGGLES[Engine]!.isOn);

        s.S.FramesUntil(() => !page.REPAIR_, 400, "the repair's end");
        Assert.Equal(20000 - 400 - 1750, GAME.PLAYER_MONEY);
        Assert.Equal(1f, Prefs.GetFloat("KUZOV_LEVEL_"));
        Assert.Equal(0, page.ITOG);
        Assert.Equal("Waiting", page.STATUS_!.text);
        Assert.False(page.REPAIR_SOUND.enabled);
        Assert.False(GAME.SAVE_GAME);
        // The cancel button is unlocked by a frame after the end, not by the end itself.
        s.Frames(1);
        Assert.True(page.OTMENA_BUTTON.interactable);
    }

    /// <summary>
    /// With the other systems at full condition, only the wipers rise. The time is measured on the
    /// game clock and allows 0.04 either way, because the end is noticed only on a whole frame.
    /// </summary>
    [Fact]
    public void A_system_from_nothing_takes_594_hundredths_of_a_second_of_game_time()
    {
        using var s = new StationScene();
        Wear(1f);
        Rows[Wipers].Set(0f);
        var page = s.OpenRepair();
        page.TOGGLES[Wipers]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        page.REPAIR();
        float start = Time.time;
        s.S.FramesUntil(() => DAMAGE_SYSTEM.DVORN_LEVEL == 1f, 400, "the wipers mended");
        Assert.InRange(Time.time - start, 5.94f - 0.04f, 5.94f + 0.04f);
        Assert.Equal(20000 - 1000, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void Mended_headlights_are_no_longer_smashed_and_ask_for_their_glass()
    {
        using var s = new StationScene();
        Wear(1f);
        Rows[3].Set(0f);
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        TRUCK_LIGHTS.play_destr = 1;
        var page = s.OpenRepair();
        page.Select_all();
        s.PastFrameDivisibleBy(5);
        page.REPAIR();
        s.S.FramesUntil(() => DAMAGE_SYSTEM.LIGHTS_LEVEL == 1f, 400, "the lights mended");
        Assert.Equal(0, TRUCK_PHYSICS.DESTROY_FARA);
        // Either 3 or 0 passes, but the 1 set beforehand does not, so the repair must have changed
        // the request.
        Assert.True(TRUCK_LIGHTS.play_destr is 3 or 0);
    }

    /// <summary>
    /// An engine at 0.1 is red, at 0.3 yellow and at 0.5 white. Other systems stop at yellow even
    /// at 0.1. Colours are refreshed only on frames divisible by 50, and the length of the bar
    /// equals the condition.
    /// </summary>
    [Theory]
    [InlineData(Engine, 0.1f, 1f, 0f, 0f)]
    [InlineData(Engine, 0.3f, 1f, 1f, 0f)]
    [InlineData(Engine, 0.5f, 1f, 1f, 1f)]
    [InlineData(Body, 0.1f, 1f, 1f, 0f)]
    [InlineData(Body, 0.6f, 1f, 1f, 1f)]
    [InlineData(HandBrake, 0.1f, 1f, 1f, 0f)]
    public void The_bars_turn_red_or_yellow_on_the_50th_frames_and_only_the_engine_turns_red(int system, float condition, float r, float g, float b)
    {
        using var s = new StationScene();
        Rows[system].Set(condition);
        var page = s.OpenRepair();
        s.PastFrameDivisibleBy(50);
        Assert.Equal(new Color(r, g, b, 0.85f), page.LINES[system]!.color);
        Assert.Equal(condition, page.LINES[system]!.fillAmount);
    }

    /// <summary>
    /// The body is ticked after the last refresh, so the total still says 2000, which 3000 would
    /// cover. REPAIR has to price the ticks again, find 3750 and refuse. With 5000 the same press
    /// starts the repair and both systems are paid for, leaving 1250.
    /// </summary>
    [Fact]
    public void A_system_ticked_after_the_last_refresh_is_priced_before_the_repair_and_never_mended_for_free()
    {
        using var s = new StationScene();
        Wear(1f);
        Rows[Engine].Set(0.5f);  // 2000
        Rows[Body].Set(0.5f);    // 1750
        GAME.PLAYER_MONEY = 3000;
        var page = s.OpenRepair();
        page.TOGGLES[Engine]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        page.TOGGLES[Body]!.isOn = true;
        page.REPAIR();
        Assert.False(page.REPAIR_);
        Assert.Equal(3750, page.ITOG);
        s.Frames(20);
        Assert.Equal(0.5f, DAMAGE_SYSTEM.ENGINE_LEVEL);

        GAME.PLAYER_MONEY = 5000;
        page.REPAIR();
        Assert.True(page.REPAIR_);
        s.S.FramesUntil(() => !page.REPAIR_, 400, "the repair's end");
        Assert.Equal(5000 - 3750, GAME.PLAYER_MONEY);
    }

    /// <summary>
    /// No refresh has priced the tick yet, so REPAIR must not start, and the frame that follows
    /// must not start it late.
    /// </summary>
    [Fact]
    public void Before_the_first_refresh_after_the_first_tick_the_repair_button_does_nothing()
    {
        using var s = new StationScene();
        Rows[Engine].Set(0.5f);
        var page = s.OpenRepair();
        page.TOGGLES[Engine]!.isOn = true;
        page.REPAIR();
        s.Frames(1);
        Assert.False(page.REPAIR_);
        Assert.Equal(0.5f, DAMAGE_SYSTEM.ENGINE_LEVEL, 3);
    }

    /// <summary>
    /// An engine at 0 costs 4000, so 3999 locks the button and 4000 frees it. The lock follows the
    /// money within a frame, without a new tick.
    /// </summary>
    [Fact]
    public void Too_little_money_keeps_the_repair_button_locked()
    {
        using var s = new StationScene();
        Rows[Engine].Set(0f);
        GAME.PLAYER_MONEY = 3999;
        var page = s.OpenRepair();
        page.TOGGLES[Engine]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        s.Frames(1);
        Assert.False(page.REPAIR_BUTTON!.interactable);
        GAME.PLAYER_MONEY = 4000;
        s.Frames(1);
        Assert.True(page.REPAIR_BUTTON.interactable);
    }
}
