/*
 * Builds the meshes of road vehicles out of boxes, with a few cones for a crash fire.
 * TrafficCarModel makes one saloon as a single mesh with its paint baked in. TrafficBodyModel
 * instead reads the measurements of a TrafficKind and splits the vehicle into Paintwork and Fixed,
 * two meshes that share one origin and have to be placed together. Nothing is cached here, so each
 * call builds its mesh again.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A small saloon, low-poly: body, cabin with glass, bumpers and lamps. Origin under the middle, forward +z.</summary>
public static class TrafficCarModel
{
    static readonly Color Glass = new(0.2f, 0.28f, 0.35f);
    static readonly Color Trim = new(0.12f, 0.12f, 0.12f);

    public static Mesh Body(Color paint)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.62f, 0), new Vector3(1.7f, 0.55f, 4.1f), paint);
        b.Box(new Vector3(0, 1.15f, -0.2f), new Vector3(1.5f, 0.5f, 2.1f), paint);
        // The cabin's front face is at -0.2 + 1.05 = 0.85, so this pane, 0.04 thick, lies just
        // outside it. The other panes also stand proud of the cabin, which keeps the paint from
        // covering them.
        b.Box(new Vector3(0, 1.15f, 0.87f), new Vector3(1.4f, 0.42f, 0.04f), Glass);
        b.Box(new Vector3(0, 1.15f, -1.27f), new Vector3(1.4f, 0.42f, 0.04f), Glass);
        b.Box(new Vector3(-0.76f, 1.15f, -0.2f), new Vector3(0.04f, 0.38f, 1.8f), Glass);
        b.Box(new Vector3(0.76f, 1.15f, -0.2f), new Vector3(0.04f, 0.38f, 1.8f), Glass);
        b.Box(new Vector3(0, 0.45f, 2.08f), new Vector3(1.75f, 0.18f, 0.1f), Trim);
        b.Box(new Vector3(0, 0.45f, -2.08f), new Vector3(1.75f, 0.18f, 0.1f), Trim);
        return b.Build("traffic_car");
    }
}

/// <summary>The road traffic's vehicles: their sizes, wheel stance and whether they are tractors.</summary>
public sealed record TrafficKind(string Name, Vector3 Body, Vector3 Cabin, float CabinZ, float WheelRadius, float Track, float Axle, bool IsTractor)
{
    public static readonly TrafficKind Car = new("CAR", new(1.7f, 0.55f, 4.1f), new(1.5f, 0.5f, 2.1f), -0.2f, 0.32f, 0.75f, 1.3f, false);
    public static readonly TrafficKind Van = new("VAN", new(1.9f, 1.3f, 4.6f), new(1.85f, 0.5f, 1.2f), 1.4f, 0.34f, 0.82f, 1.5f, false);
    public static readonly TrafficKind Lorry = new("LORRY", new(2.1f, 1.7f, 3.6f), new(2.0f, 0.9f, 1.6f), 2.2f, 0.42f, 0.9f, 1.9f, false);
    public static readonly TrafficKind Tractor = new("TRACTOR", new(1.5f, 0.7f, 2.6f), new(1.3f, 1.2f, 1.2f), -0.4f, 0.55f, 0.8f, 1.0f, true);

    /// <summary>
    /// Has to stay below the four kinds: static fields are initialised in the order they are
    /// written, and placed above them the array would hold nulls.
    /// </summary>
    public static readonly TrafficKind[] All = [Car, Van, Lorry, Tractor];

    /// <summary>Height of the body's floor above the ground.</summary>
    public float Floor => WheelRadius + 0.08f;

    /// <summary>Bumper to bumper.</summary>
    public float Length => Math.Max(Body.Z + (this == Lorry ? 1.2f : 0f), CabinZ * 2 + Cabin.Z);
}

/// <summary>A traffic vehicle's parts: the body to paint (white panels, tinted by its material) and the fixed glass and trim.</summary>
public static class TrafficBodyModel
{
    static readonly Color Glass = new(0.2f, 0.28f, 0.35f);
    static readonly Color Trim = new(0.12f, 0.12f, 0.12f);

    public static Mesh Paintwork(TrafficKind k)
    {
        var b = new MeshBuilder();
        var floor = k.Floor;
        b.Box(new Vector3(0, floor + k.Body.Y / 2, k.Lorry() ? -0.6f : 0f), k.Body, Color.white);
        // The cabin normally stands on top of the body, for a car at 0.4 + 0.55 + 0.25 = 1.2. A
        // lorry's cab is in front of its box instead, so it starts only 0.3 of the way up the
        // body, with its centre at 0.5 + 0.51 + 0.45 = 1.46.
        b.Box(new Vector3(0, floor + k.Body.Y * (k.Lorry() ? 0.3f : 1f) + k.Cabin.Y / 2, k.CabinZ), k.Cabin, Color.white);
        return b.Build("traffic_" + k.Name.ToLowerInvariant() + "_paint");
    }

    public static Mesh Fixed(TrafficKind k)
    {
        var b = new MeshBuilder();
        var floor = k.Floor;
        // The same height as the cabin in Paintwork. The two formulas have to change together, or
        // the glass leaves the cabin.
        var cabinY = floor + k.Body.Y * (k.Lorry() ? 0.3f : 1f) + k.Cabin.Y / 2;
        // Half the pane's thickness is added, so its back lies flush with the cabin's front face.
        var front = k.CabinZ + k.Cabin.Z / 2 + 0.02f;
        b.Box(new Vector3(0, cabinY + 0.04f, front), new Vector3(k.Cabin.X - 0.1f, k.Cabin.Y * 0.75f, 0.04f), Glass);
        b.Box(new Vector3(-k.Cabin.X / 2 - 0.02f, cabinY + 0.04f, k.CabinZ), new Vector3(0.04f, k.Cabin.Y * 0.7f, k.Cabin.Z * 0.8f), Glass);
        b.Box(new Vector3(k.Cabin.X / 2 + 0.02f, cabinY + 0.04f, k.CabinZ), new Vector3(0.04f, k.Cabin.Y * 0.7f, k.Cabin.Z * 0.8f), Glass);
        // Half the length plus half the bumper's depth. For a lorry the cab decides the length, 2
        // * 2.2 + 1.6 = 6 against 4.8 for the body, which puts the front bumper at 3.05.
        var length = k.Length / 2 + 0.05f;
        b.Box(new Vector3(0, floor + 0.1f, length), new Vector3(k.Body.X + 0.05f, 0.18f, 0.1f), Trim);
        b.Box(new Vector3(0, floor + 0.1f, -length), new Vector3(k.Body.X + 0.05f, 0.18f, 0.1f), Trim);
        return b.Build("traffic_" + k.Name.ToLowerInvariant() + "_trim");
    }

    /// <summary>
    /// Records compare by value, so an equal copy also counts as a lorry, but one with any
    /// measurement changed does not and gets the ordinary layout.
    /// </summary>
    static bool Lorry(this TrafficKind k) => k == TrafficKind.Lorry;

    /// <summary>The fire after a crash: a low heap of flames over the bonnet.</summary>
    public static Mesh Fire()
    {
        var b = new MeshBuilder();
        b.Cone(Vector3.Zero, 0.55f, 1.1f, 6, new Color(1f, 0.45f, 0.05f));
        b.Cone(new Vector3(0.3f, 0f, 0.2f), 0.35f, 0.8f, 5, new Color(1f, 0.8f, 0.15f));
        b.Cone(new Vector3(-0.3f, 0f, -0.15f), 0.3f, 0.7f, 5, new Color(0.95f, 0.25f, 0.05f));
        return b.Build("traffic_fire");
    }
}
