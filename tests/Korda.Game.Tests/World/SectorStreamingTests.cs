using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.World;

public class SectorStreamingTests
{
    const string Town = "TEST_TOWN";
    static readonly Vector3 Inside = new(0, 5, 0), Outside = new(0, 5, 500);

    /// <summary>A volume for sector 7 around the origin, its scene built in three steps, and a body carrying a collider tagged <paramref name="tag"/>.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly GameHost Host = new();
        public readonly SECTOR_SYSTEMS Volume;
        public readonly GameObject Truck;
        public int Loads;

        public Fixture(string tag = SECTOR_SYSTEMS.ZoneTag, bool dynamic = true)
        {
            SceneManager.RegisterInSteps(Town, -1, Build);
            SceneManager.sceneLoaded += Count;
            var go = new GameObject(SECTOR_SYSTEMS.ObjectName(7));
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(100, 40, 100);
            Volume = go.AddComponent<SECTOR_SYSTEMS>();
            (Volume.current_sector, Volume.MAP_NAME, Volume.dynamic_loading) = (7, Town, dynamic);

            Truck = new GameObject("KORDA_MAIN");
            Truck.transform.position = Outside;
            Truck.AddComponent<Rigidbody>().useGravity = false;
            var sensor = new GameObject("PLAYER_TRIGGER") { tag = tag };
            sensor.transform.SetParent(Truck.transform, false);
            sensor.AddComponent<BoxCollider>().isTrigger = true;
            Time.timeScale = 1f;
            Host.RunFrames(2);
        }

        void Count(Scene s)
        {
            if (s.name == Town) Loads++;
        }

        static IEnumerable<object?> Build(Scene _)
        {
            yield return null;
            yield return null;
            var root = new GameObject("TOWN_ROOT");
            var house = new GameObject("HOUSE");
            house.transform.SetParent(root.transform, false);
            house.AddComponent<BoxCollider>();
        }

