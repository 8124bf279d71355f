/*
 * Runs a career for 60 frames, then checks that its interface objects exist and that the truck
 * carries its enabled components and is the registered player.
 */
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Tests.Truck;

/// <summary>The truck's parts of the career scene: the driving controls, the windows and the truck's own components at work.</summary>
public class CareerTruckPartsTests
{
    [Fact]
    public void The_career_scene_builds_the_driving_controls_and_the_truck_windows_and_the_truck_runs_its_parts()
    {
        using var run = new CareerRun();
        run.Host.RunFrames(60);
        // Some of these may be hidden, so an object that GameObject.Find does not return is
        // searched for among the scene roots.
        foreach (var name in new[] { "UI_CANVAS", "TRUCK_WINDOWS", "DRIVE_BUTTONS", "RACIA" })
            Assert.NotNull(GameObject.Find(name) ?? FindInactive(name));
        var truck = run.Host.Find(Korda.Game.Scenes.Templates.KordaTruck.NAME);
        Assert.True(truck.GetComponent<TRUCK_PHYSICS>() is { enabled: true }, "no running TRUCK_PHYSICS on the truck");
        Assert.True(truck.GetComponent<DAMAGE_SYSTEM>() is { enabled: true }, "no running DAMAGE_SYSTEM on the truck");
        Assert.Same(truck, GAME_PLAYER());

    }

    static GameObject? GAME_PLAYER() => Korda.Game.Core.GAME.PLAYER;

    /// <summary>
    /// Compares root objects only and does not look at their children, so a hidden object deeper in
    /// the scene gives null.
    /// </summary>
    static GameObject? FindInactive(string name)
    {
        foreach (var root in SceneManager.activeScene!.GetRootGameObjects())
            if (root.name == name) return root;
        return null;
    }
}
