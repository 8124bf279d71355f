/*
 * Checks how scenes are loaded, added and unloaded, and which objects go with them. The tests
 * register builders under a name and a build index, request a load or unload, and then run a
 * frame, since the request only takes effect there. GameObject.Find then shows which objects are
 * left.
 */
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Platform.Tests.Core;

public sealed class SceneTests : IDisposable
{
    readonly GameHost host = new();
    public void Dispose() => host.Dispose();

    public static int SurvivesLoads;

    [Fact]
    public void Additive_load_adds_and_unload_removes_a_scenes_objects_at_the_end_of_the_frame()
    {
        SceneManager.Register("BASE", 91, _ => new GameObject("BASE_OBJ"));
        SceneManager.Register("SECTOR", -1, _ =>
        {
            var root = new GameObject("SECTOR_ROOT");
            new GameObject("HOUSE").transform.SetParent(root.transform);
        });
        host.LoadScene("BASE");
        SceneManager.LoadSceneAdditive("SECTOR");
        Assert.Null(GameObject.Find("HOUSE"));
        host.RunFrames(1);
        Assert.NotNull(GameObject.Find("HOUSE"));
        Assert.NotNull(GameObject.Find("BASE_OBJ"));
        Assert.Equal("BASE", SceneManager.activeScene!.name);

        // The unloaded scene owns SECTOR_ROOT and its child HOUSE, so the count must fall by
        // exactly 2.
        int before = Engine.ObjectCount;
        SceneManager.UnloadScene("SECTOR");
        host.RunFrames(1);
        Assert.Null(GameObject.Find("HOUSE"));
        Assert.Null(GameObject.Find("SECTOR_ROOT"));
        Assert.NotNull(GameObject.Find("BASE_OBJ"));
        Assert.Equal(before - 2, Engine.ObjectCount);
        Assert.False(SceneManager.IsLoaded("SECTOR"));
    }

    [Fact]
    public void A_load_replaces_every_scene_and_statics_survive()
    {
        SceneManager.Register("ONE", 92, _ => { new GameObject("ONE_OBJ"); SurvivesLoads++; });
        SceneManager.Register("TWO", 93, _ => new GameObject("TWO_OBJ"));
        // The builder of ONE adds 1 when it runs and the test adds 10, so 11 at the end shows that
        // it ran once and that the second load did not reset the static field.
        SurvivesLoads = 0;
        host.LoadScene("ONE");
        SurvivesLoads += 10;
        // Loads TWO by its build index instead of its name.
        SceneManager.LoadScene(93);
        host.RunFrames(1);
        Assert.Null(GameObject.Find("ONE_OBJ"));
        Assert.NotNull(GameObject.Find("TWO_OBJ"));
        Assert.Equal(11, SurvivesLoads);
        Assert.Equal(93, SceneManager.activeScene!.buildIndex);
    }

    [Fact]
    public void Objects_made_at_run_time_join_the_active_scene_and_go_with_it()
    {
        SceneManager.Register("ONE", 92, _ => { });
        SceneManager.Register("TWO", 93, _ => { });
        host.LoadScene("ONE");
        // Made outside any builder, so it belongs to ONE only because that is the active scene,
        // and leaves with it.
        new GameObject("SPAWNED");
        SceneManager.LoadScene("TWO");
        host.RunFrames(1);
        Assert.Null(GameObject.Find("SPAWNED"));
    }
}
