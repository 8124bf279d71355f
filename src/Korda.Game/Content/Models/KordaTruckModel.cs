using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The KORDA truck, low-poly: a cab-over-axle cab with its glass, a ladder chassis with tanks and bumper, and
/// a flatbed body with side boards. Origin on the ground under the middle of the truck, forward +z.
/// </summary>
public static class KordaTruckModel
{
    public static readonly Color Paint = new(0.18f, 0.42f, 0.22f);
    static readonly Color Glass = new(0.25f, 0.35f, 0.45f);
    static readonly Color Steel = new(0.15f, 0.15f, 0.16f);
    static readonly Color Wood = new(0.45f, 0.32f, 0.18f);

    /// <summary>The cab's windscreen and side windows, drawn apart with a see-through material (<see cref="CabGlass"/>).</summary>
    public static Mesh Windows()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 2.85f, 3.81f), new Vector3(2.1f, 0.8f, 0.04f), Glass);         // windscreen
        b.Box(new Vector3(-1.21f, 2.85f, 2.95f), new Vector3(0.04f, 0.7f, 1.1f), Glass);    // side windows
        b.Box(new Vector3(1.21f, 2.85f, 2.95f), new Vector3(0.04f, 0.7f, 1.1f), Glass);
        return b.Build("korda_glass");
    }

    /// <summary>Tinted glass: the road shows through it from the cab.</summary>
    public static Material CabGlass() => new("korda_glass", new Color(1f, 1f, 1f, 0.3f)) { transparent = true };

    /// <summary>The cab from the front axle forward, with grille, lamps and mirrors (its glass is <see cref="Windows"/>).</summary>
    public static Mesh Cab(Color paint)
    {
        var b = new MeshBuilder();
        CabShell(b, paint);
        CabTrim(b);
        return b.Build("korda_cab");
    }

    /// <summary>The cab's painted shell alone, in white for a paint material to colour, and its unpainted trim.</summary>
    public static Mesh CabShell() => CabShell(new MeshBuilder(), Color.white).Build("korda_cab_shell");

    public static Mesh CabTrim() => CabTrim(new MeshBuilder()).Build("korda_cab_trim");

    static MeshBuilder CabShell(MeshBuilder b, Color paint)
    {
        b.Box(new Vector3(0, 2.35f, 2.75f), new Vector3(2.4f, 1.9f, 2.1f), paint);          // cab box
        b.Box(new Vector3(0, 3.38f, 2.7f), new Vector3(2.3f, 0.16f, 1.9f), paint);          // roof
        return b;
    }

    static MeshBuilder CabTrim(MeshBuilder b)
    {
        b.Box(new Vector3(0, 1.75f, 3.82f), new Vector3(1.6f, 0.55f, 0.05f), Steel);        // grille
        b.Box(new Vector3(0, 1.1f, 3.9f), new Vector3(2.5f, 0.3f, 0.25f), Steel);           // bumper
        b.Box(new Vector3(-1.35f, 2.9f, 3.5f), new Vector3(0.08f, 0.35f, 0.2f), Steel);     // mirrors
        b.Box(new Vector3(1.35f, 2.9f, 3.5f), new Vector3(0.08f, 0.35f, 0.2f), Steel);
        b.Box(new Vector3(0, 1.35f, 1.75f), new Vector3(2.2f, 0.5f, 0.1f), Steel);          // step under the door
        return b;
    }

    /// <summary>The ladder frame, fuel tanks, mudguards and exhaust.</summary>
    public static Mesh Chassis()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(-0.45f, 1.0f, -0.1f), new Vector3(0.18f, 0.3f, 7.6f), Steel);
        b.Box(new Vector3(0.45f, 1.0f, -0.1f), new Vector3(0.18f, 0.3f, 7.6f), Steel);
        for (float z = -3.5f; z <= 3.5f; z += 1.4f) b.Box(new Vector3(0, 1.0f, z), new Vector3(0.9f, 0.12f, 0.12f), Steel);
        b.Cylinder(new Vector3(-0.95f, 1.05f, 0.6f), 0.28f, 1.1f, 2, 8, new Color(0.6f, 0.6f, 0.6f));   // tank
        b.Cylinder(new Vector3(0.95f, 1.05f, 0.6f), 0.28f, 1.1f, 2, 8, new Color(0.6f, 0.6f, 0.6f));
        foreach (float z in new[] { -1.6f, -2.9f })
        {
            b.Box(new Vector3(-1.15f, 1.35f, z), new Vector3(0.5f, 0.06f, 1.3f), Steel);             // mudguards
            b.Box(new Vector3(1.15f, 1.35f, z), new Vector3(0.5f, 0.06f, 1.3f), Steel);
        }
        b.Cylinder(new Vector3(1.0f, 3.0f, 1.6f), 0.07f, 1.6f, 1, 6, Steel);                         // exhaust stack
        return b.Build("korda_chassis");
    }

    /// <summary>A flatbed with side boards behind the cab.</summary>
    public static Mesh FlatBody(Color paint)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.5f, -1.25f), new Vector3(2.45f, 0.2f, 5.0f), Wood);
        b.Box(new Vector3(-1.2f, 1.95f, -1.25f), new Vector3(0.06f, 0.7f, 5.0f), paint);
        b.Box(new Vector3(1.2f, 1.95f, -1.25f), new Vector3(0.06f, 0.7f, 5.0f), paint);
        b.Box(new Vector3(0, 1.95f, -3.72f), new Vector3(2.45f, 0.7f, 0.06f), paint);
        b.Box(new Vector3(0, 2.2f, 1.22f), new Vector3(2.45f, 1.2f, 0.08f), Steel);                  // headboard
        return b.Build("korda_body");
    }

    /// <summary>The bare chassis's rear: the fifth-wheel plate over the rear axles and the rear cross member.</summary>
    public static Mesh BareFrame()
    {
        var b = new MeshBuilder();
        b.Cylinder(new Vector3(0, 1.22f, -2.25f), 0.75f, 0.1f, 1, 12, new Color(0.3f, 0.3f, 0.32f));
        b.Box(new Vector3(0, 1.0f, -3.85f), new Vector3(2.3f, 0.25f, 0.12f), Steel);
        return b.Build("korda_frame");
    }

    /// <summary>The cab's steering wheel, turning about its own z axis.</summary>
    public static Mesh SteeringWheel()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.22f, 0.04f, 2, 10, Steel);
        b.Box(Vector3.Zero, new Vector3(0.4f, 0.04f, 0.05f), new Color(0.3f, 0.3f, 0.3f));
        return b.Build("steering_wheel");
    }

    /// <summary>A lamp's glass: a small box that glows when lit.</summary>
    /// <summary>Four square lamps in a row on a bar, facing forward (the roof lamps above the windscreen).</summary>
    public static Mesh RoofLamps()
    {
        var mb = new MeshBuilder().Box(new Vector3(0f, -0.02f, -0.05f), new Vector3(1.7f, 0.06f, 0.08f), new Color(0.2f, 0.2f, 0.2f));
        for (int i = 0; i < 4; i++) mb.Box(new Vector3(-0.66f + i * 0.44f, 0.08f, 0f), new Vector3(0.2f, 0.16f, 0.08f), Color.white);
        return mb.Build("roof_lamps");
    }

    public static Mesh LampGlass(Color color) => new MeshBuilder().Box(Vector3.Zero, new Vector3(0.22f, 0.14f, 0.05f), color).Build("lamp");
}
