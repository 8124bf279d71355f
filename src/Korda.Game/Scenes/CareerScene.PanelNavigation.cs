using Korda.Game.Core;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

// The gamepad's way through the career's windows: every window that opens with a focused button carries the stick
// navigation over its buttons in the order they were laid out, and the map's panel presses its pan buttons with the stick.
public static partial class CareerScene
{
    static void BuildPanelNavigation(CareerSceneContext ctx)
    {
        foreach (var root in ctx.Scene.GetRootGameObjects())
            foreach (var focus in root.GetComponentsInChildren<PanelFocus>(true))
                if (focus.selectAtOnce && focus.GetComponent<JOYSTICK_MENU_CONTROL>() == null)
                    AddListNavigation(focus.gameObject);
        if (ctx.Get("MAP_NAV") is { } nav)
        {
            var map = nav.AddComponent<JOYSTICK_MENU_CONTROL>();
            map.GLOBAL_MAP_CONTROL = true;
            map.GL_BUTTONS = [Pan(ctx, "LEFT_"), Pan(ctx, "RIGHT_"), Pan(ctx, "UP_"), Pan(ctx, "DOWN_")];
            foreach (var name in new[] { "FIND_ME", "MAKE_POINT", "DEL_POINT", "CLOSE_MAP_" })
                if (Pan(ctx, name) is { } b) map.BUTTONS.Add(b);
        }
    }

    static Button? Pan(CareerSceneContext ctx, string name) => ctx.Get(name)?.GetComponent<Button>();

    /// <summary>The window's own buttons in reading order; those of a window inside it belong to that window.</summary>
    public static JOYSTICK_MENU_CONTROL AddListNavigation(GameObject window)
    {
        var nav = window.AddComponent<JOYSTICK_MENU_CONTROL>();
        foreach (var b in window.GetComponentsInChildren<Button>(true))
        {
            if (Owner(b.transform) is not { } owner || owner == window) nav.BUTTONS.Add(b);
        }
        return nav;
    }

    static GameObject? Owner(Transform t)
    {
        for (; t != null; t = t.parent!)
            if (t.gameObject.GetComponent<PanelFocus>() is { selectAtOnce: true }) return t.gameObject;
        return null;
    }
}
