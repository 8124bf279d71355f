using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Content.Sounds;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// The stadium's stop zone on the summer map with its window side, the race controller's object (off until a
    /// race starts) and the stadium and rivals it places; the quit-race dialog's leave also leaves the stadium.
    /// </summary>
    static partial void BuildStadium(CareerSceneContext ctx)
    {
        var world = WorldData.For(MapLayout.SummerMap);
        if (world.Layout.Zone("stadium_point") is not { } record) return;
        var side = StadiumWindowUi.Build(ctx);
        var game = ctx.Get("GAME_MANAGMENT")?.GetComponent<GAME>();
        var (root, _) = RoadsideStops.Zone(world, record, "RACE_POINT_", ctx.Get(MapObjects.OLD_TERRAIN)?.transform, record.Radius ?? 7f);
        var point = root.AddComponent<RACE_POINT>();
        RoadsideStops.Markers(root, point, 2.4f, 5f);
        point.STADIUM = StadiumCourse.CreateStadium;
        point.KORDA_AI = StadiumCourse.CreateRivals;
        point.CAM = ctx.Get("Main Camera");

        var logic = new GameObject("STADIUM_LOGIC");
        logic.transform.SetParent(root.transform, false);
        logic.SetActive(false);
        var race = logic.AddComponent<RACING_TRACK_CONTROL>();
        race.UI = ctx.Get("UI");
        race.UI_BUTTONS = ctx.Get("UI_CANVAS");
        race.EVENTS = ctx.Get("EVENTS");
        race.FINISH_UI = side.Part(nameof(RACE_POINT.FINISH_UI));
        race.BRAKE_BUTTON = ctx.Get("BRAKE");
        race.LAST = ctx.Get("RACING_STADIUM")?.transform.Find("LAST")?.gameObject;
        race.BLUR = game?.BLUR;
        race.START_SND_ = InterfaceSounds.CountdownBeep;
        race.START_SND_2 = InterfaceSounds.CountdownGo;
        race.MONEY_TEXT = side.Part<Text>(nameof(RACING_TRACK_CONTROL.MONEY_TEXT));
        race.PLACE_TEXT = side.Part<Text>(nameof(RACING_TRACK_CONTROL.PLACE_TEXT));
        race.PLACE_TEXT2 = side.Part<Text>(nameof(RACING_TRACK_CONTROL.PLACE_TEXT2));
        race.MEDAL_1 = side.Part<Image>("MEDAL_1");
        race.MEDAL_2 = side.Part<Image>("MEDAL_2");
        race.MEDAL_3 = side.Part<Image>("MEDAL_3");
        var sprites = new ModeSprites();
        (race.GOLD_MEDAL, race.SILVER_MEDAL, race.BRONZE_MEDAL, race.NONE_MEDAL) = (sprites.Gold, sprites.Silver, sprites.Bronze, sprites.NoMedal);
        (race._1_place, race._2_place, race._3_place, race._4_place) = (sprites.Gold, sprites.Silver, sprites.Bronze, sprites.NoMedal);
        point.LOGIC = logic;
        StadiumWindowUi.Bind(side, point, game);

        // no pause menu and no map while the race counts down or runs
        foreach (var name in new[] { "PAUSE_BUTTON", "OPEN_MAP_" })
            if (ctx.Get(name) is { } button && button.GetComponent<DISABLE_RACING>() == null) button.AddComponent<DISABLE_RACING>();
        if (ctx.Get("RACE_QUIT_BUTTON")?.GetComponent<Button>() is { } leave) LeaveStadiumFirst(leave, point);
    }

    /// <summary>The quit-race dialog's leave: the stadium's full leave before the career's race reset.</summary>
    static void LeaveStadiumFirst(Button leave, RACE_POINT point)
    {
        var calls = leave.bindings.Select(b => (b.target, b.handler, b.argument)).ToList();
        leave.onClick.RemoveAllBindings();
        foreach (var (target, handler, argument) in calls)
        {
            if (handler == nameof(GAME.REST_RACE)) leave.Bind(point, nameof(RACE_POINT.QUIT__));
            leave.Bind(target, handler, argument);
        }
    }

    /// <summary>After the game-management component, whose race reset the stadium's leaves call.</summary>
    static partial void BuildStadium(CareerSceneContext ctx);
}
