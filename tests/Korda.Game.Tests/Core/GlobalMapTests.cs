/*
 * Checks the world map, which borrows the main camera: SHOW_MAP begins the opening, MAPVIEW turns
 * true when the view is ready, and CLOSE_MAP must give back everything that was changed. While the
 * view is open, the camera is moved by buttons or stick and kept inside the bounds of the summer
 * or snow map. POINT_MODE follows the player's marker: 0 for none, 1 while waiting for a tap, 2
 * once placed. MAPVIEW and POINT_MODE are static, so a new career has to reset them. Most tests go
 * through Open, which waits for the view before anything is checked.
 */
using System.Numerics;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class GlobalMapTests
{
    static GLOBAL_MAP Map(CareerRun run) => run.Host.Find("GLOBAL_MAP").GetComponent<GLOBAL_MAP>()!;

    /// <summary>
    /// Panning and the bounds act on the main camera's own transform, so tests read and set the
    /// map's position here.
    /// </summary>
    static Transform Rig(CareerRun run) => run.MainCamera.transform;

    /// <summary>Opens the map and waits out its 0.3 s of real time.</summary>
    static GLOBAL_MAP Open(CareerRun run)
    {
        // SHOW_MAP returns before the view is ready. Checks made straight after it would see the
        // half-open state, so this waits for the flag, for at most 60 frames.
        var map = Map(run);
        map.SHOW_MAP();
        run.Host.RunUntil(() => GLOBAL_MAP.MAPVIEW, 60, "the map view");
        return map;
    }

    /// <summary>
    /// Closing the map brings back the driving controls or the start prompt depending on the
    /// engine. Tests that expect the controls call this first.
    /// </summary>
    static void StartEngine(CareerRun run)
    {
        run.Host.Find(GAME.PLAYER_NAME).GetComponent<DAMAGE_SYSTEM>()!.ENGINE_START_();
        run.Host.RunFrames(2);
        // The flag is set by hand so that the test need not wait for the engine's own start to
        // finish.
        run.Truck.engineRunning = true;
    }

    [Fact]
    public void The_driving_view_draws_fallen_load_pieces_and_the_weather_while_the_map_and_minimap_leave_the_weather_out()
    {
        using var run = new CareerRun();
        var map = Map(run);
        // Each layer number becomes a single bit in a culling mask. Masking with that bit gives
        // the bit itself when the layer is drawn and 0 when it is left out.
        int debris = 1 << Korda.Game.Cargo.cargo_lost.DebrisLayer, falling = 1 << Korda.Game.Scenes.Weather.WeatherRig.FallingLayer;
        int minimap = run.Host.Find("MINIMAP_CAMERA").GetComponent<Camera>()!.cullingMask;
        Assert.Equal((debris, falling), (run.MainCamera.cullingMask & debris, run.MainCamera.cullingMask & falling));
        Assert.Equal((debris, falling), (map.Layer_ORG & debris, map.Layer_ORG & falling));
        Assert.Equal((0, 0), (map.Layer_MOD & falling, minimap & falling));
        var weather = run.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!;
        // The masks only help if the effects are on that layer, so rain and both snow effects are
        // checked too.
        Assert.All(new[] { weather.RAIN_FX, weather.SNOW_FX, weather.SNOW_FX2 }, fx => Assert.Equal(Korda.Game.Scenes.Weather.WeatherRig.FallingLayer, fx!.layer));
    }

    [Fact]
    public void Opening_shows_the_world_from_above_and_closing_puts_the_drive_back()
    {
        using var run = new CareerRun();
        StartEngine(run);
        run.Host.RunFrames(5);
        var map = Map(run);
        var cam = run.MainCamera;
        int driving = cam.cullingMask;
        // The colliders that are on now are listed at once with ToList. A lazy query would be run
        // after the map had switched them off and would then check nothing.
        var solid = map.ROAD!.GetComponentsInChildren<Korda.Platform.Physics.MeshCollider>(true).Where(c => c.enabled).ToList();

        map.SHOW_MAP();
        run.Host.RunFrames(3); // the game still runs while the map opens
        Assert.Equal((TimeScales.Driving, false, true), (Time.timeScale, GLOBAL_MAP.MAPVIEW, CareerRun.Shown(map.WAT_MAP)));
        // Pausing is tried in the gap before MAPVIEW is set, when time still runs at the driving
        // speed and nothing else would show that a map is coming.
        run.Game.PAUSE();
        Assert.False(GAME.BLUR_UI); // no pause while the map opens
        run.Host.RunUntil(() => GLOBAL_MAP.MAPVIEW, 60, "the map view");

        // the world all but stands still under a rig 1500 m up, the camera seeing 2100 m at 40 degrees
        Assert.Equal(0.00001f, Time.timeScale);
        Assert.Equal(1500f, Rig(run).position.Y);
        Assert.Equal((2100f, 40f), (cam.farClipPlane, cam.fieldOfView));
        // Rounding removes the tiny errors of the rotation, leaving a camera that looks straight
        // down.
        Assert.Equal(Vector3.UnitY * -1f, Vector3.Round(cam.transform.forward));
        Assert.Equal((0f, 8f, 0f), (TerrainDetail.BasemapDistance, TerrainDetail.PixelError, WorldStreamer.SceneryShare));
        Assert.Equal(map.Layer_MOD, cam.cullingMask);
        Assert.False(run.Host.Find(GAME.PLAYER_NAME).GetComponent<VehicleController>() is null);
        Assert.True(CareerRun.Shown(map.MAP_NAV) && CareerRun.Shown(map.GLOBALMAP_OBJ) && CareerRun.Shown(map.FOR_MAP_PLAYER));
        Assert.False(CareerRun.Shown(map.GLOBALMAP_SNOW_OBJ) || CareerRun.Shown(map.OPEN_MAP_) || CareerRun.Shown(map.PLAYER_UI));
        Assert.False(cam.GetComponent<ChaseCamera>()!.enabled);
        // the roads are out of the taps' way, lifted a little
        Assert.All(map.ROAD!.GetComponentsInChildren<Korda.Platform.Physics.MeshCollider>(true), c => Assert.False(c.enabled));
        Assert.Equal(GLOBAL_MAP.SummerRoadLift, map.ROAD.transform.localPosition.Y, 4);

        run.Host.Click("CLOSE_MAP_");
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform;
        Assert.Equal((TimeScales.Driving, false), (Time.timeScale, GLOBAL_MAP.MAPVIEW));
        Assert.Equal(driving, cam.cullingMask);
        Assert.Equal(1f, WorldStreamer.SceneryShare);
        Assert.Equal(0f, map.ROAD.transform.localPosition.Y);
        // Which camera takes over depends on the state of the drive, so either the chase camera or
        // an orbit camera will do.
        Assert.True(cam.GetComponent<ChaseCamera>()!.enabled || GameObject.FindObjectsOfType<OrbitCamera>().Any(o => o.enabled));
        Assert.True(CareerRun.Shown(map.PLAYER_UI) && CareerRun.Shown(map.OPEN_MAP_) && CareerRun.Shown(map.EVENT_UI));
        Assert.False(CareerRun.Shown(map.MAP_NAV) || CareerRun.Shown(map.WAT_MAP) || CareerRun.Shown(map.FOR_MAP_PLAYER));
        // The camera was 1500 m up, so it gets half a second's worth of frames to settle behind
        // the truck.
        run.Host.RunFrames(30);
        Assert.True(Vector3.Distance(Rig(run).position, truck.position) < 40f); // back behind the truck
        Assert.All(solid, c => Assert.True(c.enabled));
    }

    [Fact]
    public void The_view_opens_inside_the_bounds_finds_the_truck_and_is_pushed_back_15_m_a_frame()
    {
        using var run = new CareerRun();
        var chase = run.MainCamera.GetComponent<ChaseCamera>()!;
        // The driving cameras are switched off, as they would otherwise move the rig from the spot
        // chosen below before the map opens.
        foreach (var o in GameObject.FindObjectsOfType<OrbitCamera>()) o.enabled = false;
        chase.enabled = false;
        Rig(run).position = new Vector3(300f, 20f, 3000f);
        Open(run);
        // The start at 300, 3000 lies outside on both axes. Opening puts it straight onto the
        // nearest corner, 700 and 2500, and lifts it to 1500.
        Assert.Equal(new Vector3(700f, 1500f, 2500f), Rig(run).position);

        Map(run).FIND_ME();
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform.position;
        Assert.Equal((truck.X, 1500f, truck.Z), (Rig(run).position.X, Rig(run).position.Y, Rig(run).position.Z));

        // Once the view is open the correction is gradual, up to 15 m a frame on each axis: x goes
        // 655, 670, 685, 700 and z goes 2530, 2515, 2500, then both stop.
        Rig(run).position = new Vector3(655f, 1500f, 2530f);
        run.Host.RunFrames(1);
        Assert.Equal(new Vector3(670f, 1500f, 2515f), Rig(run).position);
        run.Host.RunFrames(2);
        Assert.Equal(new Vector3(700f, 1500f, 2500f), Rig(run).position);
        run.Host.RunFrames(2);
        Assert.Equal(new Vector3(700f, 1500f, 2500f), Rig(run).position); // resting at the edge
    }

    /// <summary>
    /// A press moves 200 m as long as the view is short of the bound, even if that step ends on or
    /// past it, and the next press then steps back. On the summer map 100 goes to -100 and returns
    /// to 100, while 1000 has room for two steps to 1400. The snow map lies at larger x, with
    /// bounds of its own.
    /// </summary>
    [Theory]
    [InlineData(true, nameof(GLOBAL_MAP.RIGHT_), 7000f, 7200f, 7000f)] // at 7200 it goes back
    [InlineData(true, nameof(GLOBAL_MAP.LEFT_), 5700f, 5500f, 5700f)]
    [InlineData(false, nameof(GLOBAL_MAP.RIGHT_), 1000f, 1200f, 1400f)]
    [InlineData(false, nameof(GLOBAL_MAP.UP_), 2300f, 2500f, 2300f)]
    [InlineData(false, nameof(GLOBAL_MAP.DOWN_), 100f, -100f, 100f)]
    public void The_pan_buttons_move_200_m_toward_their_side_or_back_from_a_bound(bool snow, string handler, float from, float once, float twice)
    {
        using var run = new CareerRun();
        var map = Open(run);
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        // Left and right move along x, up and down along z. The other coordinate is put well
        // inside the map so that it plays no part.
        bool x = handler is nameof(GLOBAL_MAP.RIGHT_) or nameof(GLOBAL_MAP.LEFT_);
        var rig = Rig(run);
        rig.position = x ? new Vector3(from, 1500f, snow ? 2000f : 1000f) : new Vector3(1000f, 1500f, from);
        // The theory passes handler names made with nameof, so the method is looked up by
        // reflection and a renamed handler fails at compile time.
        var press = typeof(GLOBAL_MAP).GetMethod(handler)!;
        press.Invoke(map, null);
        Assert.Equal(once, x ? rig.position.X : rig.position.Z);
        press.Invoke(map, null);
        Assert.Equal(twice, x ? rig.position.X : rig.position.Z);
    }

    [Fact]
    public void The_stick_held_against_a_bound_rests_there_and_stays_when_let_go()
    {
        using var run = new CareerRun();
        Open(run);
        var rig = Rig(run);
        rig.position = new Vector3(900f, 1500f, 1000f);
        // The stick pushes left from 900 for 40 frames, more than enough to reach the bound at
        // 700. Stick and correction then work against each other, so the view may sit up to one 15
        // m correction outside.
        run.Host.HoldAxis(GLOBAL_MAP.PanX, -1f);
        run.Host.RunFrames(40);
        Assert.InRange(rig.position.X, 685f, 700f);
        Assert.Equal(1000f, rig.position.Z);
        run.Host.ReleaseAxis(GLOBAL_MAP.PanX);
        run.Host.RunFrames(5);
        float rest = rig.position.X;
        Assert.InRange(rest, 685f, 715f);
        // More frames without input must not move the view at all, which would reveal a correction
        // that swings back and forth round the bound.
        run.Host.RunFrames(10);
        Assert.Equal(rest, rig.position.X);
    }

    [Fact]
    public void A_tap_right_after_make_point_places_nothing_a_held_one_does_after_the_arming_and_driving_in_removes_it()
    {
        using var run = new CareerRun();
        StartEngine(run);
        var map = Open(run);
        map.FIND_ME();
        var input = run.Host.Input;
        // FIND_ME has put the camera right above the truck, so the middle of the screen is the
        // truck's own place on the ground.
        input.mousePosition = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);

        map.CREATE_POITNS();
        Assert.Equal(1, GLOBAL_MAP.POINT_MODE);
        // The button stays down through the arming time. The press that hit the make-point button
        // must not place the point by itself.
        input.mouseButtons[0] = true;
        run.Host.RunFrames(60); // one second of real time: not armed yet
        Assert.Equal(1, GLOBAL_MAP.POINT_MODE);
        Assert.True(map.make_point_Timer > 0f);
        Assert.True(CareerRun.Shown(map.POINT_HINT));
        int frames = run.Host.RunUntil(() => GLOBAL_MAP.POINT_MODE == 2, 60, "the point");
        // The 60 frames already run are added to those waited. At 60 frames a second, 1.4 s is
        // about 84 frames.
        Assert.InRange(60 + frames, 80, 90); // about 1.4 s after the button
        input.mouseButtons[0] = false;
        var point = GameObject.FindGameObjectsWithTag(GLOBAL_MAP.PointTag);
        Assert.Single(point);
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform.position;
        Assert.True(Vector2.Distance(new(map.POINT_OBJECT!.transform.position.X, map.POINT_OBJECT.transform.position.Z), new(truck.X, truck.Z)) < 5f);
        // The two buttons are brought up to date by the running frame, so one must pass before
        // they are read.
        run.Host.RunFrames(1);
        Assert.False(map.MAKE_POINT!.interactable);
        Assert.True(map.DEL_POINT!.interactable);

        map.CLOSE_MAP();
        run.Host.RunFrames(1);
        // The zone reacts to the truck by its tag, so a collider tagged Player is picked out of
        // the truck's children.
        var body = run.Host.Find(GAME.PLAYER_NAME).GetComponentsInChildren<Korda.Platform.Physics.Collider>().First(c => c.gameObject.CompareTag("Player"));
        var zone = map.POINT_OBJECT.GetComponent<POINT_FINISH>()!;
        Contacts.Enter(zone, map.POINT_OBJECT.GetComponent<Korda.Platform.Physics.Collider>()!); // the point's own zone is no truck
        Assert.Equal(2, GLOBAL_MAP.POINT_MODE);
        // The contact is reported by hand, which saves driving the truck into the zone.
        Contacts.Enter(zone, body);
        run.Host.RunFrames(1);
        Assert.Equal(0, GLOBAL_MAP.POINT_MODE);
        Assert.Empty(GameObject.FindGameObjectsWithTag(GLOBAL_MAP.PointTag));
        Open(run);
        run.Host.RunFrames(1);
        Assert.True(map.MAKE_POINT.interactable);
        Assert.False(map.DEL_POINT.interactable);
    }

    [Fact]
    public void A_tap_on_a_button_places_nothing_and_closing_while_placing_drops_the_placing()
    {
        using var run = new CareerRun();
        var map = Open(run);
        map.CREATE_POITNS();
        // Setting the timer to 0 skips the arming time, so the refusal below can only come from
        // the button under the tap.
        map.make_point_Timer = 0f;
        Assert.False(map.TryPlace(map.MAKE_POINT!.GetComponent<Korda.Platform.UI.RectTransform>()!.screenCenter));
        Assert.Equal(1, GLOBAL_MAP.POINT_MODE);
        map.DELETE_POITNS(); // nothing placed: nothing to delete
        Assert.Equal(1, GLOBAL_MAP.POINT_MODE);

        // Closing in mode 1 must fall back to 0, or the next opening would still be waiting for a
        // tap with the make-point button locked.
        map.CLOSE_MAP();
        Assert.Equal(0, GLOBAL_MAP.POINT_MODE);
        Open(run);
        run.Host.RunFrames(1);
        Assert.True(map.MAKE_POINT.interactable);
        // far from the truck, where the ground has no collider yet, the tap still finds the ground
        Rig(run).position = new Vector3(2300f, 1500f, 200f);
        // The whole path from arming to placing is repeated here at a spot away from the truck.
        map.CREATE_POITNS();
        map.make_point_Timer = 0f;
        Assert.True(map.TryPlace(new Vector2(Screen.width * 0.3f, Screen.height * 0.4f)));
        Assert.Equal(2, GLOBAL_MAP.POINT_MODE);
        // A point is already placed, so a further request must leave the mode and the number of
        // points as they are.
        map.CREATE_POITNS(); // one point at most
        Assert.Single(GameObject.FindGameObjectsWithTag(GLOBAL_MAP.PointTag));
        map.DELETE_POITNS();
        run.Host.RunFrames(1);
        Assert.Equal(0, GLOBAL_MAP.POINT_MODE);
        Assert.Empty(GameObject.FindGameObjectsWithTag(GLOBAL_MAP.PointTag));
    }

    [Fact]
    public void Closing_with_view_distance_2_and_the_engine_off_gives_300_m_and_the_start_prompt()
    {
        // Both settings are given because the map replaces the far clip and the terrain detail
        // while it is open. Closing must work out the player's values again.
        using var run = new CareerRun(() => { Prefs.SetInt("VIEW_DISTANCE", 2); Prefs.SetInt("TERRAIN", 2); });
        var map = Open(run);
        // The engine has not been started, but its prompt is hidden while the map covers the
        // screen and returns on closing.
        Assert.False(CareerRun.Shown(map.ENGINE_RUN));
        map.CLOSE_MAP();
        Assert.Equal(300f, run.MainCamera.farClipPlane);
        Assert.Equal(260f, TerrainDetail.BasemapDistance);
        Assert.Equal(TerrainDetail.CareerErrors[2], TerrainDetail.PixelError); // the player's terrain setting, not a fixed 50
        Assert.True(CareerRun.Shown(map.ENGINE_RUN));
        Assert.False(CareerRun.Shown(map.PLAYER_UI));
    }

    [Fact]
    public void M_opens_and_closes_the_map_the_back_key_does_neither_and_a_new_career_has_no_stale_point()
    {
        // These are set before the career starts, as if the last one had ended with the map open
        // and a point placed.
        GLOBAL_MAP.POINT_MODE = 2;
        GLOBAL_MAP.MAPVIEW = true;
        using var run = new CareerRun();
        Assert.Equal((0, false), (GLOBAL_MAP.POINT_MODE, GLOBAL_MAP.MAPVIEW));
        run.Host.Input.Hold(KeyCode.M, 1);
        run.Host.RunUntil(() => GLOBAL_MAP.MAPVIEW, 60, "the map view");
        run.PressBack();
        Assert.True(GLOBAL_MAP.MAPVIEW);
        Assert.False(GAME.BLUR_UI);
        // The same key closes the map again. The input must still be read although the world's
        // time is almost stopped.
        run.Host.Input.Hold(KeyCode.M, 1);
        run.Host.RunFrames(2);
        Assert.False(GLOBAL_MAP.MAPVIEW);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
    }

    [Fact]
    public void The_truck_marker_points_where_the_truck_heads()
    {
        using var run = new CareerRun();
        var map = Open(run);
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform;
        // The marker is turned by the running frame, so one passes before its direction is read.
        run.Host.RunFrames(1);
        var mark = map.FOR_MAP_PLAYER!.transform;
        // the arrow's tip lies along the marker's -y
        var tip = mark.TransformDirection(-Vector3.UnitY);
        var ahead = truck.forward with { Y = 0f };
        // Both directions are flattened to the ground and brought to length 1, so the product is
        // the cosine of the angle between them. Above 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(tip with { Y = 0f }), Vector3.Normalize(ahead)) > 0.99f);
        // A tip with almost no height shows that the marker lies flat, facing the camera above.
        Assert.True(MathF.Abs(tip.Y) < 0.01f);
    }

    [Fact]
    public void The_navigation_material_takes_the_map_shader_in_the_view_and_its_own_after()
    {
        using var run = new CareerRun();
        var map = Map(run);
        // The test gives the map a material of its own, so the change of shader is seen on an
        // object nothing else uses.
        map.NAVI_MAP = new Material("NAVI");
        map.SHOW_MAP();
        // The shader changes as soon as the opening begins, before MAPVIEW is set.
        Assert.Same(map.MAP_SHADER, map.NAVI_MAP.shader);
        // The material turns see-through along with the shader: white at 0.15 opacity with a green
        // emission.
        Assert.Equal((map.MAP_SHADER!.transparent, new Color(1f, 1f, 1f, 0.15f), new Color(0f, 1f, 0f, 0f)),
            (map.NAVI_MAP.transparent, map.NAVI_MAP.color, map.NAVI_MAP.GetColor("_Emission")));
        run.Host.RunUntil(() => GLOBAL_MAP.MAPVIEW, 60, "the map view");
        map.CLOSE_MAP();
        Assert.Same(map.NOT_MAP_SHADER, map.NAVI_MAP.shader);
        // Transparency has to go back with the shader, or the navigation line would stay faint
        // while driving.
        Assert.False(map.NAVI_MAP.transparent);
    }
}
