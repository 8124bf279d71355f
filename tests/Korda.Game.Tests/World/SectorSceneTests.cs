/*
 * Checks the sector scenes and their trigger volumes against the map layouts. One theory loads a
 * scene beside what the host already holds and compares the engine-wide object and collider counts
 * before the load and after the unload. The other loads a map's main scene and matches each
 * SECTOR_SYSTEMS volume with the layout entry of the same number. Each test starts and disposes
 * its own GameHost.
 */
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Testing;

namespace Korda.Game.Tests.World;

public class SectorSceneTests
{
    public static TheoryData<string> MapScenes()
    {
        var data = new TheoryData<string> { SectorScenes.SNOW_ISLAND };
        foreach (var map in new[] { MapLayout.SummerMap, MapLayout.SnowMap })
        {
            foreach (var scene in SectorScenes.Of(map))
                data.Add(scene);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(MapScenes))]
    public void Loading_and_unloading_a_map_scene_leaves_no_object_or_collider_behind(string scene)
    {
        using var host = new GameHost();
        var keeper = new Korda.Platform.Core.GameObject("KORDA_MAIN");
        // The baseline is read after these frames and after keeper is made, so both stand in both
        // counts and cancel out.
        host.RunFrames(2);
        var objects = Engine.ObjectCount;
        var bodies = PhysicsWorld.bodyCount;

        SceneManager.LoadSceneAdditive(scene);
        host.RunFrames(3);
        var root = SceneManager.GetSceneByName(scene)!.GetRootGameObjects();
        Assert.NotEmpty(root);
        Assert.True(Engine.ObjectCount > objects);
        Assert.True(PhysicsWorld.bodyCount > bodies, "the scene brought no colliders");

        SceneManager.UnloadScene(scene);
        host.RunFrames(1);
        Assert.False(SceneManager.IsLoaded(scene));
        Assert.Equal(objects, Engine.ObjectCount);
        Assert.Equal(bodies, PhysicsWorld.bodyCount);
        // An object made before the load must outlive the unload.
        Assert.True(keeper);
    }

    [Theory]
    [InlineData(MapLayout.SummerMap, "CARRER", "SECTORS")]
    [InlineData(MapLayout.SnowMap, SectorScenes.SNOW_ISLAND, "SNOW_SECTORS")]
    public void Every_sector_has_its_volume_with_its_number_and_scene(string map, string scene, string root)
    {
        using var host = new GameHost();
        host.LoadScene(scene);
        var layout = MapLayout.Load(map);
        var volumes = host.Find(root).GetComponentsInChildren<SECTOR_SYSTEMS>();
        // The equal count rules out a surplus volume, which the lookup by number below would not
        // notice.
        Assert.Equal(layout.Sectors.Count, volumes.Length);
        foreach (var sector in layout.Sectors)
        {
            var go = host.Find(root + "/" + SECTOR_SYSTEMS.ObjectName(sector.Number));
            var v = go.GetComponent<SECTOR_SYSTEMS>()!;
            Assert.Equal((sector.Number, sector.Scene, sector.Dynamic), (v.current_sector, v.MAP_NAME, v.dynamic_loading));
            Assert.True(SceneManager.IsRegistered(v.MAP_NAME));
            var box = go.GetComponent<BoxCollider>()!;
            Assert.True(box.isTrigger);
            Assert.Equal(new System.Numerics.Vector3(sector.Size[0], sector.Size[1], sector.Size[2]), box.size);
            Assert.Equal(new System.Numerics.Vector3(sector.Centre[0], sector.Centre[1], sector.Centre[2]), go.transform.position);
            // Contains rather than a single match: the layout may give several sectors at one
            // point, and this one must be among them.
            Assert.Contains(sector, layout.SectorsAt(go.transform.position));
        }
    }
}
