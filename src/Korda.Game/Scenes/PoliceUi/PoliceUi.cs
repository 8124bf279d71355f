/*
 * Builds the police interface once, from plain code, and hands it over ready but silent. Build
 * calls one helper per panel; small ones return their parts as tuples, while Dialog and Bribe
 * write straight into the Panels object they are given. This class decides nothing about chases or
 * fines: it binds no click handlers, leaves the changing texts empty and the bars at zero, and
 * hands out references through which other code drives them. Windows all pass through Window,
 * which deactivates them before any behaviour is attached, so that order must be kept in a new
 * panel. Wording is picked by T while building, so a label keeps the language it was built with.
 */
using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.PoliceUi;

/// <summary>
/// The police's panels under "Canvas/EVENTS": the chase indicator "DPS_CHASE" (fill "cont/cont"), the search bar
/// "DPS_SEARCH", the in-view fine notice "PATRUL_SHTRAF" and the speed-camera notice "CAM_SPEED_STRAF", the chase
/// fine sheet "DPS_FALIED", the check's stop prompt "ENGINE_STOP_DPS", the check dialog "DPS_SERVICE", the bribe
/// window "BRIBE_UI", the farewell "GOOD_LUCK_UI", and the siren overlay "POLICE_SIREN". All hidden but the overlay.
/// </summary>
public static class PoliceUi
{
    /// <summary>
    /// Anchors count from the parent's upper edge, with y growing downward: a child on Top moves
    /// into its panel with a positive y, one on Bottom with a negative y. So (0, -10) on Bottom
    /// lifts a bar 10 units off the lower edge.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 0f), Bottom = new(0.5f, 1f), Center = new(0.5f, 0.5f);
    static readonly Color Police = new(0.06f, 0.1f, 0.22f, 0.95f), Gold = new(1f, 0.8f, 0.2f);

    /// <summary>
    /// References to everything that other code shows, fills or listens to. The null! initialisers
    /// silence the compiler, so nothing warns about a forgotten part: a new field must be assigned
    /// in Build or in a helper that Build calls, or it is null at first use.
    /// </summary>
    public sealed class Panels
    {
        public GameObject Chase = null!, ChaseFill = null!, Search = null!;
        public Image SearchFill = null!;
        public SHTRAF InView = null!, Radar = null!;
        public DPS_FALIED Sheet = null!;
        public Button StopPrompt = null!;
        public GameObject Dialog = null!, Target = null!, Finish = null!, Farewell = null!;
        public Text Welcome = null!, TargetText = null!, Respect = null!, CheckState = null!;
        public Image CheckBar = null!;
        public Button Quit = null!, Cancel = null!, Accept = null!, Bribe = null!;
        public BRIBE_UI_ BribeWindow = null!;
        public Button Less = null!, More = null!, Offer = null!, SheetClose = null!, InViewClose = null!, RadarClose = null!;
    }

    /// <summary>
    /// Creates a fresh set of objects on each call and keeps no static reference to them, so a
    /// second call on the same parent would add a second set. The returned Panels has all its
    /// fields filled.
    /// </summary>
    public static Panels Build(Transform events)
    {
        var p = new Panels();
        Overlay(events);
        (p.Chase, p.ChaseFill) = ChaseIndicator(events);
        (p.Search, p.SearchFill) = SearchBar(events);
        (p.InView, p.InViewClose) = InViewNotice(events);
        (p.Radar, p.RadarClose) = RadarNotice(events);
        (p.Sheet, p.SheetClose) = Sheet(events);
        p.StopPrompt = StopPrompt(events);
        Dialog(events, p);
        Bribe(events, p);
        // The farewell comes from the shared popup builder, not from Window, so it has its own
        // green colour and is given no keyboard focus here.
        p.Farewell = TruckUiParts.Popup("GOOD_LUCK_UI", events, 120f, T("Счастливого пути!", "Have a good trip!"), new Color(0.1f, 0.35f, 0.15f, 0.92f)).gameObject;
        p.Farewell.AddComponent<HideAfter>().seconds = 3f;
        return p;
    }

