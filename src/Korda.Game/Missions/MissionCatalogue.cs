namespace Korda.Game.Missions;

/// <summary>What a step button does besides its props, load, door, close and template.</summary>
public enum StepSpecial
{
    None,
    /// <summary>The step ends on the next frame: the page that follows opens at once.</summary>
    EndsAtOnce,
    /// <summary>Mission 12's finale: the truck at the building, out of the cab view, and the explosion set off.</summary>
    Explosion,
    /// <summary>The whale's weight: the truck's body weighs 16000 kg.</summary>
    HeavyLoad,
}

/// <summary>What an end button does last.</summary>
public enum EndSpecial
{
    None,
    /// <summary>The truck is put at the first mission's end pose.</summary>
    PoseAfterFirst,
    /// <summary>The truck is put back at the building of mission 12.</summary>
    PoseAtBuilding,
    /// <summary>A save is asked for.</summary>
    Save,
    /// <summary>The photo-checkpoint count starts again from 0.</summary>
    ResetPhotos,
    /// <summary>The photo count starts again and the truck weighs 6000 kg again.</summary>
    ResetPhotosAndMass,
    /// <summary>The story is over.</summary>
    StoryDone,
}

/// <summary>
/// One step button of the story: on page <see cref="Page"/> of <see cref="Mission"/>; it clears the step objects
/// when <see cref="Clear"/> says so, shows and hides props, loads carrier <see cref="Load"/> (1 short body, 2 long
/// body, 3 tanker, 4 low-bed trailer, <see cref="Unload"/> to take the mission's carrier off, 0 nothing), plays the
/// door, closes the phone (with the engine started for the races), places template <see cref="Template"/>
/// (<see cref="NoTemplate"/> for none) and does its special.
/// </summary>
public sealed record StepButton(string Handler, int Mission, int Page, bool Clear, string[] Shows, string[] Hides, int Load, bool Door,
    bool StartEngine, int Template, StepSpecial Special = StepSpecial.None)
{
    public const int Unload = -2, NoTemplate = -1;
}

/// <summary>
/// A mission's reward and ending: money in roubles (<see cref="RacePrize"/> for the prize of the place reached),
/// experience as a fraction of a level, the reputation change, the props and figures hidden, whether the mission
/// carrier comes off and the door sounds, and the end special. <see cref="Handler"/> is null for the missions the
/// step machine completes itself.
/// </summary>
public sealed record MissionEnd(int Mission, string? Handler, int Money, float Xp, int Respect, string[] Hides, bool Unload, bool Door,
    EndSpecial Special = EndSpecial.None)
{
    public const int RacePrize = -1;
}

/// <summary>
/// The story's 31 missions as data: the step buttons and the endings. Handlers are named after the mission
/// id plus one: "START_ZADANIE_3_1" is page 1 of mission 2.
/// </summary>
public static class MissionCatalogue
{
    const int Short = 1, Long = 2, Tanker = 3, LowBed = 4, Off = StepButton.Unload, None = StepButton.NoTemplate;
    static readonly string[] No = [];

    static StepButton S(int mission, int page, bool clear, string[] shows, int load, bool door, int template,
        StepSpecial special = StepSpecial.None, string[]? hides = null, bool race = false) =>
        new(page == 1 ? $"START_ZADANIE_{mission + 1}_1" : $"START_ZADANIE_{mission + 1}_{page}", mission, page, clear, shows, hides ?? No,
            load, door, race, template, special);

