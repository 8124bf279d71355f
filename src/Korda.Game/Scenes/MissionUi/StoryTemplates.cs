using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// Each story mission's step objects on the summer map: stop zones on the road nearest the mission's places,
/// each with its distance label; the three street-race courses; the photo gates of missions 18 and 25; the car
/// park of mission 19. The first mission's first step also brings the truck from the staging pose to the road.
/// </summary>
public static class StoryTemplates
{
    /// <summary>The roads the three races run along, where on each they start, and how long they are.</summary>
    static readonly (string Road, float From, float Length)[] Courses = [("hw_north", 150f, 1500f), ("hw_east", 150f, 1800f), ("hw_west", 150f, 2100f)];
    const float GateSpacing = 150f, WaypointSpacing = 10f;

    /// <summary>The photo gates' road, and the car park's cars.</summary>
    const string PhotoRoad = "hw_centre";
    const int PhotoGates = 7, ParkedCars = 6;

    /// <summary>Near where the first mission starts: the road by the Ozersk depot.</summary>
    static readonly Vector2 FirstStartNear = new(1729.25f, 1536.45f);

    /// <summary>The first mission's two stops: along the road the story starts on, a short drive apart, to learn the truck on.</summary>
    static readonly float[] FirstStops = [200f, 480f];

    /// <summary>A point of the first mission's road, metres along it from the start, in the right-hand lane.</summary>
    static RoadSample AlongFirstRoad(RoadModel roads, float metres)
    {
        var hit = roads.Nearest(FirstStartNear.X, FirstStartNear.Y, 200f)!;
        var s = hit.Road.At(Math.Clamp(hit.Along + metres, 0f, hit.Road.Length));
        var right = Vector3.Normalize(new Vector3(s.Tangent.Z, 0f, -s.Tangent.X));
        return s with { Position = s.Position + right * (s.Width / 4f) };
    }

    static Vector3 AheadOfFirstStart(RoadModel roads, float metres) => AlongFirstRoad(roads, metres).Position;

    /// <summary>The first mission's start pose: in the right-hand lane, facing along the road.</summary>
    public static (Vector3 At, float Yaw) FirstStart(RoadModel roads)
    {
        var s = AlongFirstRoad(roads, 0f);
        return (s.Position, MathF.Atan2(s.Tangent.X, s.Tangent.Z) * 180f / MathF.PI);
    }

    public static GameObject[] For(int mission, MapLayout layout)
    {
        var roads = RoadModel.For(layout);
        var story = MissionStory.Missions[mission];
        int count = 1;
        foreach (var s in MissionCatalogue.Steps)
            if (s.Mission == mission && s.Template >= count) count = s.Template + 1;
        if (mission == 14) count = 3; // its third step object is placed by the step machine
        var templates = new GameObject[count];
        int stop = 0;
        for (int t = 0; t < count; t++)
        {
            var step = StepTemplates.Step($"ZADANIE_{mission}_STEP_{t}");
            if (mission is >= 6 and <= 8 && t == 1) Race(step, roads, mission - 6);
            else if (mission is >= 6 and <= 8) Zone(step, CourseStart(roads, mission - 6).At);
            else if ((mission == 18 || mission == 25) && t == 0) PhotoGatesOn(step, roads);
            else if (mission == 19 && t == 1) CarPark(step, roads, story.Stops[0], layout);
            else if (mission == 0) Zone(step, AheadOfFirstStart(roads, FirstStops[t]));
            else Zone(step, OnRoad(roads, layout, story.Stops[Math.Min(stop++, story.Stops.Length - 1)]));
            if (mission == 0 && t == 0) step.AddComponent<MISSION_START_POSE>().pose = FirstStart(roads);
            templates[t] = step;
        }
        return templates;
    }

    static void Zone(GameObject step, Vector3 at)
    {
        var zone = StepTemplates.StopZone(step.transform, at + new Vector3(0f, 0.15f, 0f), 12f); // just over the road surface
        StepTemplates.DistanceLabel(step.transform, zone.BASE!);
    }