    /// <summary>
    /// The root object stays active because SirenOverlay.Update must run to notice the siren; only
    /// the two images are switched on and off. Deactivating the root would stop the flashing for
    /// good. At the default rate of 3 the phase runs from 0 to 2 in two thirds of a second, so blue
    /// and then red each show for about a third.
    /// </summary>
    static void Overlay(Transform events)
    {
        var root = UiFactory.Element("POLICE_SIREN", events);
        var overlay = root.gameObject.AddComponent<SirenOverlay>();
        overlay.blue = Edge(root.transform, "SIREN_BLUE", new Color(0.1f, 0.2f, 1f, 0.22f));
        overlay.red = Edge(root.transform, "SIREN_RED", new Color(1f, 0.08f, 0.05f, 0.22f));
    }

    /// <summary>
    /// Starts disabled, so no tint shows before SirenOverlay first updates. It ignores the pointer,
    /// because otherwise the tint could take clicks meant for the controls beneath it.
    /// </summary>
    static Image Edge(Transform parent, string name, Color color)
    {
        var img = UiFactory.Panel(name, parent, color);
        img.raycastTarget = false;
        img.enabled = false;
        return img;
    }

    /// <summary>
    /// Returns the moving fill, not the track around it: hiding the returned image leaves the grey
    /// track visible. The fill is driven by fillAmount from 0 to 1, so 0.25 on a track 380 wide
    /// paints the left 95 units. The track takes the name with "_TRACK" added, which puts one more
    /// level in the path to the fill.
    /// </summary>
    static Image Bar(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size, Color fill)
    {
        var track = UiFactory.Image(name + "_TRACK", parent, anchor, at, size, new Color(0.2f, 0.2f, 0.2f, 0.9f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel(name, track.transform, fill);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        return bar;
    }

    static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 at, Vector2 size, int font = 22, Color? color = null,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = UiFactory.Text(name, parent, text, font, color, align);
        t.rectTransform.Place(anchor, at, size);
        return t;
    }

    /// <summary>
    /// Made by hand instead of with Bar because holder and fill must both be called "cont" to give
    /// the path "cont/cont"; Bar would rename the holder. The fill is returned as a GameObject, so
    /// its user has to fetch the Image from it to set the amount.
    /// </summary>
    static (GameObject, GameObject) ChaseIndicator(Transform events)
    {
        var panel = UiFactory.Image("DPS_CHASE", events, Top, new Vector2(0f, 96f), new Vector2(420f, 70f), new Color(0.35f, 0f, 0f, 0.85f));
        panel.raycastTarget = false;
        Label(panel.transform, "TITLE", T("Вас догоняют!", "They are catching you!"), Top, new Vector2(0f, 4f), new Vector2(400f, 30f), 22);
        var cont = UiFactory.Image("cont", panel.transform, Bottom, new Vector2(0f, -10f), new Vector2(380f, 20f), new Color(0.15f, 0.15f, 0.15f, 0.9f));
        cont.raycastTarget = false;
        var fill = UiFactory.Panel("cont", cont.transform, new Color(1f, 0.25f, 0.15f));
        fill.type = ImageType.Filled;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        panel.gameObject.SetActive(false);
        return (panel.gameObject, fill.gameObject);
    }

    /// <summary>
    /// Has the same anchor, offset and size as the chase indicator, so the two cover each other if
    /// both are active.
    /// </summary>
    static (GameObject, Image) SearchBar(Transform events)
    {
        var panel = UiFactory.Image("DPS_SEARCH", events, Top, new Vector2(0f, 96f), new Vector2(420f, 70f), new Color(0.05f, 0.1f, 0.3f, 0.85f));
        panel.raycastTarget = false;
        Label(panel.transform, "TITLE", T("Вас ищет полиция", "The police are searching for you"), Top, new Vector2(0f, 4f), new Vector2(400f, 30f), 22);
        var fill = Bar("DPS_SEARCH_POLOSA", panel.transform, Bottom, new Vector2(0f, -10f), new Vector2(380f, 20f), new Color(0.3f, 0.55f, 1f));
        panel.gameObject.SetActive(false);
        return (panel.gameObject, fill);
    }

    /// <summary>The windows stand above the middle, clear of the engine-start prompt along the bottom edge.</summary>
    public static readonly Vector2 WindowAt = new(0f, -90f);

    /// <summary>
    /// Returns the window still inactive, and the caller adds its behaviours and children in that
    /// state. The title is 40 units narrower than the window, for example 480 in a window of 520.
    /// </summary>
    static Image Window(string name, Transform parent, Vector2 size, string title)
    {
        var w = UiFactory.Image(name, parent, Center, WindowAt, size, Police);
        // hidden before its components are added: a window charges or holds the truck only when shown
        w.gameObject.SetActive(false);
        Label(w.transform, "TITLE", title, Top, new Vector2(0f, 14f), new Vector2(size.X - 40f, 40f), 28, Gold);
        return w;
    }

    static Button Close(Image window, string name, string label, float x = 0f)
    {
        var b = TruckUiParts.WindowButton(name, window, label, x);
        return b;
    }

    /// <summary>A window's keyboard and gamepad use: where it starts, the button its back key presses, and whether it takes the selection at once.</summary>
    static void Focus(Image window, Selectable first, Button? back, bool atOnce, params Selectable[] others) =>
        MenuKit.Focus(window.gameObject, first, back, others).selectAtOnce = atOnce;

    /// <summary>
    /// Shares the SHTRAF component with the radar notice; is_dps_shtraf tells the two apart. This
    /// one sets only the SHTRAF_ texts and leaves the speed texts unassigned, while the radar
    /// notice does the reverse, so code in SHTRAF must not count on both groups being there.
    /// </summary>
    static (SHTRAF, Button) InViewNotice(Transform events)
    {
        var w = Window("PATRUL_SHTRAF", events, new Vector2(520f, 300f), T("Штраф ДПС", "Police fine"));
        var n = w.gameObject.AddComponent<SHTRAF>();
        n.is_dps_shtraf = true;
        n.SHTRAF_NAME = Label(w.transform, "SHTRAF_NAME", "", Top, new Vector2(0f, 70f), new Vector2(480f, 34f), 24);
        n.SHTRAF_TEXT = Label(w.transform, "SHTRAF_TEXT", "", Top, new Vector2(0f, 108f), new Vector2(480f, 28f), 18, new Color(0.8f, 0.8f, 0.8f));
        n.SHTRAF_COST = Label(w.transform, "SHTRAF_COST", "", Top, new Vector2(0f, 146f), new Vector2(480f, 34f), 28);
        n.SHTRAF_COST2 = Label(w.transform, "SHTRAF_COST2", "", Top, new Vector2(0f, 184f), new Vector2(480f, 30f), 22, new Color(1f, 0.35f, 0.3f));
        var close = Close(w, "SHTRAF_CLOSE", "OK");
        // a notice over the driving leaves the selection alone; Escape closes it
        Focus(w, close, close, false);
        w.gameObject.SetActive(false);
        return (n, close);
    }

    static (SHTRAF, Button) RadarNotice(Transform events)
    {
        var w = Window("CAM_SPEED_STRAF", events, new Vector2(520f, 300f), T("Превышение скорости", "Speeding"));
        var n = w.gameObject.AddComponent<SHTRAF>();
        Label(w.transform, "YOU_LABEL", T("Ваша скорость:", "Your speed:"), Top, new Vector2(-110f, 76f), new Vector2(240f, 30f), 20);
        n.YOU_SPEED = Label(w.transform, "YOU_SPEED", "", Top, new Vector2(120f, 76f), new Vector2(200f, 30f), 24);
        Label(w.transform, "LIMIT_LABEL", T("Ограничение:", "Speed limit:"), Top, new Vector2(-110f, 116f), new Vector2(240f, 30f), 20);
        n.DANGER_SPEED = Label(w.transform, "DANGER_SPEED", "", Top, new Vector2(120f, 116f), new Vector2(200f, 30f), 24);
        // The fine is written once, from the constant amount in SHTRAF, whereas the two speeds
        // above stay empty until a notice is raised.
        Label(w.transform, "FINE", "- " + SHTRAF.RadarFine + T(" Руб", " Rub"), Top, new Vector2(0f, 170f), new Vector2(480f, 34f), 28, new Color(1f, 0.35f, 0.3f));
        var close = Close(w, "RADAR_CLOSE", "OK");
        Focus(w, close, close, false);
        w.gameObject.SetActive(false);
        return (n, close);
    }

    static (DPS_FALIED, Button) Sheet(Transform events)
    {
        var w = Window("DPS_FALIED", events, new Vector2(640f, 510f), T("Вас задержала полиция", "The police have caught you"));
        var s = w.gameObject.AddComponent<DPS_FALIED>();
        (string Ru, string En)[] labels =
        [
            ("Груз", "Cargo"), ("Наезд на животных", "Animals hit"), ("Превышение скорости", "Speeding"), ("Ущерб имущества", "Damage of property"),
            ("Уклонение от ДПС", "Evading the police"), ("Проезд на красный", "Driving through red"), ("ДТП", "Car crashes"),
        ];
        // Amount texts are matched to their headings by index alone: lines[i] stands beside
        // labels[i], and the assignment after the loop gives each one to its field. Reordering or
        // inserting a label without changing that assignment would put amounts beside the wrong
        // offence.
        var lines = new Text[labels.Length];
        for (int i = 0; i < labels.Length; i++)
        {
            // Rows are 40 apart: the first is at 62 and the seventh at 302, ending at 338, just
            // above the money row at 346. An eighth would start at 342 and run into it, so the
            // money and total rows and the window height would have to move too.
            float y = 62f + i * 40f;
            Label(w.transform, "LABEL_" + i, T(labels[i].Ru, labels[i].En), Top, new Vector2(-120f, y), new Vector2(340f, 36f), 22, null, TextAnchor.MiddleLeft);
            lines[i] = Label(w.transform, "LINE_" + i, "", Top, new Vector2(190f, y), new Vector2(200f, 36f), 22, null, TextAnchor.MiddleRight);
        }
        (s.OBJ_CARGO, s.OBJ_ANIMAL, s.OBJ_SPEED, s.OBJ_STRAF, s.DPS_CHASE, s.RED_LIGHT, s.DTP) = (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5], lines[6]);
        Label(w.transform, "MONEY_LABEL", T("Ваши деньги:", "Your money:"), Top, new Vector2(-120f, 346f), new Vector2(340f, 36f), 22, null, TextAnchor.MiddleLeft);
        s.MY_MONEY = Label(w.transform, "MY_MONEY", "", Top, new Vector2(190f, 346f), new Vector2(200f, 36f), 22, null, TextAnchor.MiddleRight);
        Label(w.transform, "ITOG_LABEL", T("Итого:", "Total:"), Top, new Vector2(-120f, 390f), new Vector2(340f, 40f), 26, Gold, TextAnchor.MiddleLeft);
        s.ITOG = Label(w.transform, "ITOG", "", Top, new Vector2(190f, 390f), new Vector2(200f, 40f), 26, new Color(1f, 0.35f, 0.3f), TextAnchor.MiddleRight);
        var close = Close(w, "DPS_FALIED_CLOSE", T("Оплатить", "Pay"));
        // Unlike the notices, the sheet takes the selection as soon as it opens. Its only button
        // is also the back button, so the back key presses Pay.
        Focus(w, close, close, true);
        w.gameObject.SetActive(false);
        return (s, close);
    }

