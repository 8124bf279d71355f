/*
 * Works the radio panel inside a full career run, pressing its buttons by the name of their bound
 * handler and reading back the labels, pictures and audio source. StartEngine has to run first,
 * because the HUD's radio button is there only once the driving display is back. The panel has two
 * pages: RADIO_OBJ2 offers the choice of source and RADIO_OBJ is the local radio. The station and
 * the pending request are static fields of RADIO_, and the playlist answers a request at its next
 * check, hence the waits for a song.
 */
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Radio;

public class RadioPanelTests
{
    [Fact]
    public void The_dial_has_five_stations_both_ways_and_never_a_sixth()
    {
        // Station numbers run -1, 0, 2, 3, 4, with 1 left out. The variable carries over: five
        // steps forward end on -1 again, which is where the way back starts.
        int s = -1;
        var forward = new List<int>();
        for (int k = 0; k < 5; k++) forward.Add(s = RADIO_.NextStation(s));
        Assert.Equal([0, 2, 3, 4, -1], forward);
        var back = new List<int>();
        for (int k = 0; k < 5; k++) back.Add(s = RADIO_.PreviousStation(s));
        Assert.Equal([4, 3, 2, 0, -1], back);
        Assert.Null(RADIO_.StationOf(1));
    }

    /// <summary>
    /// Looks the button up by its handler, so a handler that no button is bound to fails the test,
    /// which a direct call would not show.
    /// </summary>
    static void Press(string handler) => Button.FindBound(handler)!.Press();

    /// <summary>The key slid to start: the driving display, with the HUD's radio button, comes back a few seconds later.</summary>
    static void StartEngine(CareerRun run)
    {
        run.Host.Find("ENG_SCROLLBAR").GetComponent<Slider>()!.value = 1f;
        run.Host.Find(GAME.PLAYER_NAME).GetComponent<Korda.Game.Truck.DAMAGE_SYSTEM>()!.ENGINE_START_();
        run.Host.RunUntil(() => GameObject.Find("RADIO_BUTTON") != null, 600, "the HUD's radio button");
    }

