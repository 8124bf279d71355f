using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// The pieces a mission's step objects are made of: a step object itself (a template, placed by a page button
/// at its mission object, which stands at the world's origin, so positions inside a step are world positions),
/// stop zones, distance labels and blasts.
/// </summary>
public static class StepTemplates
{
    /// <summary>An empty step object to put pieces in.</summary>
    public static GameObject Step(string name)
    {
        var step = GameObject.Template(name);
        step.tag = MISSION_CONTROL.StepTag;
        return step;
    }

    /// <summary>
    /// A stop zone centred at <paramref name="at"/> on the ground, <paramref name="size"/> metres square, turned by
    /// <paramref name="yaw"/>: its root (the zone's BASE), a flat floor with the trigger, and three floor markings
    /// (two side lines and a stop line).
    /// </summary>
    public static MISSION_CHECKPOINT StopZone(Transform step, Vector3 at, float size = 8f, float yaw = 0f)
    {
        var root = new GameObject("STOP_ZONE");
        root.transform.SetParent(step, false);
        root.transform.localPosition = at;
        root.transform.localRotation = Rotation.Euler(0f, yaw, 0f);

        var floor = Flat("ZONE", root.transform, Vector3.Zero, new Vector2(size, size), 0.04f);
        var trigger = floor.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(size, 4f, size);
        trigger.center = new Vector3(0f, 2f, 0f);
        var zone = floor.AddComponent<MISSION_CHECKPOINT>();
        zone.SPR1 = Flat("SPR1", root.transform, new Vector3(-size / 2f + 0.25f, 0f, 0f), new Vector2(0.5f, size), 0.06f);
        zone.SPR2 = Flat("SPR2", root.transform, new Vector3(size / 2f - 0.25f, 0f, 0f), new Vector2(0.5f, size), 0.06f);
        zone.SPR3 = Flat("SPR3", root.transform, new Vector3(0f, 0f, size / 2f - 0.4f), new Vector2(size, 0.8f), 0.06f);
        zone.BASE = root;
        return zone;
    }

    static GameObject Flat(string name, Transform parent, Vector3 at, Vector2 size, float lift)
    {
        var mb = new MeshBuilder().Box(new Vector3(0f, lift, 0f), new Vector3(size.X, 0.02f, size.Y), Color.white);
        var material = new Material(name, MISSION_CHECKPOINT.Outside) { transparent = true, unlit = true };
        var go = ModelParts.Attach(parent, name, mb.Build("mission_" + name.ToLowerInvariant()), material);
        go.transform.localPosition = at;
        return go;
    }

    /// <summary>A label near the top of the screen, below the reputation bar, with the distance to <paramref name="target"/>.</summary>
    public static MISSION_DISTANCE DistanceLabel(Transform step, GameObject target)
    {
        var canvasObject = UiFactory.Canvas("DISTANCE", 2).gameObject;
        canvasObject.AddComponent<Core.HideUnderWindows>();
        canvasObject.transform.SetParent(step, false);
        var back = UiFactory.Image("DISTANCE_BG", canvasObject.transform, new Vector2(0.5f, 0f), new Vector2(0f, CareerUi.HudPanels.ReputationTop + 102f), new Vector2(200f, 40f),
            new Color(0f, 0f, 0f, 0.6f));
        back.raycastTarget = false;
        var label = UiFactory.Text("IMG", back.transform, "", 24);
        var distance = canvasObject.AddComponent<MISSION_DISTANCE>();
        (distance.target, distance.IMG) = (target, label);
        return distance;
    }

    /// <summary>A blast template standing at <paramref name="at"/>: a fireball that swells and fades with a bang.</summary>
    public static GameObject Blast(string name, Vector3 at, float radius)
    {
        var template = GameObject.Template(name);
        template.transform.position = at;
        var mb = new MeshBuilder().Blob(Vector3.Zero, radius, radius, radius * 0.6f, 9, new Color(1f, 0.62f, 0.12f), new Color(0.55f, 0.18f, 0.05f));
        ModelParts.Attach(template.transform, "FIRE", mb.Build(name.ToLowerInvariant()),
            new Material(name, new Color(1f, 0.85f, 0.6f, 0.9f)) { transparent = true, unlit = true });
        template.AddComponent<BlastFlash>().sound = MissionSounds.Blast;
        return template;
    }
}
