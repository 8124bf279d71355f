namespace Korda.Game.Missions;

/// <summary>What a step row does besides moving the mission on and opening the phone on its page.</summary>
public enum StepEffect
{
    None,
    /// <summary>A free full repair of the truck, before the step objects go.</summary>
    FullRepair,
    /// <summary>The race of missions 6 to 8 is set to start.</summary>
    RaceStart,
    /// <summary>The race result page by place, with its prize.</summary>
    RaceResult,
    /// <summary>The fear meter and the two passengers of mission 9 are hidden first.</summary>
    FearOver,
    /// <summary>The mission itself ends the story mission (missions 1 and 5): paid, stored, phone closed.</summary>
    Completion,
    /// <summary>Mission 14's contraband is loaded into the short body, and the phone is not left open.</summary>
    MissionCargo,
    /// <summary>The photo-checkpoint count starts again from 0 first.</summary>
    ResetPhotos,
}

/// <summary>
/// One row of the mission step table: when the step flag is raised in <see cref="Mission"/> at <see cref="Step"/>
/// (either may be <see cref="Any"/>; <see cref="WhileFinish"/> rows match only while a race has just finished),
/// the mission moves to <see cref="Next"/> (<see cref="StepPlusOne"/> for one more than now), the step objects are
/// destroyed when <see cref="Destroy"/> says so, and the phone opens on page <see cref="Page"/>
/// (<see cref="NoPage"/> for none, <see cref="ByPlace"/> for the race result page).
/// </summary>
public readonly record struct StepRow(int Mission, int Step, int Next, bool Destroy, int Page, StepEffect Effect = StepEffect.None,
    bool WhileFinish = false)
{
    public const int Any = -1, StepPlusOne = -1, NoPage = -1, ByPlace = -2;

    public bool Matches(int mission, int step, bool raceFinished) =>
        (Mission == Any || Mission == mission) && (Step == Any || Step == step) && (!WhileFinish || raceFinished);
}
