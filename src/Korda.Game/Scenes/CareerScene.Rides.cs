using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Missions;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The drop-off bay's radius, metres.</summary>
    public const float DropRadius = 7f;

    /// <summary>
    /// The hitch-hiker rides and the ferry: the passenger service with its windows, the cab figures, the drop-off
    /// template at the maps' marker origin, the ride-time roadside spawns at the hitch-hiker points, and the
    /// ferry's window with its routes bound to the map changer.
    /// </summary>
    static void BuildRides(CareerSceneContext ctx)
    {
        var truck = ctx.Get(KordaTruck.NAME);
        var s = RideWindowsUi.Passenger(ctx);
        s.player = truck;
        s.GRUZ_UI = ctx.Get("GRUZ_UI");
        s.PARENT = truck?.transform;
        s.MAN_ = [.. Hitchhiker.CabFigures().Select(ctx.Keep)];
        s.DOOR_SND = MissionSounds.Door;
        s.FINISH = ctx.Keep(DropOffTemplate(WorldData.For(MapLayout.SummerMap).Layout));

        RideWindowsUi.Ferry(ctx, ctx.Get("MAP_CHANGER")?.GetComponent<MAP_CHANGER>());

        var summer = WorldData.For(MapLayout.SummerMap);
        var waver = ctx.Keep(Hitchhiker.Waver());
        var spawns = ctx.Keep(new GameObject("PASSENGER_PREFABS"));
        foreach (var zone in summer.Layout.ZonesOf(ZoneKind.hitchhiker_point))
        {
            if (summer.Layout.PoseOf(zone, "spot") is not { } pose) continue;
            var go = new GameObject("PASSENGER_PREFAB_" + zone.Id) { layer = WorldObjects.VolumeLayer };
            go.transform.SetParent(spawns.transform, false);
            go.transform.position = new Vector3(zone.X, pose.World.Y, zone.Z);
            var sphere = go.AddComponent<SphereCollider>();
            sphere.isTrigger = true;
            sphere.radius = zone.Reach;
            var p = go.AddComponent<PASSENGER_PREFAB>();
            // the waver stands a few metres on from the hitch-hiker's own place
            p.POSITION = pose.World + Vector3.Transform(new Vector3(0f, 0f, -6f), Rotation.Euler(0f, pose.Rot[1], 0f));
            p.ROTATION = new Vector3(pose.Rot[0], pose.Rot[1], pose.Rot[2]);
            p.PREFAB = waver;
        }
    }

    /// <summary>
    /// The drop-off template "PASSENGER_FINISH" (tag "FINISH_PASSENGER", hidden) at the marker origin shared by
    /// both maps: its point "PAS_POS" carries the bay's trigger and rules, and its markers and post stand upright
    /// whatever the point's turn.
    /// </summary>
    static GameObject DropOffTemplate(MapLayout layout)
    {
        var o = layout.MarkerOrigin;
        var root = new GameObject("PASSENGER_FINISH") { tag = PASSENGER_SERVICE.FinishTag };
        root.SetActive(false);
        root.transform.position = new Vector3(o[0], o[1], o[2]);
        var point = new GameObject(PASSENGER_SERVICE.DropPointName);
        point.transform.SetParent(root.transform, false);
        var trigger = point.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = DropRadius;
        var f = point.AddComponent<PASSENGER_FINISH>();
        f.BASE = root;
        var bay = new GameObject(PASSENGER_FINISH.UprightName);
        bay.transform.SetParent(point.transform, false);
        (f.SPR1, f.SPR2, f.SPR, f.SPR3) = RoadsideStops.FourMarkers(bay.transform, 2.4f, 5f);
        ModelParts.Attach(bay.transform, "DROP_POST", RideModels.DropPost(), ModelParts.Painted("DROP_POST"));
        return root;
    }
}
