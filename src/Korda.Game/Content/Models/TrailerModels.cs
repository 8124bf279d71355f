using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The KORDA's three trailers, low-poly, and the tanker's skins. A trailer's origin is on the ground under its
/// middle, forward +z; its deck top is at <see cref="DeckHeight"/> and its kingpin at <see cref="Kingpin"/>.
/// Each mesh is made once a run and shared.
/// </summary>
public static class TrailerModels
{
    public const float Length = 10f;
    public const float DeckHeight = 1.55f;
    public const float LowDeckHeight = 1.05f;

    /// <summary>The kingpin under the trailer's nose, where it turns in the truck's fifth wheel.</summary>
    public static readonly Vector3 Kingpin = new(0f, 1.3f, 4.3f);

    /// <summary>The axles' positions along the trailer (twin wheels on both).</summary>
    public static readonly float[] Axles = [-3.2f, -4.4f];

    static readonly Color Steel = new(0.2f, 0.2f, 0.22f), Boards = new(0.5f, 0.36f, 0.2f);

    /// <summary>The tanker's four skins by the kind it carries (fuel, oil products, propane, chemical waste), and its own when delivered plain.</summary>
    public static readonly Color[] TankerSkins =
    [
        new(0.85f, 0.2f, 0.12f), new(0.15f, 0.15f, 0.16f), new(0.92f, 0.92f, 0.9f), new(0.85f, 0.75f, 0.1f),
    ];

    public static readonly Color TankerPlain = new(0.7f, 0.72f, 0.74f);

    static Mesh? longTrailer, lowBed, tankFrame, tankShell;

    /// <summary>The long trailer: a flat deck with stakes and side rails.</summary>
    public static Mesh Long() => longTrailer ??= BuildLong();

    /// <summary>The low-bed trailer: a goose neck over the truck and a low deck behind it.</summary>
    public static Mesh LowBed() => lowBed ??= BuildLowBed();

    /// <summary>The tanker's frame and nose (the painted barrel is <see cref="TankShell"/>).</summary>
    public static Mesh TankFrame() => tankFrame ??= BuildTankFrame();

    /// <summary>The tanker's barrel in white vertex colour, to be tinted by its skin's material.</summary>
    public static Mesh TankShell() => tankShell ??= new MeshBuilder().Cylinder(new Vector3(0f, 2.5f, -0.3f), 1.1f, 8.6f, 2, 14, Color.white).Build("tanker_shell");

    /// <summary>The skin materials of the tanker: the four kinds' colours.</summary>
    public static Material[] Skins() => TankerSkins.Select((c, i) => new Material($"tanker_skin_{i + 1}", c)).ToArray();

    static void Chassis(MeshBuilder b, float deck)
    {
        b.Box(new Vector3(-0.45f, deck - 0.3f, 0f), new Vector3(0.16f, 0.3f, Length - 0.4f), Steel);
        b.Box(new Vector3(0.45f, deck - 0.3f, 0f), new Vector3(0.16f, 0.3f, Length - 0.4f), Steel);
        foreach (float z in Axles)
        {
            b.Box(new Vector3(-1.15f, 1.3f, z), new Vector3(0.5f, 0.06f, 1.2f), Steel);
            b.Box(new Vector3(1.15f, 1.3f, z), new Vector3(0.5f, 0.06f, 1.2f), Steel);
        }
        b.Box(new Vector3(0f, 0.9f, 2.2f), new Vector3(0.1f, 0.9f, 0.1f), Steel); // landing legs
        b.Box(new Vector3(0f, deck - 0.45f, -Length * 0.5f + 0.1f), new Vector3(2.4f, 0.15f, 0.1f), Steel); // rear bumper
    }

    static Mesh BuildLong()
    {
        var b = new MeshBuilder();
        Chassis(b, DeckHeight);
        b.Box(new Vector3(0f, DeckHeight - 0.08f, 0f), new Vector3(2.5f, 0.16f, Length), Boards);
        for (float z = -4.6f; z <= 4.7f; z += 1.55f)
        {
            b.Box(new Vector3(-1.2f, DeckHeight + 0.5f, z), new Vector3(0.08f, 1.0f, 0.08f), Steel);
            b.Box(new Vector3(1.2f, DeckHeight + 0.5f, z), new Vector3(0.08f, 1.0f, 0.08f), Steel);
        }
        b.Box(new Vector3(0f, DeckHeight + 0.7f, Length * 0.5f - 0.05f), new Vector3(2.5f, 1.4f, 0.1f), Steel); // headboard
        return b.Build("trailer_long");
    }

    static Mesh BuildLowBed()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, DeckHeight - 0.1f, 3.7f), new Vector3(2.5f, 0.3f, 2.6f), Steel);        // goose neck
        b.Box(new Vector3(0f, (DeckHeight + LowDeckHeight) * 0.5f - 0.1f, 2.35f), new Vector3(2.5f, 0.55f, 0.3f), Steel);
        b.Box(new Vector3(0f, LowDeckHeight - 0.08f, -1.3f), new Vector3(2.5f, 0.16f, 7.4f), new Color(0.45f, 0.12f, 0.1f));
        b.Box(new Vector3(-0.45f, LowDeckHeight - 0.3f, -1.3f), new Vector3(0.16f, 0.3f, 7.4f), Steel);
        b.Box(new Vector3(0.45f, LowDeckHeight - 0.3f, -1.3f), new Vector3(0.16f, 0.3f, 7.4f), Steel);
        foreach (float z in Axles) b.Box(new Vector3(0f, 1.15f, z), new Vector3(2.5f, 0.06f, 1.2f), Steel); // mudguard plate
        return b.Build("trailer_lowbed");
    }

    static Mesh BuildTankFrame()
    {
        var b = new MeshBuilder();
        Chassis(b, DeckHeight);
        b.Box(new Vector3(0f, DeckHeight - 0.05f, 0f), new Vector3(1.4f, 0.12f, Length - 0.5f), Steel);
        for (float z = -3.5f; z <= 3.6f; z += 2.3f) b.Box(new Vector3(0f, 1.95f, z), new Vector3(1.8f, 0.7f, 0.2f), Steel); // saddles
        b.Box(new Vector3(0f, 3.65f, 0f), new Vector3(0.5f, 0.1f, 6f), new Color(0.5f, 0.5f, 0.5f)); // walkway
        return b.Build("tanker_frame");
    }
}
