using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>
/// The running cargo job: the current-job record and its component. There is one record, so one job at most
/// runs at a time. Nothing of it is stored; the fields keep their values across scene loads for the whole run,
/// but the career load clears <c>GAME.CARGO_MODE</c>, so no job survives one. Texts are the exact strings the
/// player was shown (see <see cref="CargoPlaces"/>); no field holds a place id.
/// </summary>
public partial class CARGO_MODE : Behaviour
{
    /// <summary>Snow-map quota column of the job's category (categories 1..7 give 0..6, 9 gives 7); set at set-up on the snow map only, never reset.</summary>
    public static int CURRENT_CATEGORY_SELECT;

    /// <summary>The goods' name as the chosen offer card showed it.</summary>
    public static string GRUZ_NAME = "";

    /// <summary>The job's destination as shown on the chosen offer card, in the language of the moment of choice.</summary>
    public static string GRUZ_KUDA = "";

    /// <summary>The job's origin as the display name shown when it was picked up.</summary>
    public static string GRUZ_OTKUDA = "";

    /// <summary>Kind of goods within the category: 0..7 (special cargo 0..5).</summary>
    public static int CARGO_ID;

    /// <summary>Job hours left: the card's hours at choice, halved at set-up for an express job, 1 less per job hour; below 0 when late.</summary>
    public static int TIME;

    /// <summary>Job hours on the road: 0 at set-up, 1 more per job hour.</summary>
    public static int TIME_ROAD;

    /// <summary>Job hours allowed as offered; never halved.</summary>
    public static int MAX_TIME;

    /// <summary>Kilometres driven during the running job; 0 at set-up.</summary>
    public static int PROBEG;

    /// <summary>Litres of fuel used during the running job; 0 at set-up.</summary>
    public static int ROAD_FUEL;

    /// <summary>Load weight in whole tonnes.</summary>
    public static int MASSA;

    /// <summary>Fragility: the exclusive upper bound of the condition lost by one hit; 0 for a mafia job.</summary>
    public static int XRUPKOST;

    /// <summary>Cargo value in roubles: the chosen card's price.</summary>
    public static int MONEY;

    /// <summary>The one-shot job event: 1 picked up, 2 carrier wanted, -1 job over, -2 back to the base body, 0 idle.</summary>
    public static int PICKUP_GRUZ;

    /// <summary>Carrier wanted: 0 none, 1 short body, 2 long trailer, 3 tanker, 4 low-bed trailer; set back to 0 once fitted.</summary>
    public static int KUZOV;

    /// <summary>The job is a mafia job.</summary>
    public static bool MAFIA_CARGO_;

    /// <summary>Express job (0/1).</summary>
    public static int CARGO_BONUS_SPEED;

    /// <summary>Heavy load, above 6 t (0/1).</summary>
    public static int CARGO_BONUS_HEIGHT;

    /// <summary>Dangerous load (0/1).</summary>
    public static int CARGO_BONUS_DANGER;

    /// <summary>Fragile load (0/1).</summary>
    public static int CARGO_BONUS_XRUPK;

    /// <summary>Load condition 0..100 of the running job (100 at set-up); at 0 the job fails.</summary>
    public static int CARGO_PERCENT;

    /// <summary>Cargo category 1..11 (see <see cref="CargoCategory"/>).</summary>
    public static int CARGO_CATERGORY;

    /// <summary>Lowers the load's condition by some points; it never goes below 0.</summary>
    public static void Lose(int points) => CARGO_PERCENT = Math.Max(0, CARGO_PERCENT - points);
}
