using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The meshes of the cab's inside: the dashboard, the instrument faces and needles, the fan and the radar unit.</summary>
public static class CabInteriorModel
{
    static readonly Color Panel = new(0.12f, 0.12f, 0.13f), Face = new(0.9f, 0.9f, 0.85f), NeedleRed = new(0.9f, 0.15f, 0.1f);

    public static Mesh Dashboard() => new MeshBuilder()
        .Box(new Vector3(0f, 0f, 0f), new Vector3(2.1f, 0.3f, 0.35f), Panel)
        .Box(new Vector3(-0.5f, 0.15f, -0.05f), new Vector3(0.9f, 0.12f, 0.3f), Panel)
        .Build("dashboard");

    /// <summary>A round instrument face, looking back at the driver.</summary>
    public static Mesh Dial(float radius) => new MeshBuilder().Cylinder(Vector3.Zero, radius, 0.01f, 2, 16, Face).Build("dial");

    /// <summary>A needle pointing up from its pivot.</summary>
    public static Mesh Needle(float length) => new MeshBuilder().Box(new Vector3(0f, length * 0.4f, 0f), new Vector3(0.012f, length, 0.006f), NeedleRed).Build("needle");

    public static Mesh OdometerDrum() => new MeshBuilder().Cylinder(Vector3.Zero, 0.02f, 0.12f, 0, 8, Face).Build("odometer");

    public static Mesh FanBody() => new MeshBuilder().Box(Vector3.Zero, new Vector3(0.14f, 0.14f, 0.05f), Panel).Build("fan");

    public static Mesh FanBlades() => new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(0.2f, 0.03f, 0.01f), new Color(0.5f, 0.5f, 0.55f))
        .Box(Vector3.Zero, new Vector3(0.03f, 0.2f, 0.01f), new Color(0.5f, 0.5f, 0.55f))
        .Build("fan_blades");

    public static Mesh Knob() => new MeshBuilder().Box(Vector3.Zero, new Vector3(0.03f, 0.03f, 0.03f), NeedleRed).Build("knob");

    public static Mesh RadarUnit() => new MeshBuilder().Box(Vector3.Zero, new Vector3(0.16f, 0.05f, 0.1f), Panel).Build("radar");

    /// <summary>The unit's lamp strip.</summary>
    public static Mesh RadarLamp(Color color) => new MeshBuilder().Box(Vector3.Zero, new Vector3(0.12f, 0.015f, 0.01f), color).Build("radar_lamp");

    /// <summary>The back wall and seats of the cab.</summary>
    public static Mesh Salon() => new MeshBuilder()
        .Box(new Vector3(0f, 0.6f, -0.9f), new Vector3(2.2f, 1.4f, 0.05f), Color.white)
        .Box(new Vector3(-0.5f, 0f, -0.4f), new Vector3(0.6f, 0.15f, 0.6f), Color.white)
        .Box(new Vector3(0.5f, 0f, -0.4f), new Vector3(0.6f, 0.15f, 0.6f), Color.white)
        .Build("salon");

    /// <summary>The rear-view mirror's housing, behind its glass.</summary>
    public static Mesh MirrorFrame(Vector2 glass) => new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(glass.X + 0.03f, glass.Y + 0.03f, 0.02f), Panel)
        .Box(new Vector3(0f, glass.Y * 0.5f + 0.05f, 0.02f), new Vector3(0.02f, 0.08f, 0.02f), Panel)
        .Build("mirror frame");

    /// <summary>
    /// The rear-view mirror's glass: a quad facing the driver (-z) just before the housing, its picture's left
    /// edge on the driver's left (u along +x, v up).
    /// </summary>
    public static Mesh MirrorGlass(Vector2 size)
    {
        float x = size.X * 0.5f, y = size.Y * 0.5f, z = -0.011f;
        var mesh = new MeshBuilder().Quad(new(-x, -y, z), new(-x, y, z), new(x, y, z), new(x, -y, z), Color.white).Build("mirror glass");
        var uv = new Vector2[mesh.vertices.Length];
        for (int i = 0; i < uv.Length; i++)
        {
            var p = mesh.vertices[i];
            uv[i] = new Vector2((p.X + x) / size.X, (p.Y + y) / size.Y);
        }
        mesh.uv = uv;
        mesh.MarkChanged();
        return mesh;
    }
}
