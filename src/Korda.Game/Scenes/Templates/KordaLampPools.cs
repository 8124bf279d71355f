using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The lamps' projector template, kept hidden on the player's truck: every lamp of the truck's own rules copies
/// it to throw its pool of light on the road, so the game runs with the settings' light-projector flag on.
/// </summary>
public static class KordaLampPools
{
    public const string NAME = "LIGHT_PROJECTOR";

    public static GameObject Template(Transform truck)
    {
        var go = new GameObject(NAME);
        go.transform.SetParent(truck, false);
        var p = go.AddComponent<Projector>();
        p.nearClipPlane = 0.5f;
        p.farClipPlane = 20f;
        p.fieldOfView = 36f;
        p.material = new Material("LIGHT_PROJECTOR", Color.black);
        go.SetActive(false);
        var settings = VehicleSettings.Instance;
        settings.useLightProjector = true;
        settings.projectorTemplate = go;
        return go;
    }
}
