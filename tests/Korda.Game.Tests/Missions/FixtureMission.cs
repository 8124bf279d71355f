using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Scenes.MissionUi;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Missions;

/// <summary>
/// A small story for mission 0 in the real career scene, written the way the missions' own content is: an
/// accept button on the offer page, two steps that are stop zones where the truck stands, a page after each,
/// and an end button that pays 5000 roubles and a quarter level and completes the mission.
/// </summary>
public sealed class FixtureMission : Behaviour
{
    public const int Money = 5000;
    public const float Xp = 0.25f;

    public MISSION_CONTROL mission = null!;

    /// <summary>Closes the phone and places the current step's stop zone.</summary>
    public void GO_STEP()
    {
        mission.START_TRUCK();
        mission.PlaceStep(mission.EP_);
    }

    /// <summary>The end button: the reward, the stored progress, the hand-off request.</summary>
    public void END_MISSION()
    {
        mission.START_TRUCK();
        MISSION_MANAGER.BONUS_MONEY = Money;
        MISSION_MANAGER.BONUS_XP = Xp;
        KeyCatalogue.Write("ZADANIE_0", 1);
        Prefs.Save();
        MISSION_MANAGER.COMPLETE = true;
    }

    /// <summary>Writes the story into mission 0's object, which stands hidden at the world's origin.</summary>
    public static FixtureMission Write(MISSION_MANAGER manager, Vector3 truckAt)
    {
        var go = manager.ZADANIE_OBJ[0]!;
        var m = go.GetComponent<MISSION_CONTROL>()!;
        var story = go.AddComponent<FixtureMission>();
        story.mission = m;
        var offer = m.EPISODES_UI[0]!;
        var screen = offer.transform.parent!;
        UiFactory.Button("FIXTURE_ACCEPT", offer.transform, "GO", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(300f, 58f))
            .Bind(story, nameof(GO_STEP));
        var (page1, go1) = PhoneUi.Page("FIXTURE_PAGE_1", screen, "Test", "", "Drive on.", "FIXTURE_GO_1", "GO");
        go1.Bind(story, nameof(GO_STEP));
        var (page2, end) = PhoneUi.Page("FIXTURE_PAGE_2", screen, "Test", "", "Well done.", "FIXTURE_END", "END");
        end.Bind(story, nameof(END_MISSION));
        m.EPISODES_UI = [offer, page1, page2];
        m.EPISODES = [Zone("FIXTURE_STEP_0", truckAt), Zone("FIXTURE_STEP_1", truckAt)];
        return story;
    }

    static GameObject Zone(string name, Vector3 at)
    {
        var step = StepTemplates.Step(name);
        StepTemplates.StopZone(step.transform, at, 16f);
        return step;
    }
}