    /// <summary>
    /// A bare button, not a Window: it gets no focus set-up, and is tied to the ServiceStop input
    /// through ButtonKey instead.
    /// </summary>
    static Button StopPrompt(Transform events)
    {
        var b = UiFactory.Button("ENGINE_STOP_DPS", events, T("Заглушить двигатель для проверки", "Stop the engine for the check"), Bottom,
            new Vector2(0f, -170f), new Vector2(520f, 70f), 22);
        b.gameObject.AddComponent<ButtonKey>().input = ButtonKey.ServiceStop;
        b.gameObject.SetActive(false);
        return b;
    }

    static void Dialog(Transform events, Panels p)
    {
        var w = Window("DPS_SERVICE", events, new Vector2(640f, 460f), T("Дорожно-патрульная служба", "Traffic police"));
        p.Dialog = w.gameObject;
        p.Welcome = Label(w.transform, "WELCOME_TEXT", "", Top, new Vector2(0f, 66f), new Vector2(600f, 60f), 20);
        // Groups heading and reason under one object, so that both are hidden with a single call.
        p.Target = UiFactory.Element("TARGET_OBJ", w.transform, Top, new Vector2(0f, 140f), new Vector2(600f, 70f)).gameObject;
        Label(p.Target.transform, "HEAD", T("Причина остановки:", "Reason for the stop:"), Top, new Vector2(0f, 0f), new Vector2(600f, 28f), 18,
            new Color(0.8f, 0.8f, 0.8f));
        p.TargetText = Label(p.Target.transform, "TARGET_TEXT", "", Top, new Vector2(0f, 30f), new Vector2(600f, 36f), 24);
        // Occupies the same rectangle as TARGET_OBJ and starts hidden. Whoever shows one must hide
        // the other, or their texts overlap.
        p.Finish = UiFactory.Element("FINISH_OBJ", w.transform, Top, new Vector2(0f, 140f), new Vector2(600f, 70f)).gameObject;
        Label(p.Finish.transform, "TEXT", T("Проверка окончена. Можете ехать.", "The check is over. You may go."), Center, Vector2.Zero, new Vector2(600f, 60f), 24,
            new Color(0.5f, 1f, 0.5f));
        p.Finish.SetActive(false);
        Label(w.transform, "RESPECT_HEAD", T("Ваша репутация:", "Your reputation:"), Top, new Vector2(-120f, 226f), new Vector2(300f, 30f), 20);
        p.Respect = Label(w.transform, "RESPECT_TEXT", "", Top, new Vector2(150f, 226f), new Vector2(280f, 30f), 22, Gold);
        p.CheckState = Label(w.transform, "CHECK_PERCENT", "", Top, new Vector2(0f, 276f), new Vector2(560f, 28f), 20);
        p.CheckBar = Bar("CHECK_POLOSA", w.transform, Top, new Vector2(0f, 312f), new Vector2(540f, 22f), new Color(0.3f, 0.8f, 0.35f));

        p.Accept = TruckUiParts.WindowButton("DPS_ACCEPT", w, T("Пройти", "Accept"), -160f);
        // Sits exactly where Accept does and starts hidden, so the two are alternatives: show one
        // only with the other hidden.
        p.Bribe = TruckUiParts.WindowButton("DPS_BRIBE", w, T("Договориться", "Bribe"), -160f);
        p.Bribe.gameObject.SetActive(false);
        p.Cancel = TruckUiParts.WindowButton("DPS_CANCEL", w, T("Отказаться", "Refuse"), 160f);
        p.Quit = TruckUiParts.WindowButton("DPS_QUIT", w, T("Уехать", "Drive on"), 0f);
        // no back key: refusing starts a chase and is a choice, not an escape
        Focus(w, p.Accept, null, true, p.Bribe, p.Quit, p.Cancel);
        // The clip loops, but the source is left disabled, so opening the dialog does not by
        // itself start the murmur; it has to be enabled, and disabled again to end it.
        var sound = w.gameObject.AddComponent<AudioSource>();
        sound.clip = Korda.Game.Content.Sounds.PoliceSounds.Murmur;
        sound.loop = true;
        sound.enabled = false;
        w.gameObject.SetActive(false);
    }

