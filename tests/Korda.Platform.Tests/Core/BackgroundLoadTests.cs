/*
 * Checks how SceneManager builds a scene registered in steps: spread over frames by an async load,
 * in one go by a plain load, and dropped when an unload or a replacing load comes first.
 * RegisterTown must run before each load; it registers both scenes, subscribes the counter and
 * loads BASE. The Town iterator then counts its steps while sceneLoaded counts the completed
 * loads.
 */
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Testing;

namespace Korda.Platform.Tests.Core;

public sealed class BackgroundLoadTests : IDisposable
{
    readonly GameHost host = new();
    public void Dispose()
    {
        // The event is static and would otherwise keep calling this instance after its test.
        SceneManager.sceneLoaded -= Count;
        host.Dispose();
    }

    /// <summary>
    /// Test instances are not shared between cases, so both counters start at 0 in each.
    /// </summary>
    int steps, loads;

    void Count(Scene s)
    {
        if (s.name == "TOWN") loads++;
    }

    void RegisterTown()
    {
        SceneManager.Register("BASE", 91, _ => new GameObject("BASE_OBJ"));
        SceneManager.RegisterInSteps("TOWN", -1, Town);
        SceneManager.sceneLoaded += Count;
        host.LoadScene("BASE");
    }

    /// <summary>
    /// Takes four resumptions: three that count a step, with the root made in the second, and a
    /// last one that adds the house and ends the build. A scene without HOUSE is therefore
    /// incomplete.
    /// </summary>
    IEnumerable<object?> Town(Scene _)
    {
        GameObject? root = null;
        for (var i = 0; i < 3; i++)
        {
            steps++;
            if (i == 1) root = new GameObject("TOWN_ROOT");
            yield return null;
        }
        new GameObject("HOUSE").AddComponent<BoxCollider>().transform.SetParent(root!.transform);
    }

    [Fact]
    public void A_background_load_builds_one_step_a_frame_and_counts_as_loaded_only_when_complete()
    {
        RegisterTown();
        var load = SceneManager.LoadSceneAdditiveAsync("TOWN");
        SceneManager.LoadSceneAdditiveAsync("TOWN"); // asked twice: built once
        host.RunFrames(1);
        Assert.Equal(1, steps);
        Assert.True(SceneManager.IsLoading("TOWN"));
        Assert.False(SceneManager.IsLoaded("TOWN"));
        Assert.False(load.isDone);
        // Steps two and three run here, and the third frame finishes the iterator.
        host.RunFrames(3);
        Assert.True(load.isDone);
        Assert.True(SceneManager.IsLoaded("TOWN"));
        Assert.False(SceneManager.IsLoading("TOWN"));
        Assert.NotNull(GameObject.Find("TOWN_ROOT/HOUSE"));
        Assert.Equal((3, 1), (steps, loads));
        Assert.Equal("BASE", SceneManager.activeScene!.name);

        // asking for a loaded scene finishes at once and builds nothing
        var again = SceneManager.LoadSceneAdditiveAsync("TOWN");
        host.RunFrames(2);
        Assert.True(again.isDone);
        Assert.Equal((3, 1), (steps, loads));
    }

    [Fact]
    public void A_plain_load_runs_every_step_at_once()
    {
        RegisterTown();
        SceneManager.LoadSceneAdditive("TOWN");
        host.RunFrames(1);
        Assert.True(SceneManager.IsLoaded("TOWN"));
        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unload_or_a_replacing_load_drops_a_build_under_way_with_what_it_made(bool replace)
    {
        RegisterTown();
        host.RunFrames(1);
        // The baseline holds BASE but nothing of the town.
        int objects = Engine.ObjectCount, bodies = PhysicsWorld.bodyCount;
        // a complete town unloads with all it made
        var load = SceneManager.LoadSceneAdditiveAsync("TOWN");
        host.RunFrames(4);
        Assert.True(load.isDone);
        Assert.NotNull(GameObject.Find("HOUSE"));
        SceneManager.UnloadScene("TOWN");
        host.RunFrames(1);
        Assert.Equal(objects, Engine.ObjectCount);

        // one under way is given up
        var second = SceneManager.LoadSceneAdditiveAsync("TOWN");
        // Two frames reach the step that makes TOWN_ROOT and stop short of the house and its
        // collider.
        host.RunFrames(2);
        Assert.NotNull(GameObject.Find("TOWN_ROOT"));
        // Reloading BASE makes its single object anew, so the same object count holds for both
        // cases.
        if (replace) SceneManager.LoadScene("BASE");
        else SceneManager.UnloadScene("TOWN");
        host.RunFrames(4);
        Assert.True(second.cancelled);
        Assert.False(second.isDone);
        Assert.False(SceneManager.IsLoaded("TOWN"));
        Assert.False(SceneManager.IsLoading("TOWN"));
        Assert.Null(GameObject.Find("TOWN_ROOT")); // made by the steps that ran
        Assert.Equal(objects, Engine.ObjectCount);
        Assert.Equal(bodies, PhysicsWorld.bodyCount);
        // Only the first, complete build raised sceneLoaded; the abandoned one did not.
        Assert.Equal(1, loads);
    }
}
