/*
 * Builds a head and a shaft on the first call and returns that same mesh afterwards, so a change
 * to it reaches all its users.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The route arrow: a flat chevron pointing along +z, made once a run.</summary>
public static class ArrowModel
{
    static Mesh? arrow;

    public static Mesh Build() => arrow ??= Make();

    static Mesh Make()
    {
        var b = new MeshBuilder();
        var c = new Color(1f, 0.8f, 0.1f);
        var up = Vector3.UnitY;
        b.TriangleFacing(new Vector3(0f, 0f, 1.2f), new Vector3(-0.9f, 0f, 0.1f), new Vector3(0.9f, 0f, 0.1f), up, c);
        // The head has no thickness; this copy faces down so that it shows from below.
        b.TriangleFacing(new Vector3(0f, 0f, 1.2f), new Vector3(0.9f, 0f, 0.1f), new Vector3(-0.9f, 0f, 0.1f), -up, c);
        // The shaft's front end, -0.5 + 0.6 = 0.1, meets the head's base.
        b.Box(new Vector3(0f, 0f, -0.5f), new Vector3(0.6f, 0.05f, 1.2f), c);
        return b.Build("route_arrow");
    }
}
