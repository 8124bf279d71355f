/*
 * Drives the car wash bay and its window in a small truck scene, checking prices, the run, the
 * saved state and the camera. WashScene builds the window, the bay and the main camera, sets the
 * money, language and engine, then steps three frames. A test usually changes GAME values next,
 * calls Open, and steps frames so the window works out its total and buttons again. Run starts a
 * wash and steps until the window's flag falls. GAME, Prefs and the wash flags are static, so
 * values set before the scene's constructor ends may be replaced by its own.
 */
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The car wash: the prompt, the options and their prices, the run, the clean state stored, and the view (the doors are the barriers').</summary>
public class CarWashTests
{
    sealed class WashScene : IDisposable
    {
        public TruckScene S { get; }
        public WASH_SERVICE Bay { get; private set; } = null!;
        /// <summary>
        /// Looked up from the bay on each access, so it works only once the scene callback below
        /// has assigned Bay.
        /// </summary>
        public WASH_SERVICE_ Window => Bay.WASH_UI!.GetComponent<WASH_SERVICE_>()!;
        public GameObject Camera { get; }

        public WashScene(Action? store = null)
        {
            S = new TruckScene(store: store, extra: ctx =>
            {
                var canvas = UiFactory.Canvas("Canvas");
                ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
                WashWindowUi.Build(ctx);
                var go = new GameObject("BAY");
                var c = go.AddComponent<SphereCollider>();
                // The trigger stays at its default position. The truck needs no driving to reach
                // it: the prompt already shows after the constructor's three frames.
                c.isTrigger = true;
                c.radius = 9f;
                Bay = go.AddComponent<WASH_SERVICE>();
                Bay.player = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
                Bay.WASH_CITY = true;
                Markers(Bay);
            });
            Camera = new GameObject("Main Camera") { tag = "MainCamera" };
            Camera.AddComponent<ChaseCamera>();
            GAME.LANGUAGE = "ENGLISH";
            // The starting balance behind the later sums, such as 10000 - 2000 and 10000 - 400.
            GAME.PLAYER_MONEY = 10000;
            // Must be on before the frames below, because the prompt shows only while the engine
            // runs.
            S.Controller.engineRunning = true;
            S.Frames(3);
        }

        public void Open()
        {
            Bay.STOP_ENGINE();
            S.Frames(1);
        }

        /// <summary>Starts a run and waits until it completes.</summary>
        public void Run()
        {
            Window.Start_WASH();
            // The static flag has to be up at once, before a frame passes; the wait below watches
            // the window's own flag instead.
            Assert.True(WASH_SERVICE_.WASH_START_);
            S.FramesUntil(() => !Window.WASH_START, 2000, "the end of the run");
        }

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void The_prompt_needs_the_engine_running()
    {
        using var w = new WashScene();
        Assert.True(Shown(w.Bay.UI_STOP_ENGINE));
        w.S.Controller.engineRunning = false;
        w.S.Frames(2);
        Assert.False(Shown(w.Bay.UI_STOP_ENGINE));
    }

    /// <summary>
    /// The wash alone costs 400 and rust removal adds 1600, giving 2000. A level of 0.09 falls just
    /// short of the limit.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, 2000)]
    [InlineData(0.09f, false, 400)]
    public void Rust_removal_is_offered_from_a_level_of_0_1(float rust, bool offered, int total)
    {
        using var w = new WashScene();
        GAME.RUST_LEVEL = rust;
        w.Open();
        // Switched on in both cases: at 0.09 the total stays at 400, so an option that is not
        // offered is not charged.
        w.Window.CORROSION!.isOn = true;
        w.S.Frames(1);
        Assert.Equal(offered, w.Window.CORROSION.interactable);
        Assert.Equal(total, w.Window.itogo_);
        Assert.Equal(total + " Rub", w.Window.ITOGO!.text);
    }

    [Fact]
    public void A_run_with_rust_removal_leaves_the_truck_clean_on_disk_with_the_money_and_one_run_a_visit()
    {
        using var w = new WashScene();
        (GAME.RUST_LEVEL, GAME.KORDA_DIRT_ALPHA, GAME.WHEELS_DIRT_ALPHA, GAME.KUZOV_DIRT_ALPHA) = (0.4f, 0.3f, 0.9f, 0.2f);
        w.Open();
        Assert.Equal(1, WASH_SERVICE.V_WASH);
        Assert.Equal(ServiceMembers.Hidden, w.Bay.SPR1!.material!.color);
        // Only X is compared, as a difference from 0 to two decimals, which leaves room for
        // rounding.
        Assert.Equal(0f, w.Camera.transform.position.X - WashPoses.Town.Cameras[0].X, 2);
        w.Window.CORROSION!.isOn = true;
        // One frame lets the total take in the toggle before the run charges it.
        w.S.Frames(1);
        w.Run();
        Assert.Equal(10000 - 2000, GAME.PLAYER_MONEY);
        Assert.Equal(0f, GAME.RUST_LEVEL);
        Assert.Equal((0f, 0f, 0f), (GAME.KORDA_DIRT_ALPHA, GAME.WHEELS_DIRT_ALPHA, GAME.KUZOV_DIRT_ALPHA));
        Assert.True(WEATHER_CONTROL.CHANGE_TYPE_RUST);
        // No pending change in Prefs, together with the values read from the file below, shows
        // that the run flushed its own results.
        Assert.False(Prefs.IsDirty);
        var disk = Prefs.File!.Read();
        Assert.Equal((0f, 0f, 0f, 0f), (disk["KORDA_MAIN_DIRT"].Float, disk["KORDA_WHEEL_DIRT"].Float, disk["KORDA_KUZOV_DIRT"].Float, disk["PLAYER_RUST"].Float));
        Assert.Equal(8000, disk["PLAYER_MONEY"].Int);
        Assert.Equal("Thank you for choosing our car wash, we will wait for you again!", w.Window.WELCOME_TEXT!.text);
        Assert.True(GAME.SAVE_GAME);

        w.S.Frames(2);
        Assert.False(w.Window.START!.interactable); // money to spare, but the main wash is done for this visit
        // Calls the handler directly, past the greyed button, to show that it refuses a second run
        // by itself and takes no money.
        w.Window.Start_WASH();
        Assert.False(w.Window.WASH_START);
        Assert.Equal(8000, GAME.PLAYER_MONEY);

        w.Bay.QUIT_();
        Assert.True(WASH_CAM_TRIGGER.CAM_WASH);
        Assert.Equal(FreezeAxes.None, w.S.Body.constraints);
        Assert.True(w.Camera.GetComponent<ChaseCamera>()!.enabled);
        w.Bay.STOP_ENGINE(); // a new opening of the window
        w.S.Frames(1);
        Assert.True(w.Window.START!.interactable);
    }

    [Fact]
    public void A_coating_left_stays_on_greyed_and_free_and_is_renewed()
    {
        using var w = new WashScene();
        // A coating partly worn. Its toggle is on, yet the total stays at the plain 400, and the
        // run still brings the level back to 1.
        GAME.ANTI_DIRT = 0.4f;
        w.Open();
        Assert.True(w.Window.ANTI_DIRT!.isOn);
        Assert.False(w.Window.ANTI_DIRT.interactable);
        Assert.Equal(400, w.Window.itogo_);
        w.Run();
        Assert.Equal(1f, GAME.ANTI_DIRT);
        Assert.Equal(10000 - 400, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void Too_little_money_starts_no_run()
    {
        using var w = new WashScene();
        // One rouble under the cheapest wash of 400, so both the button and the handler must
        // refuse.
        GAME.PLAYER_MONEY = 399;
        w.Open();
        Assert.False(w.Window.START!.interactable);
        w.Window.Start_WASH();
        Assert.False(w.Window.WASH_START || WASH_SERVICE_.WASH_START_);
        Assert.Equal(399, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void The_view_moves_the_camera_at_once_and_is_kept_from_visit_to_visit()
    {
        using var w = new WashScene();
        w.Open();
        // Two presses go from view 0 to view 2. The third press, at the end of the test, wraps
        // back to 0, so there are three views.
        w.Window.CHANGE_VIEW();
        w.Window.CHANGE_VIEW();
        w.S.Frames(1);
        // Exact equality after a single frame rules out a gradual camera move.
        Assert.Equal(WashPoses.Town.Cameras[2], w.Camera.transform.position);
        w.Bay.QUIT_();
        w.Bay.STOP_ENGINE();
        w.S.Frames(1);
        Assert.Equal(2, w.Window.VIEW);
        w.Window.CHANGE_VIEW();
        Assert.Equal(0, w.Window.VIEW);
    }

    [Fact]
    public void The_career_save_never_stores_dirt_or_rust_below_0()
    {
        using var s = new TruckScene();
        (GAME.KORDA_DIRT_ALPHA, GAME.WHEELS_DIRT_ALPHA, GAME.KUZOV_DIRT_ALPHA, GAME.RUST_LEVEL) = (-0.75f, -0.1f, 0.3f, -0.2f);
        // Negative levels are stored as 0, while the 0.3 passes through unchanged, so the limit
        // does not flatten valid values.
        CareerSave.WriteCareer(default);
        Assert.Equal((0f, 0f, 0.3f, 0f),
            (Prefs.GetFloat("KORDA_MAIN_DIRT"), Prefs.GetFloat("KORDA_WHEEL_DIRT"), Prefs.GetFloat("KORDA_KUZOV_DIRT"), Prefs.GetFloat("PLAYER_RUST")));
    }
}
