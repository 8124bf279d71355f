using System.Numerics;
using Korda.Game.Content;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core;

/// <summary>
/// One route overlay of the minimap: a ribbon along the roads from one place to the other, drawn over the road
/// on the minimap's layer. The ribbon is laid the first time the overlay is shown.
/// </summary>
public sealed class RouteOverlay : Behaviour
{
    /// <summary>The ribbon's width and its height over the road, metres.</summary>
    public const float Width = 9f, Lift = 3f;

    public MinimapRoutes.Route route;
    public Material? material;

    protected override void OnEnable()
    {
        if (GetComponent<MeshFilter>() != null) return;
        var points = Points(route);
        var mb = new MeshBuilder();
        var color = material?.color ?? Color.white;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i] + Vector3.UnitY * Lift;
            var b = points[i + 1] + Vector3.UnitY * Lift;
            var along = new Vector3(b.X - a.X, 0f, b.Z - a.Z);
            if (along.LengthSquared() < 1e-4f) continue;
            var side = Vector3.Normalize(new Vector3(-along.Z, 0f, along.X)) * (Width * 0.5f);
            // a little past each end, so the joints of the ribbon have no gaps
            var ext = Vector3.Normalize(along) * (Width * 0.5f);
            mb.TwoSided(a - side - ext, a + side - ext, b + side + ext, b - side + ext, color);
        }
        gameObject.AddComponent<MeshFilter>().sharedMesh = mb.Build(gameObject.name);
        gameObject.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    /// <summary>The road points of a route, from the first place to the second over its map's roads.</summary>
    public static IReadOnlyList<Vector3> Points(MinimapRoutes.Route route)
    {
        var map = route.Snow ? MapLayout.SnowMap : MapLayout.SummerMap;
        var layout = MapLayout.Load(map);
        if (layout.Place(route.From) is not { } a || layout.Place(route.To) is not { } b) return [];
        return RoadRoutes.For(layout).Route(a.X, a.Z, b.X, b.Z);
    }
}
