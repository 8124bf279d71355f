using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// A stretch of one road (about a hundred metres): its drawn surface with verges and markings, the bare
/// carriageway and verges for the distance, and the collision mesh of its carriageway, verges and embankments.
/// </summary>
public sealed record RoadRun(string RoadId, int Index, RoadKind Kind, Rect2 Rect, Mesh Surface, Mesh Far, Mesh Collider)
{
    public string Name => $"ROAD_{RoadId}_{Index:00}";
}
