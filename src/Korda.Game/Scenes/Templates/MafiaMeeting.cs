using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The mafia's meeting, tagged "MAFIA" with all its parts: a dark saloon and three men in black beside the place
/// where the truck stops, clear of that place, and the mafia zone round it. The night ambush on the road uses the
/// same template.
/// </summary>
public static class MafiaMeeting
{
    public const float ZoneRadius = 6f, CarOffset = 10f;
    static readonly Color Paint = new(0.06f, 0.06f, 0.07f), Coat = new(0.08f, 0.08f, 0.09f), Trousers = new(0.15f, 0.15f, 0.17f), Cap = new(0.05f, 0.05f, 0.05f);

    /// <summary>A meeting at a point on the ground, the car on the side <paramref name="side"/> (1 right, -1 left of the heading).</summary>
    public static GameObject Create(Vector3 at, float yaw, float side, Transform? parent)
    {
        var root = new GameObject("MAFIA_MEETING") { tag = MAFIA_SERVICE_.Tag };
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        var t = root.transform;

        var car = ModelParts.Attach(t, "MAFIA_CAR", TrafficCarModel.Body(Paint), ModelParts.Painted("MAFIA_CAR"));
        car.tag = MAFIA_SERVICE_.Tag;
        car.transform.localPosition = new Vector3(side * CarOffset, 0f, 0f);
        var body = new GameObject("MAFIA_CAR_BOX") { tag = MAFIA_SERVICE_.Tag };
        body.transform.SetParent(car.transform, false);
        body.transform.localPosition = new Vector3(0f, 0.9f, 0f);
        body.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 4.2f);
        for (int i = 0; i < 3; i++)
        {
            var man = ModelParts.Attach(t, "MAFIA_MAN_" + i, PoliceModels.Figure(Coat, Trousers, Cap, false), ModelParts.Painted("MAFIA_MAN"));
            man.tag = MAFIA_SERVICE_.Tag;
            man.transform.localPosition = new Vector3(side * (CarOffset - 1.8f), 0f, -1.2f + i * 1.2f);
            man.transform.localRotation = Rotation.Euler(0f, side > 0 ? -90f : 90f, 0f);
        }

        var zone = new GameObject("MAFIA_SERVICE") { tag = MAFIA_SERVICE_.Tag };
        zone.transform.SetParent(t, false);
        var trigger = zone.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = ZoneRadius;
        trigger.center = new Vector3(0f, 1f, 0f);
        var point = zone.AddComponent<MAFIA_SERVICE>();
        (point.SPR1, point.SPR2, point.SPR, point.SPR3) = RoadsideStops.FourMarkers(zone.transform, 2.4f, 5f);
        return root;
    }
}
