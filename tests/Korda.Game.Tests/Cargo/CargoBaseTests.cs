/*
 * Follows the loading base through its states: arriving, stopping, choosing an offer, picking up,
 * leaving and closing a delivery, with the mafia point's variant beside it. Most tests build a
 * BaseDesk, change a static or a stored value, click a button by its object name and run frames so
 * that the services can react. CURRENT_PLACE, CARGO_MODE, GAME and CARGO_MANAGER hold process-wide
 * state, so these tests rely on the assembly running them one at a time. Effects are read from
 * that state, from the windows' active flags and from Prefs.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>
/// BaseDesk already parks the truck in the zone when it is built. A test that needs a fresh arrival
/// therefore calls DriveAway, sets its conditions and then calls Park.
/// </summary>
public class CargoBaseTests
{
    /// <summary>
    /// The rows sit on both sides of each border: night runs up to hour 6, morning from 7 to 11,
    /// day from 12 to 18 and evening from 19. Hour 24 still counts as evening, while 0 is night.
    /// </summary>
    [Theory]
    [InlineData(6, "Good night!", "Доброй ночи!")]
    [InlineData(7, "Good morning!", "Доброе утро!")]
    [InlineData(11, "Good morning!", "Доброе утро!")]
    [InlineData(12, "Good day!", "Добрый день!")]
    [InlineData(18, "Good day!", "Добрый день!")]
    [InlineData(19, "Good evening!", "Добрый вечер!")]
    [InlineData(23, "Good evening!", "Добрый вечер!")]
    [InlineData(24, "Good evening!", "Добрый вечер!")] // one tick after a jump past midnight
    [InlineData(0, "Good night!", "Доброй ночи!")]
    public void The_greeting_follows_the_game_hour(int hour, string english, string russian)
    {
        Assert.StartsWith(english, BASE_SERVICE.Greeting(hour, russian: false));
        Assert.StartsWith(russian, BASE_SERVICE.Greeting(hour, russian: true));
    }

    [Fact]
    public void Stopping_in_the_zone_offers_the_prompt_only_after_the_first_story_mission()
    {
        using var desk = new BaseDesk(place: 3);
        // The desk was built with the mission done and the truck parked, so that visit has to end
        // before the flag and the place are reset.
        desk.DriveAway();
        Prefs.SetInt("ZADANIE_1", 0);
        BASE_SERVICE.CURRENT_PLACE = 0;
        desk.Park();
        Assert.False(desk.Windows.StopPrompt.activeSelf);
        Assert.Equal(0, BASE_SERVICE.CURRENT_PLACE);
        Assert.Equal(GroundMarks.Idle, GroundMarks.ColorOf(desk.Base.gameObject));

        Prefs.SetInt("ZADANIE_1", 1);
        // The truck has not moved since the refusal, so the mission mark must be read again while
        // it stands in the zone, not just on entry.
        desk.Host.RunFrames(2);
        Assert.True(desk.Windows.StopPrompt.activeSelf);
        Assert.Equal(3, BASE_SERVICE.CURRENT_PLACE);
        Assert.Equal(GroundMarks.Green, GroundMarks.ColorOf(desk.Base.SPR1));

        // rolling on takes the prompt away; leaving the zone whitens the marks
        desk.Body.velocity = new System.Numerics.Vector3(0f, 0f, 1f);
        desk.Host.RunFrames(2);
        Assert.False(desk.Windows.StopPrompt.activeSelf);
        desk.DriveAway();
        Assert.Equal(GroundMarks.Idle, GroundMarks.ColorOf(desk.Base.SPR3));
    }

    [Fact]
    public void A_chase_reddens_the_marks_and_a_mission_hides_the_prompt_but_still_names_the_base()
    {
        using var desk = new BaseDesk(place: 2);
        DPS_PATRUL.CHASE = true;
        // The chase begins while the truck is already parked: the marks change colour, but the
        // prompt stays available.
        desk.Host.RunFrames(2);
        Assert.True(desk.Windows.StopPrompt.activeSelf);
        Assert.Equal(GroundMarks.Red, GroundMarks.ColorOf(desk.Base.gameObject));

        desk.DriveAway();
        DPS_PATRUL.CHASE = false;
        MISSION_MANAGER.IN_MISSION = true;
        // Cleared so that the 2 read below must come from this second visit. With the old value
        // left in place, the check would pass even if a mission stopped the base from naming
        // itself.
        BASE_SERVICE.CURRENT_PLACE = 0;
        desk.Park();
        Assert.False(desk.Windows.StopPrompt.activeSelf);
        Assert.Equal(2, BASE_SERVICE.CURRENT_PLACE);
    }

    [Fact]
    public void The_first_visit_asks_first_and_leaves_the_engine_running()
    {
        using var desk = new BaseDesk(firstOrderDone: false);
        desk.Controller.engineRunning = true;
        // The axis is held for a single frame and then released, so the prompt sees one press.
        desk.Host.HoldAxis(Korda.Game.Scenes.CareerUi.ButtonKey.ServiceStop, 1f); // the prompt's key
        desk.Host.RunFrames(1);
        desk.Host.ReleaseAxis(Korda.Game.Scenes.CareerUi.ButtonKey.ServiceStop);
        Assert.True(desk.Windows.FirstOrder.activeSelf);
        Assert.False(desk.Windows.Orders.activeSelf);
        Assert.False(GAME.BLUR_UI);
        // V_BASE stays 0 while the first-order question is open and turns 1 when the order window
        // takes over. The blur follows the same step.
        Assert.Equal(0, BASE_SERVICE.V_BASE);

        desk.Host.Click("ACCEPT_BUTTON");
        Assert.Equal(1, Prefs.GetInt("FIRST_GRUZ"));
        Assert.True(desk.Windows.Orders.activeSelf);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal(1, BASE_SERVICE.V_BASE);
        // Coming in through the question leaves engine and handbrake untouched, unlike the
        // ordinary stop, which switches the engine off and sets the brake to 1.
        Assert.True(desk.Controller.engineRunning);
        Assert.Equal(0f, desk.Controller.handbrakeInput);
        Assert.StartsWith("Good night!", desk.Windows.Welcome.text);
    }

    [Fact]
    public void Stopping_parks_the_truck_and_leaving_brings_no_prompt_until_the_zone_was_left()
    {
        using var desk = new BaseDesk();
        desk.Controller.engineRunning = true;
        GAME_CLOCK.GAME_HOUR = 13;
        desk.OpenBoard();
        Assert.False(desk.Controller.engineRunning);
        Assert.Equal(1f, desk.Controller.handbrakeInput);
        Assert.StartsWith("Good day!", desk.Windows.Welcome.text);
        Assert.True(desk.Windows.Infos[0].activeSelf);
        Assert.False(desk.Windows.Infos[1].activeSelf);

        desk.Host.Click("OTMENA_BUTTON");
        Assert.False(GAME.BLUR_UI);
        Assert.True(desk.EngineRun.activeSelf);
        // Leaving the board puts the offer timer at 10, the same value that closing a delivery
        // gives it.
        Assert.Equal(10f, desk.Base.GENER_TIME_ITEMS);
        // The truck still stands in the zone, so five quiet frames show that leaving the board
        // alone does not bring the prompt back; driving out and in again does.
        desk.Host.RunFrames(5);
        Assert.False(desk.Windows.StopPrompt.activeSelf);
        desk.DriveAway();
        desk.Park();
        Assert.True(desk.Windows.StopPrompt.activeSelf);
    }

    /// <summary>
    /// Place 99 is found on the snow map, where BaseDesk looks when the summer map has no such
    /// base.
    /// </summary>
    [Theory]
    [InlineData(1, "ENGLISH", "v. Nizhnegorskoye")]
    [InlineData(1, "RUSSIAN", "с.Нижнегорское")]
    [InlineData(4, "RUSSIAN", "Месторождение Северное")]
    [InlineData(10, "ENGLISH", "v. Stone")]
    [InlineData(99, "ENGLISH", "с. Noyabrsk")]
    [InlineData(99, "RUSSIAN", "г. Ноябрьск")]
    public void A_pick_up_moves_the_truck_to_the_loading_spot_and_names_the_base_as_the_origin(int place, string language, string origin)
    {
        using var desk = new BaseDesk(place: place, language: language);
        desk.OpenBoard();
        desk.Cards()[0].SELECT_();
        desk.Host.RunFrames(1);
        var mafiaThing = new GameObject("MAFIA_BOSS") { tag = MAFIA_SERVICE_.Tag };
        CARGO_MODE.MAFIA_CARGO_ = true; // a mafia offer chosen before and left
        desk.Host.Click("PICKUP_BUTTON");

        Assert.Equal(origin, CARGO_MODE.GRUZ_OTKUDA);
        Assert.False(CARGO_MODE.MAFIA_CARGO_);
        // Needs a place with a loading pose; for a place without one the null value would throw
        // here.
        var (at, heading) = BASE_SERVICE.LoadingPose(place)!.Value;
        Assert.Equal(at, desk.Truck.transform.position);
        // The stored heading may exceed a full turn while eulerAngles stays within one, so 450
        // would be compared as 90. Two decimals allow for rounding in the rotation.
        Assert.Equal(heading % 360f, desk.Truck.transform.eulerAngles.Y, 2);
        Assert.Equal(1, GAME.CARGO_MODE);
        Assert.Equal(1, CARGO_MODE.PICKUP_GRUZ);
        Assert.True(desk.Base.GARAGE_DOOR!.activeSelf);
        // Removal is checked a frame after the click, when the offers and the object carrying the
        // mafia tag must both be gone.
        desk.Host.RunFrames(1);
        Assert.Empty(desk.Cards());
        Assert.True(mafiaThing.IsDestroyed);
        Assert.Equal(1, Prefs.GetInt("ORDERS"));
        Assert.False(desk.OnDisk("ORDERS")); // the next career save flushes it

        Assert.True(GAME.BLUR_UI);
        // Turns the delay in game seconds into frames: one frame advances FrameTime times the
        // driving time scale. The cast drops a fraction, and the two extra frames cover it. If the
        // delay were 3 and a frame worth 0.04, 75 frames plus 2 would run.
        desk.Host.RunFrames((int)(BASE_SERVICE.SendOffDelay / (GameHost.FrameTime * TimeScales.Driving)) + 2);
        Assert.False(GAME.BLUR_UI);
        Assert.True(desk.Windows.GoodLuck.activeSelf);
    }

    [Fact]
    public void A_base_without_a_loading_spot_picks_up_where_the_truck_stands()
    {
        using var desk = new BaseDesk(place: 2);
        desk.OpenBoard();
        desk.Cards()[0].SELECT_();
        desk.Host.RunFrames(1);
        // Changed after the card is chosen, so the offers still come from base 2 and just the
        // pick-up meets the unknown place. It must keep position and origin yet still start the
        // order.
        BASE_SERVICE.CURRENT_PLACE = 7; // a place with no base
        CARGO_MODE.GRUZ_OTKUDA = "before";
        var before = desk.Truck.transform.position;
        desk.Host.Click("PICKUP_BUTTON");
        Assert.Equal(before, desk.Truck.transform.position);
        Assert.Equal("before", CARGO_MODE.GRUZ_OTKUDA);
        Assert.Equal(1, CARGO_MODE.PICKUP_GRUZ);
    }

    [Fact]
    public void The_mafia_pick_up_takes_the_mafia_points_name_and_releases_the_truck_where_it_is()
    {
        using var desk = new BaseDesk(place: 2);
        // The mafia point's state is set by hand, without driving there: place 9 supplies the
        // origin name checked below, and V_MAFIA must fall back to 0 on pick-up.
        MAFIA_SERVICE_.CURRENT_PLACE = 9;
        MAFIA_SERVICE_.V_MAFIA = 1;
        desk.Windows.MafiaWindow.SetActive(true);
        desk.Host.RunFrames(1);
        var cards = desk.Cards(mafia: true);
        Assert.InRange(cards.Count, 1, 5);
        cards[0].SELECT_();
        desk.Host.RunFrames(1);
        var before = desk.Truck.transform.position;
        desk.Host.Click("PICKUP_MAFIA_BUTTON");
        Assert.Equal("Career", CARGO_MODE.GRUZ_OTKUDA);
        Assert.True(CARGO_MODE.MAFIA_CARGO_);
        Assert.Equal(0, MAFIA_SERVICE_.V_MAFIA);
        Assert.Equal(before, desk.Truck.transform.position);
        // The engine and handbrake are checked after the send-off delay, since the truck is
        // released at its end.
        desk.Host.RunFrames((int)(BASE_SERVICE.SendOffDelay / (GameHost.FrameTime * TimeScales.Driving)) + 2);
        Assert.True(desk.Controller.engineRunning);
        Assert.Equal(0f, desk.Controller.handbrakeInput);
        Assert.True(desk.Windows.GoodLuckMafia.activeSelf);
        Assert.Equal(1, Prefs.GetInt("ORDERS"));
    }

    [Fact]
    public void The_mafia_leave_handler_releases_the_truck_and_forgets_the_choice()
    {
        using var desk = new BaseDesk();
        desk.Windows.MafiaWindow.SetActive(true);
        GAME.BLUR_UI = true;
        desk.Controller.handbrakeInput = 1f;
        // A choice is set beforehand so that the 0 in the tuple below proves the leave handler
        // cleared it.
        CARGO_MANAGER.SELECT_GRUZ = 1;
        var thing = new GameObject("MAFIA_CAR") { tag = MAFIA_SERVICE_.Tag };
        desk.Host.Click("MAFIA_OTMENA_BUTTON");
        desk.Host.RunFrames(1);
        Assert.Equal((0f, true, false, false, 0), (desk.Controller.handbrakeInput, GAME.SAVE_GAME, GAME.BLUR_UI, desk.Windows.MafiaWindow.activeSelf, CARGO_MANAGER.SELECT_GRUZ));
        Assert.True(thing.IsDestroyed);
        Assert.True(desk.EngineRun.activeSelf);
    }

    /// <summary>
    /// The number is the count before closing, so 4 stands for the fifth delivery. The rows 50 and
    /// 2 lead to 51 and 3, which unlock nothing.
    /// </summary>
    [Theory]
    [InlineData(0, AchievementIds.achievement_first_delivery)]
    [InlineData(4, AchievementIds.achievement_5_deliveries)]
    [InlineData(9, AchievementIds.achievement_10_deliveries)]
    [InlineData(19, AchievementIds.achievement_20_deliveries)]
    [InlineData(29, AchievementIds.achievement_30_deliveries)]
    [InlineData(49, AchievementIds.achievement_50_deliveries)]
    [InlineData(50, null)]
    [InlineData(2, null)]
    public void Closing_a_delivery_counts_it_and_reports_the_round_numbers(int before, string? achievement)
    {
        using var desk = new BaseDesk();
        GamesService.Activate();
        GamesService.Authenticate();
        Prefs.SetInt("CARGO_ALL", before);
        // Remembers how many achievements were unlocked before the click, so the rows without one
        // compare counts and need no empty list.
        var had = GamesService.Unlocked.Count;
        desk.Windows.Finish.SetActive(true);
        desk.Host.Click("EXIT_FINISH_BUTTON");
        Assert.Equal(before + 1, GAME.CARGO_ALL);
        Assert.Equal(before + 1, Prefs.GetInt("CARGO_ALL"));
        if (achievement == null) Assert.Equal(had, GamesService.Unlocked.Count);
        else Assert.True(GamesService.IsUnlocked(achievement));
        // Closing also drops the chosen offer, requests new ones through GENERATE, asks for a
        // save, hides the window and restarts the offer timer at 10.
        Assert.Equal((0, 1, true, false, 10f), (CARGO_MANAGER.SELECT_GRUZ, CARGO_MANAGER.GENERATE, GAME.SAVE_GAME, desk.Windows.Finish.activeSelf, desk.Base.GENER_TIME_ITEMS));
    }

    [Fact]
    public void The_police_mind_a_normal_delivery_now_and_then_and_the_mafia_pays_its_respect()
    {
        using var desk = new BaseDesk();
        int lowered = 0;
        for (int i = 0; i < 200; i++)
        {
            // Reset on each pass so that one delivery's change is measured alone. Even passes are
            // normal and odd ones mafia, 100 of each.
            GAME.RESPECT = 5;
            CARGO_MODE.MAFIA_CARGO_ = i % 2 == 1;
            // Copied before the call, so the branch below does not depend on what closing does to
            // the flag.
            bool mafia = CARGO_MODE.MAFIA_CARGO_;
            desk.Base.EXIT_FINISH_CARGO();
            // Mafia cargo adds a fixed 3, from 5 to 8; a normal delivery costs one point or
            // nothing.
            if (mafia) Assert.Equal(8, GAME.RESPECT);
            else
            {
                Assert.InRange(GAME.RESPECT, 4, 5);
                if (GAME.RESPECT == 4) lowered++;
            }
        }
        // At 1 in 5 the expected count is 20 with a standard deviation of 4, so the range reaches
        // three deviations down and almost four up.
        Assert.InRange(lowered, 8, 35); // about 1 in 5 of 100
    }

    [Fact]
    public void The_regeneration_timer_asks_for_new_offers_after_about_270_seconds_of_driving()
    {
        using var desk = new BaseDesk();
        desk.DriveAway();
        desk.Base.GENER_TIME_ITEMS = 10f;
        // Cleared first, because a request already pending would end the wait at once.
        CARGO_MANAGER.GENERATE = 0;
        // RunUntil gives back the number of frames it ran. Multiplied by FrameTime this is
        // unscaled time, and the limits allow 15 seconds either side of 270.
        int frames = desk.Host.RunUntil(() => CARGO_MANAGER.GENERATE == 1, 30000, "the rebuild request");
        Assert.InRange(frames * GameHost.FrameTime, 255f, 285f);
        Assert.Equal(0f, desk.Base.GENER_TIME_ITEMS);
    }

    [Fact]
    public void A_won_licence_point_is_granted_and_stored_on_a_slow_frame()
    {
        using var desk = new BaseDesk();
        GAME.PLAYER_LICENSE = 2;
        BASE_SERVICE.NEW_LICENSE = true;
        // The flag falls when the point is granted, so it serves as the end of the wait. The base
        // may take up to SlowStep frames to look at it, and two are added as margin.
        desk.Host.RunUntil(() => !BASE_SERVICE.NEW_LICENSE, BASE_SERVICE.SlowStep + 2, "the licence grant");
        Assert.Equal(3, GAME.PLAYER_LICENSE);
        // Unlike the order count after a pick-up, the licence must already be in the file at this
        // point.
        Assert.True(desk.OnDisk("LICENSE"));
        Assert.True(desk.Windows.License.activeSelf);
    }
}