    [Theory]
    [InlineData("ENGLISH", "Genre: Electro", "Genre: Rock", "Genre: Misc")]
    [InlineData("RUSSIAN", "Жанр: Электро", "Жанр: Рок", "Жанр: Разное")]
    public void The_panel_tunes_in_at_98_5_steps_the_dial_and_the_full_stop_silences_it(string language, string electro, string rock, string misc)
    {
        // The settings are written in the callback handed to CareerRun, so that they belong to the
        // run's setup and the labels come out in the wanted language.
        using var run = new CareerRun(() => { KeyCatalogue.Write("LANGUAGE", language); KeyCatalogue.Write("UPG_ITEM10", 1); });
        var radio = run.Host.Find("RADIO").GetComponent<RADIO_>()!;
        StartEngine(run);
        Assert.Equal(RADIO_.OffFrequency, radio.SONG_FM!.text);
        Assert.Same(radio.RADIO_oFF, radio.RADIO__!.mainTexture);

        // off: the steps change nothing
        Press(nameof(RADIO_.OPEN_RADIO));
        Assert.Equal(1, RADIO_.MP3_FUNCTION);
        Assert.True(radio.RADIO_OBJ2!.activeSelf);
        Assert.False(radio.RADIO_BUTTON!.activeSelf);
        Assert.False(radio.RACIA_BUTTON!.activeSelf);
        Press(nameof(RADIO_.SELECT_LOCAL));
        radio.NEXT_BUTTON();
        radio.PREV_BUTTON();
        // The station is still -1 and the request still 0, so the presses made while off leave
        // nothing behind for the playlist to act on later.
        Assert.Equal((-1, 0, RADIO_.OffFrequency), (RADIO_.RADIO_STATION, RADIO_.RADIO_STATION_SEL, radio.SONG_FM.text));

        Press(nameof(RADIO_.PLAY_BUTTON));
        Assert.Equal(("98.5 FM", electro), (radio.SONG_FM.text, radio.SONG_HENRE!.text));
        Assert.Same(radio.ELECTRO_IMG, radio.SONG_IMAGE!.sprite);
        Assert.Same(radio.RADIO_on, radio.RADIO__.mainTexture);
        var source = radio.RADIO_MANAGER!.GetComponent<Korda.Platform.Audio.AudioSource>()!;
        run.Host.RunUntil(() => source.isPlaying, music.CheckFrames + 1, "the first song");
        // The song may be any of the electro list, so membership is checked and not a title.
        Assert.Contains(source.clip!, Korda.Game.Content.Sounds.MusicLists.Electro.Select(t => t.Clip));

        var shown = new List<string>();
        // Five steps go once round the dial: from -1 (98.5) to 0 (101.5), 2 (105.2), 3 (107.4), 4
        // (108.2) and back to -1. The step back after the loop therefore lands on 108.2.
        for (int k = 0; k < 5; k++)
        {
            Press(nameof(RADIO_.NEXT_BUTTON));
            shown.Add(radio.SONG_FM.text);
            if (k == 0) Assert.Equal(rock, radio.SONG_HENRE.text);
        }
        Assert.Equal(["101.5 FM", "105.2 FM", "107.4 FM", "108.2 FM", "98.5 FM"], shown);
        Press(nameof(RADIO_.PREV_BUTTON));
        Assert.Equal(("108.2 FM", misc), (radio.SONG_FM.text, radio.SONG_HENRE.text));
        // Made is asked before Clip, so the search reads the clip only of songs that exist already
        // and makes no others.
        run.Host.RunUntil(() => Korda.Game.Content.Sounds.MusicLists.Misc.Any(t => t.Made && source.clip == t.Clip), music.CheckFrames + 1, "a song of the station");

        // closed, it plays on; opened again it shows the local page
        Press(nameof(RADIO_.CLOSE_RADIO));
        Assert.True(radio.RADIO_BUTTON.activeSelf && radio.RACIA_BUTTON.activeSelf);
        Assert.False(radio.RADIO_OBJ!.activeSelf);
        run.Host.RunFrames(30);
        Assert.True(source.isPlaying);
        Press(nameof(RADIO_.OPEN_RADIO));
        Assert.True(radio.RADIO_OBJ.activeSelf);

        Press(nameof(RADIO_.STOP_BUTTON_B));
        // Passes whether the source was stopped or switched off, as either one silences it.
        Assert.False(source.isActiveAndEnabled && source.isPlaying);
        Assert.Equal((RADIO_.OffFrequency, "", RADIO_.Dots), (radio.SONG_FM.text, radio.SONG_HENRE.text, radio.SONG_NAME!.text));
        Assert.Same(radio.RADIO_oFF, radio.RADIO__.mainTexture);
        Assert.Same(radio.CLEAR_IMG, radio.SONG_IMAGE.sprite);

        // switched on again it starts over at 98.5 FM; closed with nothing playing, it opens on the source choice
        Press(nameof(RADIO_.PLAY_BUTTON));
        // The dial stood on station 4 when it was stopped, so -1 here shows that the last station
        // is not kept.
        Assert.Equal((-1, "98.5 FM"), (RADIO_.RADIO_STATION, radio.SONG_FM.text));
        Press(nameof(RADIO_.STOP_BUTTON_B));
        Press(nameof(RADIO_.CLOSE_RADIO));
        Press(nameof(RADIO_.OPEN_RADIO));
        // The reverse of the reopening above: what is playing decides the page, with the local
        // page shown during a song and the source choice in silence.
        Assert.True(radio.RADIO_OBJ2.activeSelf);
        Assert.False(radio.RADIO_OBJ.activeSelf);
    }

    [Fact]
    public void N_opens_and_closes_the_panel()
    {
        using var run = new CareerRun();
        var radio = run.Host.Find("RADIO").GetComponent<RADIO_>()!;
        StartEngine(run);
        // The key is held for one frame only and two frames are run, so each press counts as one
        // toggle; the second identical press closes the panel.
        run.Host.Input.Hold(Korda.Platform.Controls.KeyCode.N, 1);
        run.Host.RunFrames(2);
        Assert.True(radio.RADIO_OBJ2!.activeSelf);
        run.Host.Input.Hold(Korda.Platform.Controls.KeyCode.N, 1);
        run.Host.RunFrames(2);
        Assert.False(radio.RADIO_OBJ2.activeSelf);
        Assert.True(radio.RADIO_BUTTON!.activeSelf);
    }
}
