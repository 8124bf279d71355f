using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The barriers that open to the horn, at their layout zones: a road barrier "BARRIER_&lt;id&gt;" (the post at the
/// verge, the striped boom across the road with its clips, the zone reaching along the road either side, and the
/// police chase trigger riding on the boom, so only a truck that runs the lowered boom sets the police on itself),
/// and a car wash's door (its leaf swinging up under the lintel by its animator's states). Each one's moving mesh
/// tells the barriers when it is on screen.
/// </summary>
public static class Barriers
{
    /// <summary>How far the zone reaches along the road either side of the boom, metres.</summary>
    public const float Reach = 12f;
    /// <summary>How far a wash door's zone reaches out in front of it and into the hall; the bay lies farther in.</summary>
    public const float DoorReach = 8f;

    public static GameObject Road(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, _) = RoadsideStops.Zone(world, zone, "BARRIER_", parent, 0f);
        root.layer = WorldObjects.VolumeLayer;
        float width = zone.Size is { Length: >= 3 } s ? s[0] : 10f;
        var near = root.AddComponent<BoxCollider>();
        near.isTrigger = true;
        near.size = new Vector3(width, 6f, 2f * Reach);
        near.center = new Vector3(0f, 3f, 0f);

        var paint = ModelParts.Painted("road_barrier");
        var post = ModelParts.Attach(root.transform, "POST", BarrierModels.Post(), paint);
        post.transform.localPosition = new Vector3(-width / 2f, 0f, 0f);
        var boom = new GameObject("BOOM");
        boom.transform.SetParent(root.transform, false);
        boom.transform.localPosition = new Vector3(-width / 2f, BarrierModels.HingeHeight, 0f);
        var mesh = ModelParts.Attach(boom.transform, "BOOM_MESH", BarrierModels.Boom(width - 0.3f), paint);
        mesh.AddComponent<CHECK_BARREIR>();

        var chase = new GameObject("CHASE_" + zone.Id) { layer = WorldObjects.VolumeLayer };
        chase.transform.SetParent(boom.transform, false);
        var line = chase.AddComponent<BoxCollider>();
        line.isTrigger = true;
        line.size = new Vector3(width - 1f, 1.6f, 0.6f);
        line.center = new Vector3(width / 2f, -0.1f, 0f);
        chase.AddComponent<check_police_trigger>();

        var animation = root.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.AddClip(BarrierModels.OpenClip);
        animation.AddClip(BarrierModels.CloseClip);
        var control = root.AddComponent<BARRIER_CONTROL>();
        (control.OPEN, control.CLOSE) = (BarrierModels.OpenClip, BarrierModels.CloseClip);
        (control.SND_OPEN, control.SND_CLOSE) = (BarrierSounds.Open, BarrierSounds.Close);
        return root;
    }

    /// <summary>
    /// A wash hall's door at the hall's end <paramref name="along"/> (hall frame): the leaf hangs from its lintel and
    /// swings outwards and up; the zone reaches out in front of the door and into the hall.
    /// </summary>
    public static GameObject WashDoor(Transform hall, ZoneRecord door, float along)
    {
        bool exit = door.Variant == "wash_exit";
        var go = new GameObject("BARRIER_" + door.Id);
        go.transform.SetParent(hall, false);
        go.transform.localPosition = new Vector3(0f, 0f, along);
        // the door's own +z points out of the hall
        if (along < 0f) go.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var near = go.AddComponent<BoxCollider>();
        near.isTrigger = true;
        near.size = new Vector3(2f * WashModels.HalfWidth, 4f, 2f * DoorReach);
        near.center = new Vector3(0f, 2f, 0f);

        var hinge = new GameObject("HINGE");
        hinge.transform.SetParent(go.transform, false);
        hinge.transform.localPosition = new Vector3(0f, WashModels.Height, 0f);
        var leaf = ModelParts.Attach(hinge.transform, "DOOR", WashModels.DoorLeaf(), ModelParts.Painted("WASH_DOOR"));
        leaf.transform.localPosition = new Vector3(0f, -WashModels.Height, 0f);
        leaf.AddComponent<CHECK_BARREIR>();
        var solid = new GameObject("DOOR_BOX");
        solid.transform.SetParent(leaf.transform, false);
        solid.transform.localPosition = new Vector3(0f, WashModels.Height / 2f, 0f);
        solid.AddComponent<BoxCollider>().size = new Vector3(2f * WashModels.HalfWidth - 0.4f, WashModels.Height, 0.3f);

        var animator = go.AddComponent<Animator>();
        string open = exit ? "OPEN2" : "OPEN", close = exit ? "CLOSE2" : "CLOSE";
        animator.AddState(open, BarrierModels.DoorOpen(open));
        animator.AddState(close, BarrierModels.DoorClose(close));
        var control = go.AddComponent<BARRIER_CONTROL>();
        (control.IS_WASHDOOR, control.IS_WASHDOOR_EXIT) = (true, exit);
        (control.SND_OPEN, control.SND_CLOSE) = (BarrierSounds.Open, BarrierSounds.Close);
        return go;
    }
}
