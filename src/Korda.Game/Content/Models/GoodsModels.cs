using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The loads that ride on the truck or its trailer, low-poly: eight kinds a category (six of special cargo), the
/// dangerous goods only for the kinds that travel off the tanker (0, 1, 2, 4, 7), and the mafia's covered load.
/// Origin on the middle of the load bed, forward +z; every load fits a bed of 2.3 × 4.6 m. Each mesh is made
/// once a run and shared.
/// </summary>
public static class GoodsModels
{
    /// <summary>How many kinds each category 1 to 10 carries (index 0 is category 1).</summary>
    public static readonly int[] KindCount = [8, 8, 8, 8, 8, 8, 8, 8, 8, 6];

    /// <summary>How many looks a load with looks comes in.</summary>
    public const int Looks = 3;

    /// <summary>The loads that come in three looks: the crates of food and electronics, the firewood, trees and logs, and the machines.</summary>
    public static bool HasLooks(int category, int kind) => category is 2 or 6 or 7 || (category == 3 && kind is 2 or 3 or 4);

    /// <summary>The dangerous goods that always travel in the tanker, so have no load of their own.</summary>
    public static bool TankerOnly(int category, int kind) => category == 4 && kind is 3 or 5 or 6;

    static readonly Dictionary<int, Mesh> made = new();
    static Mesh? mafia;

    static readonly Color Wood = new(0.55f, 0.4f, 0.22f), DarkWood = new(0.38f, 0.26f, 0.14f), Steel = new(0.35f, 0.36f, 0.38f);
    static readonly Color Cardboard = new(0.7f, 0.55f, 0.35f), Tarp = new(0.2f, 0.3f, 0.22f), Black = new(0.08f, 0.08f, 0.09f);

    // one colour per kind of each category: the heap's, the crates', the barrels' ...
    static readonly Color[][] Colours =
    [
        [new(0.85f, 0.75f, 0.5f), new(0.6f, 0.4f, 0.3f), new(0.55f, 0.55f, 0.55f), new(0.7f, 0.45f, 0.3f), new(0.62f, 0.6f, 0.56f), new(0.3f, 0.22f, 0.15f), new(0.1f, 0.1f, 0.1f), new(0.5f, 0.45f, 0.48f)],
        [new(0.5f, 0.75f, 0.35f), new(0.8f, 0.6f, 0.3f), new(0.8f, 0.2f, 0.15f), new(0.95f, 0.55f, 0.1f), new(0.2f, 0.5f, 0.2f), new(0.95f, 0.85f, 0.3f), new(0.95f, 0.95f, 0.95f), new(0.95f, 0.8f, 0.35f)],
        [new(0.85f, 0.75f, 0.55f), Wood, new(0.5f, 0.35f, 0.2f), new(0.25f, 0.45f, 0.2f), new(0.45f, 0.3f, 0.18f), new(0.75f, 0.6f, 0.4f), new(0.3f, 0.45f, 0.6f), new(0.42f, 0.28f, 0.16f)],
        [new(0.8f, 0.15f, 0.1f), new(0.15f, 0.15f, 0.5f), new(0.2f, 0.55f, 0.25f), default, new(0.3f, 0.5f, 0.8f), default, default, new(0.85f, 0.75f, 0.1f)],
        [Wood, new(0.6f, 0.45f, 0.3f), DarkWood, new(0.75f, 0.7f, 0.6f), Cardboard, new(0.5f, 0.38f, 0.25f), new(0.45f, 0.2f, 0.2f), new(0.6f, 0.5f, 0.4f)],
        [new(0.45f, 0.35f, 0.3f), new(0.9f, 0.65f, 0.1f), new(0.9f, 0.55f, 0.1f), new(0.95f, 0.7f, 0.1f), new(0.2f, 0.5f, 0.25f), new(0.2f, 0.35f, 0.7f), new(0.8f, 0.1f, 0.1f), new(0.85f, 0.8f, 0.2f)],
        [Cardboard, new(0.9f, 0.9f, 0.9f), Cardboard, new(0.5f, 0.55f, 0.6f), Cardboard, Black, new(0.8f, 0.8f, 0.82f), new(0.75f, 0.75f, 0.78f)],
        [new(0.9f, 0.9f, 0.88f), new(0.85f, 0.55f, 0.3f), new(0.95f, 0.95f, 0.9f), new(0.55f, 0.45f, 0.35f), new(0.2f, 0.15f, 0.12f), new(0.6f, 0.45f, 0.3f), new(0.45f, 0.45f, 0.45f), new(0.35f, 0.22f, 0.12f)],
        [new(0.95f, 0.95f, 0.92f), new(0.95f, 0.45f, 0.1f), new(0.7f, 0.25f, 0.15f), new(0.2f, 0.35f, 0.6f), new(0.55f, 0.55f, 0.52f), new(0.85f, 0.85f, 0.8f), new(0.6f, 0.6f, 0.58f), Black],
        [new(0.3f, 0.35f, 0.2f), new(0.75f, 0.75f, 0.72f), new(0.7f, 0.15f, 0.15f), new(0.9f, 0.9f, 0.95f), new(0.3f, 0.38f, 0.22f), new(0.4f, 0.4f, 0.42f)],
    ];

