using Korda.Game.Content;
using Korda.Game.Content.Sounds;
using Korda.Game.Missions;
using Korda.Game.Scenes.MissionUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// The story missions: the phone with the stadium news, the preparation panel, the payout popup and the fear
    /// meter; "MISSIONS" with the 31 mission objects "ZADANIE_0" to "ZADANIE_30" (hidden, at the world's origin,
    /// each with its offer page on the phone); mission 12's building on the summer map; and "MISSION_MANAGER".
    /// </summary>
    static partial void BuildMissions(CareerSceneContext ctx)
    {
        var phone = PhoneUi.Build();
        ctx.Keep(phone.Canvas.gameObject);
        ctx.Keep(phone.Root);
        var (news, newsClose) = PhoneUi.StadiumNews(phone.Screen);
        ctx.Keep(news);
        var hud = phone.Canvas.transform;
        var preparation = MissionHudUi.PreparationPanel(hud);
        ctx.Keep(preparation.Root);
        var popup = MissionHudUi.CompletePopup(hud, ctx.Get("KILOMETERS")?.transform.parent?.gameObject);
        ctx.Keep(popup.gameObject);
        var fear = MissionHudUi.FearMeter(hud);
        ctx.Keep(fear.gameObject);

        var blur = PhoneBlur(ctx);
        var truck = ctx.Get(KordaTruck.NAME);
        var brake = ctx.Get("BRAKE")?.GetComponent<Image>();
        var prompt = ctx.Get("ENGINE_RUN");
        var controls = ctx.Get("UI_CANVAS");
        var gauges = ctx.Get("UI_CANVAS2");

        var host = ctx.Keep(new GameObject("MISSION_MANAGER"));
        var manager = host.AddComponent<MISSION_MANAGER>();
        (manager.PLAYER, manager.podgotovka_UI, manager.podgotovka_UI_CAR, manager.podgotovka_UI_BENZIN) =
            (truck, preparation.Root, preparation.Condition, preparation.Fuel);
        (manager.COMPLETE_UI, manager.PHONE_UI, manager.STADION_NEWS) = (popup.gameObject, phone.Root, news);
        (manager.BRAKE_BUTTON, manager.BLUR, manager.ENGINE_START, manager.UI_CANVAS, manager.UI_CANVAS2) = (brake, blur, prompt, controls, gauges);
        newsClose.Bind(manager, nameof(MISSION_MANAGER.CLOSE_STADION_NEWS));

        var missions = ctx.Keep(new GameObject("MISSIONS"));
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++)
        {
            var go = new GameObject("ZADANIE_" + id);
            go.transform.SetParent(missions.transform, false);
            go.SetActive(false);
            var m = go.AddComponent<MISSION_CONTROL>();
            (m.player, m.ENGINE_START, m.UI_CANVAS, m.UI_CANVAS2, m.BRAKE_BUTTON, m.BLUR, m.PHONE_UI) =
                (truck, prompt, controls, gauges, brake, blur, phone.Root);
            (m.RACIA, m.CAR_DOOR, m.REMONT, m.CLICK) = (ctx.Get("RACIA_BUTTON"), MissionSounds.Door, MissionSounds.Repair, InterfaceSounds.Click);
            if (id == 9) m.FEAR_UI = fear.gameObject;
            m.EPISODES_UI = [OfferPage(id, phone.Screen, manager, ctx)];
            manager.ZADANIE_OBJ[id] = ctx.Keep(go);
        }

        if (ctx.Map == 0 && Mission12Building.Build(MapLayout.Load(MapLayout.SummerMap)) is { } building) ctx.Keep(building.gameObject);
    }

    /// <summary>A mission's offer page; its button puts the mission off.</summary>
    static GameObject OfferPage(int id, Transform screen, MISSION_MANAGER manager, CareerSceneContext ctx)
    {
        var offer = MissionPages.Offer(id);
        var (ru, en) = MissionPages.Number(id);
        var (page, later) = PhoneUi.Page($"ZADANIE_{id}_PAGE_0", screen, L(offer.CallerRu, offer.CallerEn), L(ru, en), L(offer.TextRu, offer.TextEn),
            $"ZADANIE_{id}_LATER", L(MissionPages.LaterRu, MissionPages.LaterEn));
        later.Bind(manager, nameof(MISSION_MANAGER.CANCEL));
        ctx.Keep(later.gameObject);
        return ctx.Keep(page);
    }

    /// <summary>The main camera's blur, off at first (the career-state component uses the same one).</summary>
    static BlurEffect? PhoneBlur(CareerSceneContext ctx)
    {
        if (ctx.Get(MAIN_CAMERA) is not { } cam) return null;
        var blur = cam.GetComponent<BlurEffect>();
        if (blur != null) return blur;
        blur = cam.AddComponent<BlurEffect>();
        blur.blurSize = 0f;
        blur.enabled = false;
        return blur;
    }
}
