/*
 * Merges posts set on the road points from RouteOverlay.Points into one mesh at the first
 * enabling, so route and material must be set before then.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core;

/// <summary>Posts along one route's roads, laid the first time they are shown: one every <see cref="Spacing"/> metres beside the road.</summary>
public sealed class RouteMarkers : Behaviour
{
    public const float Spacing = 120f;

    public MinimapRoutes.Route route;
    public Material? material;

    protected override void OnEnable()
    {
        // The filter added at the end marks the posts as laid, even when the route gave no points.
        if (GetComponent<MeshFilter>() != null) return;
        var points = RouteOverlay.Points(route);
        var mb = new MeshBuilder();
        var color = material?.color ?? Color.white;
        float next = 0f, along = 0f;
        for (int i = 1; i < points.Count; i++)
        {
            along += Vector3.Distance(points[i - 1], points[i]);
            if (along < next) continue;
            // Posts stand only on road points, so gaps can exceed Spacing: points 50 m apart give
            // posts at 50, 200 and 350 m.
            next = along + Spacing;
            mb.Box(points[i] + new Vector3(0f, 2.5f, 0f), new Vector3(0.5f, 5f, 0.5f), color);
        }
        gameObject.AddComponent<MeshFilter>().sharedMesh = mb.Build(gameObject.name);
        gameObject.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
