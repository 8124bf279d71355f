using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The junction lights a driver heeds: the red heads facing the way the truck goes, just ahead on its side.</summary>
public sealed class TrafficLightWatch
{
    /// <summary>A head counts when it stands this far ahead at most, and this far to either side.</summary>
    public const float Ahead = 45f, Aside = 10f;
    /// <summary>Past a red this hard to stop for (m/s²), the truck goes on through.</summary>
    const float HardestBraking = 4.5f;

    readonly TRAFFIC_LIGHT[] heads = GameObject.FindObjectsOfType<TRAFFIC_LIGHT>();

    /// <summary>How far ahead the nearest red light for this way stands, or null when none stops the truck.</summary>
    public float? RedAhead(Vector3 at, Vector2 forward, float speed)
    {
        float? nearest = null;
        float stopping = speed * speed / (2f * HardestBraking);
        foreach (var head in heads)
        {
            var red = head != null ? head.Red : null;
            if (red == null || !red.activeSelf) continue;
            var facing = red.transform.forward;
            if (facing.X * forward.X + facing.Z * forward.Y > -0.7f) continue; // it faces another way in
            var rel = red.transform.position - at;
            float ahead = rel.X * forward.X + rel.Z * forward.Y;
            float aside = MathF.Abs(rel.X * forward.Y - rel.Z * forward.X);
            if (ahead < 2f || ahead > Ahead || aside > Aside || ahead < stopping) continue;
            if (nearest == null || ahead < nearest) nearest = ahead;
        }
        return nearest;
    }
}
