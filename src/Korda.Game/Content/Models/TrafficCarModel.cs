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
        b.Box(new Vector3(0, 1.15f, 0.87f), new Vector3(1.4f, 0.42f, 0.04f), Glass);
        b.Box(new Vector3(0, 1.15f, -1.27f), new Vector3(1.4f, 0.42f, 0.04f), Glass);
        b.Box(new Vector3(-0.76f, 1.15f, -0.2f), new Vector3(0.04f, 0.38f, 1.8f), Glass);
        b.Box(new Vector3(0.76f, 1.15f, -0.2f), new Vector3(0.04f, 0.38f, 1.8f), Glass);
        b.Box(new Vector3(0, 0.45f, 2.08f), new Vector3(1.75f, 0.18f, 0.1f), Trim);
        b.Box(new Vector3(0, 0.45f, -2.08f), new Vector3(1.75f, 0.18f, 0.1f), Trim);
        return b.Build("traffic_car");
    }
}
