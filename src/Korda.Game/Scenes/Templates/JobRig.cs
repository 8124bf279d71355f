using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.CareerUi;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>What the running job works with: the truck and its carriers, the goods templates, the route arrows, the job's panels and windows.</summary>
public static class JobRig
{
    /// <summary>Gives the job its truck, carriers, goods, arrows, panels and windows; returns the panels and the made objects (goods templates and arrows).</summary>
    public static (JobPanels Panels, GameObject[] Made) Wire(CARGO_MODE job, GameObject? truck, Transform display, Transform windows)
    {
        job.PLAYER = truck;
        var goods = GoodsTemplates.Build(job);
        var panels = JobPanels.Build(display, windows);
        panels.Wire(job);
        if (truck?.GetComponent<KUZOV_SELECT>() is { } carriers)
        {
            job.TANKER = carriers.TANKER;
            var skins = TrailerModels.Skins();
            (job.TANKER_TEX1, job.TANKER_TEX2, job.TANKER_TEX3, job.TANKER_TEX4) = (skins[0], skins[1], skins[2], skins[3]);
            job.PARENTS = Enumerable.Range(0, 5).Select(code => carriers.Carrier(code)?.transform.FindDeep(KordaCarriers.GoodsPlace)).ToArray();
            job.PARENT = job.PARENTS[1];
            carriers.KUZOV_UI = panels.CarrierIndicator;
        }
        job.STRELKA_ = Arrow("STRELKA_", truck, 5.2f, 1f);
        job.STRELKA = Arrow("STRELKA", truck, 5.9f, 0.7f);
        job.STRELKA_2 = Arrow("STRELKA_2", truck, 6.5f, 0.5f);
        return (panels, [goods, job.STRELKA_, job.STRELKA, job.STRELKA_2]);
    }

    /// <summary>A route arrow over the truck, hidden until a job shows it.</summary>
    static GameObject Arrow(string name, GameObject? truck, float height, float size)
    {
        var go = new GameObject(name);
        var look = go.AddComponent<LOOK_STRELKA>();
        look.player = truck?.transform;
        look.height = height;
        var model = ModelParts.Attach(go.transform, "MODEL", ArrowModel.Build(), new Material("route_arrow", Color.white));
        model.transform.localScale = new System.Numerics.Vector3(size, size, size);
        go.SetActive(false);
        return go;
    }
}
