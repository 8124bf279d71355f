using Korda.Game.Content.World;
using Korda.Game.Core;

namespace Korda.Game.Modes;

/// <summary>When a run controller does a step of its set-up: as the scene starts, at its start button, or not at all.</summary>
public enum SetUpAt
{
    Never,
    SceneStart,
    StartButton,
}

/// <summary>Which test decides that the Back key may pause a run.</summary>
public enum PauseTest
{
    /// <summary>Racing: the driving display is shown and the blur is off.</summary>
    DisplayShown,
    /// <summary>Rally and climb: no window, driving speed, no start or finish panel, and the run is on.</summary>
    DrivingRunOn,
    /// <summary>Parking: as rally but also during the countdown.</summary>
    Driving,
    /// <summary>Traffic: the driving display is shown and the run goes faster than real time.</summary>
    DisplayFast,
}

/// <summary>
/// How the five run controllers differ in the frame they share: one row per mode. Far clip and pixel-error
/// lists are indexed by the view-distance and terrain settings; a null list leaves that step out.
/// </summary>
public sealed record RunRules(
    SideMode Mode,
    string Scene,
    int BuildIndex,
    SetUpAt Gearbox,
    SetUpAt Graphics,
    IReadOnlyList<float>? FarClips,
    IReadOnlyList<float>? PixelErrors,
    SetUpAt Language,
    float DrivingScale,
    SetUpAt Music,
    int? KuzovSelect,
    bool? InMission,
    bool SnowMapFromLevel,
    bool SetHour,
    float CountdownRate,
    float RunMarker,
    PauseTest Pause,
    float? FinishScale)
{
    /// <summary>Far clip distances of the racing and rally scenes, and of the climb scene, for view distances 0 to 3.</summary>
    public static readonly IReadOnlyList<float> RaceFarClips = [180f, 240f, 300f, 400f];
    public static readonly IReadOnlyList<float> ClimbFarClips = [250f, 300f, 350f, 450f];

    /// <summary>The countdown runs 1.2 times faster than game time in rally, climb and parking.</summary>
    public const float FastCountdown = 1.2f;
    public const float RunOn = -999f, ClimbRunOn = -9999f;

    public static readonly RunRules Racing = new(SideMode.Racing, SideModes.RACING, 1, SetUpAt.SceneStart, SetUpAt.SceneStart,
        RaceFarClips, TerrainDetail.CareerErrors, SetUpAt.SceneStart, TimeScales.Driving, SetUpAt.SceneStart, null, true, true, false,
        1f, RunOn, PauseTest.DisplayShown, TimeScales.RaceFinish);

    public static readonly RunRules Rally = new(SideMode.Rally, SideModes.RALLY, 3, SetUpAt.SceneStart, SetUpAt.SceneStart,
        RaceFarClips, TerrainDetail.CareerErrors, SetUpAt.SceneStart, TimeScales.Driving, SetUpAt.SceneStart, null, true, true, false,
        FastCountdown, RunOn, PauseTest.DrivingRunOn, TimeScales.RaceFinish);

    public static readonly RunRules Climb = new(SideMode.Climb, SideModes.CLIMB, Truck.GAME_CLOCK.ClimbSceneIndex, SetUpAt.SceneStart, SetUpAt.Never,
        ClimbFarClips, TerrainDetail.ClimbErrors, SetUpAt.SceneStart, TimeScales.Driving, SetUpAt.StartButton, 99, false, false, true,
        FastCountdown, ClimbRunOn, PauseTest.DrivingRunOn, TimeScales.SideModePause);

    public static readonly RunRules Parking = new(SideMode.Parking, SideModes.PARKING, 2, SetUpAt.SceneStart, SetUpAt.SceneStart,
        null, null, SetUpAt.Never, TimeScales.Driving, SetUpAt.SceneStart, 0, null, false, false,
        FastCountdown, RunOn, PauseTest.Driving, TimeScales.Driving);

    /// <summary>Traffic's finish has no fixed speed: the run slows down by itself before its panel shows.</summary>
    public static readonly RunRules Traffic = new(SideMode.Traffic, SideModes.TRAFFIC, 5, SetUpAt.StartButton, SetUpAt.StartButton,
        null, null, SetUpAt.StartButton, TimeScales.Traffic, SetUpAt.SceneStart, 0, null, false, false,
        1f, RunOn, PauseTest.DisplayFast, null);

    public static readonly IReadOnlyList<RunRules> All = [Racing, Rally, Climb, Parking, Traffic];

    public static RunRules Of(SideMode mode) => All.First(r => r.Mode == mode);
}