    public static readonly IReadOnlyList<StepButton> Steps =
    [
        S(0, 1, false, No, 0, false, 1),
        S(1, 1, false, No, 0, false, 1),
        S(2, 1, false, ["SEREGA_IN_CABIN"], Short, true, 1),
        S(3, 1, true, ["IGOR_IN_CABIN"], 0, true, 1),
        S(4, 1, true, ["GRUZ_DROVA"], Short, false, 1),
        S(5, 1, true, ["IGOR_IN_CABIN"], 0, true, 1),
        S(6, 1, true, No, 0, false, 1, race: true),
        S(7, 1, true, No, 0, false, 1, race: true),
        S(8, 1, true, No, 0, false, 1, race: true),
        S(9, 1, true, ["WORKER", "FEAR_UI", "IGOR_IN_CABIN"], 0, true, None),
        S(10, 1, true, ["IGOR_IN_CABIN"], 0, true, None, StepSpecial.EndsAtOnce),
        S(10, 2, true, No, 0, false, 1),
        S(11, 1, true, ["GRUZ_KONTRABANDA", "IGOR_IN_CABIN"], Short, true, 1),
        S(12, 1, true, ["GRUZ_KONTRABANDA", "IGOR_IN_CABIN"], Short, true, 1),
        S(12, 2, true, ["IGOR_IN_CABIN"], Off, true, 2, hides: ["GRUZ_KONTRABANDA"]),
        S(12, 3, false, No, 0, false, None, StepSpecial.Explosion),
        S(13, 1, true, ["GRUZ_IGOR", "IGOR_IN_CABIN"], Short, true, 1),
        S(14, 1, true, No, 0, true, 1),
        S(15, 1, true, ["GRUZ_KONTRABANDA"], Short, true, 1),
        S(16, 1, true, ["BOXES_VSSTREET"], Short, true, 1),
        S(17, 1, true, No, Tanker, false, 1),
        S(19, 1, true, No, 0, false, 1),
        S(20, 1, true, ["POTATE"], Short, false, 1),
        S(21, 1, true, ["CARGO_NEW"], Short, false, 1),
        S(22, 1, true, ["CARGO_NEW2"], LowBed, false, 1),
        S(23, 1, true, ["MAX", "TENT"], Short, false, 1),
        S(23, 2, true, No, Off, false, 2, hides: ["TENT"]),
        S(24, 1, true, ["IVAN_IN_CABIN"], 0, true, 1),
        S(25, 1, true, ["IVAN_IN_CABIN"], 0, true, 1),
        S(25, 2, true, No, 0, false, 2),
        S(25, 3, true, ["OLD_MANS"], Short, false, 3),
        S(26, 1, true, ["IVAN_IN_CABIN"], Tanker, true, 1),
        S(27, 1, true, ["IVAN_IN_CABIN", "MILITARY", "MILITARY2"], Short, true, 1),
        S(28, 1, true, ["IVAN_IN_CABIN", "WHALE"], Long, true, 1, StepSpecial.HeavyLoad),
        S(29, 1, true, ["IVAN_IN_CABIN"], 0, true, 1),
        S(29, 2, true, ["IVAN_IN_CABIN", "MILITARY"], Short, true, 2),
        S(30, 1, true, ["IVAN_IN_CABIN"], 0, true, 1),
    ];

    static MissionEnd E(int mission, int money, float xp, int respect, string[] hides, bool unload, bool door, EndSpecial special = EndSpecial.None) =>
        new(mission, mission == 23 ? "END_ZADANIE_24_" : $"END_ZADANIE_{mission + 1}", money, xp, respect, hides, unload, door, special);

    const int Prize = MissionEnd.RacePrize;

