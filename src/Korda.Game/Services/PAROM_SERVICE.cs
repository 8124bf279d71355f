using System.Collections;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using ScreenFader = Korda.Game.Core.ScreenFader;

namespace Korda.Game.Services;

/// <summary>
/// The ferry between the summer and the snow map, 5000 roubles a crossing whatever the balance: the window offers
/// the route to the other map; the route button switches the world (the map changer) and then sells the trip,
/// which takes 18 hours of game time and a loading background of 3 s before the world fades back in.
/// </summary>
public sealed class PAROM_SERVICE : ServiceStop
{
    /// <summary>The price of a crossing, roubles.</summary>
    public const int Price = 5000;
    /// <summary>The loading background stays this long, seconds of real time.</summary>
    public const float CrossingSeconds = 3f;

    /// <summary>The inside flag: 1 from a berth's stop until the truck leaves its zone.</summary>
    public static int V_PAROM;

    public GameObject? PAROM_UI, SNOW_BUTTON, SNOW_TEXT, SUMMER_BUTTON, SUMMER_TEXT, UI_CANVAS2, BACKGR_LOADING;
    public Text? MONEY;
    /// <summary>The screen fader, enabled at arrival.</summary>
    public Behaviour? CAM_SCREENF;

    public override ServiceMember Member => ServiceMembers.Ferry;

    protected override bool WindowOpen => Shown(PAROM_UI);

    protected override void Wire(ServiceWindow from)
    {
        PAROM_UI ??= from.Part(nameof(PAROM_UI));
        SNOW_BUTTON ??= from.Part(nameof(SNOW_BUTTON));
        SNOW_TEXT ??= from.Part(nameof(SNOW_TEXT));
        SUMMER_BUTTON ??= from.Part(nameof(SUMMER_BUTTON));
        SUMMER_TEXT ??= from.Part(nameof(SUMMER_TEXT));
        BACKGR_LOADING ??= from.Part(nameof(BACKGR_LOADING));
        MONEY ??= from.Part<Text>(nameof(MONEY));
        UI_CANVAS2 ??= from.Part(nameof(UI_CANVAS2));
        CAM_SCREENF ??= from.Part(nameof(CAM_SCREENF))?.GetComponent<ScreenFader>();
    }

    protected override void OpenWindow()
    {
        bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
        Show(SNOW_TEXT, !snow);
        Show(SUMMER_TEXT, snow);
        Show(SUMMER_BUTTON, snow);
        Show(SNOW_BUTTON, !snow);
        Show(PAROM_UI, true);
    }

    protected override void FillWindow()
    {
        if (MONEY != null) MONEY.text = CARRER_MANAGER.Money(GAME.PLAYER_MONEY);
    }

    public override void OTMENA() => QUIT_();

    /// <summary>Leave without crossing.</summary>
    public void QUIT_()
    {
        EndVisit(PAROM_UI);
        var img = BRAKE_BUTTON?.GetComponent<Image>();
        if (img != null) img.enabled = true;
    }

    /// <summary>The crossing, after the map changer has switched the world.</summary>
    public void TRAVEL()
    {
        GAME_CLOCK.ADD_18HOUR = 1;
        Show(UI_CANVAS2, false);
        GAME.PLAYER_MONEY -= Price;
        int map = KeyCatalogue.ReadInt("CURRENT_MAP") == 0 ? 1 : 0;
        KeyCatalogue.Write("CURRENT_MAP", map);
        MAP_CHANGER.CURRENT_MAP_SNOW = map == 1;
        // the map, the arrival pose the map switch wrote and the fare reach the disk together
        Payment.Flush();
        Show(BACKGR_LOADING, true);
        ReleaseHandBrake();
        Show(PAROM_UI, false);
        // the map switch before this cancelled any mission, which drops the blur and offers the engine start:
        // the crossing keeps the blur and the key away until the arrival
        GAME.BLUR_UI = true;
        Show(ENGINE_RUN, false);
        // the berth goes with its map's world: the arrival runs on the window, which stays
        ((Behaviour?)window ?? this).StartRoutine(SHOW());
    }

    /// <summary>The arrival: after the loading background the world fades in and the engine can be started.</summary>
    IEnumerator SHOW()
    {
        yield return new WaitRealSeconds(CrossingSeconds);
        if (CAM_SCREENF != null) CAM_SCREENF.enabled = true;
        Show(BACKGR_LOADING, false);
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        if (KeyCatalogue.ReadInt("TUTORIAL_2") == 0 && MAP_CHANGER.CURRENT_MAP_SNOW)
        {
            DAMAGE_SYSTEM.TUTORIAL2 = true;
            KeyCatalogue.Write("TUTORIAL_2", 1);
            Prefs.Save();
        }
    }
}
