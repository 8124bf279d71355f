using Korda.Game.Scenes;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>The truck's parts of the career scene build and run whether or not the truck itself is there yet.</summary>
public class CareerTruckPartsTests
{
    [Fact]
    public void The_career_scene_builds_the_driving_controls_and_the_truck_windows()
    {
        using var host = new GameHost();
        host.LoadScene(GameScenes.CARRER);
        host.RunFrames(60);
        foreach (var name in new[] { "UI_CANVAS", "TRUCK_WINDOWS", "DRIVE_BUTTONS", "RACIA" })
            Assert.NotNull(GameObject.Find(name) ?? FindInactive(name));
        var truck = GameObject.Find(Korda.Game.Scenes.Templates.KordaTruck.NAME);
        if (truck == null) return;
        Assert.NotNull(truck.GetComponent<TRUCK_PHYSICS>());
        Assert.NotNull(truck.GetComponent<DAMAGE_SYSTEM>());
    }

    static GameObject? FindInactive(string name)
    {
        foreach (var root in SceneManager.activeScene!.GetRootGameObjects())
            if (root.name == name) return root;
        return null;
    }
}