    /// <summary>The colour of a kind's goods (a category 1 to 10 and a kind it has).</summary>
    public static Color Colour(int category, int kind) => Colours[category - 1][kind];

    /// <summary>
    /// The load of a kind of a category 1 to 10 in one of its looks (0 for a load without looks), or null for a
    /// kind the category has no load for.
    /// </summary>
    public static Mesh? Goods(int category, int kind, int look = 0)
    {
        if (category is < 1 or > 10 || kind < 0 || kind >= KindCount[category - 1] || TankerOnly(category, kind)) return null;
        if (look is < 0 or >= Looks || (look > 0 && !HasLooks(category, kind))) return null;
        int key = (category * 16 + kind) * Looks + look;
        if (made.TryGetValue(key, out var mesh)) return mesh;
        var b = new MeshBuilder();
        var c = Colours[category - 1][kind];
        switch (category)
        {
            case 1: Heap(b, c, 0.5f + kind * 0.06f); break;
            case 2: Crates(b, c, 3 + kind % 3, 2, 0.55f); break;
            case 3: Timber(b, c, kind); break;
            case 4: Barrels(b, c, kind == 0 ? 0.22f : 0.3f, kind == 4 ? 1.3f : 0.9f, kind == 4 ? 4 : 3); break;
            case 5: Furniture(b, c, kind); break;
            case 6: Machine(b, c, 1.6f + kind * 0.12f, 0.9f + (kind % 3) * 0.25f, look); break;
            case 7: Crates(b, c, 2 + kind % 2, 1 + kind % 3, 0.7f); break;
            case 8: Cages(b, c, 2 + kind % 3); break;
            case 9: Pallets(b, c, kind); break;
            default: Special(b, c, kind); break;
        }
        mesh = b.Build(look == 0 ? $"goods_{category}_{kind}" : $"goods_{category}_{kind}_{look}");
        made[key] = mesh;
        return mesh;
    }

