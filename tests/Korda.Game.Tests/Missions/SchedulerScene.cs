using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Missions;

/// <summary>
/// The scheduler on its own: a scene with "MISSION_MANAGER", 31 mission objects (a step machine with five
/// blank pages each), the preparation panel with
/// its two gauges, the popup object and a stand-in truck whose engine flag the test sets. Runs at the driving
/// time scale from frame 1; the store holds the test's mission keys (and whatever else the test sets before the start).
/// </summary>
public sealed class SchedulerScene : IDisposable
{
    public GameHost Host { get; } = new();
    public MISSION_MANAGER Manager { get; private set; } = null!;
    public VehicleController Truck { get; private set; } = null!;

    public SchedulerScene(Action? store = null)
    {
        store?.Invoke();
        SceneManager.Register("MISSION_FIXTURE", 40, _ => Build());
        Host.LoadScene("MISSION_FIXTURE");
        GAME.BENZIN_CURRENT = 175;
        Korda.Game.Truck.DAMAGE_SYSTEM.CAR_LEVEL = 0.8f;
        Time.timeScale = 1f; // the start frame (frame 0 divides by 100) counts nothing
        Host.RunFrames(1);
        Time.timeScale = TimeScales.Driving;
    }

    void Build()
    {
        var truck = new GameObject(GAME.PLAYER_NAME);
        Truck = truck.AddComponent<VehicleController>();
        Truck.engineRunning = false;
        Truck.enabled = false; // a stand-in: only its engine flag is read
        var m = new GameObject("MISSION_MANAGER").AddComponent<MISSION_MANAGER>();
        m.PLAYER = truck;
        m.podgotovka_UI = Hidden("podgotovka_UI");
        m.podgotovka_UI_CAR = m.podgotovka_UI.AddComponent<Image>();
        m.podgotovka_UI_BENZIN = new GameObject("FUEL").AddComponent<Image>();
        m.COMPLETE_UI = Hidden("COMPLETE_UI");
        m.BUSY = Hidden("BUSY");
        m.PHONE_UI = Hidden("PHONE_UI");
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++)
        {
            var go = Hidden("ZADANIE_" + id);
            var c = go.AddComponent<MISSION_CONTROL>();
            (c.player, c.PHONE_UI) = (truck, m.PHONE_UI);
            c.EPISODES_UI = [.. Enumerable.Range(0, 5).Select(k => Hidden($"ZADANIE_{id}_PAGE_{k}"))];
            m.ZADANIE_OBJ[id] = go;
        }
        Manager = m;
    }

    static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>Runs up to and through the next frame whose number divides by 100.</summary>
    public void RunThroughStep()
    {
        Host.RunUntil(() => Time.frameCount % MISSION_MANAGER.Step == 0, MISSION_MANAGER.Step + 1, "a 100th frame");
        Host.RunFrames(1);
    }

    /// <summary>Stores missions 0 .. <paramref name="count"/> - 1 as done.</summary>
    public static void Done(int count)
    {
        for (int id = 0; id < count; id++) Prefs.SetInt("ZADANIE_" + id, 1);
    }

    public bool Offered(int id) => Manager.ZADANIE_OBJ[id]!.activeSelf;

    /// <summary>Shows mission <paramref name="id"/>'s object as the offer does, with that mission current.</summary>
    public MISSION_CONTROL Activate(int id)
    {
        MISSION_MANAGER.CURRENT_ZADANIE = id;
        Manager.ZADANIE_OBJ[id]!.SetActive(true);
        return Manager.ZADANIE_OBJ[id]!.GetComponent<MISSION_CONTROL>()!;
    }

    /// <summary>The pages of the mission shown now, by index.</summary>
    public static int[] PagesShown(MISSION_CONTROL m) =>
        [.. m.EPISODES_UI.Select((p, k) => (p, k)).Where(x => x.p!.activeSelf).Select(x => x.k)];

    /// <summary>A step object in the scene, tagged as the missions' step objects are.</summary>
    public static GameObject StepObject() => new("STEP") { tag = MISSION_CONTROL.StepTag };

    public void Dispose() => Host.Dispose();
}
