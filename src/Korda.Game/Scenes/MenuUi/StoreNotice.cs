using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The damaged-save notice: a window over every panel with the text the menu fills in (which file was
/// damaged and where its copy is kept) and an OK button, which Escape and the gamepad's B press too.
/// </summary>
public static class StoreNotice
{
    public static void Build(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("STORE_NOTICE", canvas, V(820, 400), "Сохранение повреждено", "A damaged save");
        // it may come up over the welcome panel: a solid box keeps that one's text from showing through
        var glass = box.gameObject.GetComponent<Image>();
        if (glass != null) glass.color = Glass with { a = 1f };
        var text = Value("TEXT", box, Top, V(0, 80), V(756, 220), 21, TextAnchor.UpperCenter, Pale);
        text.wrap = true;
        var ok = MainButton("CLOSE_STORE_NOTICE", box, "ОК", "OK", Bottom, V(0, -30), V(300, 56), (m, nameof(MENU_MANAGER.CLOSE_STORE_NOTICE)));
        Focus(page, ok, ok);
        m.STORE_NOTICE = page;
        m.STORE_NOTICE_TEXT = text;
    }
}
