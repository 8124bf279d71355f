using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.UI;

namespace Korda.Game.Missions;

/// <summary>
/// The story-mission scheduler and the mission record. The story is 31 missions, ids 0 to 30, played in order:
/// the scheduler picks the first unfinished one, counts its offer delay while the player drives freely, holds
/// an unfit truck back with the preparation panel, offers the mission by showing its object, and hands a
/// finished mission over to the payout popup and the save. The record is never stored: a scene start picks
/// the mission again and no mission survives a scene load half-way.
/// </summary>
public partial class MISSION_MANAGER : Behaviour
{
    /// <summary>The number of story missions.</summary>
    public const int MissionCount = 31;

    /// <summary>A story mission is offered or running (the racing and rally side modes set it too).</summary>
    public static bool IN_MISSION;

    /// <summary>
    /// The story missions can be played: a new career waits at the staging pose until the first mission takes
    /// the truck to its start. Off, a career starts as after the first mission.
    /// </summary>
    public static bool STORY_PLAYABLE = true;

    /// <summary>Money reward in roubles of the mission just completed; credited by the payout popup.</summary>
    public static int BONUS_MONEY;

    /// <summary>Experience reward of the mission just completed, as a fraction of one driving level.</summary>
    public static float BONUS_XP;

    /// <summary>Completion hand-off request, served on the next 100th frame.</summary>
    public static bool COMPLETE;

    /// <summary>Id of the current mission (the first unfinished one).</summary>
    public static int CURRENT_ZADANIE;

    /// <summary>Shown with a timer-made offer once the first mission is done.</summary>
    public GameObject? BUSY;
    /// <summary>The player truck; its engine-running flag is read.</summary>
    public GameObject? PLAYER;
    /// <summary>The preparation panel and its condition and fuel gauges.</summary>
    public GameObject? podgotovka_UI;
    public Image? podgotovka_UI_CAR, podgotovka_UI_BENZIN;
    /// <summary>The mission-complete popup (carries the payout).</summary>
    public GameObject? COMPLETE_UI;
    /// <summary>The in-game phone.</summary>
    public GameObject? PHONE_UI;
    /// <summary>The offer-delay counter: an offer comes when it passes <see cref="OfferAbove"/>.</summary>
    public float ZADANINE_TIMER;
    /// <summary>The mission objects, by mission id.</summary>
    public GameObject?[] ZADANIE_OBJ = new GameObject?[MissionCount];
    /// <summary>Copies of the keys "ZADANIE_0" to "ZADANIE_30", by mission id, taken by the start routine.</summary>
    public int[] ZAD_ = new int[MissionCount];
    /// <summary>Copy of the key "ZADANIE_STADION".</summary>
    public int ZAD_STAD;
    /// <summary>The on-screen brake button's image.</summary>
    public Image? BRAKE_BUTTON;
    /// <summary>The blur behind the phone.</summary>
    public BlurEffect? BLUR;
    /// <summary>The engine-start prompt, the gauges canvas and the driving-controls canvas.</summary>
    public GameObject? ENGINE_START, UI_CANVAS2, UI_CANVAS;
    /// <summary>The phone page with the stadium news.</summary>
    public GameObject? STADION_NEWS;
}
