using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>The lamp's projector: the pool it throws on the road while a beam is on.</summary>
public partial class TRUCK_LIGHTS
{
    /// <summary>
    /// With the settings' light-projector flag: the lamp's own projector, or a copy of the settings' template
    /// placed at the lamp, casting past the layers the headlight quality leaves out, with its own material.
    /// Lamps other than headlamps aim theirs down, ahead when they sit before the model's centre, else behind.
    /// </summary>
    void SetUpProjector()
    {
        var settings = VehicleSettings.Instance;
        if (!settings.useLightProjector) return;
        projector ??= GetComponent<Projector>();
        if (projector == null && settings.projectorTemplate != null)
        {
            var copy = Instantiate(settings.projectorTemplate, transform);
            copy.transform.localPosition = System.Numerics.Vector3.Zero;
            copy.transform.localRotation = System.Numerics.Quaternion.Identity;
            copy.SetActive(true);
            projector = copy.GetComponent<Projector>();
        }
        if (projector == null) return;
        projector.ignoreLayers = GAME.LIGHT_QUALITY == 1 ? settings.projectorIgnoreLayerALL : settings.projectorIgnoreLayerNEW;
        if (lightType != HeadLight)
        {
            // the aim is the model's: the truck's rear lamps are turned to face back themselves, so the turn is
            // taken against the model the lamp sits on, not against the lamp
            var yaw = transform.localPosition.Z > 0f ? 0f : 180f;
            var model = transform.parent != null ? transform.parent.rotation : System.Numerics.Quaternion.Identity;
            projector.transform.rotation = model * Rotation.Euler(20f, yaw, 0f);
        }
        if (projector.material != null) projector.material = new Material(projector.material);
    }

    /// <summary>
    /// Off while neither beam is on; else it casts the light's colour times its intensity, the farther the
    /// light reaches the longer and narrower: range 50 m or less casts 10 m at 40 degrees, 200 m or more 40 m
    /// at 30 degrees.
    /// </summary>
    void Pool(VehicleController c)
    {
        if (projector == null) return;
        if (!c.lowBeamHeadLightsOn && !c.highBeamHeadLightsOn)
        {
            projector.enabled = false;
            return;
        }
        projector.enabled = true;
        if (_light == null) return;
        if (projector.material != null) projector.material.color = (_light.color * _light.intensity).WithAlpha(1f);
        float f = Mathx.Clamp01((_light.range - 50f) / 150f);
        projector.farClipPlane = 10f + 30f * f;
        projector.fieldOfView = 40f - 10f * f;
    }
}
