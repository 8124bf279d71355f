using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The 22 cab accessories the shop sells: eleven for the dashboard (ITEM_0..10) and eleven that hang from the
/// windscreen's top edge (ITEM_11..21). Each is a few boxes round its own origin; the table says where it sits
/// in the truck, in the truck's own space.
/// </summary>
public static class CabAccessoryModels
{
    public sealed record Accessory(string Name, Vector3 At, Func<Mesh> Build);

    static Color C(float r, float g, float b) => new(r, g, b);

    /// <summary>The dashboard top runs across the cab just behind the windscreen; the hanging ones dangle before it.</summary>
    const float Dash = 2.42f, DashZ = 3.45f, Hang = 2.95f, HangZ = 3.35f;

    public static readonly Accessory[] Dashboard =
    [
        new("ITEM_0_ICON", new(0.1f, Dash, DashZ), () => Boxes("icon", (new(0, 0.06f, 0), new(0.1f, 0.12f, 0.01f), C(0.85f, 0.65f, 0.2f)))),
        new("ITEM_1_DOG", new(0.3f, Dash, DashZ), () => Boxes("dog", (new(0, 0.04f, 0), new(0.06f, 0.08f, 0.1f), C(0.6f, 0.4f, 0.2f)), (new(0, 0.1f, 0.04f), new(0.05f, 0.05f, 0.05f), C(0.6f, 0.4f, 0.2f)))),
        new("ITEM_2_CUP", new(0.5f, Dash, DashZ), () => Boxes("cup", (new(0, 0.05f, 0), new(0.07f, 0.1f, 0.07f), C(0.9f, 0.9f, 0.9f)))),
        new("ITEM_3_RADIO", new(0.7f, Dash, DashZ), () => Boxes("cb_radio", (new(0, 0.03f, 0), new(0.16f, 0.06f, 0.1f), C(0.1f, 0.1f, 0.1f)), (new(0.06f, 0.2f, 0), new(0.01f, 0.3f, 0.01f), C(0.2f, 0.2f, 0.2f)))),
        new("ITEM_4_FLAG", new(-0.1f, Dash, DashZ), () => Boxes("flag", (new(0, 0.1f, 0), new(0.01f, 0.2f, 0.01f), C(0.3f, 0.3f, 0.3f)), (new(0.05f, 0.16f, 0), new(0.1f, 0.06f, 0.005f), C(0.8f, 0.1f, 0.1f)))),
        new("ITEM_5_CLOCK", new(-0.9f, Dash, DashZ), () => Boxes("clock", (new(0, 0.06f, 0), new(0.12f, 0.12f, 0.03f), C(0.95f, 0.95f, 0.85f)))),
        new("ITEM_6_FAN", new(-0.7f, Dash, DashZ), () => Boxes("fan", (new(0, 0.03f, 0), new(0.08f, 0.06f, 0.08f), C(0.2f, 0.3f, 0.6f)), (new(0, 0.12f, 0), new(0.16f, 0.12f, 0.02f), C(0.7f, 0.7f, 0.75f)))),
        new("ITEM_7_CACTUS", new(0.9f, Dash, DashZ), () => Boxes("cactus", (new(0, 0.03f, 0), new(0.08f, 0.06f, 0.08f), C(0.6f, 0.3f, 0.15f)), (new(0, 0.12f, 0), new(0.04f, 0.14f, 0.04f), C(0.2f, 0.55f, 0.2f)))),
        new("ITEM_8_SKULL", new(-0.3f, Dash, DashZ), () => Boxes("skull", (new(0, 0.05f, 0), new(0.09f, 0.1f, 0.09f), C(0.92f, 0.9f, 0.82f)))),
        new("ITEM_9_CAR", new(0.2f, Dash, DashZ - 0.1f), () => Boxes("toy_car", (new(0, 0.02f, 0), new(0.06f, 0.04f, 0.14f), C(0.9f, 0.2f, 0.1f)), (new(0, 0.05f, -0.01f), new(0.05f, 0.03f, 0.07f), C(0.9f, 0.2f, 0.1f)))),
        new("ITEM_10_PHONE", new(-0.2f, Dash, DashZ - 0.1f), () => Boxes("phone_holder", (new(0, 0.07f, 0), new(0.08f, 0.14f, 0.01f), C(0.05f, 0.05f, 0.08f)))),
    ];

    public static readonly Accessory[] Hanging =
    [
        new("ITEM_11_TREE", new(0f, Hang, HangZ), () => Hanger("tree", new(0.08f, 0.14f, 0.01f), C(0.1f, 0.6f, 0.2f))),
        new("ITEM_12_DICE", new(0f, Hang, HangZ), () => Hanger("dice", new(0.07f, 0.07f, 0.07f), C(0.95f, 0.95f, 0.95f))),
        new("ITEM_13_ROSARY", new(0f, Hang, HangZ), () => Hanger("rosary", new(0.03f, 0.12f, 0.03f), C(0.5f, 0.3f, 0.15f))),
        new("ITEM_14_HEART", new(0f, Hang, HangZ), () => Hanger("heart", new(0.09f, 0.08f, 0.03f), C(0.85f, 0.1f, 0.2f))),
        new("ITEM_15_STAR", new(0f, Hang, HangZ), () => Hanger("star", new(0.1f, 0.1f, 0.01f), C(0.95f, 0.8f, 0.1f))),
        new("ITEM_16_BELL", new(0f, Hang, HangZ), () => Hanger("bell", new(0.06f, 0.07f, 0.06f), C(0.8f, 0.65f, 0.2f))),
        new("ITEM_17_BEAR", new(0f, Hang, HangZ), () => Hanger("bear", new(0.08f, 0.11f, 0.05f), C(0.55f, 0.35f, 0.2f))),
        new("ITEM_18_SHOE", new(0f, Hang, HangZ), () => Hanger("baby_shoe", new(0.05f, 0.04f, 0.09f), C(0.4f, 0.6f, 0.9f))),
        new("ITEM_19_MEDAL", new(0f, Hang, HangZ), () => Hanger("medal", new(0.07f, 0.07f, 0.01f), C(0.75f, 0.75f, 0.8f))),
        new("ITEM_20_PEPPER", new(0f, Hang, HangZ), () => Hanger("pepper", new(0.03f, 0.12f, 0.03f), C(0.9f, 0.15f, 0.05f))),
        new("ITEM_21_TASSEL", new(0f, Hang, HangZ), () => Hanger("tassel", new(0.05f, 0.1f, 0.05f), C(0.7f, 0.1f, 0.5f))),
    ];

    static Mesh Boxes(string name, params (Vector3 at, Vector3 size, Color color)[] parts)
    {
        var mb = new MeshBuilder();
        foreach (var p in parts) mb.Box(p.at, p.size, p.color);
        return mb.Build(name);
    }

    /// <summary>A charm on a string from the windscreen's top edge.</summary>
    static Mesh Hanger(string name, Vector3 size, Color color) => Boxes(name,
        (new(0f, -0.1f, 0f), new(0.005f, 0.2f, 0.005f), C(0.15f, 0.15f, 0.15f)), (new(0f, -0.2f - size.Y / 2f, 0f), size, color));
}
