/*
 * Assembles jointed figures of people and animals from box meshes. Person and Animal each make a
 * root with a "FIGURE" child and attach the parts below it, so the root can be placed in the world
 * while RoadLifeClips turns "FIGURE" and its limbs. Meshes come from one shared dictionary through
 * Cached, while the game objects are new on each call. Limb and head meshes are modelled around
 * their joint, and the part's local position then puts that joint on the body.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// Townspeople and farm and wild animals, low-poly, each in moving parts under one "FIGURE": a person's torso with
/// the head, two legs "LEG_L"/"LEG_R" and two arms "ARM_L"/"ARM_R" hung from hip and shoulder; an animal's
/// body with "HEAD" and four legs "LEG_FL", "LEG_FR", "LEG_BL", "LEG_BR". Origins on the ground, forward +z.
/// </summary>
public static class RoadLifeModels
{
    /// <summary>
    /// The lower-cased names become part of the mesh keys. A kind added here also needs its own arm
    /// in the size switch, or it takes the dog's proportions from the default arm.
    /// </summary>
    public enum Beast { Cow, Sheep, Goat, Deer, Elk, Reindeer, Dog }

    static readonly Dictionary<string, Mesh> meshes = new();

    /// <summary>Each part's mesh is made once per look or kind and shared by every figure.</summary>
    static Mesh Cached(string name, Func<MeshBuilder> make)
    {
        // The builder runs only when the name is new, so the name has to carry everything that
        // changes the shape or colour. Two different meshes under one name would both come out as
        // whichever was asked for first.
        if (!meshes.TryGetValue(name, out var mesh)) meshes[name] = mesh = make().Build(name);
        return mesh;
    }

    static readonly Color Skin = new(0.86f, 0.68f, 0.55f), Shoes = new(0.12f, 0.1f, 0.1f);
    static readonly Color[] Coats = [new(0.7f, 0.2f, 0.2f), new(0.2f, 0.35f, 0.65f), new(0.3f, 0.5f, 0.3f), new(0.75f, 0.65f, 0.3f), new(0.45f, 0.4f, 0.5f)];
    static readonly Color[] Trousers = [new(0.2f, 0.22f, 0.3f), new(0.3f, 0.25f, 0.2f), new(0.15f, 0.15f, 0.15f)];

    /// <summary>A person in one of the coat and trouser colours (by <paramref name="look"/>), parts made once per look.</summary>
    public static GameObject Person(string name, int look, Material material)
    {
        // The remainders wrap separately over five coats and three trousers, so look 7 gives coat
        // 2 and trousers 1, and the pairs repeat after 15 looks. The look must not be negative,
        // because % keeps the sign and the index would fall outside the array.
        var coat = Coats[look % Coats.Length];
        var legs = Trousers[look % Trousers.Length];
        var root = new GameObject(name);
        var figure = new GameObject("FIGURE");
        figure.transform.SetParent(root.transform, false);
        ModelParts.Attach(figure.transform, "BODY", Cached("person_body_" + look, () => new MeshBuilder()
            .Box(new Vector3(0f, 1.15f, 0f), new Vector3(0.44f, 0.6f, 0.24f), coat)
            .Box(new Vector3(0f, 1.58f, 0f), new Vector3(0.22f, 0.24f, 0.22f), Skin)
            .Box(new Vector3(0f, 1.73f, 0f), new Vector3(0.24f, 0.07f, 0.24f), legs)), material);
        foreach (var (part, x) in new[] { ("LEG_L", -0.11f), ("LEG_R", 0.11f) })
        {
            // Both legs share one mesh, built by the first pass of the loop and found by the
            // second. It hangs down from the hip at y = 0: the shoe ends at -0.86, so the offset
            // of 0.86 below puts the sole on the ground.
            var leg = ModelParts.Attach(figure.transform, part, Cached("person_leg_" + look, () => new MeshBuilder()
                .Box(new Vector3(0f, -0.42f, 0f), new Vector3(0.17f, 0.8f, 0.2f), legs)
                .Box(new Vector3(0f, -0.82f, 0.04f), new Vector3(0.18f, 0.08f, 0.28f), Shoes)), material);
            leg.transform.localPosition = new Vector3(x, 0.86f, 0f);
        }
        foreach (var (part, x) in new[] { ("ARM_L", -0.28f), ("ARM_R", 0.28f) })
        {
            var arm = ModelParts.Attach(figure.transform, part, Cached("person_arm_" + look, () => new MeshBuilder()
                .Box(new Vector3(0f, -0.28f, 0f), new Vector3(0.11f, 0.56f, 0.13f), coat)
                .Box(new Vector3(0f, -0.6f, 0f), new Vector3(0.09f, 0.09f, 0.09f), Skin)), material);
            // The arm mesh starts at y = 0 and hangs down, so this point is the shoulder it swings
            // about, just under the torso's top at 1.45.
            arm.transform.localPosition = new Vector3(x, 1.42f, 0f);
        }
        return root;
    }

    /// <summary>An animal of a kind: its size, colours and horns or antlers.</summary>
    public static GameObject Animal(string name, Beast kind, Material material)
    {
        // Length along z, a height scale, width, and the two colours. The height is not the
        // animal's full height: a cow with h = 1 has legs of 0.8 and a body from 0.8 to 1.6, with
        // the head above that.
        var (len, h, w, body, patch) = kind switch
        {
            Beast.Cow => (2.2f, 1.0f, 0.8f, new Color(0.35f, 0.25f, 0.2f), Color.white),
            Beast.Sheep => (1.2f, 0.6f, 0.6f, new Color(0.92f, 0.9f, 0.85f), new Color(0.2f, 0.2f, 0.2f)),
            Beast.Goat => (1.1f, 0.6f, 0.45f, new Color(0.8f, 0.78f, 0.7f), new Color(0.5f, 0.45f, 0.4f)),
            Beast.Deer => (1.5f, 0.95f, 0.45f, new Color(0.6f, 0.4f, 0.25f), new Color(0.9f, 0.85f, 0.75f)),
            Beast.Elk => (2.4f, 1.3f, 0.7f, new Color(0.3f, 0.22f, 0.15f), new Color(0.6f, 0.55f, 0.45f)),
            Beast.Reindeer => (1.6f, 0.95f, 0.55f, new Color(0.55f, 0.5f, 0.45f), new Color(0.92f, 0.92f, 0.9f)),
            _ => (0.8f, 0.4f, 0.3f, new Color(0.55f, 0.4f, 0.2f), new Color(0.25f, 0.2f, 0.15f)),
        };
        string key = kind.ToString().ToLowerInvariant();
        float legH = h * 0.8f;
        var root = new GameObject(name);
        var figure = new GameObject("FIGURE");
        figure.transform.SetParent(root.transform, false);
        ModelParts.Attach(figure.transform, "BODY", Cached("animal_body_" + key, () => new MeshBuilder()
            .Box(new Vector3(0f, legH + h * 0.4f, 0f), new Vector3(w, h * 0.8f, len), body)
            .Box(new Vector3(0f, legH + h * 0.75f, -len * 0.15f), new Vector3(w * 0.7f, 0.06f, len * 0.4f), patch)), material);
        var headGo = ModelParts.Attach(figure.transform, "HEAD", Cached("animal_head_" + key, () => Head(kind, len, h, w, body, patch)), material);
        // The neck joint, which for a cow lies at y = 1.5 and z = 0.88. Head places its boxes
        // forward of this point, so pitching the part lowers the muzzle.
        headGo.transform.localPosition = new Vector3(0f, legH + h * 0.7f, len * 0.4f);
        var legMesh = Cached("animal_leg_" + key, () => new MeshBuilder().Box(new Vector3(0f, -legH / 2f, 0f), new Vector3(w * 0.18f, legH, w * 0.18f), body));
        foreach (var (part, x, z) in new[] { ("LEG_FL", -1f, 1f), ("LEG_FR", 1f, 1f), ("LEG_BL", -1f, -1f), ("LEG_BR", 1f, -1f) })
        {
            var leg = ModelParts.Attach(figure.transform, part, legMesh, material);
            // The x and z of the tuple are only signs that pick the corner. The leg mesh reaches
            // from 0 down to -legH, so hanging it at legH makes the foot touch the ground.
            leg.transform.localPosition = new Vector3(x * w * 0.32f, legH, z * len * 0.38f);
        }
        return root;
    }

    /// <summary>
    /// Measures everything from the neck joint and scales it with the body, so one layout serves
    /// each kind. Horns and antlers depend on the kind, and sheep and dogs get neither.
    /// </summary>
    static MeshBuilder Head(Beast kind, float len, float h, float w, Color body, Color patch)
    {
        var head = new MeshBuilder()
            .Box(new Vector3(0f, 0.1f, 0.25f * len), new Vector3(w * 0.5f, h * 0.45f, len * 0.3f), body)
            .Box(new Vector3(0f, 0.02f, 0.42f * len), new Vector3(w * 0.4f, h * 0.25f, len * 0.08f), patch);
        // One bar through the head makes both horns: it is 0.8 of the body's width against the
        // head's 0.5, so its ends stick out on either side.
        if (kind is Beast.Cow or Beast.Goat) head.Box(new Vector3(0f, 0.32f * h, 0.2f * len), new Vector3(w * 0.8f, 0.05f, 0.05f), patch);
        if (kind is Beast.Deer or Beast.Elk or Beast.Reindeer)
        {
            var antler = new Color(0.75f, 0.68f, 0.55f);
            // Two upright posts joined by a crossbar near their tops. The posts run from 0.2 to
            // 0.7 of h and the bar sits at 0.68.
            head.Box(new Vector3(-0.15f * w, 0.45f * h, 0.2f * len), new Vector3(0.05f, 0.5f * h, 0.05f), antler)
                .Box(new Vector3(0.15f * w, 0.45f * h, 0.2f * len), new Vector3(0.05f, 0.5f * h, 0.05f), antler)
                .Box(new Vector3(0f, 0.68f * h, 0.2f * len), new Vector3(0.9f * w, 0.05f, 0.05f), antler);
        }
        return head;
    }
}