    static void Bribe(Transform events, Panels p)
    {
        var w = Window("BRIBE_UI", events, new Vector2(420f, 300f), T("Взятка", "Bribe"));
        // Shifted right of the common window place. The dialog spans -320 to 320 and this window
        // 130 to 550, so it covers the dialog's right side and leaves the left in view.
        w.rectTransform.anchoredPosition = WindowAt + new Vector2(340f, 0f);
        var b = w.gameObject.AddComponent<BRIBE_UI_>();
        // Only the component is kept in Panels; the window itself is shown and hidden through its
        // gameObject.
        p.BribeWindow = b;
        p.Less = UiFactory.Button("BRIBE_LEFT", w.transform, "<", Top, new Vector2(-150f, 80f), new Vector2(70f, 56f), 30);
        p.More = UiFactory.Button("BRIBE_RIGHT", w.transform, ">", Top, new Vector2(150f, 80f), new Vector2(70f, 56f), 30);
        b.MONEY_ = Label(w.transform, "MONEY_", "", Top, new Vector2(0f, 88f), new Vector2(220f, 40f), 26);
        b.PERCENT_ = Bar("PERCENT_", w.transform, Top, new Vector2(0f, 160f), new Vector2(340f, 22f), new Color(1f, 0.75f, 0.2f));
        b.CNANCE_ = Label(w.transform, "CNANCE_", "", Top, new Vector2(0f, 190f), new Vector2(220f, 30f), 22);
        p.Offer = TruckUiParts.WindowButton("BRIBE_OFFER", w, T("Предложить", "Offer"));
        // Selection starts on the raise button. With no back button given and no close button
        // built, the back key has nothing to press here.
        Focus(w, p.More, null, true, p.Less, p.Offer);
        w.gameObject.SetActive(false);
    }
}
