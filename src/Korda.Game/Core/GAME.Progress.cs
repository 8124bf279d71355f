namespace Korda.Game.Core;

// The career's progress: money, level, experience, skills, licence, titles and counters.
public partial class GAME
{
    /// <summary>The player's money in roubles; may be negative (key PLAYER_MONEY).</summary>
    public static int PLAYER_MONEY;

    /// <summary>Driving level, from 0 (key PLAYER_LEVEL).</summary>
    public static int PLAYER_LEVEL;

    /// <summary>Progress within the current level, 0..1 (key PLAYER_XP).</summary>
    public static float PLAYER_XP;

    /// <summary>Driving-licence grade 0..5, shown as n / 5 (key LICENSE).</summary>
    public static int PLAYER_LICENSE;

    /// <summary>Eco-driving skill step 0..3; fixed at 2 in arcade mode (key PLAYER_XP_ECO).</summary>
    public static int PLAYER_XP_ECO;

    /// <summary>Endurance skill step 0..3; fixed at 2 in arcade mode (key PLAYER_XP_STAMINA).</summary>
    public static int PLAYER_XP_STAMINA;

    /// <summary>Eloquence skill step 0..3 (key PLAYER_XP_ELOQ).</summary>
    public static int PLAYER_XP_ELOQ;

    /// <summary>Leadership skill step 0..3 (key PLAYER_XP_LIDER).</summary>
    public static int PLAYER_XP_LIDER;

    /// <summary>Presentiment skill step 0..3: chance 0, 1/3, 1/2, 1 of the road-event warning (key PLAYER_XP_ANTIC).</summary>
    public static int PLAYER_XP_ANTIC;

    /// <summary>Driver title 0..12 earned by distance (key PLAYER_DRIVER_STATUS).</summary>
    public static int PLAYER_DRIVER_STATUS;

    /// <summary>Odometer in km (key PLAYER_KILOMETER_ALL).</summary>
    public static int KILOMETER_ALL;

    /// <summary>Unspent skill points (key PLAYER_POINTS).</summary>
    public static int XP_POINTS;

    /// <summary>Traffic cars hit; each car counts once, on its first contact with the truck (key DTP_ALL).</summary>
    public static int DTP_ALL;

    /// <summary>Deliveries completed; not loaded by the career start, its owner keeps key CARGO_ALL itself.</summary>
    public static int CARGO_ALL;

    /// <summary>Police reputation 0..10: 0 law-abiding, 10 bandit; clamped when the reputation bar is shown (key RESPECT).</summary>
    public static int RESPECT;

    /// <summary>The player owns a transport company, 0/1 (key COMPANY).</summary>
    public static int MY_COMPANY;

    /// <summary>The company's name (key MY_COMPANY_NAME, kept by the company service).</summary>
    public static string MY_COMPANY_NAME = "";

    /// <summary>Arcade career, 0/1: no fuel use, no fatigue, no crash damage, eco and endurance skills fixed (key CARRER_MODE).</summary>
    public static int ARCADE_MODE;
}
