using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

/// <summary>Where the truck starts a career, and what the start loads.</summary>
public class PlacementTests
{
    static readonly Vector3 ScenePose = new(5f, 0.05f, 7f);
    static readonly StartSpots.Spot Saved = new(new Vector3(100f, 5f, 200f), 30f);

    [Theory]
    [InlineData(1, "fixed")]
    [InlineData(2, "saved")]
    public void While_the_story_cannot_be_played_a_new_career_starts_as_after_the_first_mission(int startPosition, string where)
    {
        using var s = new TruckScene(placed: true, at: ScenePose, store: () =>
        {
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
            if (!saved) return;
            Prefs.SetFloat("POS_X", Saved.Position.X);
            Prefs.SetFloat("POS_Y", Saved.Position.Y);
            Prefs.SetFloat("POS_Z", Saved.Position.Z);
            Prefs.SetFloat("ROT", Saved.Heading);
        });
        var t = s.Truck.transform;
        switch (where)
        {
            case "random":
                Assert.Contains(StartSpots.Random, spot => Vector3.Distance(spot.Position, t.position) < 1e-3f);
                break;
            case "scene":
                Assert.Equal(ScenePose, t.position);
                break;
            default:
                var spot = where switch { "saved" => Saved, "fixed" => StartSpots.Fixed, _ => StartSpots.Staging };
                Assert.True(Vector3.Distance(spot.Position, t.position) < 1e-3f, $"at {t.position}, not {spot.Position}");
                Assert.Equal(Mathx.Repeat(spot.Heading, 360f), t.eulerAngles.Y, 2);
                break;
        }
        if (where == "staging") Assert.Equal(ScenePose.X, Prefs.GetFloat("POS_X"));
        if (where == "fixed" && startPosition == 2) Assert.Equal(1729.25f, Prefs.GetFloat("POS_X"));
        Assert.Equal(where != "staging", GameObject.Find("ENGINE_RUN") != null);
    }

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

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.05f, 0)]
    public void Only_a_headlight_level_of_exactly_0_starts_with_the_headlights_smashed(float level, int smashed)
    {
        using var s = new TruckScene(store: () => Prefs.SetFloat("LIGHTS_LEVEL_", level));
        s.Frames(1);
        Assert.Equal(smashed, TRUCK_PHYSICS.DESTROY_FARA);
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
        Assert.Equal(1.04f, DAMAGE_SYSTEM.CAR_LEVEL, 4);
        Assert.Equal(60f, DAMAGE_SYSTEM.CC_SPEED, 3);
    }
}
