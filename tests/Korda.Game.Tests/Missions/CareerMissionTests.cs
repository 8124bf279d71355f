/*
 * Checks the career's mission flow and its phone pages in the real career scene: the offer, the
 * steps, the payout, putting an offer off and the stadium news. Each test builds a CareerRun with
 * the story on, runs frames until a named window shows, and presses its buttons. FixtureMission
 * fills mission 0 with short content whose stop zones lie at the truck, so no driving is needed.
 * Much of the state is static, in GAME and MISSION_MANAGER, and is read there directly.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Missions;

public class CareerMissionTests
{
    static MISSION_MANAGER Manager(CareerRun run) => run.Host.Find("MISSION_MANAGER").GetComponent<MISSION_MANAGER>()!;

    /// <summary>
    /// A name that is not found gives false, and so does an object whose parent is hidden. This
    /// lets RunUntil poll for a window that does not exist yet.
    /// </summary>
    static bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    [Fact]
    public void A_fixture_mission_runs_from_its_offer_through_two_stops_to_the_popups_credit()
    {
        using var run = new CareerRun(story: true);
        var manager = Manager(run);
        // The story has to be in place before the offer opens, since the test presses the accept
        // button that Write adds to the offer page. Both stop zones are put where the truck stands
        // now.
        var story = FixtureMission.Write(manager, run.Truck.transform.position);
        int money = GAME.PLAYER_MONEY;

        run.Host.RunUntil(() => Shown("ZADANIE_0_PAGE_0"), 250, "the offer of mission 0");
        Assert.True(MISSION_MANAGER.IN_MISSION && GAME.BLUR_UI);
        run.Host.RunFrames(60); // the career's blur eases in behind any window
        Assert.True(manager.BLUR!.enabled);
        Assert.Equal(5f, manager.BLUR.blurSize);

        run.Host.Click("FIXTURE_ACCEPT");
        Assert.False(Shown("PHONE_UI") || GAME.BLUR_UI);
        run.Host.RunUntil(() => Shown("FIXTURE_PAGE_1"), 120, "the stop at the first zone");
        Assert.Equal(1f, DAMAGE_SYSTEM.ENGINE_LEVEL); // mission 0's first step ends with a free repair
        // The finished step is gone by the time its page shows, so no old stop zone is left to
        // trigger again.
        Assert.Empty(GameObject.FindGameObjectsWithTag(MISSION_CONTROL.StepTag));

        run.Host.Click("FIXTURE_GO_1");
        run.Host.RunUntil(() => Shown("FIXTURE_PAGE_2"), 120, "the stop at the second zone");
        run.Host.Click("FIXTURE_END");
        run.Host.RunUntil(() => Shown("COMPLETE_UI"), 120, "the payout popup");

        Assert.False(story.gameObject.activeSelf);
        Assert.False(MISSION_MANAGER.IN_MISSION);
        Assert.Equal(money + FixtureMission.Money, GAME.PLAYER_MONEY);
        // Reads the file itself and not the values in memory, so it shows that the payout and the
        // progress reached the disk.
        var stored = new PrefsFile(Path.Combine(run.Host.DataDir, "prefs.txt")).Read();
        Assert.Equal(money + FixtureMission.Money, stored["PLAYER_MONEY"].Int);
        Assert.Equal(1, stored["ZADANIE_0"].Int);
        // Mission 1 is now the current one and the timer stands at -4; putting an offer off sets
        // it to -20 instead.
        Assert.Equal((1, -4f), (MISSION_MANAGER.CURRENT_ZADANIE, manager.ZADANINE_TIMER));
        Assert.True(GAME.SAVE_GAME);
    }

    /// <summary>
    /// False clicks the Later button and true presses Back; both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Later_on_the_offer_page_closes_the_phone_and_gives_the_engine_key_back(bool escape)
    {
        using var run = new CareerRun(story: true);
        var manager = Manager(run);
        run.Host.RunUntil(() => Shown("ZADANIE_0_PAGE_0"), 250, "the offer of mission 0");
        Assert.False(Shown("ENGINE_RUN")); // the phone is the only control while it is open
        run.Host.RunFrames(2);

        if (escape) run.PressBack();
        else run.Host.Click("ZADANIE_0_LATER");

        Assert.False(Shown("PHONE_UI") || MISSION_MANAGER.IN_MISSION || GAME.BLUR_UI);
        Assert.False(manager.BLUR!.enabled);
        Assert.True(Shown("ENGINE_RUN") && Shown("UI_CANVAS2"));
        Assert.Equal(-20f, manager.ZADANINE_TIMER);
        // The Back press that closed the phone must not open the pause menu as well.
        Assert.False(Shown("PAUSE_MAIN"));
    }

    [Fact]
    public void The_stadium_news_opens_once_with_the_engine_running_after_mission_1()
    {
        using var run = new CareerRun(() =>
        {
            // Missions 0 and 1 are stored as done, which the stadium news requires.
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("ZADANIE_1", 1);
        }, story: true);
        run.Host.RunFrames(30);
        Assert.False(Shown("STADION_NEWS"));

        run.Truck.engineRunning = true;
        run.Host.RunFrames(1);

        Assert.True(Shown("STADION_NEWS") && GAME.BLUR_UI);
        // The stored key marks the news as shown. The engine is still running after the close, so
        // the five frames below would bring the news back if the key were ignored.
        Assert.Equal(1, Prefs.GetInt("ZADANIE_STADION"));
        run.Host.Click("STADION_NEWS_CLOSE");
        Assert.False(Shown("PHONE_UI") || GAME.BLUR_UI);
        run.Host.RunFrames(5);
        Assert.False(Shown("STADION_NEWS"));
    }

    [Fact]
    public void A_phone_opens_only_after_an_engine_start_is_over_and_stays_open_over_the_driving_screen()
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("ZADANIE_1", 1);
        }, story: true);
        var truck = run.Host.Find(GAME.PLAYER_NAME).GetComponent<DAMAGE_SYSTEM>()!;

        // Begins the engine start and then sets the engine running by hand, so only the unfinished
        // start can hold the news back.
        truck.ENGINE_RUN_();
        run.Truck.engineRunning = true;
        run.Host.RunFrames(30);
        Assert.False(Shown("STADION_NEWS")); // the start is still under way

        run.Host.RunUntil(() => Shown("STADION_NEWS"), 300, "the stadium news");
        // Runs well past the opening, to show that the end of the engine start does not close the
        // phone or bring the driving screen back.
        run.Host.RunFrames(300);
        Assert.True(Shown("STADION_NEWS") && GAME.BLUR_UI);
        Assert.False(Shown("UI_CANVAS"));
    }
}