    static Vector3 OnRoad(RoadModel roads, MapLayout layout, int placeId)
    {
        var place = layout.Place(placeId)!;
        return roads.Nearest(place.X, place.Z, 2000f) is { } hit ? hit.Point : new Vector3(place.X, place.Y, place.Z);
    }

    static (Vector3 At, float Yaw) CourseStart(RoadModel roads, int k)
    {
        var (road, from, _) = Courses[k];
        var s = roads.Road(road)!.At(from);
        return (s.Position, MathF.Atan2(s.Tangent.X, s.Tangent.Z) * 180f / MathF.PI);
    }

    /// <summary>A race along a road: waypoints, a driving surface for the rivals, gates, two rivals beside the start.</summary>
    static void Race(GameObject step, RoadModel roads, int k)
    {
        var (roadId, from, length) = Courses[k];
        var road = roads.Road(roadId)!;
        var line = new List<Vector3>();
        for (float s = from; s <= from + length; s += WaypointSpacing) line.Add(road.At(s).Position);
        var container = WaypointContainer.Create("WAYPOINTS", line.Skip(2)).gameObject;
        container.transform.SetParent(step.transform, true);
        NavRibbon.Build(line, road.Width / 2f + 2f, false, out var verts, out var tris);
        var nav = new GameObject("NAV");
        nav.transform.SetParent(step.transform, false);
        NavSurface.Build(nav, verts, tris);

        int gates = (int)(length / GateSpacing);
        for (int g = 1; g <= gates; g++)
        {
            var sample = road.At(from + g * GateSpacing);
            Gate(step.transform, sample, road.Width + 6f, true, g == gates);
        }

        var start = CourseStart(roads, k);
        var race = step.AddComponent<RACING_COMTROL>();
        (race.x, race.y, race.z, race.angle) = (start.At.X, start.At.Y + 0.3f, start.At.Z, start.Yaw);
        race.CHECKPOINT_ALL = gates;
        (race.START_SND_, race.START_SND_2) = (MissionSounds.Beep, MissionSounds.StartSignal);
        var heading = Rotation.Euler(0f, start.Yaw, 0f);
        var right = Vector3.Transform(Vector3.UnitX, heading);
        Color[] paints = [new(0.8f, 0.15f, 0.1f), new(0.15f, 0.6f, 0.2f)];
        race.AI_KORDA = new GameObject?[2];
        for (int n = 0; n < 2; n++)
        {
            var truck = KordaTruck.CreateRival($"KORDA_AI{n + 1}", paints[n], $"Colliders{n + 1}_AI");
            truck.transform.SetParent(step.transform, false);
            truck.transform.SetPositionAndRotation(start.At + right * (n == 0 ? -4.5f : 4.5f) + new Vector3(0f, 0.3f, 0f), heading);
            truck.GetComponent<VehicleController>()!.maxspeed = 110f;
            var driver = truck.AddComponent<RACE_AI_DRIVER>();
            driver.WAYPOINTS = container;
            race.AI_KORDA[n] = truck;
            Templates.AiTruckLamps.Career(truck);
        }
    }

