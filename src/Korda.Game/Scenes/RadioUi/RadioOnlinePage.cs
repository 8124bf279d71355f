/*
 * Adds internet radio to the cab radio's panel. RadioPanelUi.Build calls Build after making the
 * source page, and Build puts a button on that page, makes the player page, and creates the player
 * with its audio source on objects outside the canvas. A press on the transport buttons goes first
 * to NET_RADIO_PLAYER, which acts on the stream, and then to RADIO_, which holds the page's texts
 * and buttons. The new objects are stored in RADIO_ and also returned, so that the caller can
 * register them.
 */
using System.Numerics;
using Korda.Game.Radio;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The cab radio's internet page "RADIO_OBJ3" (station, song and timer lines over previous, play or stop, next,
/// and close), the source page's "ONLINE_BUTTON" that chooses it, the player's holder "ONLINE_MANAGER" with the
/// station list, and "RADIO_SOURCE", whose audio source gives the stream its volume.
/// </summary>
public static class RadioOnlinePage
{
    static readonly Vector2 Top = new(0.5f, 0f);

    /// <summary>
    /// What the caller needs afterwards: Root, Manager and Source go to the scene context, and
    /// Close joins the buttons that RadioKey can press.
    /// </summary>
    public sealed record Page(GameObject Root, Button Choose, Button Close, NET_RADIO_PLAYER Player, GameObject Manager, GameObject Source);

    /// <summary>
    /// The source page must already have its PanelFocus, since the new choice is added to that
    /// list.
    /// </summary>
    public static Page Build(Transform canvas, GameObject sourcePage, RADIO_ radio)
    {
        // the choice on the source page, below the local radio's
        var choose = UiFactory.Button("ONLINE_BUTTON", sourcePage.transform, T("Интернет-радио", "Internet radio"), Top, new Vector2(0f, 204f), new Vector2(320f, 64f), 24);
        choose.Bind(radio, nameof(RADIO_.SELECT_ONLINE));
        // Index 0 puts the choice ahead of the close button already listed, matching the order on
        // screen. With no PanelFocus the button is still made and bound, but is missing from
        // keyboard movement.
        if (sourcePage.GetComponent<PanelFocus>() is { } focus) focus.others.Insert(0, choose);

        var page = RadioPanelUi.Box("RADIO_OBJ3", canvas, T("Интернет-радио", "Internet radio"));
        var p = page.transform;
        var screen = UiFactory.Image("SCREEN", p, Top, new Vector2(0f, 60f), new Vector2(420f, 150f), new Color(0.02f, 0.08f, 0.04f, 1f));
        screen.raycastTarget = false;
        // The three lines are stacked inside the 150 high screen: 10 to 50, 54 to 110 and 112 to
        // 142.
        var station = Line("STATION_TXT", screen.transform, 10f, 40f, 28);
        station.fontStyle = FontStyle.Bold;
        var song = Line("SONG_TXT", screen.transform, 54f, 56f, 18);
        song.wrap = true;
        // The timer begins just 2 below the song's box, so a long title must be cut and not run on
        // into it.
        song.truncate = true;
        var timer = Line("TIMER_TXT", screen.transform, 112f, 30f, 22);

        var manager = new GameObject("ONLINE_MANAGER");
        // Switched off before the player is added, so the player gets its stations and source
        // before anything activates it.
        manager.SetActive(false);
        var player = manager.AddComponent<NET_RADIO_PLAYER>();
        player.Stations.AddRange(RadioStations.Load());
        // The audio source has an object of its own, so switching the manager on or off does not
        // switch the source's object.
        var sourceObject = new GameObject("RADIO_SOURCE");
        var source = sourceObject.AddComponent<AudioSource>();
        player.Source = source;

        var prev = UiFactory.Button("ONLINE_BUTTON_PREV", p, "<<", Top, new Vector2(-130f, 224f), new Vector2(100f, 56f), 26);
        var play = UiFactory.Button("ONLINE_BUTTON_PLAY", p, "PLAY", Top, new Vector2(0f, 224f), new Vector2(130f, 56f), 24);
        // Stop lies exactly over play, with the same place and size, so just one of the two should
        // be active at a time.
        var stop = UiFactory.Button("ONLINE_BUTTON_STOP", p, "STOP", Top, new Vector2(0f, 224f), new Vector2(130f, 56f), 24);
        var next = UiFactory.Button("ONLINE_BUTTON_NEXT", p, ">>", Top, new Vector2(130f, 224f), new Vector2(100f, 56f), 26);
        // the player's operation first, so the page names the station it went to
        play.Bind(player, nameof(NET_RADIO_PLAYER.Play)).Bind(radio, nameof(RADIO_.PLAY_ONLINE));
        stop.Bind(player, nameof(NET_RADIO_PLAYER.Stop)).Bind(radio, nameof(RADIO_.STOP_ONLINE));
        next.Bind(player, nameof(NET_RADIO_PLAYER.Next)).Bind(radio, nameof(RADIO_.NEXT_ONLINE));
        prev.Bind(player, nameof(NET_RADIO_PLAYER.Previous)).Bind(radio, nameof(RADIO_.PREV_ONLINE));
        var close = RadioPanelUi.CloseButton(p);
        close.Bind(radio, nameof(RADIO_.CLOSE_RADIO));
        MenuKit.Focus(page, play, null, stop, next, prev, close).selectAtOnce = true;
        // The page starts with play and close alone; the component receives the three hidden
        // buttons below and can switch them on.
        stop.gameObject.SetActive(false);
        next.gameObject.SetActive(false);
        prev.gameObject.SetActive(false);
        page.SetActive(false);

        (radio.Player, radio.ONLINE_MANAGER, radio.RADIO_OBJ3, radio.RADIO_SOURCE) = (player, manager, page, sourceObject);
        (radio.STATION_TXT, radio.SONG_TXT, radio.TIMER_TXT) = (station, song, timer);
        (radio.ONLINE_BUTTON_PLAY, radio.ONLINE_BUTTON_STOP) = (play.gameObject, stop.gameObject);
        (radio.ONLINE_BUTTON_NEXT, radio.ONLINE_BUTTON_PREV) = (next.gameObject, prev.gameObject);
        return new Page(page, choose, close, player, manager, sourceObject);
    }

    /// <summary>
    /// Places a line from the screen's top left corner. 14 + 392 = 406 of 420, so the margins are
    /// 14 on both sides.
    /// </summary>
    static Text Line(string name, Transform screen, float y, float height, int size)
    {
        var text = UiFactory.Text(name, screen, "", size, new Color(0.55f, 1f, 0.6f), TextAnchor.MiddleCenter);
        text.rectTransform.Place(Vector2.Zero, new Vector2(14f, y), new Vector2(392f, height));
        return text;
    }
}