        public void Run(string script)
        {
            foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                switch (step[0])
                {
                    case 'i': Move(Inside); break;
                    case 'o': Move(Outside); break;
                    case 'w': Host.RunFrames((int)(float.Parse(step[1..]) * 60f)); break; // seconds of game time at scale 1
                    case 'p': // a pause of that many real seconds
                        Time.timeScale = TimeScales.Paused;
                        Host.RunFrames((int)(float.Parse(step[1..]) * 60f));
                        Time.timeScale = 1f;
                        break;
                    case 'u': SceneManager.UnloadScene(Town); Host.RunFrames(1); break; // the map switch, by name
                }
            }
        }

        void Move(Vector3 at)
        {
            Truck.transform.position = at;
            Host.RunFrames(10); // the step that senses it, and the build's frames
        }

        public bool Loaded => SceneManager.IsLoaded(Town);

        public void Dispose()
        {
            SceneManager.sceneLoaded -= Count;
            Host.Dispose();
        }
    }

    [Theory]
    // script: i enter, o leave, wN wait N s of game time, pN pause N s, u the town unloaded by name
    [InlineData("i", 1, true, 1)]
    [InlineData("i o w61", 0, false, 1)]
    [InlineData("i o w30", 1, true, 1)]
    [InlineData("i o w30 i w40", 1, true, 1)]           // back within the minute: stays, not loaded twice
    [InlineData("i o w30 i w40 w100", 1, true, 1)]      // the pending unload only turned the state back to 1
    [InlineData("i o w20 i o w45 w100", 1, true, 1)]    // left twice: no second unload, stays until entered and left once more
    [InlineData("i o w20 i o w45 i o w61", 0, false, 1)]
    [InlineData("i o p300", 1, true, 1)]                // the minute does not run in a pause
    [InlineData("i o p300 w61", 0, false, 1)]
    [InlineData("i o w61 i", 1, true, 2)]
    [InlineData("i u o i", 2, true, 2)]                 // unloaded by name while inside: the entry brings it back
    [InlineData("i u", 1, false, 1)]
    public void A_volume_loads_its_sector_on_entry_and_lets_it_go_a_minute_after_the_truck_left(string script, int state, bool loaded, int loads)
    {
        using var f = new Fixture();
        f.Run(script);
        Assert.Equal((state, loaded, loads), (f.Volume.current_map_loaded, f.Loaded, f.Loads));
    }

    [Fact]
    public void Entries_keep_the_sector_numbers_and_tell_a_chase_and_clear_the_burnt_station()
    {
        using var f = new Fixture();
        GAME.CURRENT_SECTOR = 3;
        BENZIN_SERVICE.BLOW_ = 5f;
        f.Run("i");
        Assert.Equal((3, 7), (GAME.OLD_SECTOR, GAME.CURRENT_SECTOR));
        Assert.Equal(0f, BENZIN_SERVICE.BLOW_);
        Assert.False(DPS_PATRUL.SECTOR_CHANGED);

        // a re-entry in a chase tells the police again and moves the same sector into the old one
        DPS_PATRUL.CHASE = true;
        BENZIN_SERVICE.BLOW_ = 5f;
        f.Run("o w10 i");
        Assert.True(DPS_PATRUL.SECTOR_CHANGED);
        Assert.Equal((7, 7), (GAME.OLD_SECTOR, GAME.CURRENT_SECTOR));
        Assert.Equal(5f, BENZIN_SERVICE.BLOW_); // only an entry from outside restores the station
    }

    [Fact]
    public void A_volume_that_does_not_stream_keeps_the_numbers_but_never_loads()
    {
        using var f = new Fixture(dynamic: false);
        BENZIN_SERVICE.BLOW_ = 5f;
        f.Run("i o w61 i");
        Assert.Equal(7, GAME.CURRENT_SECTOR);
        Assert.Equal(0f, BENZIN_SERVICE.BLOW_);
        Assert.Equal(0, f.Loads);
    }

    [Fact]
    public void The_trucks_body_collider_does_not_trigger_a_volume()
    {
        using var f = new Fixture(tag: "Player");
        f.Run("i");
        Assert.Equal((0, 0, 0), (f.Volume.current_map_loaded, f.Loads, GAME.CURRENT_SECTOR));
    }

    [Fact]
    public void An_unloaded_sector_leaves_no_object_or_collider_behind()
    {
        using var f = new Fixture();
        int objects = Engine.ObjectCount, bodies = PhysicsWorld.bodyCount;
        f.Run("i");
        Assert.NotNull(GameObject.Find("TOWN_ROOT/HOUSE"));
        Assert.True(PhysicsWorld.bodyCount > bodies);
        f.Run("o w61");
        Assert.Equal((objects, bodies), (Engine.ObjectCount, PhysicsWorld.bodyCount));
    }

    [Fact]
    public void The_town_builds_over_several_frames_when_the_truck_drives_in_and_is_gone_a_minute_after_it_left()
    {
        using var host = new GameHost();
        Prefs.SetInt("ZADANIE_0", 1); // past the first story mission, so the start-position setting applies
        Prefs.SetInt("START_POSITION", 1);
        host.LoadScene("CARRER");
        host.RunFrames(1);
        Assert.True(SceneManager.IsLoaded("GOROD")); // the build's own load under the start spot
        host.RunFrames(300); // the truck is released
        Assert.Equal(6, GAME.CURRENT_SECTOR);
        var truck = host.Find("KORDA_MAIN");
        var start = truck.transform.position;
        Time.timeScale = 1f;

        void Teleport(Vector3 at)
        {
            truck.transform.position = at;
            truck.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        }
        Teleport(new Vector3(1100, 60, 400)); // open country between the sectors
        host.RunFrames(62 * 60);
        Assert.False(SceneManager.IsLoaded("GOROD"));
        Assert.Equal(0, host.Find("SECTORS/SECTOR_6").GetComponent<SECTOR_SYSTEMS>()!.current_map_loaded);

        Teleport(start + Vector3.UnitY * 2f);
        host.RunFrames(3);
        Assert.True(SceneManager.IsLoading("GOROD"));
        var frames = host.RunUntil(() => SceneManager.IsLoaded("GOROD"), 600, "the town");
        Assert.True(frames > 3, $"built in {frames} frames");
        Assert.Equal(6, GAME.CURRENT_SECTOR);
    }

    [Fact]
    public void A_sector_loaded_for_a_stored_spot_the_start_moved_away_from_is_let_go()
    {
        using var host = new GameHost();
        Prefs.SetInt("ZADANIE_0", 1); // past the first story mission, so the start-position setting applies
        Prefs.SetInt("START_POSITION", 1);
        Prefs.SetInt("ZADANIE_0", 1);
        Prefs.SetFloat("POS_X", 2850.33f);
        Prefs.SetFloat("POS_Y", 16.35f);
        Prefs.SetFloat("POS_Z", 732.68f);
        host.LoadScene("CARRER");
        Time.timeScale = 1f;
        host.RunFrames(2);
        Assert.True(SceneManager.IsLoaded("VILLAGE2"));
        host.RunUntil(() => SceneManager.IsLoaded("GOROD"), 600, "the town at the fixed spot");
        host.RunFrames(61 * 60);
        Assert.False(SceneManager.IsLoaded("VILLAGE2"));
        Assert.True(SceneManager.IsLoaded("GOROD"));
        Assert.Equal(6, GAME.CURRENT_SECTOR);
    }
}
