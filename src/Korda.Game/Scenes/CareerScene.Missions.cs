/*
 * Builds the story missions' objects and wires them together when the career scene is set up. The
 * phone, panels and popup come first, then the manager, then one inactive object per mission,
 * because each later piece takes references to the earlier ones. All missions share the same
 * truck, HUD objects, camera blur and race display, while the phone pages are made separately for
 * each. A mission's number links its object, story text, catalogue steps and manager slot, so
 * these must stay in the same order.
 */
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
        // The popup also receives the object that holds "KILOMETERS", or null when that object or
        // its parent is absent.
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
        // Bound only now because the button was built with the phone, before its target existed.
        newsClose.Bind(manager, nameof(MISSION_MANAGER.CLOSE_STADION_NEWS));

        var raceHud = MissionHudUi.RaceHud(ctx.Require("EVENTS").transform, ctx.Require("UI").transform);
        var titles = MissionHudUi.EpisodeTitles(hud);
        // One set of props is built on the truck and handed to each mission; without a truck there
        // is none and the missions go without.
        var props = truck != null ? MissionProps.Build(truck.transform) : null;
        // Only map 0 loads the summer layout; on another map it stays null and the loop below
        // leaves EPISODES unassigned.
        var layout = ctx.Map == 0 ? MapLayout.Load(MapLayout.SummerMap) : null;

        var missions = ctx.Keep(new GameObject("MISSIONS"));
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++)
        {
            var go = new GameObject("ZADANIE_" + id);
            go.transform.SetParent(missions.transform, false);
            // Switched off before the component is added, so the mission is not active while its
            // fields are still being filled.
            go.SetActive(false);
            var m = go.AddComponent<MISSION_CONTROL>();
            (m.player, m.ENGINE_START, m.UI_CANVAS, m.UI_CANVAS2, m.BRAKE_BUTTON, m.BLUR, m.PHONE_UI) =
                (truck, prompt, controls, gauges, brake, blur, phone.Root);
            (m.RACIA, m.CAR_DOOR, m.REMONT, m.CLICK) = (ctx.Get("RACIA_BUTTON"), MissionSounds.Door, MissionSounds.Repair, InterfaceSounds.Click);
            m.UI_CHECKPOINT = raceHud;
            m.EPISODES_TEXT = titles;
            props?.Give(m);
            // Numbers count from 0, so the fear meter goes to "ZADANIE_9", the tenth mission.
            if (id == 9) m.FEAR_UI = fear.gameObject;
            m.EPISODES_UI = Pages(id, m, phone.Screen, manager, ctx);
            if (layout != null) m.EPISODES = StoryTemplates.For(id, layout);
            manager.ZADANIE_OBJ[id] = ctx.Keep(go);
        }

        if (ctx.Map == 0 && Mission12Building.Build(MapLayout.Load(MapLayout.SummerMap)) is { } building) ctx.Keep(building.gameObject);
    }

    /// <summary>
    /// A mission's phone pages: the offer with its accept button and a button that puts the mission off, then one
    /// page per step, each with the button the story's catalogue names for it (the end button on the last).
    /// </summary>
    static GameObject[] Pages(int id, MISSION_CONTROL m, Transform screen, MISSION_MANAGER manager, CareerSceneContext ctx)
    {
        var story = MissionStory.Missions[id];
        var (ru, en) = MissionPages.Number(id);
        var caller = L(story.CallerRu, story.CallerEn);
        var pages = new GameObject[story.Pages.Length];
        for (int k = 0; k < pages.Length; k++)
        {
            // Offer handlers are numbered one above the mission: mission 0's accept button calls
            // START_ZADANIE_1. Later pages take their catalogue step's handler, or the mission's
            // end handler when there is none.
            string handler = k == 0 ? $"START_ZADANIE_{id + 1}" : MissionCatalogue.Step(id, k)?.Handler ?? MissionCatalogue.End(id).Handler!;
            // Decided by the catalogue having no step k, not by k being the highest index; the
            // offer page is excluded.
            bool last = k > 0 && MissionCatalogue.Step(id, k) == null;
            var text = story.Pages[k];
            var (page, button) = PhoneUi.Page($"ZADANIE_{id}_PAGE_{k}", screen, caller, L(ru, en), L(text.Ru, text.En), handler,
                k == 0 ? L(MissionStory.AcceptRu, MissionStory.AcceptEn) : last ? L(MissionStory.DoneRu, MissionStory.DoneEn) : L(MissionStory.GoRu, MissionStory.GoEn));
            // The handler is matched by name, so renaming a mission method means changing the
            // catalogue or the START_ZADANIE_ pattern too.
            button.Bind(m, handler);
            ctx.Keep(button.gameObject);
            if (k == 0)
            {
                var later = PhoneUi.SecondButton(page, $"ZADANIE_{id}_LATER", L(MissionPages.LaterRu, MissionPages.LaterEn));
                // Putting off goes to the manager, unlike the page's main button, which calls the
                // mission itself.
                later.Bind(manager, nameof(MISSION_MANAGER.CANCEL));
                ctx.Keep(later.gameObject);
            }
            pages[k] = ctx.Keep(page);
        }
        return pages;
    }

    /// <summary>The main camera's blur, off at first (the career-state component uses the same one).</summary>
    static BlurEffect? PhoneBlur(CareerSceneContext ctx)
    {
        if (ctx.Get(MAIN_CAMERA) is not { } cam) return null;
        var blur = cam.GetComponent<BlurEffect>();
        // A blur already on the camera is returned with its settings untouched; only a newly added
        // one is zeroed and disabled.
        if (blur != null) return blur;
        blur = cam.AddComponent<BlurEffect>();
        blur.blurSize = 0f;
        blur.enabled = false;
        return blur;
    }
}
