using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>One loose piece of a load: its mesh about its own middle, where that middle sits on the load bed, and its box.</summary>
public sealed record GoodsPiece(Mesh Mesh, Vector3 At, Vector3 Size);

/// <summary>
/// The loads made of loose pieces that can fall off: crates of food and electronics, logs, firewood and boards,
/// pallet stacks, barrels, canisters and gas cylinders, animal cages and tyres. Laid out like the whole loads of
/// <see cref="GoodsModels"/> (origin on the middle of the bed, forward +z), with room between the pieces so that
/// none starts inside another. Each list is made once a run and shared.
/// </summary>
public static class GoodsPieces
{
    static readonly Dictionary<int, GoodsPiece[]> made = new();
    static readonly Color Wood = new(0.55f, 0.4f, 0.22f), DarkWood = new(0.38f, 0.26f, 0.14f), Steel = new(0.35f, 0.36f, 0.38f);
    static readonly Color Cut = new(0.8f, 0.7f, 0.5f), Black = new(0.08f, 0.08f, 0.09f);

    /// <summary>The dangerous goods whose pieces explode when they fall: canisters and gas cylinders.</summary>
    public static bool Explosive(int category, int kind) => category == 4 && kind is 0 or 4;

    /// <summary>The paint barrels, whose paint is drawn when they are loaded.</summary>
    public static bool Paint(int category, int kind) => category == 4 && kind == 2;

