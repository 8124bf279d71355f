using System.Numerics;

namespace Korda.Game.Content;

/// <summary>An ordered list of waypoints along one lane of a road, in one direction of travel.</summary>
public sealed record WaypointPath(string RoadId, bool Forward, IReadOnlyList<Vector3> Points);
