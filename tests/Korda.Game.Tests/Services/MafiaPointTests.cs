/*
 * Covers the night meeting with the mafia, from the point that creates it to the dialog and the
 * licence points sold there. MafiaScene puts a meeting at the truck and builds the dialog that
 * serves it; STOP_ENGINE opens that dialog and OTMENA ends the meeting. The dialog's place and
 * inside flag are static, and the meeting is found by its tag. The last two tests do without the
 * dialog and look only at the hours and at how MAFIA_MEETING makes and removes its object.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The mafia point: the meeting by night, its zone, the place by sector, the dialog and the licence points.</summary>
public class MafiaPointTests
{
    /// <summary>
    /// The order of the build matters: the dialog gets its window and the truck before
    /// MafiaPointUi.Build fills it, and the meeting is made last, with the dialog already there.
    /// </summary>
    sealed class MafiaScene : IDisposable
    {
        public TruckScene S { get; }
        public MAFIA_SERVICE_ Dialog { get; private set; } = null!;
        public GameObject Meeting { get; private set; } = null!;
        /// <summary>
        /// Looked up below the dialog's window, which starts hidden; the tests that use it open the
        /// dialog first.
        /// </summary>
        public LICENSE_MAFIA Licence => Dialog.MAFIA_UI!.GetComponentInChildren<LICENSE_MAFIA>()!;

        public MafiaScene(Action? store = null)
        {
            S = new TruckScene(store: store, extra: ctx =>
            {
                var canvas = UiFactory.Canvas("Canvas");
                var events = UiFactory.Element("EVENTS", canvas.transform);
                ctx.Keep(events.gameObject);
                Dialog = UiFactory.Element("MAFIA_SERVICE", events.transform).gameObject.AddComponent<MAFIA_SERVICE_>();
                var window = UiFactory.Image("MAFIA_UI", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 660f));
                window.gameObject.SetActive(false);
                Dialog.MAFIA_UI = window.gameObject;
                Dialog.player = ctx.Require(KordaTruck.NAME);
                MafiaPointUi.Build(ctx, Dialog);
                Meeting = MafiaMeeting.Create(Vector3.Zero, 0f, 1f, null);
            });
            GAME.LANGUAGE = "ENGLISH";
            S.Frames(3);
        }

        public GameObject Prompt => Dialog.UI_STOP_ENGINE!;

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// The first eight rows each map a sector to its own place. Sectors 1 and 8 have none, so the
    /// place must stay what it was before.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 1)]
    [InlineData(4, 6)]
    [InlineData(5, 9)]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(9, 10)]
    [InlineData(11, 4)]
    [InlineData(1, 7)]
    [InlineData(8, 7)]
    public void The_prompt_shows_at_the_halted_truck_and_takes_the_place_from_the_sector(int sector, int place)
    {
        using var m = new MafiaScene();
        Assert.Equal(0, MAFIA_SERVICE_.CURRENT_PLACE); // the dialog's start
        // 7 is the result of none of the mapped sectors, so a place of 7 afterwards can only mean
        // that it was left alone.
        MAFIA_SERVICE_.CURRENT_PLACE = 7; // the last point stood at
        GAME.CURRENT_SECTOR = sector;
        m.S.Frames(2);
        Assert.True(Shown(m.Prompt));
        Assert.Equal(place, MAFIA_SERVICE_.CURRENT_PLACE);
        var marker = m.Meeting.GetComponentInChildren<MAFIA_SERVICE>()!.SPR1!;
        Assert.Equal(MAFIA_SERVICE.Green, marker.material!.color);

        GAME.CARGO_MODE = 1; // a job running: no prompt
        m.S.Frames(2);
        Assert.False(Shown(m.Prompt));
    }

    /// <summary>
    /// Leaving through OTMENA must do more than close the window: the meeting object goes, the
    /// inside flag returns to 0, the blur goes off and a save is requested.
    /// </summary>
    [Fact]
    public void Leaving_the_dialog_ends_the_meeting_and_clears_the_inside_flag()
    {
        using var m = new MafiaScene();
        m.S.Frames(2);
        m.Dialog.STOP_ENGINE();
        Assert.True(Shown(m.Dialog.MAFIA_UI) && GAME.BLUR_UI && !Shown(m.Prompt));
        Assert.Equal(1, MAFIA_SERVICE_.V_MAFIA);
        Assert.Equal(1f, m.S.Controller.handbrakeInput);
        m.Dialog.OTMENA();
        m.S.Frames(2);
        Assert.Equal(0, MAFIA_SERVICE_.V_MAFIA);
        // The property still holds its reference, so this passes only because a destroyed object
        // compares equal to null.
        Assert.True(m.Meeting == null);
        Assert.Empty(GameObject.FindGameObjectsWithTag(MAFIA_SERVICE_.Tag));
        Assert.False(GAME.BLUR_UI);
        Assert.True(GAME.SAVE_GAME);
    }

    [Fact]
    public void A_zone_gone_with_the_truck_inside_lets_the_flag_go()
    {
        using var m = new MafiaScene();
        m.S.Frames(2);
        m.Dialog.STOP_ENGINE();
        // Hides the window without OTMENA, so the flag cannot be cleared by the usual way out and
        // has to be released by the loss of the zone.
        m.Dialog.HIDE_UI();
        EngineObject.Destroy(m.Meeting);
        m.S.Frames(2);
        Assert.Equal(0, MAFIA_SERVICE_.V_MAFIA);
        Assert.False(Shown(m.Prompt));
    }

    /// <summary>
    /// A point costs 50000 and the grade ends at 5, so this purchase meets both limits at once: 4
    /// becomes 5 and 50000 becomes 0. Both values must be on the disk as soon as the press returns.
    /// </summary>
    [Fact]
    public void The_last_licence_point_for_exactly_50000_reaches_the_disk_with_the_money()
    {
        using var m = new MafiaScene(() => Prefs.SetInt("LICENSE", 4));
        (GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY) = (4, 50000);
        m.Dialog.STOP_ENGINE();
        // The label and the button follow the money and the grade in a frame, so one has to run
        // before they are read.
        m.S.Frames(1);
        Assert.Equal("4 / 5", m.Licence.LICENSE!.text);
        Assert.True(m.Licence.BUY!.interactable);
        Button.FindBound(nameof(LICENSE_MAFIA.BUY_))!.Press();
        Assert.Equal((5, 0), (GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY));
        Assert.False(Prefs.IsDirty);
        var disk = Prefs.File!.Read();
        Assert.Equal((5, 0), (disk["LICENSE"].Int, disk["PLAYER_MONEY"].Int));
        Assert.Equal("5 / 5", m.Licence.LICENSE.text);
        Assert.True(Shown(m.Licence.NEW_LICENSE));
        m.S.Frames(1);
        Assert.False(m.Licence.BUY.interactable);
        GAME.PLAYER_MONEY = 100000;
        m.Licence.BUY_(); // grade 5: the handler refuses whatever the button
        Assert.Equal((5, 100000), (GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY));
    }

    /// <summary>
    /// One short of the price must switch the button off, and the handler called directly must
    /// refuse as well, leaving grade and money as they were.
    /// </summary>
    [Fact]
    public void Under_50000_no_point_is_sold()
    {
        using var m = new MafiaScene();
        (GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY) = (0, 49999);
        m.Dialog.STOP_ENGINE();
        m.S.Frames(1);
        Assert.False(m.Licence.BUY!.interactable);
        m.Licence.BUY_();
        Assert.Equal((0, 49999), (GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY));
    }

    /// <summary>
    /// The range wraps past midnight: 22 belongs to it and 5 does not, so the hours are 22, 23 and
    /// 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(21, false)]
    [InlineData(22, true)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_mafia_meets_from_22_to_5(int hour, bool night) => Assert.Equal(night, MAFIA_MEETING.Night(hour));

    [Fact]
    public void A_point_makes_its_meeting_once_a_night_and_takes_it_away_by_day()
    {
        using var s = new TruckScene();
        GAME_CLOCK.GAME_HOUR = 23;
        int made = 0;
        var point = new GameObject("MAFIA_POINT").AddComponent<MAFIA_MEETING>();
        // Replaces the making of the meeting with a counter and a bare object. The tag is needed
        // because the last check searches for meetings by it.
        point.Make = () => { made++; return new GameObject("MEETING") { tag = MAFIA_SERVICE_.Tag }; };
        s.Frames(2);
        Assert.Equal(1, made);
        EngineObject.Destroy(point.meeting!); // the dialog left: not again tonight
        // The point looks at the clock only at intervals, so two whole intervals are run to be
        // sure it had the chance to make another meeting and did not.
        s.Frames(MAFIA_MEETING.CheckEvery * 2);
        Assert.Equal(1, made);
        // The daytime check is what allows a new meeting: 23 to 9 ends the night, and 22 then
        // starts the next one, bringing the count to 2.
        GAME_CLOCK.GAME_HOUR = 9;
        s.Frames(MAFIA_MEETING.CheckEvery + 1);
        GAME_CLOCK.GAME_HOUR = 22;
        s.Frames(MAFIA_MEETING.CheckEvery + 1);
        Assert.Equal(2, made);
        // This time the meeting still stands when the night ends, so the point itself has to
        // remove it.
        GAME_CLOCK.GAME_HOUR = 6;
        s.Frames(MAFIA_MEETING.CheckEvery + 1);
        Assert.Empty(GameObject.FindGameObjectsWithTag(MAFIA_SERVICE_.Tag));
    }
}
