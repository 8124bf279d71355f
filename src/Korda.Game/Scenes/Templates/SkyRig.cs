using Korda.Game.Content.World;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The sky object "SKY" of a scene: the sky and day cycle with its sun "SUN_LIGHT" and moon "MOON_LIGHT", the game
/// clock `GAME_CLOCK`, the light presets `SKY_CONTROL` and the fog that ends at the view distance. The career and
/// the side-mode scenes each make one with their own day length, progress setting and placed hour.
/// </summary>
public static class SkyRig
{
    public const string NAME = "SKY";
    public const string SUN = "SUN_LIGHT";
    public const string MOON = "MOON_LIGHT";

    public static GameObject Create(float dayLength, bool progress, float hour, bool sideMode)
    {
        var go = new GameObject(NAME);
        go.AddComponent<ViewFog>();
        var sky = go.AddComponent<SkyCycle>();
        sky.dayLength = dayLength;
        sky.progressTime = progress;
        sky.hour = hour;
        sky.sun = Directional(go, SUN);
        sky.moon = Directional(go, MOON);
        go.AddComponent<GAME_CLOCK>().IS_NOT_CARRER = sideMode;
        go.AddComponent<SKY_CONTROL>();
        RenderSettings.sun = sky.sun;
        RenderSettings.fog = true;
        return go;
    }

    static Light Directional(GameObject sky, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(sky.transform, false);
        var light = go.AddComponent<Light>();
        light.type = LightType.Directional;
        return light;
    }
}
