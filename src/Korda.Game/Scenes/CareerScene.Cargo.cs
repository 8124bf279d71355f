using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The windows made by the first cargo step, for the second to wire; empty outside a build.</summary>
    static CargoWindows? cargoWindows;

    static partial void BuildCargoWindows(CareerSceneContext ctx)
    {
        cargoWindows = CargoWindows.Build();
        ctx.Keep(cargoWindows.Canvas);
        foreach (var go in new[] { cargoWindows.StopPrompt, cargoWindows.FirstOrder, cargoWindows.Orders, cargoWindows.MafiaWindow })
            ctx.Keep(go);
    }

    /// <summary>
    /// "CARGO_BASES" with the summer map's loading bases (the snow map's comes with its own scene), "CARGO_MODE"
    /// with the delivery-marker templates, and "MAFIA_SERVICE" with the mafia window. The shared windows' buttons
    /// call the first base's handlers; every base behaves the same whichever it is.
    /// </summary>
    static partial void BuildCargoBases(CareerSceneContext ctx)
    {
        var w = cargoWindows ?? CargoWindows.Build();
        cargoWindows = null;
        var summer = WorldData.For(MapLayout.SummerMap);
        var root = ctx.Keep(new GameObject("CARGO_BASES"));
        BASE_SERVICE? first = null;
        foreach (var zone in summer.Layout.ZonesOf(ZoneKind.loading_base))
        {
            var b = CargoSites.LoadingBase(zone, summer.SurfaceHeight(zone.X, zone.Z), root.transform);
            if (first == null) Wire(b, w, ctx);
            else CargoSites.ShareWindows(b, first);
            first ??= b;
        }
        if (first != null) w.Bind(first);

        var job = ctx.Keep(new GameObject("CARGO_MODE")).AddComponent<CARGO_MODE>();
        var origin = summer.Layout.MarkerOrigin;
        var at = new System.Numerics.Vector3(origin[0], origin[1], origin[2]);
        job.FINISH = CargoSites.Marker("FINISH", at, mafia: false);
        job.FINISH_MAFIA = CargoSites.Marker("FINISH_MAFIA", at, mafia: true);
        WireJob(job, w, ctx);

        // the fallen load pieces lie under this root, which neither map hides
        ctx.Keep(new GameObject(cargo_lost.WorldRoot));
        DebrisCollisions();

        // the mafia dialog at "Canvas/EVENTS/MAFIA_SERVICE", where the mafia zones made at run time look for it
        var events = ctx.Get("EVENTS")?.transform;
        var holder = events != null ? UiFactory.Element("MAFIA_SERVICE", events).gameObject : new GameObject("MAFIA_SERVICE");
        var mafia = ctx.Keep(holder).AddComponent<MAFIA_SERVICE_>();
        mafia.MAFIA_UI = w.MafiaWindow;
        mafia.ENGINE_RUN = ctx.Get("ENGINE_RUN");
        w.MafiaLeaveButton.Bind(mafia, nameof(MAFIA_SERVICE_.OTMENA));
        if (events != null) MafiaPointUi.Build(ctx, mafia);
    }

    /// <summary>The running job's truck, carriers, goods, route arrows, panels and windows.</summary>
    static void WireJob(CARGO_MODE job, CargoWindows w, CareerSceneContext ctx)
    {
        (job.ENGINE_RUN, job.BRAKE_BUTTON, job.UI_CANVAS) = (ctx.Get("ENGINE_RUN"), ctx.Get("BRAKE"), ctx.Get("UI_CANVAS"));
        var display = ctx.Get("UI")?.transform ?? w.Canvas.transform;
        var (panels, made) = JobRig.Wire(job, ctx.Get(KordaTruck.NAME), display, w.Canvas.transform);
        foreach (var go in made) ctx.Keep(go);
        foreach (var go in new[] { panels.JobPanel, panels.ConditionPanel, panels.CarrierIndicator, panels.Hurry, panels.HurryMafia, panels.Failed, panels.FailedMafia })
            ctx.Keep(go);
    }

    /// <summary>Fallen pieces and knocked-down props meet only the ground, the roads and the truck (all on the default layer) and one another.</summary>
    static void DebrisCollisions()
    {
        for (int layer = 0; layer < 32; layer++)
            if (layer is not (0 or cargo_lost.DebrisLayer)) PhysicsWorld.IgnoreLayerCollision(cargo_lost.DebrisLayer, layer);
    }

    static void Wire(BASE_SERVICE b, CargoWindows w, CareerSceneContext ctx) =>
        w.Wire(b, ctx.Get(KordaTruck.NAME), ctx.Get("ENGINE_RUN"), ctx.Get("UI_CANVAS"), ctx.Get("BRAKE"));

}
