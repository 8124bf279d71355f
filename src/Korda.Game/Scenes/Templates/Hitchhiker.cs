using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Physics;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.Templates;

/// <summary>The four hitch-hiker templates (tag "PASSENGER", hidden): people by the road with a thumb held out.</summary>
public static class Hitchhiker
{
    static readonly (string Name, Color Coat, Color Trousers, Color Cap)[] People =
    [
        ("PASSENGER_STUDENT", new Color(0.75f, 0.2f, 0.15f), new Color(0.2f, 0.25f, 0.45f), new Color(0.15f, 0.15f, 0.15f)),
        ("PASSENGER_GRANNY", new Color(0.45f, 0.3f, 0.45f), new Color(0.3f, 0.25f, 0.22f), new Color(0.85f, 0.8f, 0.6f)),
        ("PASSENGER_WORKER", new Color(0.9f, 0.55f, 0.1f), new Color(0.25f, 0.25f, 0.25f), new Color(0.9f, 0.85f, 0.1f)),
        ("PASSENGER_TOURIST", new Color(0.2f, 0.5f, 0.35f), new Color(0.5f, 0.42f, 0.3f), new Color(0.3f, 0.45f, 0.2f)),
    ];

    public static GameObject[] CreateAll() => [.. People.Select((p, id) => WithPickUp(Create(p.Name, p.Coat, p.Trousers, p.Cap), id))];

    /// <summary>The cab figures, one per hitch-hiker in the same order (tag "CABIN_MAN", hidden): seated beside the driver.</summary>
    public static GameObject[] CabFigures() => [.. People.Select(p =>
    {
        var man = ModelParts.Attach(null!, "CABIN_" + p.Name, RideModels.Seated(p.Coat, p.Trousers, p.Cap), ModelParts.Painted("CABIN_" + p.Name));
        man.tag = PASSENGER_SERVICE.CabinTag;
        man.transform.localPosition = new Vector3(0.5f, 1.85f, 2.55f);
        man.SetActive(false);
        return man;
    })];

    /// <summary>A roadside waver for the rides: the first hitch-hiker's figure with no pick-up, untagged (hidden).</summary>
    public static GameObject Waver()
    {
        var p = People[0];
        var go = Create("ROADSIDE_WAVER", p.Cap, p.Trousers, p.Coat);
        go.tag = "Untagged";
        return go;
    }

    /// <summary>The waiting figure's rules and its pick-up zone with the four markers, on the road side of the figure.</summary>
    static GameObject WithPickUp(GameObject root, int id)
    {
        root.AddComponent<PASSENGER_CONTROL>().ID = id;
        var zone = new GameObject("PICKUP_ZONE");
        zone.transform.SetParent(root.transform, false);
        zone.transform.localPosition = new Vector3(0f, 0f, 4f);
        var trigger = zone.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = PickUpRadius;
        trigger.center = new Vector3(0f, 1f, 0f);
        RoadsideStops.Markers(zone, zone.AddComponent<PASSENGER_>(), 2.4f, 5f);
        return root;
    }

    /// <summary>The pick-up zone's radius, metres.</summary>
    public const float PickUpRadius = 9f;

    static GameObject Create(string name, Color coat, Color trousers, Color cap)
    {
        var root = new GameObject(name) { tag = PoliceScene.PassengerTag };
        root.SetActive(false);
        ModelParts.Attach(root.transform, "BODY", PoliceModels.Figure(coat, trousers, cap, false), ModelParts.Painted(name));
        var shoulder = new GameObject("ARM");
        shoulder.transform.SetParent(root.transform, false);
        shoulder.transform.localPosition = new Vector3(0.31f, 1.42f, 0f);
        // the arm held out toward the road, thumb up
        shoulder.transform.localRotation = Rotation.Euler(-80f, 0f, 20f);
        ModelParts.Attach(shoulder.transform, "ARM_MODEL", PoliceModels.Arm(coat, false), ModelParts.Painted(name + "_ARM"));
        return root;
    }
}
