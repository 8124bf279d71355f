using System.Numerics;
using Korda.Game.Content;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>
/// The car washes' fixed poses from the map layouts: three camera views and the truck's place in the bay. The
/// truck keeps the coordinates its site leaves open (the summer bays keep its x and height, the snow bay its height).
/// </summary>
public static class WashPoses
{
    public sealed record Site(Vector3[] Cameras, Vector3[] CameraAngles, Vector3 Truck, float Heading, bool KeepX, bool KeepZ);

    static Site? snow, town, other;

    public static Site Snow => snow ??= Of(MapLayout.SnowMap, "wash_snow", keepX: false);
    public static Site Town => town ??= Of(MapLayout.SummerMap, "wash_town", keepX: true);
    public static Site Other => other ??= Of(MapLayout.SummerMap, "wash_resort", keepX: true);

    /// <summary>The snow wash on the snow map, else the town wash when it is the one in use, else the other summer wash.</summary>
    public static Site For(bool snowMap, bool city) => snowMap ? Snow : city ? Town : Other;

    static Site Of(string map, string zoneId, bool keepX)
    {
        var layout = MapLayout.Load(map);
        var zone = layout.Zone(zoneId) ?? throw new InvalidOperationException($"{map}: no zone {zoneId}");
        var cams = new Vector3[3];
        var angles = new Vector3[3];
        for (int v = 0; v < 3; v++)
        {
            var p = layout.PoseOf(zone, "camera" + v) ?? throw new InvalidOperationException($"{map}: {zoneId} has no camera{v} pose");
            cams[v] = p.World;
            angles[v] = new Vector3(p.Rot[0], p.Rot[1], p.Rot[2]);
        }
        var truck = layout.PoseOf(zone, "truck") ?? throw new InvalidOperationException($"{map}: {zoneId} has no truck pose");
        return new Site(cams, angles, truck.World, truck.Rot[1], keepX, KeepZ: false);
    }

    /// <summary>The camera at the view, the truck turned to the heading and moved to the bay.</summary>
    public static void Apply(Site site, int view, Transform? camera, Transform? truck)
    {
        if (camera != null)
        {
            camera.position = site.Cameras[view];
            camera.rotation = Rotation.Euler(site.CameraAngles[view]);
        }
        if (truck == null) return;
        truck.rotation = Rotation.Euler(0f, site.Heading, 0f);
        var at = truck.position;
        truck.position = new Vector3(site.KeepX ? at.X : site.Truck.X, at.Y, site.KeepZ ? at.Z : site.Truck.Z);
    }
}
