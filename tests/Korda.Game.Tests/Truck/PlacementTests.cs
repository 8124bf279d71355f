/*
 * Seeds the stored preferences, starts a TruckScene and reads where the truck stands and what was
 * loaded. The seeding sits in the store callback, since it has to be done before the start reads
 * the keys. The start may move the truck from ScenePose to a saved, fixed, random or staging spot,
 * chosen by the map, the first mission and START_POSITION. A saved pose off the map or high in the
 * air is corrected, with one line in the engine log.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

/// <summary>Where the truck starts a career, and what the start loads.</summary>
public class PlacementTests
{
    /// <summary>
    /// A truck still standing here after the start was left alone by the placement.
    /// </summary>
    static readonly Vector3 ScenePose = new(5f, 0.05f, 7f);
    /// <summary>A saved pose on the summer map, standing on its ground.</summary>
    static readonly StartSpots.Spot Saved = OnGround(0, 1500f, 1200f, 30f);

    /// <summary>
    /// The height comes from the map's own terrain plus 0.5, so the pose counts as neither buried
    /// nor in the air and is expected back unchanged.
    /// </summary>
    static StartSpots.Spot OnGround(int map, float x, float z, float heading) =>
        new(new Vector3(x, Korda.Game.Content.TerrainModel.For(map == 1 ? "snow" : "summer").Height(x, z) + 0.5f, z), heading);

    static void Store(StartSpots.Spot pose)
    {
        Prefs.SetFloat("POS_X", pose.Position.X);
        Prefs.SetFloat("POS_Y", pose.Position.Y);
        Prefs.SetFloat("POS_Z", pose.Position.Z);
        Prefs.SetFloat("ROT", pose.Heading);
    }

    /// <summary>
    /// ZADANIE_0 is 0, which in a playable story leads to the staging spot. With STORY_PLAYABLE
    /// false START_POSITION decides instead: 1 gives the fixed and 2 the saved pose.
    /// </summary>
    [Theory]
    [InlineData(1, "fixed")]
    [InlineData(2, "saved")]
    public void While_the_story_cannot_be_played_a_new_career_starts_as_after_the_first_mission(int startPosition, string where)
    {
        using var s = new TruckScene(placed: true, at: ScenePose, store: () =>
        {
            Korda.Game.Missions.MISSION_MANAGER.STORY_PLAYABLE = false;
            Prefs.SetInt("CURRENT_MAP", 0);
            Prefs.SetInt("ZADANIE_0", 0);
            Prefs.SetInt("START_POSITION", startPosition);
            Prefs.SetFloat("POS_X", Saved.Position.X);
            Prefs.SetFloat("POS_Y", Saved.Position.Y);
            Prefs.SetFloat("POS_Z", Saved.Position.Z);
            Prefs.SetFloat("ROT", Saved.Heading);
        });
        var spot = where == "saved" ? Saved : StartSpots.Fixed;
        Assert.True(Vector3.Distance(spot.Position, s.Truck.transform.position) < 1e-3f, $"at {s.Truck.transform.position}");
    }

    [Fact]
    public void A_snow_career_without_a_saved_pose_keeps_the_scenes_arrival_spot()
    {
        using var s = new TruckScene(placed: true, at: ScenePose, store: () => Prefs.SetInt("CURRENT_MAP", 1));
        Assert.Equal(ScenePose, s.Truck.transform.position);
    }

    /// <summary>
    /// Each map needs a pose on its own ground, as one from the other map would be refused and
    /// replaced by the start spot.
    /// </summary>
    static StartSpots.Spot SavedOn(int map) => map == 1 ? OnGround(1, 6200f, 2500f, 30f) : Saved;

    /// <summary>
    /// Read from the rows, on the summer map ZADANIE_0 at 0 gives staging, even in dev mode.
    /// Otherwise dev mode keeps the scene's pose. The snow map takes the saved pose even with
    /// START_POSITION 0, which on the summer map picks a random spot. START_POSITION 1 gives the
    /// fixed spot, and 2 the saved pose, or the fixed spot when nothing was stored.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true, false, "saved")]
    [InlineData(1, 0, 0, true, true, "scene")]
    [InlineData(0, 0, 1, true, false, "staging")]
    [InlineData(0, 0, 2, true, true, "staging")]
    [InlineData(0, 1, 1, true, false, "fixed")]
    [InlineData(0, 1, 1, true, true, "scene")]
    [InlineData(0, 1, 2, false, false, "fixed")]
    [InlineData(0, 1, 2, true, false, "saved")]
    [InlineData(0, 1, 0, true, false, "random")]
    public void The_truck_starts_at_the_saved_fixed_random_or_staging_pose(int map, int firstMission, int startPosition, bool saved,
        bool devMode, string where)
    {
        using var s = new TruckScene(placed: !devMode, at: ScenePose, store: () =>
        {
            Korda.Game.Missions.MISSION_MANAGER.STORY_PLAYABLE = true;
            Prefs.SetInt("CURRENT_MAP", map);
            Prefs.SetInt("ZADANIE_0", firstMission);
            Prefs.SetInt("START_POSITION", startPosition);
            if (saved) Store(SavedOn(map));
        });
        var t = s.Truck.transform;
        switch (where)
        {
            case "random":
                // The spot is drawn at random, so a match within 1 mm with one entry of the list
                // is enough.
                Assert.Contains(StartSpots.Random, spot => Vector3.Distance(spot.Position, t.position) < 1e-3f);
                break;
            case "scene":
                Assert.Equal(ScenePose, t.position);
                break;
            default:
                var spot = where switch { "saved" => SavedOn(map), "fixed" => StartSpots.Fixed, _ => StartSpots.Staging };
                Assert.True(Vector3.Distance(spot.Position, t.position) < 1e-3f, $"at {t.position}, not {spot.Position}");
                // The expected heading is wrapped into 0 to 360 to match the angle read from the
                // transform; -90, for example, becomes 270.
                Assert.Equal(Mathx.Repeat(spot.Heading, 360f), t.eulerAngles.Y, 2);
                break;
        }
        // Both staging rows had a saved X of 1500. Finding 5 there shows that the scene's pose was
        // written over it, and not the staging spot the truck was moved to.
        if (where == "staging") Assert.Equal(ScenePose.X, Prefs.GetFloat("POS_X"));
        // With no saved pose to use, the start also stores the fixed spot, so POS_X has a value
        // now.
        if (where == "fixed" && startPosition == 2) Assert.Equal(1729.25f, Prefs.GetFloat("POS_X"));
        Assert.Equal(where != "staging", GameObject.Find("ENGINE_RUN") != null);
    }

    /// <summary>
    /// From step 4 on there is no delay; 7 checks that a stored step beyond 4 gives 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.4f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0.1f)]
    [InlineData(4, 0f)]
    [InlineData(7, 0f)]
    public void The_transmission_upgrade_sets_the_gear_shift_delay(int step, float delay)
    {
        using var s = new TruckScene(store: () => Prefs.SetInt("GEAR_LEVEL", step));
        Assert.Equal(delay, s.Damage.GEAR_SHIFT);
    }

    /// <summary>
    /// 0.05 still counts as working headlights, so the smash hangs on an exact 0 and not on a low
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.05f, 0)]
    public void Only_a_headlight_level_of_exactly_0_starts_with_the_headlights_smashed(float level, int smashed)
    {
        using var s = new TruckScene(store: () => Prefs.SetFloat("LIGHTS_LEVEL_", level));
        s.Frames(1);
        Assert.Equal(smashed, TRUCK_PHYSICS.DESTROY_FARA);
        // 2 marks a smash present from the start, for which the glass breaks without a sound; a
        // smash in play begins from 0.
        Assert.Equal(smashed == 1 ? 2 : 0, TRUCK_LIGHTS.play_destr);
        Assert.Equal(level, DAMAGE_SYSTEM.LIGHTS_LEVEL);
    }

    [Fact]
    public void The_start_loads_the_levels_unclamped_and_the_overall_condition_leaves_out_lights_and_wipers()
    {
        using var s = new TruckScene(store: () =>
        {
            Prefs.SetFloat("LIGHTS_LEVEL_", 0f);
            Prefs.SetFloat("DVORN_LEVEL_", 0f);
            Prefs.SetFloat("KUZOV_LEVEL_", 1.2f);
            Prefs.SetFloat("CC_SPEED", 0.6f);
        });
        Assert.Equal(1.2f, DAMAGE_SYSTEM.KUZOV_LEVEL);
        // The result lies above 1, so neither the 1.2 nor the overall level is cut at 1, and the
        // two levels at 0 do not pull it down.
        Assert.Equal(1.04f, DAMAGE_SYSTEM.CAR_LEVEL, 4);
        // CC_SPEED is stored as a fraction and loaded times 100, so 0.6 becomes 60.
        Assert.Equal(60f, DAMAGE_SYSTEM.CC_SPEED, 3);
    }

    /// <summary>Another map's pose, a pose beyond the ground's edge and one under the ground.</summary>
    [Theory]
    [InlineData(0, 6200f, 40f, 2500f)]      // the snow map's ground, stored while the summer map is current
    [InlineData(1, 1500f, 20f, 1200f)]      // the summer map's, on the snow map
    [InlineData(0, 5000f, 20f, 1200f)]      // past the summer map's edge
    [InlineData(0, 1500f, -80f, 1200f)]     // deep under its ground
    public void A_stored_pose_off_the_current_map_starts_the_truck_at_the_maps_start_spot(int map, float x, float y, float z)
    {
        var log = new List<string>();
        // The log hook is static, so the finally block clears it. It must be set before the scene
        // is made, because the message comes during the start.
        EngineLog.Log = log.Add;
        try
        {
            using var s = new TruckScene(placed: true, at: ScenePose, store: () =>
            {
                Korda.Game.Missions.MISSION_MANAGER.STORY_PLAYABLE = true;
                Prefs.SetInt("CURRENT_MAP", map);
                Prefs.SetInt("ZADANIE_0", 1);
                // 2 asks for the saved pose, so a truck at the map's start spot means that this
                // pose was refused.
                Prefs.SetInt("START_POSITION", 2);
                Store(new StartSpots.Spot(new Vector3(x, y, z), 10f));
            });
            var start = StartSpots.MapStart(map);
            Assert.True(Vector3.Distance(start.Position, s.Truck.transform.position) < 1e-3f, $"at {s.Truck.transform.position}, not {start.Position}");
            // Exactly one line must match, so a refusal that is silent or reported twice fails.
            Assert.Single(log, l => l.Contains("off the"));
        }
        finally { EngineLog.Log = null; }
    }

    [Theory]
    [InlineData(0, 1500f, 1200f)]
    [InlineData(1, 6200f, 2500f)]
    public void A_stored_pose_high_in_the_air_starts_the_truck_on_the_ground_under_it(int map, float x, float z)
    {
        var log = new List<string>();
        EngineLog.Log = log.Add;
        try
        {
            using var s = new TruckScene(placed: true, at: ScenePose, store: () =>
            {
                Korda.Game.Missions.MISSION_MANAGER.STORY_PLAYABLE = true;
                Prefs.SetInt("CURRENT_MAP", map);
                Prefs.SetInt("ZADANIE_0", 1);
                Prefs.SetInt("START_POSITION", 2);
                // 2000 is far above the ground while X and Z lie on the map, so only the height is
                // corrected.
                Store(new StartSpots.Spot(new Vector3(x, 2000f, z), 10f));
            });
            var p = s.Truck.transform.position;
            Assert.Equal((x, z), (p.X, p.Z));
            // The new height is worked out from the terrain under the stored X and Z, so the
            // expected value differs between the maps.
            Assert.Equal(StartSpots.Ground(map, x, z) + StartSpots.StandHeight, p.Y, 2);
            Assert.Single(log, l => l.Contains("in the air"));
        }
        finally { EngineLog.Log = null; }
    }
}
