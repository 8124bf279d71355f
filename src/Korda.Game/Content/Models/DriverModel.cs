using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The driver at the wheel, seen through the cab windows: seated body, arms to the wheel, head; and his fur hat.</summary>
public static class DriverModel
{
    static readonly Color Jacket = new(0.22f, 0.28f, 0.20f), Trousers = new(0.16f, 0.17f, 0.22f), Skin = new(0.86f, 0.68f, 0.55f);
    static readonly Color Hair = new(0.25f, 0.18f, 0.12f), Fur = new(0.36f, 0.27f, 0.19f), Crown = new(0.30f, 0.22f, 0.15f);

    /// <summary>The seated driver, origin on the seat, facing +z.</summary>
    public static Mesh Body()
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 0.1f, 0.25f), new Vector3(0.42f, 0.18f, 0.5f), Trousers);   // thighs
        mb.Box(new Vector3(0f, 0.45f, -0.02f), new Vector3(0.46f, 0.6f, 0.26f), Jacket);   // chest
        mb.Box(new Vector3(-0.2f, 0.5f, 0.22f), new Vector3(0.1f, 0.1f, 0.5f), Jacket);     // arms to the wheel
        mb.Box(new Vector3(0.2f, 0.5f, 0.22f), new Vector3(0.1f, 0.1f, 0.5f), Jacket);
        mb.Box(new Vector3(0f, 0.9f, 0f), new Vector3(0.22f, 0.26f, 0.24f), Skin);          // head
        mb.Box(new Vector3(0f, 1.04f, -0.02f), new Vector3(0.23f, 0.05f, 0.25f), Hair);
        return mb.Build("DRIVER");
    }

    /// <summary>The fur hat with its ear flaps, set on the driver's head.</summary>
    public static Mesh Ushanka()
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 1.1f, 0f), new Vector3(0.28f, 0.14f, 0.3f), Crown);
        mb.Box(new Vector3(0f, 1.04f, 0.14f), new Vector3(0.3f, 0.08f, 0.06f), Fur);        // the turned-up front
        mb.Box(new Vector3(-0.14f, 0.93f, 0f), new Vector3(0.04f, 0.18f, 0.2f), Fur);       // ear flaps
        mb.Box(new Vector3(0.14f, 0.93f, 0f), new Vector3(0.04f, 0.18f, 0.2f), Fur);
        return mb.Build("USHANKA");
    }
}
