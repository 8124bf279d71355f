/*
 * Handles presses on a mission's phone pages by turning catalogue rows into changes in the scene
 * and in shared static state. An accept closes the phone and places step object 0. Later pages
 * apply their row through StepOn, and the end page books the reward through Finish. None of these
 * moves EP_: the step index changes in Update once COMPLETE_EP is 1, while a finished mission is
 * handed over through MISSION_MANAGER.COMPLETE.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Missions;

// The three families of page buttons, told once and driven by the story's catalogue.
public partial class MISSION_CONTROL
{
    /// <summary>The accept button of an offer page: click, phone closed, the first step object placed.</summary>
    void Begin(int mission)
    {
        int title = MissionCatalogue.EpisodeTitle(mission);
        if (mission != 0) ShowTitle(title);
        Play(CLICK);
        START_TRUCK();
        PlaceStep(0);
        // Only mission 0 goes on from here, to seat the passenger figure and raise the tutorial
        // flag.
        if (mission != 0) return;
        Show(IGOR_IN_CABIN, true);
        Play(CAR_DOOR);
        ShowTitle(title);
        DAMAGE_SYSTEM.TUTORIAL = true;
    }

    /// <summary>The button of page <paramref name="page"/>: what the story's step table says for it.</summary>
    void StepOn(int mission, int page)
    {
        // A page without a table row does nothing at all: no click, and the phone stays open.
        if (MissionCatalogue.Step(mission, page) is not { } s) return;
        // Must come before PlaceStep below, because the clearing goes by tag and would take the
        // newly placed object too.
        if (s.Clear) DestroySteps();
        // A name missing from Prop's switch throws, while a known prop whose field is empty is
        // skipped by Show.
        foreach (var prop in s.Shows) Show(Prop(prop), true);
        foreach (var prop in s.Hides) Show(Prop(prop), false);
        // The Unload marker is tested first; otherwise only a positive load counts, so 3 gives
        // PICKUP_GRUZ 2 and KUZOV 3, and 0 leaves the cargo state alone.
        if (s.Load == StepButton.Unload) CARGO_MODE.PICKUP_GRUZ = -2;
        else if (s.Load > 0) (CARGO_MODE.PICKUP_GRUZ, CARGO_MODE.KUZOV) = (2, s.Load);
        if (s.Door) Play(CAR_DOOR);
        Play(CLICK);
        if (s.StartEngine) START_TRUCK2();
        else START_TRUCK();
        if (s.Template != StepButton.NoTemplate) PlaceStep(s.Template);
        switch (s.Special)
        {
            case StepSpecial.EndsAtOnce:
                // Update sees the flag and applies the row matching the current EP_, with no step
                // object needed to raise it.
                COMPLETE_EP = 1;
                break;
            case StepSpecial.Explosion:
                PutTruck(MissionCatalogue.BuildingPose);
                if (TRUCK_CAMERA.camera_mod == 1) TRUCK_CAMERA.CHANGE_CAM = 1;
                explode_check.EXPLODE = true;
                break;
            case StepSpecial.HeavyLoad:
                SetMass(MissionCatalogue.WhaleMass);
                break;
        }
    }

    /// <summary>The end button: the reward booked and handed to the scheduler, the mission stored, reputation changed.</summary>
    void Finish(int mission)
    {
        var end = MissionCatalogue.End(mission);
        Play(CLICK);
        START_TRUCK();
        foreach (var prop in end.Hides) Show(Prop(prop), false);
        if (end.Unload) CARGO_MODE.PICKUP_GRUZ = -2;
        // For the RacePrize marker the sum is the one RaceResult stored by place: second place
        // takes prizes[1].
        MISSION_MANAGER.BONUS_MONEY = end.Money == MissionEnd.RacePrize ? gonorar_race1 : end.Money;
        MISSION_MANAGER.BONUS_XP = end.Xp;
        MISSION_MANAGER.COMPLETE = true;
        if (end.Door) Play(CAR_DOOR);
        // The manager's hand-off rereads these keys to choose the next mission, so without this
        // write it would select the same one again.
        Write(MISSION_MANAGER.MissionKey(mission), 1);
        GAME.RESPECT += end.Respect;
        GAME.SHOW_RESPECT = true;
        // The last mission, id 30, reports no achievement here.
        if (mission != MISSION_MANAGER.MissionCount - 1) MissionAchievements.Report(MissionAchievements.Of(mission));
        switch (end.Special)
        {
            case EndSpecial.PoseAfterFirst:
                PutTruck(MissionCatalogue.FirstEndPose);
                break;
            case EndSpecial.PoseAtBuilding:
                PutTruck(MissionCatalogue.BuildingPose);
                break;
            case EndSpecial.Save:
                GAME.SAVE_GAME = true;
                break;
            case EndSpecial.ResetPhotos:
                PHOTO_CEHCKPOINTS = 0;
                break;
            case EndSpecial.ResetPhotosAndMass:
                PHOTO_CEHCKPOINTS = 0;
                // Replaces the mass set by the HeavyLoad step, which otherwise stays on the
                // truck's body.
                SetMass(MissionCatalogue.AfterWhaleMass);
                break;
            case EndSpecial.StoryDone:
                Write("COMPLETE_STORY", 1);
                break;
        }
    }

    /// <summary>A prop of the mission by its field's name.</summary>
    GameObject? Prop(string name) => name switch
    {
        nameof(WHALE) => WHALE, nameof(MILITARY) => MILITARY, nameof(MILITARY2) => MILITARY2, nameof(MAX) => MAX,
        nameof(OLD_MANS) => OLD_MANS, nameof(TENT) => TENT, nameof(CARGO_NEW2) => CARGO_NEW2, nameof(CARGO_NEW) => CARGO_NEW,
        nameof(POTATE) => POTATE, nameof(BOXES_VSSTREET) => BOXES_VSSTREET, nameof(GRUZ_IGOR) => GRUZ_IGOR,
        nameof(GRUZ_KONTRABANDA) => GRUZ_KONTRABANDA, nameof(FEAR_UI) => FEAR_UI, nameof(WORKER) => WORKER,
        nameof(GRUZ_DROVA) => GRUZ_DROVA, nameof(IGOR_IN_CABIN) => IGOR_IN_CABIN, nameof(IVAN_IN_CABIN) => IVAN_IN_CABIN,
        nameof(SEREGA_IN_CABIN) => SEREGA_IN_CABIN,
        _ => throw new ArgumentException("no mission prop " + name, nameof(name)),
    };

    void ShowTitle(int k)
    {
        // An index outside the array shows no title.
        if (k >= 0 && k < EPISODES_TEXT.Length) Show(EPISODES_TEXT[k], true);
    }

    /// <summary>Puts the truck at a pose, standing still.</summary>
    void PutTruck((Vector3 At, float Yaw) pose)
    {
        if (player == null) return;
        player.transform.SetPositionAndRotation(pose.At, Rotation.Euler(0f, pose.Yaw, 0f));
        if (player.GetComponent<Rigidbody>() is { } rb)
        {
            // Moving the transform leaves the body's speed untouched, so the truck would otherwise
            // keep rolling or spinning at the new pose.
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
        }
    }

    static void SetMass(float mass)
    {
        if (GAME.PLAYER != null && GAME.PLAYER.GetComponent<Rigidbody>() is { } rb) rb.mass = mass;
    }
}
