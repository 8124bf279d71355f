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
            HitSpray(carriers.TANKER, tanker: true);
            HitSpray(carriers.TRAL, tanker: false);
        }
        job.STRELKA_ = Arrow("STRELKA_", truck, 5.2f, 1f);
        job.STRELKA = Arrow("STRELKA", truck, 5.9f, 0.7f);
        job.STRELKA_2 = Arrow("STRELKA_2", truck, 6.5f, 0.5f);
        return (panels, [goods, job.STRELKA_, job.STRELKA, job.STRELKA_2]);
    }

    /// <summary>Where a trailer's hit spray springs from: low at its rear.</summary>
    static readonly System.Numerics.Vector3 SprayPoint = new(0f, 1.2f, -TrailerModels.Length * 0.5f + 0.3f);

    /// <summary>
    /// A trailer's condition component with its hit spray: the tanker leaks a dark splash, the low-bed throws grit
    /// (and loses no condition itself).
    /// </summary>
    static void HitSpray(GameObject? trailer, bool tanker)
    {
        if (trailer == null) return;
        var spot = new GameObject("PARTICLE_ST");
        spot.transform.SetParent(trailer.transform, false);
        spot.transform.localPosition = SprayPoint;
        var control = trailer.AddComponent<CARGO_CONTROL>();
        control.PARTICLE_ST = spot;
        var spray = GameObject.Template(tanker ? "TANKER_SPRAY" : "TRAL_SPRAY");
        var jet = new GameObject("SPRAY");
        jet.transform.SetParent(spray.transform, false);
        jet.transform.localRotation = Rotation.Euler(-25f, 180f, 0f); // back and up, away from the trailer
        var p = jet.AddComponent<ParticleSystem>();
        p.emissionRate = 40f;
        p.maxParticles = 80;
        p.startLifetime = 1.2f;
        p.startSpeed = tanker ? 3f : 4.5f;
        p.startSize = tanker ? 0.22f : 0.12f;
        p.startColor = tanker ? new Color(0.12f, 0.1f, 0.08f, 0.85f) : new Color(0.75f, 0.65f, 0.45f, 0.9f);
        p.spreadAngle = 50f;
        p.gravityModifier = 1f;
        if (tanker) (control.TANKER, control.PARTICLE_) = (true, spray);
        else (control.TRAL, control.PARTICLE_TRAL) = (true, spray);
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
