using Korda.Game.Menu;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes;

/// <summary>
/// Builds the main menu, build scene 0 "MENU": the controller <see cref="MENU_MANAGER"/> first (its start
/// brings the menu up once the scene stands), the garage room with its views, the menu's canvas with every
/// panel, the career page and the new-career wizard, the message line, and the loading screen that the
/// continue buttons load the career through.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        // the career page shows the stored money and progress: held to their ranges first
        Core.StoredRanges.Hold();
        OutsideLinks.Install();
        Truck.MAP_CHANGER.CURRENT_MAP_SNOW = false; // no map until a career is loaded

        // the event system wakes first, so the panels the start shows can hand it their first control
        UiFactory.EnsureEventSystem();
        var clips = new AudioClipSet(MenuSounds.Click(), MenuSounds.CloseBook(), MenuSounds.Create());

        var managerObject = new GameObject("MENU_MANAGER");
        var m = managerObject.AddComponent<MENU_MANAGER>();
        m.CLICK = clips.Click;
        m.CLOSE_BOOK = clips.CloseBook;
        var hum = managerObject.AddComponent<AudioSource>();
        hum.clip = MenuSounds.Ambience();
        hum.loop = true;
        hum.volume = 0.35f;
        hum.playOnAwake = true;

        var views = MenuRoom.Build(m);
        var loader = LoadingScreen.Build(GameScenes.CARRER);

        var canvas = UiFactory.Canvas("MENU_CANVAS").gameObject.transform;
        MainPanels.Build(canvas, m);
        var modeSprites = new ModeSprites();
        ModePanels.Build(canvas, m, modeSprites);
        PrizeShelf.Build(canvas, m, modeSprites);
        CareerPage.Build(canvas, m, loader, views);
        WizardPanel.Build(canvas, m, clips);
        StoreNotice.Build(canvas, m);
        m.MESSAGE = MessageLine(canvas);
    }

    static MenuMessage MessageLine(Transform canvas)
    {
        var line = UiFactory.Element("MESSAGE_LINE", canvas);
        var message = line.gameObject.AddComponent<MenuMessage>();
        var box = UiFactory.Image("MESSAGE", line.transform, Bottom, V(0, -18), V(720, 48), new Color(0.55f, 0.12f, 0.08f, 0.92f));
        box.raycastTarget = false;
        message.text = Value("TEXT", box.transform, Center, V(0, 0), V(700, 44), 20, TextAnchor.MiddleCenter);
        message.box = box.gameObject;
        box.gameObject.SetActive(false);
        return message;
    }
}
