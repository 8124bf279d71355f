using System.Globalization;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// Checks a traffic road-piece template and names the piece of every fault: no head trigger or no end marker, an
/// end marker where a copy 263.5 m beyond it would not join the piece's far end, ground that does not cover the
/// six lanes, a lane off the asphalt, and a fuel station without its pickup.
/// </summary>
public static class TrafficRoadLint
{
    public static List<string> Check(GameObject piece)
    {
        var problems = new List<string>();
        void Fault(string what) => problems.Add($"road piece {piece.name}: {what}");
        var t = piece.transform;

        var head = piece.GetComponentInChildren<NEW_ROAD>(true);
        if (head == null) Fault("no head trigger (NEW_ROAD)");
        else if (head.END == null) Fault("its head trigger has no end marker");
        else
        {
            float endX = head.END.position.X - t.position.X;
            float join = endX + NEW_ROAD.Join;
            if (MathF.Abs(join - TrafficRoad.Length) > 0.01f)
                Fault(string.Create(CultureInfo.InvariantCulture, $"a copy beyond the end marker starts at {join:0.##} m, the piece ends at {TrafficRoad.Length:0.##} m"));
        }

        var ground = t.Find("GROUND")?.GetComponent<BoxCollider>();
        foreach (float lane in TRAFFIC_MANAGMENT.OwnLanes.Concat(TRAFFIC_MANAGMENT.OncomingLanes))
        {
            if (lane < TrafficRoad.RoadFrom + 1.5f || lane > TrafficRoad.RoadTo - 1.5f)
                Fault(string.Create(CultureInfo.InvariantCulture, $"lane {lane} lies off the asphalt"));
            if (ground == null) continue;
            var c = ground.transform.localPosition.Z;
            if (MathF.Abs(lane - c) > ground.size.Z / 2f) Fault(string.Create(CultureInfo.InvariantCulture, $"lane {lane} has no ground"));
        }
        if (ground == null) Fault("no ground");
        else if (ground.size.X < TrafficRoad.Length) Fault("the ground is shorter than the piece");

        if (piece.name == NEW_ROAD.BENZIN.TrimStart('/') && piece.GetComponentsInChildren<TRAFFIC_CHECKPOINT>(true).All(p => !p.IS_BENZ))
            Fault("the fuel station has no fuel pickup");
        return problems;
    }
}
