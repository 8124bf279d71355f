using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The traffic police's models, low-poly: the patrol car's light bar and stripe, the officer and his arm, the
/// hitch-hikers, the check point's ground markings, the lamp, the loudspeaker and the block post's barrier, and the speed camera.
/// Origins on the ground, forward +z.
/// </summary>
public static class PoliceModels
{
    static readonly Color Uniform = new(0.23f, 0.27f, 0.2f), Skin = new(0.86f, 0.68f, 0.55f), Boots = new(0.1f, 0.1f, 0.1f);
    static readonly Color Reflective = new(0.85f, 0.95f, 0.2f), Grey = new(0.45f, 0.46f, 0.48f);

    /// <summary>The blue stripe along the car's flanks and the word on its doors.</summary>
    public static Mesh CarStripe()
    {
        var b = new MeshBuilder();
        var blue = new Color(0.1f, 0.25f, 0.7f);
        b.Box(new Vector3(-0.86f, 0.66f, 0f), new Vector3(0.02f, 0.16f, 3.9f), blue);
        b.Box(new Vector3(0.86f, 0.66f, 0f), new Vector3(0.02f, 0.16f, 3.9f), blue);
        b.Box(new Vector3(0f, 0.9f, 2.06f), new Vector3(1.2f, 0.1f, 0.02f), blue);
        return b.Build("police_stripe");
    }

    /// <summary>The light bar's housing on the roof (the lamps glow above it).</summary>
    public static Mesh LightBar()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 1.45f, -0.2f), new Vector3(1.1f, 0.08f, 0.3f), new Color(0.15f, 0.15f, 0.15f));
        return b.Build("police_light_bar");
    }

    /// <summary>One lens of the light bar.</summary>
    public static Mesh Lens(Color c)
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(0.45f, 0.14f, 0.26f), c);
        return b.Build("police_lens");
    }

    /// <summary>A standing figure without its right arm: legs, body, head and cap; <paramref name="coat"/> colours the body.</summary>
    public static Mesh Figure(Color coat, Color trousers, Color cap, bool vest)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(-0.12f, 0.42f, 0f), new Vector3(0.18f, 0.84f, 0.22f), trousers);
        b.Box(new Vector3(0.12f, 0.42f, 0f), new Vector3(0.18f, 0.84f, 0.22f), trousers);
        b.Box(new Vector3(0f, 0.05f, 0.04f), new Vector3(0.46f, 0.1f, 0.3f), Boots);
        b.Box(new Vector3(0f, 1.17f, 0f), new Vector3(0.5f, 0.66f, 0.28f), coat);
        if (vest) b.Box(new Vector3(0f, 1.2f, 0f), new Vector3(0.52f, 0.3f, 0.3f), Reflective);
        b.Box(new Vector3(-0.31f, 1.12f, 0f), new Vector3(0.12f, 0.6f, 0.14f), coat);
        b.Box(new Vector3(0f, 1.62f, 0f), new Vector3(0.24f, 0.26f, 0.24f), Skin);
        b.Box(new Vector3(0f, 1.78f, 0.02f), new Vector3(0.3f, 0.08f, 0.32f), cap);
        return b.Build("figure");
    }

    /// <summary>The right arm hanging from its shoulder (the origin); a striped baton in the officer's hand.</summary>
    public static Mesh Arm(Color sleeve, bool baton)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, -0.3f, 0f), new Vector3(0.12f, 0.6f, 0.14f), sleeve);
        b.Box(new Vector3(0f, -0.64f, 0f), new Vector3(0.1f, 0.1f, 0.1f), Skin);
        if (baton)
        {
            b.Box(new Vector3(0f, -0.78f, 0.1f), new Vector3(0.05f, 0.05f, 0.18f), Color.white);
            b.Box(new Vector3(0f, -0.78f, 0.26f), new Vector3(0.05f, 0.05f, 0.14f), new Color(0.9f, 0.1f, 0.1f));
        }
        return b.Build("arm");
    }

    public static Mesh Officer() => Figure(Uniform, Uniform, new Color(0.12f, 0.16f, 0.3f), true);
    public static Mesh OfficerArm() => Arm(Uniform, true);

    /// <summary>A flat marking on the ground, <paramref name="size"/> by <paramref name="length"/>, just above it.</summary>
    public static Mesh Marking(float width, float length)
    {
        var b = new MeshBuilder();
        float x = width / 2, z = length / 2, y = 0.04f;
        b.Quad(new Vector3(-x, y, -z), new Vector3(-x, y, z), new Vector3(x, y, z), new Vector3(x, y, -z), Color.white);
        return b.Build("check_marking");
    }

    /// <summary>A lamp post with its head.</summary>
    public static Mesh LampPost()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0f, 2f, 0f), 0.06f, 4f, 1, 6, Grey);
        b.Box(new Vector3(0f, 4.05f, 0.25f), new Vector3(0.25f, 0.12f, 0.6f), Grey);
        return b.Build("police_lamp");
    }

    /// <summary>A loudspeaker horn on a short stand.</summary>
    public static Mesh Loudspeaker()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0f, 0.8f, 0f), 0.03f, 1.6f, 1, 5, Grey);
        b.Cylinder(new Vector3(0f, 1.6f, 0.12f), 0.14f, 0.3f, 2, 8, new Color(0.85f, 0.85f, 0.8f));
        return b.Build("loudspeaker");
    }

    /// <summary>The block post's striped barrier across a lane, <paramref name="length"/> long along x.</summary>
    public static Mesh Barrier(float length)
    {
        var b = new MeshBuilder();
        int stripes = Math.Max(2, (int)(length / 0.6f));
        float w = length / stripes;
        for (int i = 0; i < stripes; i++)
            b.Box(new Vector3(-length / 2 + w * (i + 0.5f), 0.9f, 0f), new Vector3(w, 0.12f, 0.1f), i % 2 == 0 ? new Color(0.9f, 0.1f, 0.1f) : Color.white);
        b.Box(new Vector3(-length / 2, 0.45f, 0f), new Vector3(0.12f, 0.9f, 0.12f), Grey);
        b.Box(new Vector3(length / 2, 0.45f, 0f), new Vector3(0.12f, 0.9f, 0.12f), Grey);
        return b.Build("barrier");
    }

    /// <summary>A speed camera on its pole: a tall grey mast, a boxy white housing with a dark lens looking along +z, and a limit sign below.</summary>
    public static Mesh SpeedCamera()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0f, 2.75f, 0f), 0.09f, 5.5f, 1, 6, Grey);
        b.Box(new Vector3(0f, 5.2f, 0.15f), new Vector3(0.5f, 0.45f, 0.9f), new Color(0.92f, 0.92f, 0.9f));
        b.Box(new Vector3(0f, 5.2f, 0.62f), new Vector3(0.3f, 0.3f, 0.05f), new Color(0.05f, 0.05f, 0.08f));
        b.Box(new Vector3(0f, 5.5f, 0.25f), new Vector3(0.6f, 0.06f, 1.05f), Grey);
        b.Box(new Vector3(0f, 3.3f, 0.1f), new Vector3(0.7f, 0.7f, 0.04f), new Color(0.85f, 0.1f, 0.1f));
        b.Box(new Vector3(0f, 3.3f, 0.13f), new Vector3(0.52f, 0.52f, 0.04f), Color.white);
        return b.Build("speed_camera");
    }
}
