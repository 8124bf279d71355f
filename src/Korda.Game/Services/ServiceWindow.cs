using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// The window side of a kind of service, on its holder "Canvas/EVENTS/&lt;member&gt;": the stop prompt, the
/// window and its parts exist once, while the member's zones are many. The prompt's and the window's buttons
/// call the handlers here, which go to the zone that showed the prompt or runs the visit.
/// </summary>
public sealed partial class ServiceWindow : Behaviour
{
    /// <summary>The stop prompt; its button calls <see cref="STOP_ENGINE"/>.</summary>
    public GameObject? UI_STOP_ENGINE;
    /// <summary>The driving-controls canvas, hidden by a stop.</summary>
    public GameObject? UI_CANVAS;
    /// <summary>The on-screen brake button, whose picture a stop switches off.</summary>
    public GameObject? BRAKE_BUTTON;
    /// <summary>The engine-start prompt, shown when the visit ends.</summary>
    public GameObject? ENGINE_RUN;
    /// <summary>The zone whose prompt is shown or whose visit runs.</summary>
    public ServiceStop? zone;
    /// <summary>The truck parked by the last stop.</summary>
    public VehicleController? visitor;

    readonly Dictionary<string, GameObject> parts = new(StringComparer.Ordinal);

    /// <summary>Keeps a window part under its object's name for the zones to find.</summary>
    public GameObject Add(GameObject part)
    {
        parts[part.name] = part;
        return part;
    }

    /// <summary>Keeps an object that lives elsewhere under a name of the window's.</summary>
    public GameObject Add(string name, GameObject part)
    {
        parts[name] = part;
        return part;
    }

    public GameObject? Part(string name) => parts.TryGetValue(name, out var go) ? go : null;

    public T? Part<T>(string name) where T : Component => Part(name)?.GetComponent<T>();

    /// <summary>The holder of a member's window side in the career scene, or null.</summary>
    public static ServiceWindow? Of(ServiceMember member) =>
        GameObject.Find("Canvas/EVENTS/" + member.Name)?.GetComponent<ServiceWindow>();

    public void STOP_ENGINE()
    {
        if (zone) zone!.STOP_ENGINE();
    }

    /// <summary>The window's own action: fill the tank, rest.</summary>
    public void ZAPRAVKA()
    {
        if (zone) zone!.ZAPRAVKA();
    }

    /// <summary>The ferry's route buttons: the crossing.</summary>
    public void TRAVEL()
    {
        if (zone is PAROM_SERVICE ferry) ferry.TRAVEL();
    }

    /// <summary>
    /// Leave. When the zone is gone (its scene was unloaded with the window open) the visit still ends: the hand
    /// brake comes off, the career is saved, the blur goes and the engine can be started.
    /// </summary>
    public void OTMENA()
    {
        if (zone)
        {
            zone!.OTMENA();
            return;
        }
        var truck = visitor ?? GAME.PLAYER?.GetComponent<VehicleController>();
        if (truck != null) truck.handbrakeInput = 0f;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        ENGINE_RUN?.SetActive(true);
        foreach (var part in parts.Values)
            if (part.GetComponent<Button>() == null && part.GetComponent<Text>() == null && part.transform.parent == transform)
                part.SetActive(false);
    }
}
