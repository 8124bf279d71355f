using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Desktop.Tests;

/// <summary>Small scenes of their own for the window tests.</summary>
public static class FixtureScenes
{
    public static readonly Color Sky = new(0.45f, 0.62f, 0.85f);

    public static Camera MakeCamera(Vector3 position, Vector3 lookAt)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        go.transform.position = position;
        if (lookAt != position) go.transform.rotation = Rotation.LookRotation(lookAt - position);
        RenderSettings.skyColor = Sky;
        return cam;
    }

    public static Light MakeSun(Vector3 euler, float intensity = 1f)
    {
        var go = new GameObject("SUN");
        var light = go.AddComponent<Light>();
        light.type = LightType.Directional;
        light.intensity = intensity;
        go.transform.rotation = Rotation.Euler(euler);
        RenderSettings.sun = light;
        return light;
    }

    public static MeshRenderer MakeBox(string name, Vector3 center, Vector3 size, Material material)
    {
        var go = new GameObject(name);
        go.transform.position = center;
        go.AddComponent<MeshFilter>().mesh = new MeshBuilder().Box(Vector3.Zero, size, Color.white).Build(name);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material;
        return r;
    }

    public static Material Unlit(Color c) => new("unlit", c) { unlit = true };

    /// <summary>
    /// A camera at the origin looking along +z, with a red box to the right (+x), a green box to the left
    /// and a blue box above, all unlit, before the sky.
    /// </summary>
    public static Camera Orientation()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        MakeBox("RIGHT", new Vector3(3f, 0f, 10f), Vector3.One, Unlit(Color.red));
        MakeBox("LEFT", new Vector3(-3f, 0f, 10f), Vector3.One, Unlit(Color.green));
        MakeBox("UP", new Vector3(0f, 3f, 10f), Vector3.One, Unlit(Color.blue));
        return cam;
    }

    public const string CenterBox = "CENTER", LampBox = "LAMP_BOX", GlassBox = "GLASS", Wall = "WALL";

    /// <summary>
    /// The sun from above, +x and -z; a white box seen from above, the front (-z) and the left (-x), so its
    /// three visible faces take three shades; a white box lit from its front by a red lamp; a half-transparent
    /// blue box before an unlit white wall; a grey ground.
    /// </summary>
    public static Camera Lit()
    {
        RenderSettings.ambientLight = new Color(0.2f, 0.2f, 0.22f);
        var cam = MakeCamera(new Vector3(-4f, 5f, -8f), new Vector3(0f, 1f, 0f));
        MakeSun(new Vector3(50f, -30f, 0f));
        MakeBox("GROUND", new Vector3(0f, -0.1f, 0f), new Vector3(30f, 0.2f, 30f), new Material("ground", new Color(0.5f, 0.5f, 0.5f)));
        MakeBox(CenterBox, new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), new Material("white", Color.white));
        MakeBox(LampBox, new Vector3(3.5f, 0.75f, 0f), new Vector3(1.5f, 1.5f, 1.5f), new Material("white", Color.white));
        var lamp = new GameObject("RED_LAMP");
        lamp.transform.position = new Vector3(3.5f, 0.75f, -1.4f);
        var l = lamp.AddComponent<Light>();
        l.type = LightType.Point;
        l.color = Color.red;
        l.intensity = 3f;
        l.range = 4f;
        MakeBox(Wall, new Vector3(-4f, 1.5f, 3f), new Vector3(3f, 3f, 0.2f), Unlit(Color.white));
        MakeBox(GlassBox, new Vector3(-4f, 1.5f, 1.5f), new Vector3(1.5f, 1.5f, 0.5f),
            new Material("glass", new Color(0f, 0f, 1f, 0.5f)) { transparent = true, unlit = true });
        return cam;
    }

    /// <summary>Where a world point lands in the picture, as fractions of its width and height.</summary>
    public static Vector2 ScreenFraction(Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X / Screen.width, p.Y / Screen.height);
    }
}