    /// <summary>
    /// The pieces of a load in one of its looks (0 for a load without looks; <see cref="GoodsModels.HasLooks"/>),
    /// or null for a load that rides whole (heaps, furniture, machinery, special cargo).
    /// </summary>
    public static IReadOnlyList<GoodsPiece>? Of(int category, int kind, int look = 0)
    {
        if (look is < 0 or >= GoodsModels.Looks || (look > 0 && !GoodsModels.HasLooks(category, kind))) return null;
        int key = (category * 16 + kind) * GoodsModels.Looks + look;
        if (made.TryGetValue(key, out var pieces)) return pieces;
        var list = new List<GoodsPiece>();
        var c = GoodsModels.Colour(category, kind);
        switch (category, kind)
        {
            // the looks: crates in other rows and layers, logs thinner or thicker
            case (2, _) when look == 1: Crates(list, c, 2 + kind % 3, 3, 0.5f); break;
            case (2, _) when look == 2: Crates(list, c, 4 + kind % 3, 1, 0.7f); break;
            case (2, _): Crates(list, c, 3 + kind % 3, 2, 0.55f); break;
            case (3, 2 or 3 or 4) when look == 1: Logs(list, c, 5, 0.17f); break;
            case (3, 2 or 3 or 4) when look == 2: Logs(list, c, 3, 0.26f); break;
            case (3, 1): Pallets(list, Wood, 3, 0f); break;
            case (3, 2 or 3 or 4): Logs(list, c, 4, 0.2f); break;
            case (3, 5): Boards(list, c); break;
            case (3, 6): list.Add(Piece(new MeshBuilder().Box(Vector3.Zero, new Vector3(2.3f, 2.4f, 4.5f), c), new Vector3(0f, 1.2f, 0f), new Vector3(2.3f, 2.4f, 4.5f))); break;
            case (3, 7): list.Add(Piece(new MeshBuilder().Cylinder(Vector3.Zero, 0.6f, 4.5f, 2, 10, c, Cut), new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 4.5f))); break;
            case (4, 0 or 1 or 2 or 7): Barrels(list, Paint(category, kind) ? Color.white : c, kind == 0 ? 0.22f : 0.3f, 0.9f, 3); break;
            case (4, 4): Barrels(list, c, 0.3f, 1.3f, 4); break;
            case (7, _) when look == 1: Crates(list, c, 3 + kind % 2, 1 + kind % 3, 0.6f); break;
            case (7, _) when look == 2: Crates(list, c, 2 + kind % 2, 1 + (kind + 1) % 3, 0.75f); break;
            case (7, _): Crates(list, c, 2 + kind % 2, 1 + kind % 3, 0.7f); break;
            case (8, _): Cages(list, c, 2 + kind % 3); break;
            case (9, 7): Tyres(list, c); break;
            case (9, _): Pallets(list, c, 3, 0.7f + kind * 0.06f); break;
            default: return null;
        }
        return made[key] = list.ToArray();
    }

    /// <summary>The share of the condition each of a load's pieces carries: rounded up, so that losing all of them ruins the load.</summary>
    public static int Share(int count) => count <= 1 ? 100 : (100 + count - 1) / count;

    static GoodsPiece Piece(MeshBuilder b, Vector3 at, Vector3 size) => new(b.Build("goods_piece"), at, size);

    static void Crates(List<GoodsPiece> list, Color c, int rows, int layers, float size)
    {
        float step = 4.4f / rows;
        var box = new Vector3(1.0f, size, step * 0.9f);
        var mesh = new MeshBuilder().Box(Vector3.Zero, box, c).Build("goods_crate");
        for (int r = 0; r < rows; r++)
            for (int x = -1; x <= 1; x += 2)
                for (int l = 0; l < layers; l++)
                    list.Add(new(mesh, new Vector3(x * 0.55f, size * 0.5f + l * (size + 0.03f), -2.2f + step * (r + 0.5f)), box));
    }

    static void Logs(List<GoodsPiece> list, Color c, int per, float radius)
    {
        var box = new Vector3(radius * 2f, radius * 2f, 4.4f);
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, radius, 4.4f, 2, 7, c, Cut).Build("goods_log");
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < per; i++)
                list.Add(new(mesh, new Vector3(-0.9f + 1.8f * i / (per - 1), radius + layer * (radius * 2f + 0.03f), 0f), box));
    }

    static void Boards(List<GoodsPiece> list, Color c)
    {
        var box = new Vector3(0.28f, 0.12f, 4.4f);
        var mesh = new MeshBuilder().Box(Vector3.Zero, box, c).Build("goods_board");
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 6; i++)
                list.Add(new(mesh, new Vector3(-0.9f + 0.36f * i, 0.06f + layer * 0.15f, 0f), box));
    }

    static void Barrels(List<GoodsPiece> list, Color c, float radius, float height, int rows)
    {
        float step = 4.2f / rows;
        var box = new Vector3(radius * 2f, height, radius * 2f);
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, radius, height, 1, 10, c, Steel).Build("goods_barrel");
        for (int r = 0; r < rows; r++)
            for (int x = -1; x <= 1; x += 2)
                list.Add(new(mesh, new Vector3(x * 0.55f, height * 0.5f, -2.1f + step * (r + 0.5f)), box));
    }

    static void Cages(List<GoodsPiece> list, Color c, int count)
    {
        float step = 4.4f / count;
        var box = new Vector3(2.1f, 1.25f, step * 0.9f);
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, -0.18f, 0f), new Vector3(1.6f, 0.7f, step * 0.7f), c);        // the animals
        for (int s = -2; s <= 2; s++) b.Box(new Vector3(s * 0.5f, -0.02f, 0f), new Vector3(0.06f, 1.2f, step * 0.9f), DarkWood);
        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(2.1f, 0.06f, step * 0.9f), DarkWood);
        var mesh = b.Build("goods_cage");
        for (int i = 0; i < count; i++)
            list.Add(new(mesh, new Vector3(0f, 0.625f, -2.2f + step * (i + 0.5f)), box));
    }

    /// <summary>Stacks on pallets (a bare stack of pallets when the goods are 0 high).</summary>
    static void Pallets(List<GoodsPiece> list, Color c, int stacks, float goods)
    {
        float step = 4.4f / stacks;
        float height = 0.14f + goods;
        var box = new Vector3(2.1f, height, step * 0.9f);
        var b = new MeshBuilder().Box(new Vector3(0f, 0.07f - height * 0.5f, 0f), new Vector3(2.1f, 0.14f, step * 0.9f), Wood);
        if (goods > 0f) b.Box(new Vector3(0f, 0.14f + goods * 0.5f - height * 0.5f, 0f), new Vector3(1.9f, goods, step * 0.8f), c);
        var mesh = b.Build("goods_pallet");
        for (int i = 0; i < stacks; i++)
            list.Add(new(mesh, new Vector3(0f, height * 0.5f, -2.2f + step * (i + 0.5f)), box));
    }

    /// <summary>Tyres lying flat, two rows of four, two high.</summary>
    static void Tyres(List<GoodsPiece> list, Color c)
    {
        var box = new Vector3(1.0f, 0.35f, 1.0f);
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, 0.5f, 0.35f, 1, 10, c, Black).Build("goods_tyre");
        for (int r = 0; r < 4; r++)
            for (int x = -1; x <= 1; x += 2)
                for (int l = 0; l < 2; l++)
                    list.Add(new(mesh, new Vector3(x * 0.55f, 0.175f + l * 0.38f, -1.65f + r * 1.1f), box));
    }
}