    /// <summary>Every mission in story order. Missions 1 and 5 have no end button: the step machine books them.</summary>
    public static readonly IReadOnlyList<MissionEnd> Ends =
    [
        E(0, 1000, 0.1f, -1, ["IGOR_IN_CABIN"], false, true, EndSpecial.PoseAfterFirst),
        new(1, null, 0, 0.1f, 0, No, false, false),
        E(2, 4000, 0.2f, -1, ["SEREGA_IN_CABIN"], true, true),
        E(3, 0, 0.3f, -1, ["IGOR_IN_CABIN"], false, true),
        E(4, 0, 0.2f, -1, ["GRUZ_DROVA"], true, false),
        new(5, null, 0, 0.2f, -1, ["IGOR_IN_CABIN"], false, false),
        E(6, Prize, 0.4f, -1, No, false, false),
        E(7, Prize, 0.4f, -1, No, false, false),
        E(8, Prize, 0.4f, -1, No, false, false),
        E(9, 5000, 0.3f, 1, ["IGOR_IN_CABIN", "WORKER"], false, false),
        E(10, 0, 0.5f, -1, ["IGOR_IN_CABIN"], false, true),
        E(11, 10000, 0.3f, 1, ["IGOR_IN_CABIN", "GRUZ_KONTRABANDA"], true, true),
        E(12, 0, 0.6f, -2, ["IGOR_IN_CABIN", "GRUZ_KONTRABANDA"], false, true, EndSpecial.PoseAtBuilding),
        E(13, 5000, 0.2f, -1, ["GRUZ_IGOR", "IGOR_IN_CABIN"], true, true),
        E(14, 6000, 0.2f, -1, ["GRUZ_KONTRABANDA"], true, true),
        E(15, 8000, 0.2f, -1, ["GRUZ_KONTRABANDA"], true, false),
        E(16, 8000, 0.25f, -1, ["BOXES_VSSTREET"], true, true),
        E(17, 10000, 0.2f, -1, ["BOXES_VSSTREET"], true, false),
        E(18, 7000, 0.3f, -1, No, false, false),
        E(19, 15000, 0.5f, 2, No, false, false),
        E(20, 0, 0.2f, -1, ["POTATE"], true, false),
        E(21, 8000, 0.3f, -1, ["CARGO_NEW"], true, false),
        E(22, 15000, 0.3f, -1, ["CARGO_NEW2"], true, false),
        E(23, 5000, 0.5f, -1, ["MAX"], false, false, EndSpecial.Save),
        E(24, 0, 0.1f, -1, ["IVAN_IN_CABIN"], false, true),
        E(25, 5000, 0.2f, -1, ["OLD_MANS", "IVAN_IN_CABIN"], true, true, EndSpecial.ResetPhotos),
        E(26, 10000, 0.2f, -1, ["IVAN_IN_CABIN"], true, true, EndSpecial.ResetPhotos),
        E(27, 12000, 0.3f, -1, ["MILITARY", "MILITARY2", "IVAN_IN_CABIN"], true, true, EndSpecial.ResetPhotos),
        E(28, 20000, 0.5f, -1, ["WHALE", "IVAN_IN_CABIN"], true, true, EndSpecial.ResetPhotosAndMass),
        E(29, 15000, 0.3f, -1, ["MILITARY", "IVAN_IN_CABIN"], true, true, EndSpecial.ResetPhotos),
        E(30, 0, 0.1f, -1, ["IVAN_IN_CABIN"], false, true, EndSpecial.StoryDone),
    ];

    /// <summary>The missions whose start button also shows an episode title, and which title.</summary>
    public static int EpisodeTitle(int mission) => mission switch { 0 => 0, 14 => 1, 24 => 2, _ => -1 };

    /// <summary>The poses end buttons and mission 12's finale put the truck at: position and heading.</summary>
    public static readonly (System.Numerics.Vector3 At, float Yaw) FirstEndPose = (new(1800f, 10f, 1490.9f), 90.5f),
        BuildingPose = (new(2868f, 16.58f, 203.7f), 195f);

    /// <summary>The truck's mass while the whale rides, and after the whale's mission.</summary>
    public const float WhaleMass = 16000f, AfterWhaleMass = 6000f;

    /// <summary>The step button of a page, or null when the page carries the end button.</summary>
    public static StepButton? Step(int mission, int page)
    {
        foreach (var s in Steps)
            if (s.Mission == mission && s.Page == page) return s;
        return null;
    }

    public static MissionEnd End(int mission) => Ends[mission];
}
