using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// The building that mission 12 blows up, beside the mission's truck pose: the intact two-storey house "OLD",
/// the fresh ruin "NEW" shown by the explosion and the weathered ruin "NEW2" of later careers, with the three
/// blasts around it. All three looks start hidden; the explosion component shows the right one.
/// </summary>
public static class Mission12Building
{
    public const string PoseId = "mission_12_building";

    static readonly Color Walls = new(0.72f, 0.66f, 0.55f), Roof = new(0.36f, 0.22f, 0.18f), Burnt = new(0.16f, 0.14f, 0.13f);
    static readonly Color Rubble = new(0.45f, 0.42f, 0.38f), Moss = new(0.34f, 0.4f, 0.26f);

    public static explode_check? Build(MapLayout layout)
    {
        if (layout.Pose(PoseId) is not { } pose) return null;
        var root = new GameObject("MISSION_12_BUILDING");
        root.SetActive(false); // shown once wired: the explosion component picks the building's look then
        root.transform.SetPositionAndRotation(pose.World - new Vector3(0f, 0.2f, 0f), Rotation.Euler(0f, pose.Yaw, 0f));
        var material = ModelParts.Painted("mission_12_building");

        var old = Look(root.transform, "OLD", material, mb => mb.Block(new Vector3(0f, -0.5f, 0f), new Vector3(14f, 7.5f, 10f), Walls)
            .Gable(new Vector3(0f, 7f, 0f), new Vector3(14f, 3f, 10f), Roof, Walls), new Vector3(14f, 9f, 10f));
        var fresh = Look(root.transform, "NEW", material, mb => Ruin(mb, Burnt), new Vector3(14f, 3f, 10f));
        var weathered = Look(root.transform, "NEW2", material, mb => Ruin(mb, Moss), new Vector3(14f, 3f, 10f));

        var boom = root.AddComponent<explode_check>();
        (boom.OLD, boom.NEW, boom.NEW2) = (old, fresh, weathered);
        var at = root.transform;
        boom.boom1 = StepTemplates.Blast("BOOM1", at.TransformPoint(new Vector3(-4f, 3f, 3f)), 3f);
        boom.boom2 = StepTemplates.Blast("BOOM2", at.TransformPoint(new Vector3(4f, 4f, -2f)), 4f);
        boom.boom3 = StepTemplates.Blast("BOOM3", at.TransformPoint(new Vector3(0f, 5f, 0f)), 7f);
        root.SetActive(true);
        return boom;
    }

    /// <summary>Broken walls standing in their rubble.</summary>
    static MeshBuilder Ruin(MeshBuilder mb, Color walls)
    {
        mb.Block(new Vector3(0f, -0.5f, 0f), new Vector3(14.5f, 1f, 10.5f), Rubble);
        mb.Block(new Vector3(-6.6f, -0.5f, 0f), new Vector3(0.8f, 3.4f, 9f), walls);
        mb.Block(new Vector3(3f, -0.5f, -4.6f), new Vector3(7f, 2.4f, 0.8f), walls);
        mb.Block(new Vector3(6.6f, -0.5f, 2f), new Vector3(0.8f, 1.8f, 5f), walls);
        return mb;
    }

    static GameObject Look(Transform parent, string name, Material material, Func<MeshBuilder, MeshBuilder> draw, Vector3 solid)
    {
        var look = new GameObject(name);
        look.transform.SetParent(parent, false);
        ModelParts.Attach(look.transform, "MODEL", draw(new MeshBuilder()).Build("mission_12_" + name.ToLowerInvariant()), material);
        var wall = look.AddComponent<BoxCollider>();
        wall.size = solid;
        wall.center = new Vector3(0f, solid.Y / 2f - 0.5f, 0f);
        look.SetActive(false);
        return look;
    }
}
