/*
 * Holds two tables of small cab ornaments, each row pairing a mesh builder with the point in the
 * truck where the mesh's origin goes. Most rows reach Boxes, directly or through Animal and
 * Hanger, which work out box positions from a few sizes; Can and Tyre use a MeshBuilder themselves
 * because they need a cylinder. Dashboard meshes rise from their origin and hanging ones drop
 * below it, so a mesh only sits properly with the position from its own row.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The 22 cab accessories the shop sells: eleven for the dashboard (ITEM_0..10) and eleven that hang from the
/// mirror (ITEM_11..21). Each is a few boxes round its own origin; the table says where it sits
/// in the truck, in the truck's own space.
/// </summary>
public static class CabAccessoryModels
{
    /// <summary>
    /// At is in truck space while the mesh is modelled round its own origin, so the caller has to
    /// apply the offset. Build is a delegate, so filling the tables makes no meshes; each call
    /// makes a new one, and a caller that wants to reuse a mesh must keep it.
    /// </summary>
    public sealed record Accessory(string Name, Vector3 At, Func<Mesh> Build);

    static Color C(float r, float g, float b) => new(r, g, b);

    /// <summary>The dashboard top runs across the cab just behind the windscreen; the hanging ones dangle before it.</summary>
    const float Dash = 2.42f, DashZ = 3.45f, Hang = 2.95f, HangZ = 3.35f;

    /// <summary>
    /// Rows stand in item order, so the index equals the number in the name, 0 to 10; a row
    /// inserted in the middle would break that match. At is the point on the dashboard top where
    /// the item stands. The bear, dog, wolf, dinosaur and notebook share x = -0.1, so two of them
    /// shown together would overlap.
    /// </summary>
    public static readonly Accessory[] Dashboard =
    [
        new("ITEM_0_BOOK", new(0.1f, Dash, DashZ), () => Boxes("book", (new(0, 0.015f, 0), new(0.14f, 0.03f, 0.1f), C(0.7f, 0.15f, 0.15f)), (new(0.005f, 0.015f, 0), new(0.13f, 0.022f, 0.096f), C(0.95f, 0.93f, 0.85f)))),
        new("ITEM_1_COFFEE", new(0.3f, Dash, DashZ), () => Boxes("coffee", (new(0, 0.05f, 0), new(0.07f, 0.1f, 0.07f), C(0.95f, 0.95f, 0.92f)), (new(0, 0.1f, 0), new(0.074f, 0.015f, 0.074f), C(0.3f, 0.18f, 0.1f)), (new(0.05f, 0.05f, 0), new(0.025f, 0.05f, 0.012f), C(0.95f, 0.95f, 0.92f)))),
        new("ITEM_2_SODA", new(0.5f, Dash, DashZ), () => Can()),
        new("ITEM_3_TRUCK", new(0.7f, Dash, DashZ), () => Boxes("toy_truck", (new(0, 0.03f, 0.04f), new(0.07f, 0.06f, 0.05f), C(0.95f, 0.5f, 0.1f)), (new(0, 0.02f, -0.03f), new(0.07f, 0.03f, 0.1f), C(0.4f, 0.4f, 0.45f)), (new(0, 0.005f, 0), new(0.075f, 0.015f, 0.14f), C(0.05f, 0.05f, 0.05f)))),
        new("ITEM_4_BEAR", new(-0.1f, Dash, DashZ), () => Animal("bear", C(0.55f, 0.35f, 0.2f), 1f, 0f)),
        new("ITEM_5_DOG", new(-0.1f, Dash, DashZ), () => Animal("dog", C(0.85f, 0.7f, 0.45f), 0.85f, 0.03f)),
        new("ITEM_6_WOLF", new(-0.1f, Dash, DashZ), () => Animal("wolf", C(0.55f, 0.55f, 0.6f), 0.9f, 0.05f)),
        new("ITEM_7_DINO", new(-0.1f, Dash, DashZ), () => Boxes("dino", (new(0, 0.04f, 0), new(0.05f, 0.06f, 0.1f), C(0.3f, 0.7f, 0.3f)), (new(0, 0.11f, 0.05f), new(0.035f, 0.1f, 0.035f), C(0.3f, 0.7f, 0.3f)), (new(0, 0.16f, 0.07f), new(0.04f, 0.035f, 0.06f), C(0.3f, 0.7f, 0.3f)), (new(0, 0.03f, -0.08f), new(0.02f, 0.02f, 0.08f), C(0.3f, 0.7f, 0.3f)))),
        new("ITEM_8_FAN", new(-0.7f, Dash, DashZ), () => Boxes("fan", (new(0, 0.02f, 0), new(0.08f, 0.04f, 0.08f), C(0.2f, 0.3f, 0.6f)), (new(0, 0.08f, 0), new(0.015f, 0.1f, 0.015f), C(0.3f, 0.3f, 0.3f)), (new(0, 0.14f, 0), new(0.16f, 0.03f, 0.01f), C(0.7f, 0.75f, 0.85f)), (new(0, 0.14f, 0), new(0.03f, 0.16f, 0.01f), C(0.7f, 0.75f, 0.85f)))),
        new("ITEM_9_SKULL", new(-0.3f, Dash, DashZ), () => Boxes("skull", (new(0, 0.055f, 0), new(0.09f, 0.09f, 0.09f), C(0.92f, 0.9f, 0.82f)), (new(0, 0.015f, 0.02f), new(0.06f, 0.03f, 0.05f), C(0.92f, 0.9f, 0.82f)), (new(-0.02f, 0.06f, 0.046f), new(0.025f, 0.025f, 0.005f), C(0.05f, 0.05f, 0.05f)), (new(0.02f, 0.06f, 0.046f), new(0.025f, 0.025f, 0.005f), C(0.05f, 0.05f, 0.05f)))),
        new("ITEM_10_NOTEBOOK", new(-0.1f, Dash, DashZ - 0.05f), () => Boxes("notebook", (new(0, 0.008f, 0), new(0.24f, 0.016f, 0.16f), C(0.25f, 0.25f, 0.3f)), (new(0, 0.08f, -0.075f), new(0.24f, 0.15f, 0.01f), C(0.25f, 0.25f, 0.3f)), (new(0, 0.08f, -0.069f), new(0.21f, 0.12f, 0.002f), C(0.3f, 0.55f, 0.85f)))),
    ];

    /// <summary>
    /// The index here is the item number less 11: Hanging[3] is ITEM_14_BULLET. All rows share one
    /// hanging point, so the space fits one ornament at a time. At is the top of the string, and
    /// the body hangs below its 0.2 length: the surfboard, 0.16 tall, reaches down 0.36, to y =
    /// 2.59, which leaves 0.17 above the dashboard top at 2.42.
    /// </summary>
    public static readonly Accessory[] Hanging =
    [
        new("ITEM_11_BALL", new(0f, Hang, HangZ), () => Hanger("ball", new(0.08f, 0.08f, 0.08f), C(0.95f, 0.95f, 0.95f), C(0.1f, 0.1f, 0.1f))),
        new("ITEM_12_TYRE", new(0f, Hang, HangZ), () => Tyre()),
        new("ITEM_13_BALLOON", new(0f, Hang, HangZ), () => Hanger("balloon", new(0.09f, 0.11f, 0.09f), C(0.9f, 0.2f, 0.3f), C(0.9f, 0.2f, 0.3f))),
        new("ITEM_14_BULLET", new(0f, Hang, HangZ), () => Hanger("bullet", new(0.025f, 0.09f, 0.025f), C(0.8f, 0.65f, 0.25f), C(0.75f, 0.5f, 0.3f))),
        new("ITEM_15_NUT", new(0f, Hang, HangZ), () => Hanger("nut", new(0.07f, 0.07f, 0.03f), C(0.7f, 0.7f, 0.72f), C(0.3f, 0.3f, 0.32f))),
        new("ITEM_16_CANISTER", new(0f, Hang, HangZ), () => Hanger("canister", new(0.06f, 0.09f, 0.03f), C(0.8f, 0.1f, 0.1f), C(0.15f, 0.15f, 0.15f))),
        new("ITEM_17_TRUCK", new(0f, Hang, HangZ), () => Hanger("hanging_truck", new(0.04f, 0.05f, 0.1f), C(0.95f, 0.5f, 0.1f), C(0.4f, 0.4f, 0.45f))),
        new("ITEM_18_SKATEBOARD", new(0f, Hang, HangZ), () => Hanger("skateboard", new(0.04f, 0.12f, 0.01f), C(0.3f, 0.5f, 0.9f), C(0.95f, 0.85f, 0.2f))),
        new("ITEM_19_GUN", new(0f, Hang, HangZ), () => Hanger("toy_gun", new(0.02f, 0.05f, 0.12f), C(0.3f, 0.3f, 0.3f), C(0.45f, 0.3f, 0.15f))),
        new("ITEM_20_SURF", new(0f, Hang, HangZ), () => Hanger("surfboard", new(0.045f, 0.16f, 0.01f), C(0.2f, 0.8f, 0.8f), C(0.95f, 0.95f, 0.95f))),
        new("ITEM_21_SKULL", new(0f, Hang, HangZ), () => Hanger("hanging_skull", new(0.06f, 0.06f, 0.06f), C(0.92f, 0.9f, 0.82f), C(0.05f, 0.05f, 0.05f))),
    ];

    /// <summary>A sitting toy animal: body, head, two ears, a snout that grows with <paramref name="snout"/>.</summary>
    static Mesh Animal(string name, Color fur, float scale, float snout) => Boxes(name,
        (new(0, 0.04f * scale, 0), new Vector3(0.08f, 0.08f, 0.07f) * scale, fur),
        (new(0, 0.11f * scale, 0.01f), new Vector3(0.065f, 0.06f, 0.06f) * scale, fur),
        (new(-0.025f * scale, 0.145f * scale, 0.01f), new Vector3(0.018f, 0.02f, 0.012f) * scale, fur),
        (new(0.025f * scale, 0.145f * scale, 0.01f), new Vector3(0.018f, 0.02f, 0.012f) * scale, fur),
        (new(0, 0.1f * scale, 0.045f + snout / 2f), new Vector3(0.03f, 0.025f, 0.02f + snout) * scale, fur));

    static Mesh Can()
    {
        var b = new MeshBuilder();
        // Axis 1 stands the can upright; centred at half its 0.12 height, it has its bottom at y =
        // 0, on the dashboard.
        b.Cylinder(new Vector3(0, 0.06f, 0), 0.032f, 0.12f, 1, 10, C(0.2f, 0.6f, 0.9f), C(0.75f, 0.75f, 0.78f));
        return b.Build("soda");
    }

    static Mesh Tyre()
    {
        var b = new MeshBuilder();
        // The same string as in Hanger, from y = 0 down to -0.2; a change of length there has to
        // be repeated here to keep the ornaments level.
        b.Box(new(0f, -0.1f, 0f), new(0.005f, 0.2f, 0.005f), C(0.15f, 0.15f, 0.15f));
        // The centre lies one radius below the string's end, -0.2 - 0.05 = -0.25, so the string
        // meets the top of the tread. Axis 0 lays the axle across the cab.
        b.Cylinder(new Vector3(0, -0.25f, 0), 0.05f, 0.03f, 0, 10, C(0.1f, 0.1f, 0.1f), C(0.5f, 0.5f, 0.5f));
        return b.Build("tyre");
    }

    /// <summary>
    /// Each part is a box given by its centre, full size and colour, in the mesh's own space: the
    /// coffee cup, centred at 0.05 and 0.1 tall, spans y = 0 to 0.1. Parts may overlap, and a
    /// detail shows only where it stands out from the box behind it. That is why the coffee's
    /// surface is 0.074 wide on a 0.07 cup, and why Hanger widens its band by 4%; with equal sizes
    /// the faces would coincide and the colours could flicker.
    /// </summary>
    static Mesh Boxes(string name, params (Vector3 at, Vector3 size, Color color)[] parts)
    {
        var mb = new MeshBuilder();
        foreach (var p in parts) mb.Box(p.at, p.size, p.color);
        return mb.Build(name);
    }

    /// <summary>A charm on a string from the mirror: its body and a band or detail across it in a second colour.</summary>
    static Mesh Hanger(string name, Vector3 size, Color color, Color detail) => Boxes(name,
        (new(0f, -0.1f, 0f), new(0.005f, 0.2f, 0.005f), C(0.15f, 0.15f, 0.15f)), (new(0f, -0.2f - size.Y / 2f, 0f), size, color),
        (new(0f, -0.2f - size.Y / 2f, 0f), new(size.X * 1.04f, size.Y * 0.25f, size.Z * 1.04f), detail));
}
