/*
 * Builds the guidance of the driving screen under the canvas it is given, stores each object in a
 * field of the DAMAGE_SYSTEM and registers the four roots with the scene context. Build does this
 * in one pass and calls Tutorial for the two tutorial windows, which differ only in name and text.
 * Each root is left switched off, so nothing shows until other code activates it through those
 * fields. The language is chosen by T while building, so changing it later leaves these texts as
 * they are.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The truck's guidance on the driving screen: the road-hint panel "HINT_UI" that slides in at the top, the two
/// tutorial panels "TUTORIAL_UI" (summer) and "TUTORIAL_UI2" (snow) with their close button, and the barrier
/// prompt "BARRIER_MSG" that asks for the horn.
/// </summary>
internal static class GuidanceUi
{
    /// <summary>
    /// Anchors are fractions of the parent with y running downwards: 0 is the top edge and 1 the
    /// bottom. Offsets from Bottom are therefore negative, so -180 lifts the barrier prompt 180
    /// units above the lower edge.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 0f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 1f);

    public static void Build(CareerSceneContext ctx, Transform canvas, DAMAGE_SYSTEM d)
    {
        var hint = UiFactory.Image("HINT_UI", canvas, Top, new Vector2(0f, 250f), new Vector2(640f, 64f), new Color(0.05f, 0.2f, 0.35f, 0.92f));
        hint.raycastTarget = false;
        var text = UiFactory.Text("HINT_TEXT", hint.transform, "", 20, Color.white);
        text.wrap = true;
        text.rectTransform.Stretch(12f);
        // SlideIn records the panel's position in Awake and returns to it after each slide, so the
        // panel has to be placed before the component starts. A position set later would be
        // overwritten by the next slide.
        hint.gameObject.AddComponent<SlideIn>();
        hint.gameObject.SetActive(false);
        (d.HINT_UI, d.HINT_TEXT, d.POPUP_SND) = (hint.gameObject, text, RadioSounds.PopupChime);

        d.TUTORIAL_UI = Tutorial(canvas, d, "TUTORIAL_UI", T("Добро пожаловать за руль!", "Welcome behind the wheel!"), T(
            "W / S или педали — газ и тормоз, A / D или стрелки — руль, пробел — ручник. E или ключ на экране заводят двигатель.\n" +
            "Следите за топливом, усталостью и состоянием грузовика. На базах берите заказы, на заправках заправляйтесь, на стоянках отдыхайте, на СТО ремонтируйтесь.\n" +
            "Подъезжайте к остановке, стойте и нажимайте F. Карта — M, рация — V, пауза — Escape.",
            "W / S or the pedals: throttle and brake; A / D or the arrows: steering; Space: hand brake. E or the key on the screen starts the engine.\n" +
            "Watch the fuel, your freshness and the truck's condition. Take orders at the bases, fill up at the fuel stations, rest at the parkings and repair at the service stations.\n" +
            "Drive into a stop, stand still and press F. The map is M, the CB radio V, the pause Escape."));
        d.TUTORIAL_UI2 = Tutorial(canvas, d, "TUTORIAL_UI2", T("Зимняя карта", "The snow map"), T(
            "Здесь холодно и скользко: тормозите заранее, на льду грузовик заносит. Морозным утром стекло покрывается инеем.\n" +
            "Шесть регионов ждут помощи: на их пунктах помощи видно, каких грузов им не хватает, а за полную помощь платят 25000 Руб.\n" +
            "Паром отвезёт вас обратно на летнюю карту.",
            "It is cold and slippery here: brake early, the truck slides on ice. On frosty mornings the glass ices over.\n" +
            "Six regions wait for help: their help points show which loads they still need, and a region fully helped pays 25000 Rub.\n" +
            "The ferry takes you back to the summer map."));

        var barrier = UiFactory.Image("BARRIER_MSG", canvas, Bottom, new Vector2(0f, -180f), new Vector2(560f, 56f), new Color(0.45f, 0.3f, 0f, 0.92f));
        barrier.raycastTarget = false;
        UiFactory.Text("Text", barrier.transform, T("Шлагбаум закрыт: подайте гудок (H или кнопка Y)", "The barrier is closed: sound the horn (H or the Y button)"), 20, Color.white);
        barrier.gameObject.SetActive(false);
        d.BARRIER_MSG = barrier.gameObject;
        foreach (var go in new[] { hint.gameObject, barrier.gameObject, d.TUTORIAL_UI, d.TUTORIAL_UI2 }) ctx.Keep(go);
    }

    /// <summary>
    /// Makes one hidden tutorial window and returns its root for the caller to store. The text box
    /// is 780 wide in a window of 860, which leaves 40 units free on either side, and wrapping
    /// keeps long lines inside it.
    /// </summary>
    static GameObject Tutorial(Transform canvas, DAMAGE_SYSTEM d, string name, string title, string body)
    {
        var window = CareerStyle.Window(name, canvas, new Vector2(860f, 520f), title);
        var text = UiFactory.Text("TEXT", window.transform, body, 21, Color.white, TextAnchor.UpperLeft);
        text.wrap = true;
        text.rectTransform.Place(Centre, new Vector2(0f, -10f), new Vector2(780f, 330f));
        var close = UiFactory.Button("CLOSE_TUROTIAL", window.transform, T("Понятно", "Got it"), Bottom, new Vector2(0f, -28f), new Vector2(300f, 58f), 24);
        // Both windows bind the same method without an argument, so CLOSE_TUROTIAL is not told
        // which of the two was closed.
        close.Bind(d, nameof(DAMAGE_SYSTEM.CLOSE_TUROTIAL));
        // The window has a single button, so it is passed for both of the button arguments.
        Korda.Game.Scenes.MenuUi.MenuKit.Focus(window.gameObject, close, close).selectAtOnce = true;
        window.gameObject.SetActive(false);
        return window.gameObject;
    }
}
