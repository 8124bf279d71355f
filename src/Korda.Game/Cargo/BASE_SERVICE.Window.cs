using System.Collections;
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Cargo;

// The order window: stopping, the first-order dialog, leaving, and the two pick-ups.
public partial class BASE_SERVICE
{
    /// <summary>Seconds of game time from a pick-up to the send-off.</summary>
    public const float SendOffDelay = 3f;

    static readonly Greetings Welcome = new("Служба грузоперевозок ЛИДЕР ГРУЗА приветствует вас!", "The freight forwarder LEADER CARGO welcomes you!");

    /// <summary>
    /// The greeting of the freight forwarder at this hour of the game clock; an hour of 24 or more (one tick after
    /// a jump past midnight) still reads as the evening. Null for a negative hour.
    /// </summary>
    public static string? Greeting(int hour, bool russian) => Welcome.For(hour >= 24 ? 23 : hour, russian);

    /// <summary>The loading spot of a base as its map's layout places it: position and heading, or null for an id with none.</summary>
    public static (Vector3 Position, float Heading)? LoadingPose(int place)
    {
        if (CargoPlaces.Base(place) is not { } p) return null;
        var layout = MapLayout.Load(p.Snow ? MapLayout.SnowMap : MapLayout.SummerMap);
        return layout.LoadingBase(place) is { } zone && layout.PoseOf(zone, "truck") is { } pose ? (pose.World, pose.Yaw) : null;
    }

    /// <summary>The prompt's button: parks the truck and opens the order window, or on the very first visit the first-order dialog.</summary>
    public void STOP_ENGINE()
    {
        // under a window the prompt does not react: the window shown first is the one the player answers
        if (ModalWindows.Up()) return;
        if (Prefs.GetInt("FIRST_GRUZ") != 1)
        {
            Show(UI_STOP_ENGINE, false);
            Show(FIRTS_GRUZ_UI, true);
            return;
        }
        OpenOrders(park: true);
    }

    /// <summary>The first-order dialog's accept button: stores the answer and opens the order window; the engine is left as it is.</summary>
    public void ACCEPT()
    {
        AudioSource.PlayClipAtPoint(FIRTS_GRUZ_ACCEPT, CameraAt);
        Show(FIRTS_GRUZ_UI, false);
        Prefs.SetInt("FIRST_GRUZ", 1);
        Prefs.Save();
        OpenOrders(park: false);
    }

    void OpenOrders(bool park)
    {
        GAME.BLUR_UI = true;
        Show(UI_STOP_ENGINE, false);
        BrakeImage(false);
        Show(UI_CANVAS, false);
        if (park && Controller is { } c)
        {
            c.engineRunning = false;
            c.handbrakeInput = 1f;
        }
        V_BASE = 1;
        TRUCK_CAMERA.CHANGE_CAM = 1;
        if (WELCOME_TEXT != null && Greeting(GAME_CLOCK.GAME_HOUR, GAME.LANGUAGE == "RUSSIAN") is { } greeting) WELCOME_TEXT.text = greeting;
        foreach (var list in CARGO_CATEGORY_LIST) list.SetActive(true);
        Show(ZAPRKAVKA_UI, true);
        CHANGE_INFOBOX();
    }

    /// <summary>Shows the information panel of the category list on view, and no other.</summary>
    public void CHANGE_INFOBOX()
    {
        foreach (var panel in INFO_CATEGORY) panel.SetActive(false);
        for (int i = 0; i < 10 && i < INFO_CATEGORY.Length && i < CARGO_CATEGORY_LIST.Length; i++)
            if (CARGO_CATEGORY_LIST[i].activeInHierarchy) INFO_CATEGORY[i].SetActive(true);
    }

    /// <summary>Leaves the order window without an order: the truck stays parked, the offers are due anew in a while.</summary>
    public void OTMENA()
    {
        GENER_TIME_ITEMS = 10f;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        Show(ZAPRKAVKA_UI, false);
    }

    /// <summary>Takes the chosen offer at this base: the truck moves to the loading spot and the job begins.</summary>
    public void PICKUP_GRUZ()
    {
        Time.timeScale = TimeScales.Driving;
        CARGO_MODE.MAFIA_CARGO_ = false;
        foreach (var go in GameObject.FindGameObjectsWithTag(MAFIA_SERVICE_.Tag)) Destroy(go);
        if (LoadingPose(CURRENT_PLACE) is { } pose && player != null) Place(player, pose.Position, pose.Heading);
        SET_DESTANATION();
        StartLoading();
        StartRoutine(PICKUP_GRUZ_());
    }

    /// <summary>Takes the offer chosen on the mafia board, where the truck stands.</summary>
    public void PICKUP_GRUZ_MAFIA_()
    {
        SET_DESTANATION();
        MAFIA_SERVICE_.V_MAFIA = 0;
        StartLoading();
        StartRoutine(PICKUP_GRUZ_MAFIA());
    }

    /// <summary>What both pick-ups share: the cards on view go, the picture fades in again, the bodies start clean, the job event is posted.</summary>
    void StartLoading()
    {
        CARGO_MANAGER.DestroyShownCards();
        if (GameObject.Find("FADER")?.GetComponent<ScreenFader>() is { } fader)
        {
            fader.enabled = false;
            fader.enabled = true;
        }
        GAME.TANKER_DIRT_ALPHA = 0f;
        GAME.KUZOV_DIRT_ALPHA = 0f;
        AudioSource.PlayClipAtPoint(CARGO_PICKUP_SND, CameraAt);
        Show(GARAGE_DOOR, true);
        Show(ZAPRKAVKA_UI, false);
        GAME.CARGO_MODE = 1;
        CARGO_MODE.PICKUP_GRUZ = 1;
    }

    IEnumerator PICKUP_GRUZ_()
    {
        Prefs.SetInt("ORDERS", Prefs.GetInt("ORDERS") + 1);
        yield return new WaitSeconds(SendOffDelay);
        Show(ENGINE_RUN, true);
        GAME.BLUR_UI = false;
        Show(GOOD_LUCK_MSG, true);
    }

    IEnumerator PICKUP_GRUZ_MAFIA()
    {
        Prefs.SetInt("ORDERS", Prefs.GetInt("ORDERS") + 1);
        yield return new WaitSeconds(SendOffDelay);
        if (Controller is { } c)
        {
            c.engineRunning = true;
            c.handbrakeInput = 0f;
        }
        BrakeImage(true);
        Show(UI_CANVAS, true);
        GAME.BLUR_UI = false;
        Show(GOOD_LUCK_MSG_MAFIA, true);
    }

    /// <summary>The job's origin: this base's name, or for a mafia job the mafia point's, in the language of the moment.</summary>
    public void SET_DESTANATION()
    {
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        if (CargoPlaces.OriginName(CURRENT_PLACE, russian) is { } name) CARGO_MODE.GRUZ_OTKUDA = name;
        if (CARGO_MODE.MAFIA_CARGO_ && CargoPlaces.OriginName(MAFIA_SERVICE_.CURRENT_PLACE, russian) is { } mafia) CARGO_MODE.GRUZ_OTKUDA = mafia;
    }

    static Vector3 CameraAt => Camera.main != null ? Camera.main.transform.position : default;

    /// <summary>Sets the truck down at a pose, at rest.</summary>
    static void Place(GameObject truck, Vector3 position, float heading)
    {
        truck.transform.position = position;
        truck.transform.rotation = Rotation.Euler(0f, heading, 0f);
        if (truck.GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
    }
}