    /// <summary>A gate across the road: two posts and a banner over a trigger as wide as the road.</summary>
    static void Gate(Transform parent, RoadSample at, float width, bool race, bool finish)
    {
        var gate = new GameObject(finish ? "FINISH" : "GATE");
        gate.transform.SetParent(parent, false);
        gate.transform.SetPositionAndRotation(at.Position, Rotation.LookRotation(new Vector3(at.Tangent.X, 0f, at.Tangent.Z)));
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(width, 6f, 2f);
        trigger.center = new Vector3(0f, 3f, 0f);
        var c = gate.AddComponent<CHECKPOINT_>();
        (c.NOTCARRER, c.FINISH) = (race, finish);
        var paint = finish ? new Color(0.95f, 0.95f, 0.95f) : race ? new Color(1f, 0.55f, 0.05f) : new Color(0.2f, 0.55f, 1f);
        var mb = new MeshBuilder()
            .Box(new Vector3(-width / 2f, 2.5f, 0f), new Vector3(0.4f, 5f, 0.4f), paint)
            .Box(new Vector3(width / 2f, 2.5f, 0f), new Vector3(0.4f, 5f, 0.4f), paint)
            .Box(new Vector3(0f, 5.2f, 0f), new Vector3(width, 0.8f, 0.2f), paint);
        ModelParts.Attach(gate.transform, "FRAME", mb.Build("mission_gate"), new Material("mission_gate", Color.white) { unlit = true });
    }

    static void PhotoGatesOn(GameObject step, RoadModel roads)
    {
        var road = roads.Road(PhotoRoad)!;
        for (int g = 0; g < PhotoGates; g++) Gate(step.transform, road.At(road.Length * (g + 1) / (PhotoGates + 1)), road.Width + 6f, false, false);
        StepTemplates.DistanceLabel(step.transform, step.transform.GetChild(0).gameObject);
    }

    /// <summary>
    /// A parked car that the truck can wreck: its trigger round the body, the whole car's look and the wreck's
    /// (crumpled, darker, tilted), and the crash's sound and dust.
    /// </summary>
    static void ParkedCar(GameObject car, Color paint)
    {
        var whole = car.transform.Find("BODY")!.gameObject;
        var wreck = ModelParts.Attach(car.transform, "WRECK", TrafficCarModel.Body(new Color(paint.r * 0.45f, paint.g * 0.45f, paint.b * 0.45f)), ModelParts.Painted("car_wreck"));
        wreck.transform.localRotation = Rotation.Euler(4f, 12f, 9f);
        wreck.transform.localScale = new Vector3(1.05f, 0.72f, 0.9f);
        wreck.SetActive(false);
        var zone = car.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.size, zone.center) = (true, new Vector3(2.1f, 1.8f, 4.5f), new Vector3(0f, 0.9f, 0f));
        var effects = new Sectors.RoadEventEffects(car.transform);
        var c = car.AddComponent<CHANGE_CAR>();
        (c.NORMAL_CAR, c.DAMAGED_CAR, c.SOUND_EFFECT, c.FOAM) = (whole, wreck, Content.Sounds.RoadEventSounds.Crunch, effects.Foam);
    }

    /// <summary>A row of parked cars by the road near a place, each one a wreck waiting to happen.</summary>
    static void CarPark(GameObject step, RoadModel roads, int placeId, MapLayout layout)
    {
        var place = layout.Place(placeId)!;
        var hit = roads.Nearest(place.X, place.Z, 2000f)!;
        var side = Vector3.Normalize(new Vector3(hit.Tangent.Z, 0f, -hit.Tangent.X));
        Color[] paints = [new(0.7f, 0.1f, 0.1f), new(0.1f, 0.3f, 0.7f), new(0.9f, 0.8f, 0.2f), new(0.2f, 0.6f, 0.3f), new(0.5f, 0.5f, 0.55f), new(0.9f, 0.9f, 0.9f)];
        GameObject? first = null;
        for (int n = 0; n < ParkedCars; n++)
        {
            var car = TrafficCar.Create($"PARKED_CAR_{n}", paints[n], false);
            car.transform.SetParent(step.transform, false);
            var at = hit.Point + hit.Tangent * (n * 6f - 15f) + side * (hit.Road.Width / 2f - 1.5f) + new Vector3(0f, 0.2f, 0f);
            car.transform.SetPositionAndRotation(at, Rotation.LookRotation(side));
            ParkedCar(car, paints[n]);
            first ??= car;
        }
        StepTemplates.DistanceLabel(step.transform, first!);
    }
}
