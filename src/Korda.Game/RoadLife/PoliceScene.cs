using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Vehicle;

namespace Korda.Game.RoadLife;

/// <summary>What the police components reach in the career scene: the event panels, the truck, sounds at the camera.</summary>
public static class PoliceScene
{
    /// <summary>The tag of every patrol and block post.</summary>
    public const string PatrolTag = "DPS_";

    /// <summary>The tag of the hitch-hiker figures.</summary>
    public const string PassengerTag = "PASSENGER";

    /// <summary>A panel under "Canvas/EVENTS" by its name, shown or hidden.</summary>
    public static GameObject? EventPanel(string path) =>
        GameObject.Find("Canvas")?.transform.Find("EVENTS/" + path)?.gameObject;

    public static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    public static string Pick(string ru, string en) => Russian ? ru : en;

    /// <summary>The money unit after an amount.</summary>
    public static string Rub => Russian ? " Руб" : " Rub";

    /// <summary>Removes every patrol and block post (at the end of the frame).</summary>
    public static void RemoveAllPatrols()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(PatrolTag)) EngineObject.Destroy(go);
    }

    public static VehicleController? TruckController() => GAME.PLAYER?.GetComponent<VehicleController>();

    public static void PlayAtCamera(AudioClip? clip)
    {
        if (clip == null) return;
        var cam = GameObject.FindWithTag("MainCamera");
        AudioSource.PlayClipAtPoint(clip, cam?.transform.position ?? System.Numerics.Vector3.Zero);
    }

    /// <summary>The camera's grey picture of a capture.</summary>
    public static void Greyscale(bool on)
    {
        var effect = GameObject.FindWithTag("MainCamera")?.GetComponent<HueSaturationEffect>();
        if (effect != null) effect.enabled = on;
    }

    /// <summary>The truck stops dead under a window: engine off, hand brake on.</summary>
    public static void HoldTruck()
    {
        var c = TruckController();
        if (c == null) return;
        c.engineRunning = false;
        c.handbrakeInput = 1f;
    }

    public static void ReleaseHandBrake()
    {
        var c = TruckController();
        if (c != null) c.handbrakeInput = 0f;
    }

    public static void StartEngine()
    {
        var c = TruckController();
        if (c != null) c.engineRunning = true;
    }

    public static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>The police reputation changes; the career shows the bar (and clamps it) on its next slow step.</summary>
    public static void AddRespect(int by)
    {
        GAME.RESPECT += by;
        GAME.SHOW_RESPECT = true;
    }
}
