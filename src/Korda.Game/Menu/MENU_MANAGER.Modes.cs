using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// The side-mode panels (each opening starts the cup check, each closing rebuilds the shelves), the closed
// notices of racing and rally, and the prize shelf seen from three places.
public partial class MENU_MANAGER
{
    /// <summary>The five side-mode panels; the climb panel is named after the mode's word.</summary>
    public GameObject? PARKING_UI, TRAFFIC_UI, CLOSED_VOSXOD, RACING_UI, RALLY_UI;
    /// <summary>The racing and rally season browsers' objects, shown before their panels.</summary>
    public GameObject? RACING_MANAGER_, RALLY_MANAGER_;
    /// <summary>The notices shown instead of the racing or rally panel while the mode is locked.</summary>
    public GameObject? CLOSED_RACING, CLOSED_RALLY;
    /// <summary>The prize shelf's panel with its buttons.</summary>
    public GameObject? PRIZES_UI;
    public GameObject? SHELF_LABELS;

    /// <summary>The prize-shelf view's three places in the room: position and turn about the vertical axis (degrees).</summary>
    public static readonly (Vector3 position, float yaw)[] PrizePositions =
    [
        (new Vector3(4.11f, 2.65f, 2.7f), 90f),
        (new Vector3(4.11f, 2.65f, -3.54f), 90f),
        (new Vector3(-3.85f, 2.65f, -3.29f), -90f),
    ];

    /// <summary>Racing opens once the last level of parking season 1 has a medal (a key never written opens it too).</summary>
    public static bool RacingLocked => ReadInt("PARKING_MEDAL20") > 3;

    /// <summary>Rally opens once the last level of traffic season 1 is done.</summary>
    public static bool RallyLocked => ReadInt("TRAFFIC20") != 2;

    public void OPEN_PARKING() => OpenMode(PARKING_UI);
    public void CLOSE_PARKING() => CloseMode(PARKING_UI, null);
    public void OPEN_TRAFFIC() => OpenMode(TRAFFIC_UI);
    public void CLOSE_TRAFFIC() => CloseMode(TRAFFIC_UI, null);
    public void OPEN_VOSXOD() => OpenMode(CLOSED_VOSXOD);
    public void CLOSE_VOSXOD() => CloseMode(CLOSED_VOSXOD, null);

    public void OPEN_RACING() => OpenLocked(RacingLocked, CLOSED_RACING, RACING_MANAGER_, RACING_UI);
    public void CLOSE_RACING() => CloseMode(RACING_UI, false);
    public void CLOSE_CLOSE_RACING() => Panel([MAIN_MENU_UI], [CLOSED_RACING], false);

    public void OPEN_RALLY() => OpenLocked(RallyLocked, CLOSED_RALLY, RALLY_MANAGER_, RALLY_UI);
    public void CLOSE_RALLY() => CloseMode(RALLY_UI, false);
    public void CLOSE_CLOSE_RALLY() => Panel([MAIN_MENU_UI], [CLOSED_RALLY], false);

    void OpenMode(GameObject? panel)
    {
        BackgroundSound(false);
        Panel([panel], [MAIN_MENU_UI], null);
        StartRoutine(CEHCK_KBK());
    }

    void OpenLocked(bool locked, GameObject? notice, GameObject? browser, GameObject? panel)
    {
        Panel([], [MAIN_MENU_UI], null);
        if (locked) Show(notice, true);
        else
        {
            Show(browser, true);
            BackgroundSound(false);
            Show(panel, true);
            StartRoutine(CEHCK_KBK());
        }
        Blurs(true);
    }

    void CloseMode(GameObject? panel, bool? blur)
    {
        APPLY_KUBOK();
        Panel([MAIN_MENU_UI], [panel], blur);
        BackgroundSound(true);
    }

    /// <summary>Stops or starts the menu's background sound (the menu object's own sound source).</summary>
    void BackgroundSound(bool on)
    {
        var sound = gameObject.GetComponent<AudioSource>();
        if (sound == null || sound.enabled == on) return;
        sound.enabled = on;
        if (on && sound.playOnAwake) sound.Play();
    }

    public void OPEN_PRIZES()
    {
        prize_position = 0;
        CHECK_PRIZE_POS();
        Panel([PRIZES_UI, SHELF_LABELS, CAMERA_3], [MAIN_MENU_UI, ADDON_MENU_UI, CAMERA_1, CAMERA_2], null);
    }

    /// <summary>Leaves the prize shelf for the add-on menu.</summary>
    public void CLOSE_PRIZES()
    {
        prize_position = 0;
        Panel([ADDON_MENU_UI, CAMERA_1, CAMERA_2], [MAIN_MENU_UI, PRIZES_UI, SHELF_LABELS, CAMERA_3], null);
    }

    public void NEXT_PRIZE()
    {
        prize_position = prize_position + 1 > 2 ? 0 : prize_position + 1;
        CHECK_PRIZE_POS();
    }

    public void PREV_PRIZE()
    {
        prize_position = prize_position - 1 < 0 ? 2 : prize_position - 1;
        CHECK_PRIZE_POS();
    }

    /// <summary>Poses the prize-shelf view for <see cref="prize_position"/>.</summary>
    public void CHECK_PRIZE_POS()
    {
        if (CAMERA_3 == null) return;
        var (position, yaw) = PrizePositions[Math.Clamp(prize_position, 0, 2)];
        CAMERA_3.transform.position = position;
        CAMERA_3.transform.rotation = Rotation.Euler(0f, yaw, 0f);
    }
}
