using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The goods the running job puts on the truck: hidden templates under "CARGO_MODELS", one list per category 1
/// to 10 by kind (no entry for the dangerous goods that ride in the tanker) and the mafia's load.
/// </summary>
public static class GoodsTemplates
{
    public const string Root = "CARGO_MODELS";

    public static GameObject Build(CARGO_MODE job)
    {
        var root = new GameObject(Root);
        var material = ModelParts.Painted("goods");
        var lists = new GameObject?[10][];
        for (int category = 1; category <= 10; category++)
        {
            var list = new GameObject?[GoodsModels.KindCount[category - 1]];
            for (int kind = 0; kind < list.Length; kind++)
                if (GoodsModels.Goods(category, kind) is { } mesh)
                    list[kind] = ModelParts.Attach(root.transform, $"GRUZ_{category}_{kind}", mesh, material);
            lists[category - 1] = list;
        }
        (job.CARGOS, job.CARGOS2, job.CARGOS3, job.CARGOS4, job.CARGOS5) = (lists[0], lists[1], lists[2], lists[3], lists[4]);
        (job.CARGOS6, job.CARGOS7, job.CARGOS8, job.CARGOS9, job.CARGOS10) = (lists[5], lists[6], lists[7], lists[8], lists[9]);
        job.MAFIA_CARGO = ModelParts.Attach(root.transform, "GRUZ_MAFIA", GoodsModels.Mafia(), material);
        root.SetActive(false);
        return root;
    }
}
