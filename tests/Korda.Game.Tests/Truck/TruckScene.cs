using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Scenes.TruckUi;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>
/// A small scene of its own: flat asphalt, the KORDA truck with its rules and condition component, the driving
/// controls and the truck's windows, built as the career scene builds them. Frames are 0.02 s (one physics
/// step each, at time scale 1). The store holds a new truck (every part at 1), a full tank and a rested driver.
/// </summary>
public sealed class TruckScene : IDisposable
{
    public const string Name = "TRUCK_FIXTURE";
    public const float FrameTime = 0.02f;

    public GameHost Host { get; } = new();
    public GameObject Truck { get; private set; } = null!;
    public VehicleController Controller => Truck.GetComponent<VehicleController>()!;
    public TRUCK_PHYSICS Rules => Truck.GetComponent<TRUCK_PHYSICS>()!;
    public DAMAGE_SYSTEM Damage => Truck.GetComponent<DAMAGE_SYSTEM>()!;
    public Rigidbody Body => Truck.GetComponent<Rigidbody>()!;
    public DRIVE_BUTTONS Buttons => GameObject.FindObjectOfType<DRIVE_BUTTONS>()!;

    /// <param name="buildIndex">4 is the career scene's index, where the start hold applies.</param>
    /// <param name="placed">Let the truck-condition start place the truck (else it stays where the scene put it).</param>
    /// <param name="store">Store values written before the scene is built (the career start reads them).</param>
    /// <param name="extra">More of the scene, built after the truck's windows (the roadside services' windows and zones).</param>
    public TruckScene(int buildIndex = 40, bool placed = false, Action? store = null, Vector3? at = null, Quaternion? rotation = null,
        Action<CareerSceneContext>? extra = null)
    {
        foreach (var k in new[] { "ENGINE_LEVEL_", "GEAR_LEVEL_", "BRAKE_LEVEL_", "LIGHTS_LEVEL_", "DVORN_LEVEL_", "RUL_LEVEL_", "KUZOV_LEVEL_" })
            Prefs.SetFloat(k, 1f);
        Prefs.SetFloat("CC_SPEED", 0.8f);
        Prefs.SetFloat("HAND_BRAKE_", 1f);
        Prefs.SetInt("ZADANIE_0", 1);
        store?.Invoke();
        GAME.BENZIN_CURRENT = 175;
        GAME.SLEEP = 1f;
        BRAKE_.DAMAGED = 1f;
        SceneManager.Register(Name, buildIndex, scene => Build(scene, placed, at ?? new Vector3(0f, 0.05f, 0f), rotation ?? Quaternion.Identity, extra));
        Host.LoadScene(Name);
    }

    void Build(Scene scene, bool placed, Vector3 at, Quaternion rotation, Action<CareerSceneContext>? extra)
    {
        TestGround.Flat();
        Truck = KordaTruck.Create();
        Truck.transform.SetPositionAndRotation(at, rotation);
        var ctx = new CareerSceneContext(scene);
        ctx.Keep(Truck);
        DrivingControlsUi.Build(ctx);
        TruckWindowsUi.Build(ctx);
        Truck.GetComponent<DAMAGE_SYSTEM>()!.DEV_MODE = !placed;
        extra?.Invoke(ctx);
    }

    public GameObject Find(string name) => Host.Find(name);
    public bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    /// <summary>Runs frames of 0.02 s; <paramref name="before"/> runs before each.</summary>
    public void Frames(int n, Action? before = null)
    {
        for (int i = 0; i < n; i++)
        {
            before?.Invoke();
            Engine.Frame(FrameTime);
            if (Host.Errors.Count > 0) throw new Xunit.Sdk.XunitException(string.Join(Environment.NewLine, Host.Errors));
        }
    }

    /// <summary>Frames until the condition holds; the number run, or a failure after <paramref name="max"/>.</summary>
    public int FramesUntil(Func<bool> condition, int max, string what, Action? before = null)
    {
        for (int i = 0; i < max; i++)
        {
            if (condition()) return i;
            Frames(1, before);
        }
        if (condition()) return max;
        Assert.Fail($"timed out after {max} frames waiting for {what}");
        return max;
    }

    /// <summary>The engine running and the driving controls shown, as a completed key start leaves them.</summary>
    public void EngineOn()
    {
        Damage.ENGINE_RUN!.SetActive(false);
        Controller.engineRunning = true;
        Damage.UI_CANVAS!.SetActive(true);
        Damage.UI_CANVAS2!.SetActive(true);
        Damage.BRAKE_BUTON!.GetComponent<Image>()!.enabled = true;
    }

    /// <summary>Slides the start key to a value and lets go, through the event system (the prompt reacts to the release).</summary>
    public void SlideKey(float to)
    {
        var slider = Find("ENG_SCROLLBAR").GetComponent<Slider>()!;
        var es = EventSystem.current!;
        var from = slider.ScreenPointOf(slider.value);
        var end = slider.ScreenPointOf(to);
        es.ProcessPointer(from, false);
        es.ProcessPointer(from, true);
        for (int i = 1; i <= 4; i++) es.ProcessPointer(Vector2.Lerp(from, end, i / 4f), true);
        es.ProcessPointer(end, false);
        Host.Input.mousePosition = end;
    }

    /// <summary>Holds the truck's velocity along its own forward axis, km/h (call before each frame).</summary>
    public void Roll(float kmh) => Body.velocity = Truck.transform.forward * (kmh / 3.6f);

    public void Dispose() => Host.Dispose();
}
