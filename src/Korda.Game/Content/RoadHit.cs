using System.Numerics;

namespace Korda.Game.Content;

/// <summary>The nearest centreline point of a road to a query point, and the distance to it on the ground.</summary>
public sealed record RoadHit(RoadPath Road, Vector3 Point, Vector3 Tangent, float Distance, float Along)
{
    /// <summary>True when the query point lies on the carriageway.</summary>
    public bool OnRoad => Distance <= Road.Width / 2;
}
