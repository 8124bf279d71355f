/*
 * Runs careers through CareerRun to check what MAP_CHANGER does at the start, on a switch between
 * the summer and the snow map, and when the puzzle view opens. Stored keys are written in the
 * callback given to CareerRun, ahead of the career that reads them. Two frames then let the start
 * and its scene loading finish before MAP_CHANGER is looked up. Results are read from static
 * flags, the loaded scenes, the objects shown or hidden and the stored preferences.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Truck;

public class MapChangerTests
{
    static MAP_CHANGER Maps(CareerRun run) => run.Host.Find("MAP_CHANGER").GetComponent<MAP_CHANGER>()!;

    /// <summary>
    /// Only a stored 1 means snow; 2 leads to the summer map just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_career_starts_on_the_stored_map_with_its_weather_and_temperature(int stored, bool snow)
    {
        // Hour 3 lies inside the 1 to 6 o'clock band, on which the temperature ranges below
        // depend.
        using var run = new CareerRun(() => { Prefs.SetInt("CURRENT_MAP", stored); KeyCatalogue.Write("CURRENT_TIME", 3); });
        run.Host.RunFrames(2);
        var maps = Maps(run);

        Assert.True(maps.load_on_start);
        Assert.Equal(snow, MAP_CHANGER.CURRENT_MAP_SNOW);
        Assert.Equal(snow, SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND));
        Assert.Equal(snow, maps.USHANKA!.activeSelf);
        Assert.Equal(!snow, maps.OLD_TERRAIN!.activeSelf);
        Assert.Equal("CLEAR", WEATHER_CONTROL.WEATHER_STATUS);
        // the band of 1 to 6 o'clock, one step of 1 or 2 degrees toward the target at most
        var (lo, hi) = snow ? (-43, -28) : (5, 16);
        Assert.InRange(WEATHER_CONTROL.CURRENT_TEMPERATURE, lo, hi);
        var temper = run.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!.TEMPER_TEXT!;
        Assert.Equal(TemperatureTable.Text(WEATHER_CONTROL.CURRENT_TEMPERATURE, snow), temper.text);
    }

    [Fact]
    public void A_switch_drops_rides_and_offers_moves_the_world_and_stores_the_arrival()
    {
        using var run = new CareerRun();
        run.Host.RunFrames(2);
        var maps = Maps(run);
        PASSENGER_SERVICE.PASSENGER_PICKUP = true;
        MISSION_MANAGER.IN_MISSION = true;
        // The offer carries MafiaTag, by which the switch can tell what to remove.
        var offer = new GameObject("MAFIA_OFFER") { tag = MAP_CHANGER.MafiaTag };

        maps.LOAD_SNOWMAP();
        run.Host.RunFrames(2);

        Assert.False(PASSENGER_SERVICE.PASSENGER_PICKUP);
        Assert.False(MISSION_MANAGER.IN_MISSION);
        // The variable is never reassigned, so this holds only because a destroyed GameObject
        // compares equal to null; Assert.Null would look at the reference and fail.
        Assert.True(offer == null);
        Assert.True(MAP_CHANGER.CURRENT_MAP_SNOW);
        Assert.True(SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND));
        Assert.False(maps.OLD_TERRAIN!.activeSelf);
        Assert.True(maps.USHANKA!.activeSelf);
        // The stored height is the arrival spot's 11 plus 0.1; the summer one further down is -16
        // plus 0.1, so -15.9.
        Assert.Equal(11f + 0.1f, Prefs.GetFloat("POS_Y"), 3);
        Assert.Equal(5555.39f, Prefs.GetFloat("POS_X"), 1);
        // not flushed by the switch alone: the ferry's fare flushes the pose with the new map
        Assert.DoesNotContain("5555.39", System.IO.File.ReadAllText(System.IO.Path.Combine(run.Host.DataDir, "prefs.txt")));

        maps.LOAD_SUMMERMAP();
        run.Host.RunFrames(2);
        Assert.False(MAP_CHANGER.CURRENT_MAP_SNOW);
        Assert.False(SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND));
        Assert.True(SceneManager.IsLoaded(MAP_CHANGER.SeaPort));
        Assert.Equal(-16f + 0.1f, Prefs.GetFloat("POS_Y"), 3);

        // the port is there already: it is not loaded a second time, and scenes that are not loaded are left alone
        var port = SceneManager.GetSceneByName(MAP_CHANGER.SeaPort);
        // The count catches a second copy under the same name, which a lookup by name alone could
        // miss.
        int scenes = SceneManager.sceneCount;
        maps.LOAD_SUMMERMAP();
        run.Host.RunFrames(2);
        Assert.Same(port, SceneManager.GetSceneByName(MAP_CHANGER.SeaPort));
        Assert.Equal(scenes, SceneManager.sceneCount);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    public void The_puzzle_view_counts_the_parts_and_opens_the_completion_panel_at_24(int found, bool complete)
    {
        // Parts are numbered from 0, so 23 found parts fill PAZL_PART0 to PAZL_PART22 and leave
        // PAZL_PART23 unset.
        using var run = new CareerRun(() => { for (int i = 0; i < found; i++) KeyCatalogue.Write("PAZL_PART" + i, 1); });
        run.Host.RunFrames(2);
        var maps = Maps(run);
        // The flag is a request: one frame takes it, clears it and opens the view with the game
        // paused.
        MAP_CHANGER.PUZZLE_FOUND = true;
        run.Host.RunFrames(1);

        Assert.False(MAP_CHANGER.PUZZLE_FOUND);
        Assert.Equal(TimeScales.Paused, Time.timeScale);
        Assert.Equal(found + " / 24", maps.PUZZLE_TEXT!.text);
        Assert.Equal(complete, maps.PUZZLE_UI!.activeSelf);
        Assert.False(maps.UI_BUTTONS!.activeSelf);

        run.Host.RunFrames(30); // 0.5 s of real time: the camera stands
        var chase = maps.CAMERA!.GetComponent<Korda.Platform.Vehicle.ChaseCamera>()!;
        Assert.False(chase.enabled);

        // The key stays down through a whole frame, or no update would see it.
        run.Host.Input.Hold(Korda.Platform.Controls.KeyCode.Return);
        run.Host.RunFrames(1);
        run.Host.Input.Release(Korda.Platform.Controls.KeyCode.Return);
        Assert.True(chase.enabled);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.False(maps.PUZZLE!.activeSelf);
        Assert.True(maps.UI_BUTTONS.activeSelf);
    }
}
