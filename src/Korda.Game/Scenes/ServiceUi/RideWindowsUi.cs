/*
 * Builds the windows for two services, the passenger stop and the ferry, each on its own holder.
 * Passenger adds a PASSENGER_SERVICE to the holder, stores the offer, ride panel, arrival and
 * failure windows in its fields, binds their buttons to it and returns it. Ferry works through the
 * plain ServiceWindow: parts are added to it by name, its route buttons call MAP_CHANGER and then
 * the ServiceWindow, and that window is returned.
 */
using System.Numerics;
using Korda.Game.Missions;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The passenger stop ("Canvas/EVENTS/PASSENGER_SERVICE": the prompt "ENGINE_STOP_PASSENGER", the offer
/// "PASSENGER_UI", the ride panel "PASS_UI", the arrival window "UI_FINISH" and the failure window "UI_FALIED")
/// and the ferry ("Canvas/EVENTS/PAROM_SERVICE": the prompt "ENGINE_STOP_PAROM", the window "PAROM_UI" with its
/// two routes and the crossing's background "BACKGR_LOADING").
/// </summary>
public static class RideWindowsUi
{
    static readonly Color ComfortBar = new(0.3f, 0.85f, 0.4f, 1f);

    public static PASSENGER_SERVICE Passenger(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Passenger, "ENGINE_STOP_PASSENGER");
        // The service sits on the holder's own object and takes over the prompt, canvas, brake and
        // engine references from it, so Holder has to run first.
        var s = w.gameObject.AddComponent<PASSENGER_SERVICE>();
        (s.UI_STOP_ENGINE, s.UI_CANVAS, s.BRAKE_BUTTON, s.ENGINE_RUN) = (w.UI_STOP_ENGINE, w.UI_CANVAS, w.BRAKE_BUTTON, w.ENGINE_RUN);

        var offer = Window(w, "PASSENGER_UI", new Vector2(660f, 440f), L("ПОПУТЧИК", "HITCH-HIKER"));
        s.PASSENGER_UI = offer.gameObject;
        s.Welcome_text = Line(w, offer, "Welcome_text", -130f, 22, L("Мне нужно добраться до места назначения, оплату гарантирую!", "I need to get to the destination, I guarantee payment!"));
        s.KUDA = Line(w, offer, "KUDA", -60f, 26);
        s.DIST = Line(w, offer, "DIST", -10f, 24);
        s.MONEY = Line(w, offer, "MONEY", 40f, 24);
        var accept = UiFactory.Button("ACCEPT", offer.transform, L("Согласен", "Accept"), Centre, ActionAt, new Vector2(280f, 60f), 24);
        // The passenger buttons bind to s, not to w: the ride's decisions are handled by
        // PASSENGER_SERVICE.
        accept.Bind(s, nameof(PASSENGER_SERVICE.ACCEPT));
        var decline = UiFactory.Button("OTMENA", offer.transform, L("Отказаться", "Decline"), Centre, LeaveAt, new Vector2(280f, 60f), 24);
        decline.Bind(s, nameof(PASSENGER_SERVICE.OTMENA));
        Focus(offer, accept, [decline]);

        // Parented to the holder instead of the offer window, so the ride panel can stay up after
        // the offer is closed.
        var panel = UiFactory.Image("PASS_UI", w.transform, new Vector2(0f, 0f), new Vector2(190f, 150f), new Vector2(340f, 96f), new Color(0f, 0f, 0f, 0.55f));
        panel.raycastTarget = false;
        s.PASS_UI = panel.gameObject;
        s.PASS_KUDA = UiFactory.Text("PASS_KUDA", panel.transform, "", 20, Color.white);
        s.PASS_KUDA.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -24f), new Vector2(320f, 30f));
        // The comfort bar and its percentage form a group that can be switched apart from the
        // destination text.
        var group = UiFactory.Element("UI_CONTROL", panel.transform);
        group.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 16f), new Vector2(320f, 40f));
        s.UI_CONTROL = group.gameObject;
        var track = UiFactory.Image("UI_CONTROL_BG", group.transform, Centre, new Vector2(-40f, 0f), new Vector2(220f, 18f), new Color(0.22f, 0.22f, 0.24f, 1f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel("UI_CONTROL_POLOSA", track.transform, ComfortBar);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        s.UI_CONTROL_POLOSA = bar;
        s.PASS_COMFORT = UiFactory.Text("PASS_COMFORT", group.transform, "100 %", 20, Color.white);
        s.PASS_COMFORT.rectTransform.Place(Centre, new Vector2(110f, 0f), new Vector2(90f, 30f));
        // Group and panel are hidden separately, so both must be activated before the comfort bar
        // is seen; showing the panel alone gives just the destination.
        group.gameObject.SetActive(false);
        panel.gameObject.SetActive(false);

        var finish = Window(w, "UI_FINISH", new Vector2(660f, 420f), L("ПРИБЫЛИ!", "ARRIVED!"));
        // The arrival window has its own component for the three result lines, while its OK button
        // still reports to the passenger service.
        var complete = finish.gameObject.AddComponent<PASSENGER_COMPLETE>();
        complete.MONEY_ = Line(w, finish, "MONEY_", -110f, 26);
        complete.COMFORT_ = Line(w, finish, "COMFORT_", -60f, 24);
        complete.TEXT_ITOG = Line(w, finish, "TEXT_ITOG", 10f, 22);
        var ok = UiFactory.Button("OK", finish.transform, "OK", Centre, new Vector2(0f, 150f), new Vector2(280f, 60f), 24);
        ok.Bind(s, nameof(PASSENGER_SERVICE.OK));
        // OK is both the first control and the way out, so confirming and leaving do the same
        // thing.
        Focus(finish, ok, [ok]);
        s.UI_FINISH = finish.gameObject;

        var failed = Window(w, "UI_FALIED", new Vector2(660f, 360f), L("ПОЕЗДКА СОРВАНА", "RIDE FAILED"));
        // Fixed text that needs no field in the service; the window is shown and hidden as a whole
        // through UI_FALIED.
        Line(w, failed, "FALIED_TEXT", -40f, 22, L("Пассажир не выдержал такой езды и вышел.\nЗа поездку никто не заплатит.",
            "The passenger could not stand your driving and got out.\nNobody pays for this ride."));
        var gotIt = UiFactory.Button("FALIED_OK", failed.transform, "OK", Centre, new Vector2(0f, 120f), new Vector2(280f, 60f), 24);
        gotIt.Bind(s, nameof(PASSENGER_SERVICE.FALIED_OK));
        Focus(failed, gotIt, [gotIt]);
        s.UI_FALIED = failed.gameObject;
        return s;
    }

    public static ServiceWindow Ferry(CareerSceneContext ctx, MAP_CHANGER? maps)
    {
        // maps may be null: the route buttons are then bound to TRAVEL alone and no world switch
        // is requested.
        var w = Holder(ctx, ServiceMembers.Ferry, "ENGINE_STOP_PAROM");
        var win = Window(w, "PAROM_UI", new Vector2(660f, 420f), L("ПАРОМ", "FERRY"));
        Line(w, win, "MONEY", -120f, 24);
        // Cost and duration are typed into the text, so a change to either has to be repeated here
        // in both languages.
        Line(w, win, "PAROM_COST", -76f, 22, L("Переправа: 5000 Руб, в пути 18 часов", "Crossing: 5000 Rub, 18 hours at sea"));
        // The two route texts share one place, as do the two route buttons, so one of each pair
        // has to be hidden whenever the window is shown.
        Line(w, win, "SNOW_TEXT", -20f, 24, L("Рейс на Снежный остров", "Sailing to the Snow island"));
        Line(w, win, "SUMMER_TEXT", -20f, 24, L("Рейс на Большую землю", "Sailing to the mainland"));
        // the world switches first, then the crossing is sold: the switch's own clean-up comes before the crossing's
        Button Route(string name, string mapHandler)
        {
            var b = UiFactory.Button(name, win.transform, L("Плыть", "Sail"), Centre, ActionAt, new Vector2(280f, 60f), 24);
            if (maps != null) b.Bind(maps, mapHandler);
            b.Bind(w, nameof(ServiceWindow.TRAVEL));
            // Made directly by UiFactory, so it is added to w here; the ServiceWindow needs both
            // route buttons to choose between them.
            w.Add(b.gameObject);
            return b;
        }
        var snow = Route("SNOW_BUTTON", nameof(MAP_CHANGER.LOAD_SNOWMAP));
        var summer = Route("SUMMER_BUTTON", nameof(MAP_CHANGER.LOAD_SUMMERMAP));
        // Named QUIT_ like the job centre's button but bound to OTMENA, so leaving the ferry runs
        // a different handler.
        var quit = Button(w, win, "QUIT_", L("Выход", "Quit"), LeaveAt, nameof(ServiceWindow.OTMENA));
        // the shown route button (one map's) takes the focus, so Enter sails; Escape leaves
        Focus(win, snow, [quit], summer);

        // A child of the holder and not of the window, so the crossing's background can be shown
        // while the window itself is closed.
        var loading = UiFactory.Panel("BACKGR_LOADING", w.transform, new Color(0.05f, 0.08f, 0.14f, 1f));
        var caption = UiFactory.Text("BACKGR_TEXT", loading.transform, L("Паром в пути...", "The ferry is under way..."), 34, Color.white);
        caption.rectTransform.Place(Centre, Vector2.Zero, new Vector2(800f, 80f));
        loading.gameObject.SetActive(false);
        w.Add(loading.gameObject);
        // the gauges' canvas hidden for the crossing and the fader that brings the world back, under the window's own names
        if (ctx.Get("UI_CANVAS2") is { } gauges) w.Add("UI_CANVAS2", gauges);
        // The scene's FADER is added under a different name, CAM_SCREENF, which is the one to look
        // it up by. If the scene lacks it, no part of that name is added.
        if (ctx.Get("FADER") is { } fader) w.Add("CAM_SCREENF", fader);
        return w;
    }
}
