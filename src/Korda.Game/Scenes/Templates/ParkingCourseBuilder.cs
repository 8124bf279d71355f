/*
 * Turns a parking plan into one tree of meshes, colliders and scripts. Build is the entry: it lays
 * the walls and props, then the bay, adds a trailer only if the plan has one, and switches the
 * root off last. Plan boxes are placed by their foot on the ground, so a collider standing on one
 * is raised by half its height. Solid colliders stop the truck, while trigger colliders only
 * report it to the script on the same object. Line and Sprite draw the flat markings that those
 * scripts receive as SPR1, SPR2, SPR3 and BASE.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Game.Content.Parking;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// Builds a parking course's layout object from its plan, hidden for the run controller to show: concrete walls,
/// cones and barriers that the truck knocks loose, the marked finish bay, and on a trailer course the parked
/// trailer under its holder with the hitch zone at its kingpin and the blocking zones beside it.
/// </summary>
public static class ParkingCourseBuilder
{
    static readonly Color Concrete = new(0.62f, 0.62f, 0.6f), ConeOrange = new(1f, 0.45f, 0.05f), Band = new(0.95f, 0.95f, 0.95f);
    static readonly Color BarrierRed = new(0.85f, 0.12f, 0.1f);
    /// <summary>
    /// Built on first use and then kept for later courses too. One mesh serves many objects, so
    /// altering it in place would change each cone, barrier or wheel that shows it.
    /// </summary>
    static Mesh? cone, barrier, trailerWheel;

    /// <summary>
    /// The body starts on the 0.04 base plate and rises 0.72, so the tip is at 0.76, the height
    /// Prop gives the cone's solid box. Change the two together.
    /// </summary>
    public static Mesh Cone => cone ??= new MeshBuilder()
        .Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.6f, 0.04f, 0.6f), ConeOrange)
        .Frustum(new Vector3(0f, 0.04f, 0f), 0.25f, 0.06f, 0.72f, 8, ConeOrange, ConeOrange)
        .Frustum(new Vector3(0f, 0.36f, 0f), 0.155f, 0.125f, 0.12f, 8, Band, Band)
        .Build("parking_cone");

    public static Mesh Barrier => barrier ??= BuildBarrier();

    static Mesh BuildBarrier()
    {
        var b = new MeshBuilder();
        // Six panels 0.3 long, centred from -0.75 to 0.75, fill z from -0.9 to 0.9 without gaps.
        // That is the 1.8 length of the barrier's collider in Prop, and the panel tops at 0.8
        // match its height. Even panels are red, odd ones white.
        for (int i = 0; i < 6; i++)
            b.Box(new Vector3(0f, 0.55f, -0.75f + i * 0.3f), new Vector3(0.25f, 0.5f, 0.3f), i % 2 == 0 ? BarrierRed : Band);
        // The feet reach from the ground to 0.3, just where the panels begin, and their 0.45 width
        // sets the collider's width.
        b.Box(new Vector3(0f, 0.15f, -0.7f), new Vector3(0.45f, 0.3f, 0.12f), Concrete.Shade(-0.3f));
        b.Box(new Vector3(0f, 0.15f, 0.7f), new Vector3(0.45f, 0.3f, 0.12f), Concrete.Shade(-0.3f));
        return b.Build("parking_barrier");
    }

    /// <summary>The course's layout object, hidden, and its props' count.</summary>
    public static GameObject Build(ParkingPlan plan, Transform parent)
    {
        var root = new GameObject("PARKING_COURSE_" + plan.Id);
        root.transform.SetParent(parent, false);
        var painted = ModelParts.Painted("parking_course");

        int i = 0;
        foreach (var w in plan.Walls) Wall(root.transform, "WALL_" + i++, w, painted);
        // The counter restarts so that props are numbered from 0, apart from the walls.
        i = 0;
        foreach (var p in plan.Props) Prop(root.transform, "PROP_" + i++, p, painted);
        Bay(root.transform, plan);
        // A plan with a null trailer gets no holder, hitch zone or blocking zones, since
        // ParkedTrailer creates them all.
        if (plan.Trailer is { } t) ParkedTrailer(root.transform, t, painted);
        root.SetActive(false);
        return root;
    }

    static void Wall(Transform parent, string name, PlanBox w, Material painted)
    {
        // Each wall needs a mesh of its own because its size is built into the vertices, unlike
        // the props, which share theirs.
        var go = ModelParts.Attach(parent, name, new MeshBuilder().Block(Vector3.Zero, w.Size, Concrete, Concrete.Shade(0.1f)).Build(name), painted);
        go.transform.SetPositionAndRotation(w.At, Rotation.Euler(0f, w.Yaw, 0f));
        go.AddComponent<BoxCollider>().center = new Vector3(0f, w.Size.Y / 2f, 0f);
        go.GetComponent<BoxCollider>()!.size = w.Size;
    }

    /// <summary>A prop: a solid body to hit and a slightly larger trigger that senses the truck.</summary>
    static void Prop(Transform parent, string name, PlanProp p, Material painted)
    {
        bool isCone = p.Kind == PropKind.Cone;
        var go = ModelParts.Attach(parent, name, isCone ? Cone : Barrier, painted);
        go.transform.SetPositionAndRotation(p.At, Rotation.Euler(0f, p.Yaw, 0f));
        var solidSize = isCone ? new Vector3(0.5f, 0.76f, 0.5f) : new Vector3(0.45f, 0.8f, 1.8f);
        var solid = go.AddComponent<BoxCollider>();
        solid.size = solidSize;
        solid.center = new Vector3(0f, solidSize.Y / 2f, 0f);
        // The trigger shares the solid box's centre and is 0.2 larger in each dimension, so it
        // extends 0.1 past each face. The truck therefore enters it before it touches the solid
        // box; with equal sizes that early contact would be lost.
        var sense = go.AddComponent<BoxCollider>();
        sense.size = solidSize + new Vector3(0.2f, 0.2f, 0.2f);
        sense.center = solid.center;
        sense.isTrigger = true;
        var prop = go.AddComponent<DESTROY_1>();
        prop.PARKING_MODE = true;
        prop.SOUND_EFFECT = ParkingSounds.Knock;
    }

    /// <summary>The bay: its floor (the finish's own sprite), its two side lines and its far line, and the trigger over its core.</summary>
    static void Bay(Transform parent, ParkingPlan plan)
    {
        var bay = plan.Bay;
        var go = new GameObject("PARKING_FINISH");
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(bay.At + new Vector3(0f, 0.03f, 0f), Rotation.Euler(0f, bay.Yaw, 0f));
        // The floor is 0.6 smaller than the bay, which leaves 0.3 at each edge. The side lines are
        // 0.3 wide and centred on the edge, so they reach 0.15 inwards and a 0.15 gap stays
        // between line and floor.
        Sprite(go, bay.Size.X - 0.6f, bay.Size.Z - 0.6f, new Color(1f, 1f, 1f, 0.9f));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The collider's centre is in the bay's own frame, so the offset from bay to core is
        // turned back by the bay's yaw. With a yaw of 90, a core 1 m along +x from the bay becomes
        // 1 m along the bay's own +z. The core's box takes the bay's yaw, as its own is not read.
        var core = Vector3.Transform(plan.BayCore.At - bay.At, Quaternion.Inverse(Rotation.Euler(0f, bay.Yaw, 0f)));
        box.center = core + new Vector3(0f, plan.BayCore.Size.Y / 2f, 0f);
        box.size = plan.BayCore.Size;
        var finish = go.AddComponent<PARKING_FINISH>();
        finish.SPR1 = Line(go.transform, "SPR1", new Vector3(-bay.Size.X / 2f, 0.01f, 0f), 0.3f, bay.Size.Z);
        finish.SPR2 = Line(go.transform, "SPR2", new Vector3(bay.Size.X / 2f, 0.01f, 0f), 0.3f, bay.Size.Z);
        // the far line is the end the truck drives up to (behind it on a reverse course)
        float far = plan.Bay.At.Z < 0f && bay.Yaw == 0f ? -1f : 1f;
        // Only a bay with a negative z and a yaw of exactly 0 has this line at its -z end. For
        // example, a 12 m bay at z -20 with yaw 0 gets it at local z -6, but with yaw 180 at +6.
        finish.SPR3 = Line(go.transform, "SPR3", new Vector3(0f, 0.01f, far * bay.Size.Z / 2f), bay.Size.X, 0.3f);
    }

    /// <summary>The parked trailer under its holder, with its hitch zone and the blocking zones along its sides.</summary>
    static void ParkedTrailer(Transform parent, PlanTrailer t, Material painted)
    {
        // The holder carries the trailer body and the hitch zone, so both follow its transform and
        // its active state.
        var holder = new GameObject("PRICEP_AI");
        holder.transform.SetParent(parent, false);
        holder.AddComponent<PRICEP_AI>();

        var body = new GameObject(t.Tanker ? "PARKED_TANKER" : "PARKED_TRAILER");
        body.transform.SetParent(holder.transform, false);
        body.transform.SetPositionAndRotation(t.At, Rotation.Euler(0f, t.Yaw, 0f));
        ModelParts.Attach(body.transform, "MODEL", t.Tanker ? TrailerModels.TankFrame() : TrailerModels.Long(), painted);
        // The tank shell has a separate material, so its look does not depend on the painted one
        // shared by the frame and wheels.
        if (t.Tanker) ModelParts.Attach(body.transform, "SHELL", TrailerModels.TankShell(), new Material("parked_tank", TrailerModels.TankerPlain));
        trailerWheel ??= WheelModel.Build(KordaTruck.WheelRadius, 0.6f, new Color(0.3f, 0.3f, 0.32f));
        foreach (float z in TrailerModels.Axles)
            foreach (float x in new[] { -0.95f, 0.95f })
            {
                var wheel = ModelParts.Attach(body.transform, "WHEEL", trailerWheel, painted);
                // Raising the wheel's centre by its radius rests the tread on the ground.
                wheel.transform.localPosition = new Vector3(x, KordaTruck.WheelRadius, z);
            }
        // the solid part stops short of the kingpin, so the truck's tail backs in under the trailer's nose
        float front = TrailerModels.Kingpin.Z - 2.5f, back = -TrailerModels.Length / 2f;
        var solid = body.AddComponent<BoxCollider>();
        // With a height of 2.4 about 1.8, the box spans 0.6 to 3.0 above the ground and leaves the
        // space below it open.
        solid.center = new Vector3(0f, 1.8f, (front + back) / 2f);
        solid.size = new Vector3(2.5f, 2.4f, front - back);
        // the nose rests on its landing legs
        body.AddComponent<BoxCollider>().center = new Vector3(0f, 0.5f, TrailerModels.Kingpin.Z - 3.2f);
        // Index 1 is the leg box because it was added second. Another BoxCollider put on the body
        // before it would receive this size instead. The legs fill the height from 0 to 1, so they
        // overlap the main box from 0.6 up.
        body.GetComponents<BoxCollider>()[1].size = new Vector3(2.2f, 1f, 0.3f);

        var zone = new GameObject("PRICEP_ZONE");
        zone.transform.SetParent(holder.transform, false);
        zone.transform.SetPositionAndRotation(t.Hitch.At + new Vector3(0f, 0.04f, 0f), Rotation.Euler(0f, t.Hitch.Yaw, 0f));
        Sprite(zone, t.Hitch.Size.X, t.Hitch.Size.Z, PRICEP_TRIGGER.Idle);
        var hitch = zone.AddComponent<BoxCollider>();
        hitch.isTrigger = true;
        hitch.size = t.Hitch.Size;
        hitch.center = new Vector3(0f, t.Hitch.Size.Y / 2f, 0f);
        var trigger = zone.AddComponent<PRICEP_TRIGGER>();
        trigger.TANKER = t.Tanker;
        // The frame stands 0.2 outside the hitch box on each side. The lines are 0.15 wide, so
        // their inner edges stay 0.125 clear of the coloured floor. The -z end gets no line.
        float hw = t.Hitch.Size.X / 2f + 0.2f, hl = t.Hitch.Size.Z / 2f + 0.2f;
        trigger.SPR1 = Line(zone.transform, "SPR1", new Vector3(-hw, 0.01f, 0f), 0.15f, hl * 2f);
        trigger.SPR2 = Line(zone.transform, "SPR2", new Vector3(hw, 0.01f, 0f), 0.15f, hl * 2f);
        trigger.SPR3 = Line(zone.transform, "SPR3", new Vector3(0f, 0.01f, hl), hw * 2f, 0.15f);

        int n = 0;
        foreach (var b in t.Blocks)
        {
            var block = new GameObject("PRICEP_BLOCK_" + n++);
            // Blocking zones hang under the course root, not the holder, so moving or hiding the
            // holder leaves them in place.
            block.transform.SetParent(parent, false);
            // Markings are lifted by different small heights to keep flat faces from flickering
            // through each other: 0.02 for this floor, 0.04 for the hitch floor, and 0.01 more for
            // the lines of each.
            block.transform.SetPositionAndRotation(b.At + new Vector3(0f, 0.02f, 0f), Rotation.Euler(0f, b.Yaw, 0f));
            var box = block.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = b.Size;
            box.center = new Vector3(0f, b.Size.Y / 2f, 0f);
            var ai = block.AddComponent<PRICEP_AI>();
            // The same script sits on the holder, where this flag is left as it is. Here it is
            // set, and the script is also given the markings of its zone.
            ai.DESABLE = true;
            ai.BASE = Line(block.transform, "BASE", Vector3.Zero, b.Size.X - 0.4f, b.Size.Z - 0.4f, PRICEP_AI.Free);
            ai.SPR1 = Line(block.transform, "SPR1", new Vector3(-b.Size.X / 2f, 0.01f, 0f), 0.15f, b.Size.Z, PRICEP_AI.Free);
            ai.SPR2 = Line(block.transform, "SPR2", new Vector3(b.Size.X / 2f, 0.01f, 0f), 0.15f, b.Size.Z, PRICEP_AI.Free);
            ai.SPR3 = Line(block.transform, "SPR3", new Vector3(0f, 0.01f, b.Size.Z / 2f), b.Size.X, 0.15f, PRICEP_AI.Free);
        }
    }

    /// <summary>
    /// The colour is nullable because a default argument must be a compile-time constant; null
    /// selects GroundMarks.Idle. The position is relative to the parent, so a line turns with its
    /// zone.
    /// </summary>
    static GameObject Line(Transform parent, string name, Vector3 at, float w, float l, Color? color = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        Sprite(go, w, l, color ?? GroundMarks.Idle);
        return go;
    }

    /// <summary>A flat sprite on the ground with a material of its own, so each can be tinted.</summary>
    static void Sprite(GameObject go, float w, float l, Color color)
    {
        // The quad is centred on the object's origin and its vertices are white, leaving the tint
        // to the material.
        go.AddComponent<MeshFilter>().sharedMesh = new MeshBuilder()
            .TwoSided(new Vector3(-w / 2f, 0f, -l / 2f), new Vector3(-w / 2f, 0f, l / 2f), new Vector3(w / 2f, 0f, l / 2f), new Vector3(w / 2f, 0f, -l / 2f), Color.white)
            .Build("PARKING_MARK");
        var r = go.AddComponent<MeshRenderer>();
        // The material takes the object's name, so the object has to be named before this call.
        r.sharedMaterial = new Material(go.name, color) { transparent = true, unlit = true };
        r.castShadows = false;
    }
}
