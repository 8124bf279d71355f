using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// "SKY" with the sun "SUN_LIGHT" (a directional light) and the scene's ambient, sky colour and fog for the
    /// stored map: a clear summer day or a pale snow day. The day cycle takes them over later.
    /// </summary>
    static partial void BuildSky(CareerSceneContext ctx)
    {
        var snow = ctx.Map == 1;
        var sky = ctx.Keep(new GameObject("SKY"));
        sky.AddComponent<ViewFog>();
        var sunObject = new GameObject("SUN_LIGHT");
        sunObject.transform.SetParent(sky.transform, false);
        sunObject.transform.rotation = snow ? Rotation.Euler(32f, 150f, 0f) : Rotation.Euler(50f, -35f, 0f);
        var sun = sunObject.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = snow ? new Color(0.95f, 0.96f, 1f) : new Color(1f, 0.96f, 0.88f);
        sun.intensity = snow ? 0.95f : 1.1f;
        ctx.Keep(sunObject);
        RenderSettings.sun = sun;
        RenderSettings.ambientLight = snow ? new Color(0.511f, 0.61f, 0.669f) : new Color(0.50f, 0.53f, 0.58f);
        RenderSettings.skyColor = snow ? new Color(0.70f, 0.77f, 0.85f) : new Color(0.50f, 0.69f, 0.90f);
        RenderSettings.fogColor = snow ? new Color(0.82f, 0.86f, 0.91f) : new Color(0.72f, 0.80f, 0.89f);
        RenderSettings.fog = true;
    }
}
