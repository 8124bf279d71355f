using static Korda.Game.Missions.StepEffect;
using static Korda.Game.Missions.StepRow;

namespace Korda.Game.Missions;

/// <summary>
/// The story missions' step table, the missions' own rewards and the race prizes: how a raised step flag moves
/// each mission on. Rows are tried in order and the first match wins; a flag no row matches stays raised.
/// </summary>
public static class MissionSteps
{
    static StepRow R(int mission, int step, int next, bool destroy, int page, StepEffect effect = None) =>
        new(mission, step, next, destroy, page, effect);

    static StepRow Race(int mission) => new(mission, Any, StepPlusOne, true, ByPlace, RaceResult, WhileFinish: true);

    public static readonly IReadOnlyList<StepRow> Table =
    [
        R(0, 0, 1, true, 1, FullRepair),
        R(0, 1, 2, true, 2),
        R(1, 0, 1, true, 1),
        R(1, 1, 2, true, NoPage, Completion),
        R(2, 0, 1, true, 1),
        R(2, 1, 2, true, 2),
        R(3, 0, 1, false, 1),
        R(3, 1, 2, false, 2),
        R(4, 0, 1, false, 1),
        R(4, 1, 2, false, 2),
        R(5, 0, 1, false, 1),
        R(5, 1, 2, true, NoPage, Completion),
        R(6, 0, 1, false, 1, RaceStart),
        Race(6),
        R(7, 0, 1, false, 1, RaceStart),
        Race(7),
        R(8, 0, 1, false, 1, RaceStart),
        Race(8),
        R(9, 0, 1, false, 1),
        R(9, 1, 2, false, 2, FearOver),
        R(10, 0, 1, false, 1),
        R(10, 1, 2, false, 2),
        R(10, 2, 3, false, 3),
        R(11, 0, 1, false, 1),
        R(11, 1, 2, false, 2),
        R(12, 0, 1, false, 1),
        R(12, 1, 2, false, 2),
        R(12, 2, 3, false, 3),
        R(12, 3, 4, false, 4),
        R(13, 0, 1, false, 1),
        R(13, 1, 2, false, 2),
        R(14, 0, 1, false, 1),
        R(14, 1, 2, true, NoPage, MissionCargo),
        R(14, 2, 3, false, 2),
        R(15, 0, 1, false, 1),
        R(15, 1, 2, false, 2),
        R(16, 0, 1, false, 1),
        R(16, 1, 2, false, 2),
        R(17, 0, 1, false, 1),
        R(17, 1, 2, false, 2),
        R(18, 0, 1, false, 1),
        R(19, 0, 1, false, 1, FullRepair),
        R(19, 1, 2, true, 2),
        R(20, 0, 1, false, 1),
        R(20, 1, 2, false, 2),
        R(21, 0, 1, false, 1),
        R(21, 1, 2, false, 2),
        R(22, 0, 1, false, 1),
        R(22, 1, 2, false, 2),
        R(23, 0, 1, false, 1),
        R(23, 1, 2, false, 2),
        R(23, 2, 3, false, 3),
        R(24, 0, 1, true, 1),
        R(24, 1, 2, true, 2),
        R(25, 0, 1, true, 1),
        R(Any, 1, 2, true, 2, ResetPhotos),
        R(25, 2, 3, true, 3),
        R(25, 3, 4, true, 4),
        R(26, 0, 1, true, 1),
        R(27, 0, 1, true, 1),
        R(28, 0, 1, true, 1),
        R(29, 0, 1, true, 1),
        R(29, 2, 3, true, 3),
        R(30, 0, 1, true, 1),
    ];

    /// <summary>The first row that matches, or null: the flag then stays raised.</summary>
    public static StepRow? Match(int mission, int step, bool raceFinished)
    {
        foreach (var row in Table)
            if (row.Matches(mission, step, raceFinished)) return row;
        return null;
    }

    /// <summary>A mission that ends itself: its experience reward, its reputation change and whether the figure in the cab leaves.</summary>
    public readonly record struct SelfCompletion(int Mission, float Xp, int Respect, bool IgorLeaves, string Achievement);

    public static readonly IReadOnlyList<SelfCompletion> SelfCompletions =
    [
        new(1, 0.1f, 0, false, MissionAchievements.Mission1),
        new(5, 0.2f, -1, true, MissionAchievements.Mission5),
    ];

    /// <summary>The race prizes in roubles for places 1, 2 and 3, by mission.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> RacePrizes = new Dictionary<int, int[]>
    {
        [6] = [10000, 8000, 5000],
        [7] = [12000, 10000, 8000],
        [8] = [20000, 15000, 10000],
    };

    /// <summary>A step counter that ends a step by itself: in <see cref="Mission"/> at <see cref="Step"/> (or any step) once the count passes its limit.</summary>
    public readonly record struct CounterRule(int Mission, int Step, Func<bool> Reached);

    /// <summary>
    /// Tested in this order every frame. The wrecked cars of mission 19 end its step 1 only: the count is not reset
    /// within the mission, so at any other step it would end the step before its page button had placed anything.
    /// </summary>
    public static readonly IReadOnlyList<CounterRule> Counters =
    [
        new(25, Any, static () => MISSION_CONTROL.PHOTO_CEHCKPOINTS > 5),
        new(18, 0, static () => MISSION_CONTROL.PHOTO_CEHCKPOINTS > 5),
        new(19, 1, static () => MISSION_CONTROL.DESTROYED_CARS > 4),
    ];
}
