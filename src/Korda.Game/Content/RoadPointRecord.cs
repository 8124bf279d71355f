using System.Text.Json.Serialization;

namespace Korda.Game.Content;

/// <summary>One point of a road polyline as written in the layout (see <see cref="RoadPointKind"/>).</summary>
[JsonConverter(typeof(RoadPointConverter))]
public sealed record RoadPointRecord(RoadPointKind Kind, float X, float? Y, float Z, string? Ref, float Offset)
{
    public override string ToString() => Kind switch
    {
        RoadPointKind.Junction => "#" + Ref,
        RoadPointKind.Pose => Offset == 0 ? "@" + Ref : $"@{Ref}{Offset:+0.###;-0.###}",
        RoadPointKind.Fixed => $"[{X}, {Y}, {Z}]",
        _ => $"[{X}, {Z}]",
    };
}
