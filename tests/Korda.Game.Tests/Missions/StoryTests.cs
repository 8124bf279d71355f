/*
 * Plays the mission story headless and checks what it leaves behind: money, respect, stored keys,
 * truck mass and achievements. The long test repeats one cycle for each mission: wait for a page,
 * click its button, force the step's end through static fields, then wait for the reward and the
 * hand-off. Two small tables pin down how a race place is worked out, and the last test follows
 * the first race from its offer to its result page. Much of the mission and race state is static,
 * so the order of clicks, frames and assignments matters.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;
using Korda.Platform.UI;
using System.Numerics;

namespace Korda.Game.Tests.Missions;

public class StoryTests
{
    static MISSION_MANAGER Manager(CareerRun run) => run.Host.Find("MISSION_MANAGER").GetComponent<MISSION_MANAGER>()!;

    /// <summary>The page of <paramref name="mission"/> now open, or -1.</summary>
    static int OpenPage(int mission)
    {
        // Pages are tried from 0 upwards, so the lowest open one wins. A page that is missing or
        // inactive fails the pattern and is passed over.
        for (int k = 0; k < 5; k++)
            if (GameObject.Find($"ZADANIE_{mission}_PAGE_{k}") is { activeInHierarchy: true }) return k;
        return -1;
    }

    /// <summary>
    /// Page 0 is the offer, and its button counts missions from one: mission 6 is taken with
    /// START_ZADANIE_7. A later page uses its catalogue step's handler; where there is no such step
    /// it is the end page, with the end's handler.
    /// </summary>
    static string Button(int mission, int page) => page == 0 ? $"START_ZADANIE_{mission + 1}"
        : MissionCatalogue.Step(mission, page)?.Handler ?? MissionCatalogue.End(mission).Handler!;

    /// <summary>What ends the current step of a mission once its button has been pressed: the race wins, or the flag.</summary>
    static void EndStep(int mission, MISSION_CONTROL m)
    {
        if (mission is >= 6 and <= 8 && m.EP_ == 1)
        {
            // No gate is driven through: the count jumps to the number needed, and the flag has
            // the race act on it.
            RACING_COMTROL.checkpoint = RACING_COMTROL.need_checkpoint;
            RACING_COMTROL.UPD_POSIITONS = true;
        }
        else if ((mission == 18 && m.EP_ == 0) || (mission == 25 && m.EP_ == 0)) MISSION_CONTROL.PHOTO_CEHCKPOINTS = 6;
        else if (mission == 19 && m.EP_ == 1) MISSION_CONTROL.DESTROYED_CARS = 5;
        else MISSION_CONTROL.COMPLETE_EP = 1;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_autopilot_plays_all_31_missions_and_every_reward_lands(bool signedIn)
    {
        using var run = new CareerRun(story: true);
        if (signedIn)
        {
            // Signing in comes before any mission is played, so that every unlock checked at the
            // end is earned while signed in.
            Korda.Game.Services.GamesService.Activate();
            Korda.Game.Services.GamesService.Authenticate();
        }
        var manager = Manager(run);
        run.Host.RunFrames(5);
        // The opening balance stays in money for the final sum, while expected grows with each
        // mission's reward.
        int money = GAME.PLAYER_MONEY, expected = money;
        float mass28 = 0f;
        // the first mission's tutorial panel comes 10 s after its offer is taken: the player reads it and closes it
        bool Tutorial()
        {
            // The result is true whether or not a panel was closed, so the call can lead a wait
            // condition and run again at each poll.
            if (GameObject.Find("TUTORIAL_UI") is { } tutorial) tutorial.transform.Find("CLOSE_TUROTIAL")!.gameObject.GetComponent<Korda.Platform.UI.Button>()!.Press();
            return true;
        }
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++)
        {
            var m = manager.ZADANIE_OBJ[id]!.GetComponent<MISSION_CONTROL>()!;
            // A timer pushed this far ahead brings the next offer within the wait below.
            manager.ZADANINE_TIMER = 1000f;
            run.Host.RunUntil(() => Tutorial() && OpenPage(id) == 0, 400, $"the offer of mission {id}");
            // Twenty rounds bound the loop, so a mission that never completes reaches the checks
            // below instead of hanging the test.
            int guard = 0;
            while (!MISSION_MANAGER.COMPLETE && guard++ < 20)
            {
                int page = OpenPage(id);
                if (page >= 0)
                {
                    // Respect has to be read before the click, because the click on an end page is
                    // what changes it.
                    int respect = GAME.RESPECT;
                    bool end = page > 0 && MissionCatalogue.Step(id, page) == null;
                    run.Host.Click(Button(id, page));
                    // the reputation changes unclamped; the bar clamps it once the truck drives
                    if (end) Assert.Equal(respect + MissionCatalogue.End(id).Respect, GAME.RESPECT);
                    run.Host.RunFrames(2);
                    // The mass is caught in the middle of mission 28. If that moment never came,
                    // the value would stay 0 and the 16000 check at the end would fail.
                    if (id == 28 && m.EP_ == 1) mass28 = GAME.PLAYER!.GetComponent<Rigidbody>()!.mass;
                    continue;
                }
                // The step is remembered before it is ended, so that a change of number counts as
                // progress even when no page opens.
                int step = m.EP_;
                EndStep(id, m);
                // a step can end without a page (mission 14's cargo): the next one is under way at once
                run.Host.RunUntil(() => Tutorial() && (OpenPage(id) >= 0 || MISSION_MANAGER.COMPLETE || m.EP_ != step), 400, $"mission {id} step {step}");
            }
            // RacePrize marks a reward that depends on the place. The autopilot is expected to
            // win, so it takes entry 0, the prize for first place.
            int reward = MissionCatalogue.End(id).Money == MissionEnd.RacePrize ? MissionSteps.RacePrizes[id][0] : MissionCatalogue.End(id).Money;
            expected += reward;
            run.Host.RunUntil(() => Tutorial() && !MISSION_MANAGER.COMPLETE && !MISSION_MANAGER.IN_MISSION, 200, $"the hand-off of mission {id}");
            // The comparison is wrapped in a message so that a failure names the mission as well
            // as both amounts.
            Assert.True(expected == GAME.PLAYER_MONEY, $"mission {id}: {GAME.PLAYER_MONEY} for {expected}");
            Assert.Equal(1, Prefs.GetInt(MISSION_MANAGER.MissionKey(id)));
            // the popup shows for five seconds; the next reward is credited when it opens again
            run.Host.RunUntil(() => Tutorial() && GameObject.Find("COMPLETE_UI") == null, 400, "the popup's end");
        }
        run.Host.RunFrames(10);
        Assert.Equal(1, Prefs.GetInt("COMPLETE_STORY"));
        Assert.Equal(16000f, mass28);
        Assert.Equal(6000f, GAME.PLAYER!.GetComponent<Rigidbody>()!.mass);
        Assert.Equal(0, MISSION_CONTROL.PHOTO_CEHCKPOINTS);
        // The range yields missions 0 to 29, so no achievement is looked up for a later one.
        var stories = Enumerable.Range(0, 30).Select(Korda.Game.Services.AchievementIds.StoryMission);
        if (signedIn) Assert.All(stories, a => Assert.Contains(a, Korda.Game.Services.GamesService.Unlocked));
        else Assert.DoesNotContain(Korda.Game.Services.GamesService.Unlocked, stories.Contains);
        // These rewards are written out by hand and add up to 211000. The running total above
        // follows the catalogue, so only this sum notices a changed catalogue amount.
        Assert.Equal(money + 1000 + 4000 + 10000 + 12000 + 20000 + 5000 + 10000 + 5000 + 6000 + 8000 + 8000 + 10000 + 7000 + 15000
            + 8000 + 15000 + 5000 + 5000 + 10000 + 12000 + 20000 + 15000, GAME.PLAYER_MONEY);
        run.Host.RunFrames(2);
        Assert.Empty(GameObject.FindGameObjectsWithTag(MISSION_CONTROL.StepTag));
    }

    /// <summary>
    /// The arguments are the gates of the player and the two rivals, then the place held. Gates 2
    /// against 3 and 1 leave one rival ahead, hence place 2; a held 0 means that nothing was
    /// decided yet.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 0, 1)] // ahead of both
    [InlineData(2, 3, 1, 1, 2)] // behind one
    [InlineData(1, 2, 3, 1, 3)] // behind both
    [InlineData(2, 2, 1, 1, 1)] // tied with one, ahead of the other: the place held
    [InlineData(2, 2, 2, 3, 3)] // all tied: the place held
    [InlineData(2, 2, 2, 0, 0)] // all tied before any decision
    public void The_race_place_follows_the_gates_and_a_tie_keeps_it(int p, int a1, int a2, int held, int place) =>
        Assert.Equal(place, RACING_COMTROL.Place(p, a1, a2, held));

    /// <summary>
    /// Here a tie counts against the player, unlike in the table above: 5 gates against 5 and 3
    /// give one rival at or past the player, so place 2.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 3, 1)]
    [InlineData(5, 5, 3, 2)]
    [InlineData(5, 5, 5, 3)]
    public void A_finish_no_update_decided_is_placed_by_the_rivals_at_or_past_the_player(int p, int a1, int a2, int place) =>
        Assert.Equal(place, RACING_COMTROL.FinishPlace(p, a1, a2));

    [Fact]
    public void The_first_race_holds_the_truck_through_the_countdown_then_the_rivals_drive_the_course()
    {
        // Missions 0 to 5 are stored as done before the run starts, which makes mission 6 the next
        // on offer.
        using var run = new CareerRun(story: true, store: () =>
        {
            for (int id = 0; id < 6; id++) KeyCatalogue.Write(MISSION_MANAGER.MissionKey(id), 1);
            KeyCatalogue.Write("ZADANIE_STADION", 1);
        });
        var manager = Manager(run);
        manager.ZADANINE_TIMER = 1000f;
        run.Host.RunUntil(() => OpenPage(6) == 0, 400, "the offer of the first race");
        // This object exists only to show that starting the race clears what carries this tag; it
        // is looked for again after the start.
        var police = new GameObject("POST") { tag = "DPS_" };
        run.Host.Click("START_ZADANIE_7");
        MISSION_CONTROL.COMPLETE_EP = 1; // at the start line
        run.Host.RunUntil(() => OpenPage(6) == 1, 60, "the race page");
        Assert.True(RACING_COMTROL.RACE_NOW);
        run.Host.Click("START_ZADANIE_7_1");
        run.Host.RunFrames(3);
        var race = GameObject.FindObjectOfType<RACING_COMTROL>()!;
        Assert.True(RACING_COMTROL.start_race);
        Assert.Null(GameObject.Find("POST"));
        Assert.True(Vector3.Distance(new Vector3(race.x, race.y, race.z), GAME.PLAYER!.transform.position) < 1f);
        Assert.Equal("Чекпоинт 0 / " + race.CHECKPOINT_ALL, race.CHECKPOINT_TEXT!.GetComponent<Text>()!.text);
        Assert.All(race.AI_KORDA, t => Assert.False(t!.GetComponent<Korda.Game.Modes.RACE_AI_DRIVER>()!.enabled));

        // At 60 frames a second this is four seconds of countdown and ten frames to spare.
        run.Host.RunFrames(4 * 60 + 10);
        Assert.False(RACING_COMTROL.start_race);
        Assert.True(race.CHECKPOINT_UI!.activeInHierarchy);
        Assert.All(race.AI_KORDA, t => Assert.True(t!.GetComponent<Korda.Game.Modes.RACE_AI_DRIVER>()!.enabled));
        // the player waits at the start: the rivals take the first gates and the player falls to third
        run.Host.RunUntil(() => RACING_COMTROL.checkpoint_AI1 > 0 && RACING_COMTROL.checkpoint_AI2 > 0, 60 * 60, "both rivals through a gate");
        Assert.Equal(3, RACING_COMTROL.mesto_current);
        Assert.Equal("Место 3 / 3", race.CHECKPOINT_MESTO!.GetComponent<Text>()!.text);

        // The count stops one gate short for a frame, so the places are updated once before the
        // finishing count arrives.
        RACING_COMTROL.checkpoint = RACING_COMTROL.need_checkpoint - 1;
        RACING_COMTROL.UPD_POSIITONS = true;
        run.Host.RunFrames(1);
        RACING_COMTROL.checkpoint = RACING_COMTROL.need_checkpoint;
        RACING_COMTROL.UPD_POSIITONS = true;
        run.Host.RunUntil(() => OpenPage(6) >= 2, 10, "the result page");
        Assert.False(RACING_COMTROL.RACE_NOW || RACING_COMTROL.in_finish);
        int place = RACING_COMTROL.mesto_current;
        // The result pages follow the offer and the race page: first place opens page 2, third
        // place page 4, the last one OpenPage looks at.
        Assert.Equal(place + 1, OpenPage(6));
        Assert.Equal(MissionSteps.RacePrizes[6][place - 1], manager.ZADANIE_OBJ[6]!.GetComponent<MISSION_CONTROL>()!.gonorar_race1);
    }
}
