namespace Korda.Game.Modes;

/// <summary>
/// What the menu knows of each side mode: the scene its levels load (registered by the modes themselves), the
/// data file of its level buttons, and how a level id falls into a season.
/// </summary>
public static class SideModes
{
    public const string RACING = "RACING";
    public const string RALLY = "RALLY";
    public const string CLIMB = "CLIMB";
    public const string PARKING = "PARKING";
    public const string TRAFFIC = "TRAFFIC";

    public static readonly IReadOnlyList<SideMode> All = [SideMode.Parking, SideMode.Rally, SideMode.Racing, SideMode.Climb, SideMode.Traffic];

    /// <summary>The mode's scene name.</summary>
    public static string SceneOf(SideMode mode) => mode switch
    {
        SideMode.Racing => RACING,
        SideMode.Rally => RALLY,
        SideMode.Climb => CLIMB,
        SideMode.Parking => PARKING,
        _ => TRAFFIC,
    };

    /// <summary>The lower-case name of the mode's level file: "racing" for racing.levels.json.</summary>
    public static string FileNameOf(SideMode mode) => mode.ToString().ToLowerInvariant();

    /// <summary>Levels per season: 22 in the climb, 21 elsewhere.</summary>
    public static int LevelsPerSeason(SideMode mode) => mode == SideMode.Climb ? 22 : 21;

    /// <summary>The season 1..3 of a level id of racing, rally, parking or traffic: 0..20, 21..41, 42 and above.</summary>
    public static int SeasonOfId(int id) => id <= 20 ? 1 : id <= 41 ? 2 : 3;

    /// <summary>The season of a climb level by its two flags.</summary>
    public static int SeasonOfFlags(bool season2, bool season3) => season3 ? 3 : season2 ? 2 : 1;
}