    /// <summary>The mafia's load: crates under a dark tarpaulin, roped down.</summary>
    public static Mesh Mafia()
    {
        if (mafia != null) return mafia;
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(2.1f, 1.2f, 3.6f), Tarp);
        for (float z = -1.4f; z <= 1.5f; z += 0.7f) b.Box(new Vector3(0f, 0.6f, z), new Vector3(2.14f, 1.24f, 0.04f), Black);
        return mafia = b.Build("goods_mafia");
    }

    static void Heap(MeshBuilder b, Color c, float height)
    {
        // a loose heap: layers that narrow upward
        for (int i = 0; i < 4; i++)
        {
            float s = 1f - i * 0.22f;
            b.Box(new Vector3(0f, height * (i + 0.5f) / 4f * 1.6f, 0f), new Vector3(2.2f * s, height * 0.42f, 4.4f * s), c);
        }
    }

    static void Crates(MeshBuilder b, Color c, int rows, int layers, float size)
    {
        float step = 4.4f / rows;
        for (int r = 0; r < rows; r++)
            for (int x = -1; x <= 1; x += 2)
                for (int l = 0; l < layers; l++)
                    b.Box(new Vector3(x * 0.55f, size * 0.5f + l * (size + 0.02f), -2.2f + step * (r + 0.5f)), new Vector3(1.0f, size, step * 0.9f), c);
    }

    static void Timber(MeshBuilder b, Color c, int kind)
    {
        switch (kind)
        {
            case 0: Heap(b, c, 0.45f); return;                                   // sawdust
            case 1: Pallets(b, Wood, 1); return;                                 // empty pallets
            case 6: b.Box(new Vector3(0f, 1.2f, 0f), new Vector3(2.3f, 2.4f, 4.5f), c); return; // a container
            case 7: b.Cylinder(new Vector3(0f, 0.6f, 0f), 0.6f, 4.5f, 2, 10, c, new Color(0.8f, 0.7f, 0.5f)); return; // one big log
        }
        int per = kind == 5 ? 6 : 4;
        float r = kind == 5 ? 0.08f : 0.2f;
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < per; i++)
            {
                var at = new Vector3(-0.9f + 1.8f * i / (per - 1), r + layer * r * 1.8f, 0f);
                if (kind == 5) b.Box(at, new Vector3(0.28f, 0.12f, 4.4f), c);
                else b.Cylinder(at, r, 4.4f, 2, 7, c, new Color(0.8f, 0.7f, 0.5f));
            }
    }

    static void Barrels(MeshBuilder b, Color c, float radius, float height, int rows)
    {
        float step = 4.2f / rows;
        for (int r = 0; r < rows; r++)
            for (int x = -1; x <= 1; x += 2)
                b.Cylinder(new Vector3(x * 0.55f, height * 0.5f, -2.1f + step * (r + 0.5f)), radius, height, 1, 10, c, Steel);
    }

    static void Furniture(MeshBuilder b, Color c, int kind)
    {
        float h = 0.5f + kind * 0.12f;
        for (int i = 0; i < 3; i++)
            b.Box(new Vector3(i % 2 == 0 ? -0.5f : 0.5f, h * 0.5f, -1.5f + i * 1.5f), new Vector3(1.0f, h, 1.2f), i == 1 ? Cardboard : c);
        b.Box(new Vector3(0f, h + 0.15f, 0f), new Vector3(1.6f, 0.3f, 1.2f), c);
    }

    /// <summary>A machine on its wheels: look 0 with its cab at the back, 1 shorter and taller with its cab in front, 2 low with a boom.</summary>
    static void Machine(MeshBuilder b, Color c, float length, float height, int look = 0)
    {
        if (look == 1) (length, height) = (length - 0.2f, height + 0.25f);
        if (look == 2) height -= 0.15f;
        b.Box(new Vector3(0f, 0.35f + height * 0.5f, 0f), new Vector3(1.8f, height, length * 1.6f), c);
        b.Box(new Vector3(0f, 0.35f + height + 0.4f, (look == 1 ? 0.3f : -0.3f) * length), new Vector3(1.2f, 0.8f, 1.0f), new Color(0.6f, 0.75f, 0.85f));
        if (look == 2) b.Box(new Vector3(0.5f, 0.35f + height + 0.2f, length * 0.35f), new Vector3(0.3f, 0.3f, length * 0.9f), Steel);
        foreach (float z in new[] { -length * 0.6f, length * 0.6f })
            foreach (float x in new[] { -0.95f, 0.95f })
                b.Cylinder(new Vector3(x, 0.4f, z), 0.4f, 0.3f, 0, 8, Black);
    }

    static void Cages(MeshBuilder b, Color c, int count)
    {
        float step = 4.4f / count;
        for (int i = 0; i < count; i++)
        {
            float z = -2.2f + step * (i + 0.5f);
            b.Box(new Vector3(0f, 0.45f, z), new Vector3(1.6f, 0.7f, step * 0.7f), c);       // the animals
            for (int s = -2; s <= 2; s++) b.Box(new Vector3(s * 0.5f, 0.6f, z), new Vector3(0.06f, 1.2f, step * 0.9f), DarkWood);
            b.Box(new Vector3(0f, 1.22f, z), new Vector3(2.1f, 0.06f, step * 0.9f), DarkWood);
        }
    }

    static void Pallets(MeshBuilder b, Color c, int kind)
    {
        int stacks = kind == 7 ? 6 : 3;
        float step = 4.4f / stacks;
        for (int i = 0; i < stacks; i++)
        {
            float z = -2.2f + step * (i + 0.5f);
            if (kind == 7)
            {
                b.Cylinder(new Vector3(-0.55f, 0.5f, z), 0.5f, 0.35f, 0, 10, c);   // tyres
                b.Cylinder(new Vector3(0.55f, 0.5f, z), 0.5f, 0.35f, 0, 10, c);
                continue;
            }
            b.Box(new Vector3(0f, 0.07f, z), new Vector3(2.1f, 0.14f, step * 0.9f), Wood);
            if (kind != 1) b.Box(new Vector3(0f, 0.14f + 0.35f + kind * 0.03f, z), new Vector3(1.9f, 0.7f + kind * 0.06f, step * 0.8f), c);
        }
    }

    static void Special(MeshBuilder b, Color c, int kind)
    {
        switch (kind)
        {
            case 1: // a statue on its plinth
                b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.4f, 0.6f, 1.4f), Steel);
                b.Box(new Vector3(0f, 1.3f, 0f), new Vector3(0.6f, 1.4f, 0.5f), c);
                b.Box(new Vector3(0f, 2.2f, 0f), new Vector3(0.4f, 0.4f, 0.4f), c);
                return;
            case 4: Machine(b, c, 2.6f, 1.0f); b.Cylinder(new Vector3(0f, 2.2f, 1.6f), 0.12f, 3.0f, 2, 8, c); return; // a tank with its gun
            case 5: b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.45f, 4.4f, 2, 10, c, Steel); return;                     // a drill string
        }
        Crates(b, c, 2, 1, 0.8f);
        b.Box(new Vector3(0f, 0.85f, 0f), new Vector3(2.2f, 0.06f, 4.4f), kind == 0 ? Tarp : Steel);
    }
}
