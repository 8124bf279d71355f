using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

/// <summary>Builds the main menu scene.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 2f, -8f);
        var sun = new GameObject("SUN");
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        RenderSettings.sun = light;
    }
}
