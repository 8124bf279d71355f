using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Missions;

// The per-frame step machine: the counter rules, then the step table's first matching row.
public partial class MISSION_CONTROL
{
    /// <summary>The wear keys a full repair sets to new.</summary>
    static readonly string[] WearKeys =
        ["ENGINE_LEVEL_", "GEAR_LEVEL_", "BRAKE_LEVEL_", "LIGHTS_LEVEL_", "DVORN_LEVEL_", "RUL_LEVEL_", "KUZOV_LEVEL_", "HAND_BRAKE_"];

    protected override void Update()
    {
        int mission = MISSION_MANAGER.CURRENT_ZADANIE;
        // by index: every frame, and a foreach over the read-only list would allocate its enumerator
        var counters = MissionSteps.Counters;
        for (var i = 0; i < counters.Count; i++)
            if (counters[i] is var rule && rule.Mission == mission && (rule.Step == StepRow.Any || rule.Step == EP_) && rule.Reached())
                COMPLETE_EP = 1;

        if (COMPLETE_EP != 1) return;
        if (MissionSteps.Match(mission, EP_, RACING_COMTROL.in_finish) is { } row) Apply(row, mission);
    }

    void Apply(StepRow row, int mission)
    {
        switch (row.Effect)
        {
            case StepEffect.Completion:
                CompleteItself(mission);
                return;
            case StepEffect.MissionCargo:
                LoadContraband();
                return;
            case StepEffect.RaceResult:
                RaceResult(mission);
                return;
            case StepEffect.FullRepair:
                FullRepair();
                break;
            case StepEffect.FearOver:
                Show(FEAR_UI, false);
                Show(IGOR_IN_CABIN, false);
                Show(WORKER, false);
                break;
            case StepEffect.ResetPhotos:
                PHOTO_CEHCKPOINTS = 0;
                break;
        }
        EP_ = row.Next == StepRow.StepPlusOne ? EP_ + 1 : row.Next;
        if (row.Destroy) DestroySteps();
        HIDE_UI_();
        Show(PHONE_UI, true);
        ShowPage(row.Page);
        COMPLETE_EP = 0;
        if (row.Effect == StepEffect.RaceStart) RACING_COMTROL.RACE_NOW = true;
    }

    /// <summary>Every step object in the scene goes (at the end of the frame).</summary>
    static void DestroySteps()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(StepTag)) Destroy(go);
    }

    /// <summary>
    /// A free full repair: every part and the hand brake new, the headlights whole, stored and flushed at once,
    /// and the part-condition panel shown with the new levels.
    /// </summary>
    void FullRepair()
    {
        Play(REMONT);
        foreach (var key in WearKeys) Write(key, 1.0);
        TRUCK_PHYSICS.DESTROY_FARA = 0;
        TRUCK_LIGHTS.play_destr = 3;
        DAMAGE_SYSTEM.ENGINE_LEVEL = ReadFloat("ENGINE_LEVEL_");
        DAMAGE_SYSTEM.GEAR_LEVEL = ReadFloat("GEAR_LEVEL_");
        DAMAGE_SYSTEM.BRAKE_LEVEL = ReadFloat("BRAKE_LEVEL_");
        DAMAGE_SYSTEM.LIGHTS_LEVEL = ReadFloat("LIGHTS_LEVEL_");
        DAMAGE_SYSTEM.DVORN_LEVEL = ReadFloat("DVORN_LEVEL_");
        DAMAGE_SYSTEM.RUL_LEVEL = ReadFloat("RUL_LEVEL_");
        DAMAGE_SYSTEM.KUZOV_LEVEL = ReadFloat("KUZOV_LEVEL_");
        BRAKE_.DAMAGED = 1f;
        Prefs.Save();
        DAMAGE_SYSTEM.SHOW_ALERT_ = true;
    }

    /// <summary>Missions 1 and 5 end themselves: no money, their experience, the phone closed over the halted truck.</summary>
    void CompleteItself(int mission)
    {
        var done = MissionSteps.SelfCompletions.First(c => c.Mission == mission);
        EP_ = 2;
        DestroySteps();
        HIDE_UI_();
        START_TRUCK();
        MISSION_MANAGER.BONUS_MONEY = 0;
        MISSION_MANAGER.BONUS_XP = done.Xp;
        MISSION_MANAGER.COMPLETE = true;
        if (done.IgorLeaves) Show(IGOR_IN_CABIN, false);
        Write(MISSION_MANAGER.MissionKey(mission), 1);
        if (done.Respect != 0)
        {
            GAME.RESPECT += done.Respect;
            GAME.SHOW_RESPECT = true;
        }
        MissionAchievements.Report(done.Achievement);
        COMPLETE_EP = 0;
    }

    /// <summary>Mission 14: the contraband goes into the short body and the next step object is placed; the phone closes.</summary>
    void LoadContraband()
    {
        EP_ = 2;
        HIDE_UI_();
        DestroySteps();
        CARGO_MODE.PICKUP_GRUZ = 2;
        CARGO_MODE.KUZOV = 1;
        Play(CAR_DOOR);
        Play(CLICK);
        Show(GRUZ_KONTRABANDA, true);
        PlaceStep(2);
        START_TRUCK();
        COMPLETE_EP = 0;
    }

    /// <summary>
    /// The race is over: the result page and prize of the player's place. A place never decided (every gate a tie)
    /// counts as the last, so the phone never opens on an empty screen.
    /// </summary>
    void RaceResult(int mission)
    {
        RACING_COMTROL.RACE_NOW = false;
        EP_++;
        DestroySteps();
        HIDE_UI_();
        Show(PHONE_UI, true);
        int place = RACING_COMTROL.mesto_current is >= 1 and <= 3 ? RACING_COMTROL.mesto_current : 3;
        ShowPage(place + 1);
        if (MissionSteps.RacePrizes.TryGetValue(mission, out var prizes)) gonorar_race1 = prizes[place - 1];
        COMPLETE_EP = 0;
        RACING_COMTROL.in_finish = false;
        Show(UI_CHECKPOINT, false);
        Show(RACIA, true);
    }
}
