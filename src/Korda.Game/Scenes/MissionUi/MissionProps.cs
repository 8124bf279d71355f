/*
 * Builds the story's props once as switched-off children of a truck, so that missions only have to
 * switch them on. Build passes each prop through one of four shape helpers, and all of them end in
 * Hidden, which sets the place in the truck's own space and turns the object off. Give then copies
 * the references into a mission object. A prop switched on through one mission is therefore the
 * same object the others hold, and Build has to run before Give, or nulls are copied.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// The story's props on the truck, hidden until a mission shows them: three figures in the cab's passenger
/// seat, a worker and a hiker riding along, old men on the body, and the loads (firewood, contraband, boxes,
/// potatoes, crates, a machine on the low-bed, a tent, military crates, a whale), all low-poly.
/// </summary>
public sealed class MissionProps
{
    /// <summary>
    /// Null until Build fills them; a set made with the plain constructor holds nothing.
    /// </summary>
    public GameObject? IGOR_IN_CABIN, SEREGA_IN_CABIN, IVAN_IN_CABIN, WORKER, MAX, OLD_MANS, GRUZ_DROVA, GRUZ_KONTRABANDA, GRUZ_IGOR,
        BOXES_VSSTREET, POTATE, CARGO_NEW, CARGO_NEW2, TENT, MILITARY, MILITARY2, WHALE;

    /// <summary>
    /// Offsets in the truck's space. Both mark the underside of a prop, not its middle: Body and
    /// Load raise their boxes so that they start at height zero.
    /// </summary>
    static readonly Vector3 Seat = new(0.55f, 2.35f, 2.7f), Bed = new(0f, 2.35f, -1.6f);

    public static MissionProps Build(Transform truck)
    {
        var m = new MissionProps();
        m.IGOR_IN_CABIN = Figure(truck, "IGOR_IN_CABIN", Seat, new Color(0.2f, 0.35f, 0.7f));
        m.SEREGA_IN_CABIN = Figure(truck, "SEREGA_IN_CABIN", Seat, new Color(0.75f, 0.2f, 0.15f));
        m.IVAN_IN_CABIN = Figure(truck, "IVAN_IN_CABIN", Seat, new Color(0.3f, 0.45f, 0.2f));
        m.WORKER = Figure(truck, "WORKER", Bed + new Vector3(0f, 0f, 1f), new Color(1f, 0.5f, 0.05f));
        m.MAX = Figure(truck, "MAX", Bed + new Vector3(0.6f, 0f, 0f), new Color(0.1f, 0.6f, 0.6f));
        // The two offsets are added to Bed through the group's root, so the men stand at (-0.6,
        // 2.35, -1.6) and (0.6, 2.35, -2.6).
        m.OLD_MANS = Group(truck, "OLD_MANS", [Body(new(-0.6f, 0f, 0f), new Color(0.45f, 0.4f, 0.35f)), Body(new(0.6f, 0f, -1f), new Color(0.35f, 0.3f, 0.3f))]);
        m.GRUZ_DROVA = Load(truck, "GRUZ_DROVA", new Vector3(2.2f, 0.8f, 4.4f), new Color(0.5f, 0.32f, 0.16f));
        m.GRUZ_KONTRABANDA = Load(truck, "GRUZ_KONTRABANDA", new Vector3(1.8f, 1.0f, 2.4f), new Color(0.3f, 0.3f, 0.28f));
        m.GRUZ_IGOR = Load(truck, "GRUZ_IGOR", new Vector3(1.6f, 1.2f, 2.0f), new Color(0.6f, 0.55f, 0.4f));
        m.BOXES_VSSTREET = Load(truck, "BOXES_VSSTREET", new Vector3(2.0f, 1.4f, 3.6f), new Color(0.75f, 0.6f, 0.4f));
        m.POTATE = Load(truck, "POTATE", new Vector3(2.0f, 0.9f, 3.8f), new Color(0.55f, 0.45f, 0.3f));
        m.CARGO_NEW = Load(truck, "CARGO_NEW", new Vector3(2.2f, 1.1f, 4.2f), new Color(0.8f, 0.8f, 0.82f));
        m.CARGO_NEW2 = Load(truck, "CARGO_NEW2", new Vector3(2.2f, 1.8f, 3.0f), new Color(0.2f, 0.4f, 0.75f));
        m.TENT = Load(truck, "TENT", new Vector3(1.2f, 0.6f, 1.2f), new Color(0.2f, 0.6f, 0.25f));
        m.MILITARY = Load(truck, "MILITARY", new Vector3(2.0f, 1.0f, 2.0f), new Color(0.3f, 0.36f, 0.2f));
        // The shift keeps this load clear of MILITARY, so both can be shown together: it spans z
        // -4.7 to -2.9, MILITARY -2.6 to -0.6. The loads built without a shift share one centre
        // and would overlap.
        m.MILITARY2 = Load(truck, "MILITARY2", new Vector3(2.0f, 1.0f, 1.8f), new Color(0.26f, 0.32f, 0.18f), -2.2f);
        m.WHALE = Whale(truck);
        return m;
    }

    /// <summary>Every mission object shares the one set of props.</summary>
    public void Give(MISSION_CONTROL m)
    {
        (m.IGOR_IN_CABIN, m.SEREGA_IN_CABIN, m.IVAN_IN_CABIN, m.WORKER, m.MAX, m.OLD_MANS) = (IGOR_IN_CABIN, SEREGA_IN_CABIN, IVAN_IN_CABIN, WORKER, MAX, OLD_MANS);
        (m.GRUZ_DROVA, m.GRUZ_KONTRABANDA, m.GRUZ_IGOR, m.BOXES_VSSTREET, m.POTATE, m.CARGO_NEW, m.CARGO_NEW2) =
            (GRUZ_DROVA, GRUZ_KONTRABANDA, GRUZ_IGOR, BOXES_VSSTREET, POTATE, CARGO_NEW, CARGO_NEW2);
        (m.TENT, m.MILITARY, m.MILITARY2, m.WHALE) = (TENT, MILITARY, MILITARY2, WHALE);
    }

    /// <summary>
    /// The place is baked into the mesh. Above it the torso fills 0 to 0.7 and the head 0.72 to
    /// 1.04.
    /// </summary>
    static MeshBuilder Body(Vector3 at, Color cloth) => new MeshBuilder()
        .Box(at + new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 0.35f), cloth)
        .Box(at + new Vector3(0f, 0.88f, 0f), new Vector3(0.3f, 0.32f, 0.3f), new Color(0.9f, 0.72f, 0.58f));

    static GameObject Figure(Transform truck, string name, Vector3 at, Color cloth) =>
        Hidden(ModelParts.Attach(truck, name, Body(Vector3.Zero, cloth).Build("figure_" + name.ToLowerInvariant()), Flat(name)), at);

    /// <summary>
    /// The people hang under one root, so switching the root shows or hides them together while the
    /// children stay active themselves.
    /// </summary>
    static GameObject Group(Transform truck, string name, MeshBuilder[] people)
    {
        var root = new GameObject(name);
        root.transform.SetParent(truck, false);
        for (int i = 0; i < people.Length; i++) ModelParts.Attach(root.transform, name + "_" + i, people[i].Build($"{name.ToLowerInvariant()}_{i}"), Flat(name));
        return Hidden(root, Bed);
    }

    static GameObject Load(Transform truck, string name, Vector3 size, Color paint, float shift = 0f)
    {
        // Raised by half its height so the load rests on the bed: a 0.8 high box spans 0 to 0.8
        // instead of sinking 0.4 into it.
        var mb = new MeshBuilder().Box(new Vector3(0f, size.Y / 2f, 0f), size, paint);
        return Hidden(ModelParts.Attach(truck, name, mb.Build("load_" + name.ToLowerInvariant()), Flat(name)), Bed + new Vector3(0f, 0f, shift));
    }

    static GameObject Whale(Transform truck)
    {
        var skin = new Color(0.25f, 0.3f, 0.4f);
        // Unlike the loads, this mesh is centred on its origin and reaches down to -0.75, so it
        // needs the 0.9 lift given below; its underside ends 0.15 above Bed.
        var mb = new MeshBuilder().Box(Vector3.Zero, new Vector3(1.8f, 1.5f, 4.6f), skin)
            .Box(new Vector3(0f, -0.55f, 0.3f), new Vector3(1.6f, 0.4f, 3.6f), new Color(0.7f, 0.72f, 0.75f))
            .Box(new Vector3(0f, 0.1f, -2.7f), new Vector3(0.6f, 0.5f, 0.9f), skin)
            .Box(new Vector3(0f, 0.2f, -3.3f), new Vector3(2.2f, 0.15f, 0.7f), skin);
        return Hidden(ModelParts.Attach(truck, "WHALE", mb.Build("load_whale"), Flat("WHALE")), Bed + new Vector3(0f, 0.9f, 0f));
    }

    /// <summary>
    /// White, because the paint is given to the mesh boxes instead.
    /// </summary>
    static Material Flat(string name) => new("mission_" + name.ToLowerInvariant(), Color.white);

    static GameObject Hidden(GameObject go, Vector3 at)
    {
        go.transform.localPosition = at;
        go.SetActive(false);
        return go;
    }
}
