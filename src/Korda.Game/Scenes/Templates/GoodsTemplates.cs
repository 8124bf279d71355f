using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.MissionUi;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The goods the running job puts on the truck: hidden templates under "CARGO_MODELS", one list per category 1
/// to 10 by kind (no entry for the dangerous goods that ride in the tanker) and the mafia's load. Each carries its
/// condition component; the bulk heaps and sawdust sink as the load is lost; loads of loose pieces ("PIECE_n",
/// each a body of its own with its share) can lose them on the road, and canisters and gas cylinders explode.
/// Crates, logs, barrels and machines come in three looks ("VAR1" to "VAR3", each its own pieces), one drawn per load.
/// </summary>
public static class GoodsTemplates
{
    public const string Root = "CARGO_MODELS";

    /// <summary>A piece weighs this much: light beside the truck, heavy enough to ride steadily.</summary>
    public const float PieceMass = 40f;

    /// <summary>The layer of the pieces while they ride: they collide as usual but rays pass through them.</summary>
    public static readonly int RidingLayer = Layers.NameToLayer("Ignore Raycast");

    /// <summary>Animal cages left far behind are counted lost by distance, even in fours.</summary>
    const int CageCategory = 8;

    public static GameObject Build(CARGO_MODE job)
    {
        var root = new GameObject(Root);
        // hidden from the start: the templates' components and bodies wake only in the copies a job loads
        root.SetActive(false);
        var material = ModelParts.Painted("goods");
        var paint = new Material("goods_paint", Color.white);
        var blast = StepTemplates.Blast("EXPLODE", Vector3.Zero, 5f);
        var lists = new GameObject?[10][];
        for (int category = 1; category <= 10; category++)
        {
            var list = new GameObject?[GoodsModels.KindCount[category - 1]];
            for (int kind = 0; kind < list.Length; kind++)
            {
                if (GoodsModels.TankerOnly(category, kind)) continue;
                string name = $"GRUZ_{category}_{kind}";
                GameObject? goods;
                if (GoodsModels.HasLooks(category, kind))
                {
                    goods = new GameObject(name);
                    goods.transform.SetParent(root.transform, false);
                    var looks = new GameObject[GoodsModels.Looks];
                    for (int look = 0; look < looks.Length; look++)
                    {
                        // every look hidden in the template: the copy shows the one it draws
                        looks[look] = Load(goods.transform, "VAR" + (look + 1), category, kind, look, material, paint, blast)!;
                        looks[look].SetActive(false);
                    }
                    var variants = goods.AddComponent<GRUZ_VARIANTS>();
                    (variants.VAR1, variants.VAR2, variants.VAR3) = (looks[0], looks[1], looks[2]);
                }
                else goods = Load(root.transform, name, category, kind, 0, material, paint, blast);
                if (goods == null) continue;
                goods.AddComponent<CARGO_CONTROL>().IS_DRY = Heap(category, kind);
                list[kind] = goods;
            }
            lists[category - 1] = list;
        }
        (job.CARGOS, job.CARGOS2, job.CARGOS3, job.CARGOS4, job.CARGOS5) = (lists[0], lists[1], lists[2], lists[3], lists[4]);
        (job.CARGOS6, job.CARGOS7, job.CARGOS8, job.CARGOS9, job.CARGOS10) = (lists[5], lists[6], lists[7], lists[8], lists[9]);
        job.MAFIA_CARGO = ModelParts.Attach(root.transform, "GRUZ_MAFIA", GoodsModels.Mafia(), material);
        job.MAFIA_CARGO.AddComponent<CARGO_CONTROL>();
        return root;
    }

    /// <summary>A load in one look under <paramref name="parent"/>: its loose pieces, or its one whole mesh; null for none.</summary>
    static GameObject? Load(Transform parent, string name, int category, int kind, int look, Material material, Material paint, GameObject blast)
    {
        if (GoodsPieces.Of(category, kind, look) is { } pieces)
        {
            var goods = new GameObject(name);
            goods.transform.SetParent(parent, false);
            Pieces(goods.transform, pieces, category, kind, GoodsPieces.Paint(category, kind) ? paint : material, blast);
            return goods;
        }
        return GoodsModels.Goods(category, kind, look) is { } mesh ? ModelParts.Attach(parent, name, mesh, material) : null;
    }

    /// <summary>The dry loads whose heap sinks with the condition: all bulk goods and the sawdust.</summary>
    public static bool Heap(int category, int kind) => category == 1 || (category == 3 && kind == 0);

    static void Pieces(Transform goods, IReadOnlyList<GoodsPiece> pieces, int category, int kind, Material material, GameObject blast)
    {
        int share = GoodsPieces.Share(pieces.Count);
        bool explosive = GoodsPieces.Explosive(category, kind), paint = GoodsPieces.Paint(category, kind);
        for (int i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var go = ModelParts.Attach(goods, $"PIECE_{i}", p.Mesh, material);
            // riding, a piece is out of the way of rays (the chase camera keeps behind the load, not in it)
            go.layer = RidingLayer;
            go.transform.localPosition = p.At;
            go.AddComponent<BoxCollider>().size = p.Size;
            go.AddComponent<Rigidbody>().mass = PieceMass;
            var piece = go.AddComponent<cargo_lost>();
            piece.PERCENT = share;
            piece.fix_brenv_dist = category == CageCategory ? 1 : 0;
            if (explosive) (piece.DANGER, piece.EXPLODE) = (true, blast);
            if (paint) (piece.KRASKA, piece.KRASKA_MAT) = (true, material);
        }
    }
}
