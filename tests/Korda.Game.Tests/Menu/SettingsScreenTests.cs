/*
 * Works the settings screen through its own buttons, sliders and keys, and compares four results
 * of a choice: the stored key, the colours of its button group, the sounds started and the engine
 * or truck settings behind it. Most tests begin with OpenSettings, which fills the store, starts
 * the menu and opens the screen. They then act and read the keys back, often with a look at
 * Prefs.IsDirty, since a choice has to be flushed at once. Sounds are counted by a replacement
 * audio device, and tests compare the count before and after a step because opening pages can add
 * to it.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

public class SettingsScreenTests : MenuHost
{
    /// <summary>Counts the sounds started (the click is the only one the screen plays).</summary>
    sealed class SoundCounter : IAudioDevice
    {
        public int Played;
        /// <summary>
        /// Looped sounds are left out of the count, so background loops cannot pass for clicks. The
        /// running count also serves as the voice number handed back to the engine.
        /// </summary>
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) { if (!loop) Played++; return Played; }
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }
    }

    /// <summary>
    /// The test framework builds a new instance of the class for each test, so each one begins with
    /// a count of 0.
    /// </summary>
    readonly SoundCounter sounds = new();
    /// <summary>
    /// Painted on buttons before a reload; a button still showing it afterwards was not recoloured.
    /// </summary>
    static readonly Color Marker = new(0.1f, 0.2f, 0.3f, 0.4f);

    /// <summary>
    /// The device is exchanged in the constructor, so it is in place before any test body starts
    /// the menu.
    /// </summary>
    public SettingsScreenTests() => Audio.UseDevice(sounds);

    /// <summary>
    /// Looked up anew on each use. A language choice brings the menu back anew, and a reference
    /// kept from before would still point at the old screen.
    /// </summary>
    OPTIONS_MANAGER O => M.OPTIONS!.GetComponent<OPTIONS_MANAGER>()!;

    /// <summary>The colour of a choice button, shown or not.</summary>
    Color ColourOf(string button) => ((GameObject)typeof(OPTIONS_MANAGER).GetField(button)!.GetValue(O)!).GetComponent<Image>()!.color;

    /// <summary>A played store, the menu up and the settings screen open.</summary>
    void OpenSettings(params (string key, object value)[] keys)
    {
        // The keys must be in the store before the start, because the start already applies some
        // of them.
        Played(keys);
        StartMenu();
        host.Click("OPEN_OPTIONS");
        host.RunFrames(1);
    }

    /// <summary>
    /// A null value means the key is missing, and a null chosen means that no button fits. A
    /// missing START_POSITION marks POSITION_OFF, while a missing RESOLUTION or LANGUAGE fits no
    /// button. The number does not follow the word on the button: 1 marks GEAR_OFF and METKA_OFF
    /// but BLOOM_ON.
    /// </summary>
    [Theory]
    [InlineData("GEAR", 1, "GEAR_OFF")]
    [InlineData("GEAR", 0, "GEAR_ON")]
    [InlineData("WAYPOINT_", 1, "METKA_OFF")]
    [InlineData("WAYPOINT_", 0, "METKA_ON")]
    [InlineData("PEDESTRIAN", 0, "PEDESTR_OFF")]
    [InlineData("START_POSITION", 2, "POSITION_NORMAL")]
    [InlineData("START_POSITION", null, "POSITION_OFF")]
    [InlineData("TRAFFIC", 3, null)]
    [InlineData("RESOLUTION", 70, "VIDEO_QUALITY_70")]
    [InlineData("RESOLUTION", null, null)]
    [InlineData("BLOOM", 1, "BLOOM_ON")]
    [InlineData("CC_SPEED", 0.6f, "CC_60KM")]
    [InlineData("CC_SPEED", null, null)]
    [InlineData("LANGUAGE", "RUSSIAN", "LANGUAGE_RUS")]
    [InlineData("LANGUAGE", "GERMAN", null)]
    [InlineData("LANGUAGE", null, null)]
    [InlineData("CONTROL", 2, "CONTROL_3_BUT")]
    public void Showing_the_screen_marks_the_stored_choice_and_a_value_outside_the_group_leaves_its_colours(string key, object? value, string? chosen)
    {
        OpenSettings();
        // The control and cruise groups are not among those Group finds by key, and they have
        // colours of their own, so both are picked by hand here and again for the expected
        // colours.
        var group = key == "CONTROL" ? OPTIONS_MANAGER.ControlGroup : key == "CC_SPEED" ? OPTIONS_MANAGER.CruiseGroup : OPTIONS_MANAGER.Group(key);
        var buttons = group.Buttons(O);
        // Painted after the screen has opened, since opening it has already coloured the buttons
        // once.
        foreach (var b in buttons) b!.GetComponent<Image>()!.color = Marker;
        if (value == null) Prefs.DeleteKey(key);
        else Set((key, value));

        O.LOAD_SETTINGS();

        var (on, off) = key switch
        {
            "CONTROL" => (OPTIONS_MANAGER.ControlChosen, OPTIONS_MANAGER.ControlOther),
            "CC_SPEED" => (OPTIONS_MANAGER.CruiseChosen, OPTIONS_MANAGER.CruiseOther),
            _ => (OPTIONS_MANAGER.Chosen, OPTIONS_MANAGER.Other),
        };
        // A fitting value recolours the whole group, the chosen button one way and the rest the
        // other. A value that does not fit must leave each button with the marker.
        foreach (var b in buttons)
            Assert.Equal(chosen == null ? Marker : b!.name == chosen ? on : off, b!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void Showing_the_screen_writes_nothing_plays_nothing_and_comes_up_on_the_main_page()
    {
        OpenSettings(("CONTROL", 1));
        // Leaving the main page first gives the reload something to undo; otherwise the main page
        // would be showing anyway.
        host.Click("OPEN_MISC");
        host.RunFrames(1);
        int before = sounds.Played;
        // Flushed beforehand, so a dirty store after the reload could only be the reload's own
        // doing.
        Prefs.Save();

        O.LOAD_SETTINGS();

        Assert.Equal(before, sounds.Played);
        Assert.False(Prefs.IsDirty);
        Assert.True(Active(O.MAIN));
        Assert.False(Active(O.MISC));
        Assert.Equal("Connected", O.CONTROL_4_BUT_TXT!.text);
        Assert.Equal(OPTIONS_MANAGER.ControlChosen, O.CONTROL_4_BUT_TXT.color);
        Assert.True(O.CONTROL_4_BUT!.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void A_stored_gamepad_without_a_gamepad_falls_back_to_the_buttons_and_the_status_is_polled_every_50th_frame()
    {
        // Swapped before the start, because the fallback happens while the screen opens.
        Input.Source = host.Input; // no gamepad
        Played(("CONTROL", 3), ("GAME_JOYSTICK", 1), ("LANGUAGE", "RUSSIAN"));
        StartMenu();
        host.Click("OPEN_OPTIONS");

        Assert.Equal(OPTIONS_MANAGER.ControlChosen, ColourOf("CONTROL_1_BUT"));
        Assert.Equal(OPTIONS_MANAGER.ControlOther, ColourOf("CONTROL_4_BUT"));
        Assert.False(O.CONTROL_4_BUT!.GetComponent<Button>()!.interactable);
        Assert.Equal("не найден", O.CONTROL_4_BUT_TXT!.text);
        // The fallback corrects the store too: both keys go from the gamepad's 3 and 1 to 0, and
        // the change is flushed.
        Assert.Equal((0, 0), (ReadInt("CONTROL"), ReadInt("GAME_JOYSTICK")));
        Assert.Equal(ControllerType.Keyboard, VehicleSettings.Instance.controllerType);
        Assert.False(Prefs.IsDirty);

        // a gamepad plugged in is found at the next 50th frame
        Input.Source = pad;
        // The poll falls somewhere within one period, so a period plus one frame is the longest
        // wait needed.
        host.RunUntil(() => O.CONTROL_4_BUT_TXT.text == "Подключен", OPTIONS_MANAGER.PadPollFrames + 1);
        Assert.True(O.CONTROL_4_BUT.GetComponent<Button>()!.interactable);
        host.Click("OPEN_CONTROL");
        host.Click("CONTROL_4_BUT");
        Assert.Equal((3, 1), (ReadInt("CONTROL"), ReadInt("GAME_JOYSTICK")));
        Assert.Equal(ControllerType.Gamepad, VehicleSettings.Instance.controllerType);

        // unplugged while chosen: nothing changes until the screen opens again
        Input.Source = host.Input;
        // A whole period passes, so a poll that still looked at a chosen gamepad would have had
        // time to change the text.
        host.RunFrames(OPTIONS_MANAGER.PadPollFrames + 1);
        Assert.Equal("Подключен", O.CONTROL_4_BUT_TXT.text);
        Assert.Equal(3, ReadInt("CONTROL"));
    }

    /// <summary>
    /// The slider runs in tenths: 7 is stored as 0.7. At 0 the store and the vehicle settings get
    /// the floor of 0.1, while the GAME static gets the plain 0, which is why the rows carry two
    /// expected numbers.
    /// </summary>
    [Theory]
    [InlineData("SPEED_CONTROL_", "CONTROL_SPEED", 0f, 0.1f, 0f)]
    [InlineData("SPEED_CONTROL_", "CONTROL_SPEED", 7f, 0.7f, 0.7f)]
    [InlineData("ACS_SPEED_", "ACS_SPEED", 0f, 0.1f, 0f)]
    [InlineData("ACS_SPEED_", "ACS_SPEED", 3f, 0.3f, 0.3f)]
    public void A_sensitivity_slider_stores_a_tenth_of_its_value_and_never_0(string slider, string key, float at, float stored, float inStatic)
    {
        // Both keys begin at 0.5, so each row's drag is a real change of the slider.
        OpenSettings(("CONTROL_SPEED", 0.5f), ("ACS_SPEED", 0.5f));
        host.Click("OPEN_CONTROL");
        int before = sounds.Played;

        host.DragSlider(slider, at);

        Assert.Equal(stored, ReadFloat(key), 5);
        Assert.Equal(inStatic, key == "ACS_SPEED" ? GAME.SPEED_ACS : GAME.SPEED_CONTROl, 5);
        if (at == 0f)
            Assert.Equal(0.1f, key == "ACS_SPEED" ? VehicleSettings.Instance.tiltSensitivity : VehicleSettings.Instance.buttonSteeringSensitivity);
        // Only more than before is asked for, not exactly one more, so the test does not depend on
        // how many changes a single drag reports.
        Assert.True(sounds.Played > before);
        Assert.False(Prefs.IsDirty);

        O.LOAD_SETTINGS();
        // Loading turns the stored value back into a slider position. A slider dragged to 0
        // therefore comes back at 1, from the stored 0.1, and 0.7 comes back at 7.
        Assert.Equal(stored * 10f, ((Slider)typeof(OPTIONS_MANAGER).GetField(slider)!.GetValue(O)!).value, 4);
    }

    [Fact]
    public void The_master_volume_at_35_is_heard_at_once_without_a_click()
    {
        OpenSettings();
        host.Click("OPEN_AUDIO");
        int before = sounds.Played;

        host.DragSlider("MASTER_VOLUME_", 35f);

        // The slider is in percent and the store holds a fraction, so 35 becomes 0.35. The
        // listener gets ten times the stored fraction, 3.5, so a stored 0.1 is a listener volume
        // of 1.
        Assert.Equal(0.35f, ReadFloat("MASTER_VOLUME"), 5);
        Assert.Equal(3.5f, AudioListener.volume, 4);
        Assert.Equal(before, sounds.Played);
        Assert.False(Prefs.IsDirty);
    }

    [Fact]
    public void Vibration_on_is_silent_and_keeps_the_colours_while_off_clicks()
    {
        OpenSettings(("VIBRATE", 0));
        host.Click("OPEN_CONTROL");
        // Kept as a pair before the press, so the comparison covers both buttons at once and does
        // not depend on which colours they had.
        var colours = (ColourOf("VIBRATE_OFF"), ColourOf("VIBRATE_ON"));
        int before = sounds.Played;

        host.Click("VIBRATE_ON");
        Assert.Equal(1, ReadInt("VIBRATE"));
        Assert.Equal(before, sounds.Played);
        Assert.Equal(colours, (ColourOf("VIBRATE_OFF"), ColourOf("VIBRATE_ON")));

        host.Click("VIBRATE_OFF");
        Assert.Equal(0, ReadInt("VIBRATE"));
        // Exactly one more sound after both presses: the whole difference belongs to the off
        // button.
        Assert.Equal(before + 1, sounds.Played);
        Assert.False(Prefs.IsDirty);
    }

    /// <summary>
    /// The first column is the page that has to be open before the button can be clicked. The
    /// values belong to each button: LEAVES_OFF and HANDS_OFF store 0, but GEAR_OFF and METKA_OFF
    /// store 1, so changing one to match the others would turn stored choices round.
    /// </summary>
    [Theory]
    [InlineData("OPEN_VIDEO", "GRAPHICS_PROFILE_MED", "GRAPHICS_PROFILE", 1)]
    [InlineData("OPEN_VIDEO", "TEXTURE_QUALITY_LOW", "TEXTURE", 0)]
    [InlineData("OPEN_VIDEO", "FILTER_HIGH", "FILTER", 2)]
    [InlineData("OPEN_VIDEO", "VIEW_DISTANCE_ULTRA", "VIEW_DISTANCE", 3)]
    [InlineData("OPEN_VIDEO", "TERRAIN_LOW", "TERRAIN", 0)]
    [InlineData("OPEN_VIDEO", "LIGHT_HIGH", "LIGHT_QUALITY", 1)]
    [InlineData("OPEN_VIDEO", "LEAVES_OFF", "LEAVES", 0)]
    [InlineData("OPEN_VIDEO", "HANDS_OFF", "HANDS", 0)]
    [InlineData("OPEN_CONTROL", "GEAR_OFF", "GEAR", 1)]
    [InlineData("OPEN_CONTROL", "CONTROL_2_BUT", "CONTROL", 1)]
    [InlineData("OPEN_MISC", "TRAFFIC_HIGH", "TRAFFIC", 2)]
    [InlineData("OPEN_MISC", "EVENTS_LOW", "EVENTS", 0)]
    [InlineData("OPEN_MISC", "METKA_OFF", "WAYPOINT_", 1)]
    [InlineData("OPEN_MISC", "POSITION_NORMAL", "START_POSITION", 2)]
    [InlineData("OPEN_MISC", "KUZOV_OFF", "KUZOV", 0)]
    public void A_choice_clicks_marks_itself_stores_its_value_and_flushes(string page, string button, string key, int value)
    {
        OpenSettings();
        host.Click(page);
        // Read after the page has opened, so that the sound of opening it is not counted as the
        // choice's click.
        int before = sounds.Played;

        host.Click(button);

        Assert.Equal(value, ReadInt(key));
        Assert.False(Prefs.IsDirty);
        Assert.Equal(before + 1, sounds.Played);
        var group = key == "CONTROL" ? OPTIONS_MANAGER.ControlGroup : OPTIONS_MANAGER.Group(key);
        var chosenColour = key == "CONTROL" ? OPTIONS_MANAGER.ControlChosen : OPTIONS_MANAGER.Chosen;
        // Being the pressed button and having the chosen colour must go together for each button
        // in the group, which also catches an earlier choice that stayed marked.
        foreach (var b in group.Buttons(O))
            Assert.Equal(b!.name == button, b.GetComponent<Image>()!.color == chosenColour);
    }

    [Fact]
    public void The_display_choices_act_at_once_on_the_engine_the_cameras_the_shadows_and_the_record()
    {
        // Both keys start away from the values chosen below, so the quality level and the filter
        // have to change to pass.
        OpenSettings(("TEXTURE", 2), ("FILTER", 1));
        host.Click("OPEN_VIDEO");
        var cams = new[] { O.CAM1!, O.CAM2!, O.CAM3! };
        // Noise is forced on for all three cameras, so NOISE_OFF has something to switch off on
        // each of them.
        foreach (var c in cams) c.GetComponent<FilmNoiseEffect>()!.enabled = true;

        Clicks("NOISE_OFF", "VINTAGE_ON", "SHADOW_OFF", "TEXTURE_QUALITY_LOW", "FILTER_HIGH", "GRAPHICS_PROFILE_MED", "WEATHER_OFF");

        Assert.All(cams, c => Assert.False(c.GetComponent<FilmNoiseEffect>()!.enabled));
        Assert.All(cams, c => Assert.True(c.GetComponent<VintageEffect>()!.enabled));
        Assert.False(Active(O.SHADOW) || Active(O.SHADOW2));
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal(AnisotropicFiltering.ForceEnable, QualitySettings.anisotropicFiltering);
        // The medium profile turns vertical sync off and caps the rate at 45, unlike the
        // first-launch profile, which has sync on and no cap.
        Assert.Equal((0, 45), (Application.vSyncCount, Application.targetFrameRate));
        Assert.Equal(0, GAME.WEATHER_EFFECTS);
        Assert.Equal((1, 0, 0, 0), (ReadInt("VINTAGE"), ReadInt("NOISE"), ReadInt("SHADOW"), ReadInt("WEATHER_EFFECTS")));
    }

    [Fact]
    public void Cruise_speed_stores_hundreds_and_sets_the_truck_record()
    {
        OpenSettings();
        host.Click("OPEN_CONTROL");
        host.Click("CC_100KM");
        // The store holds hundreds of kilometres an hour and the truck record whole ones, so the
        // 100 button gives 1.0 here and 100 there.
        Assert.Equal(1.0f, ReadFloat("CC_SPEED"));
        Assert.Equal(100f, DAMAGE_SYSTEM.CC_SPEED);
        Assert.Equal(OPTIONS_MANAGER.CruiseChosen, ColourOf("CC_100KM"));
        Assert.Equal(OPTIONS_MANAGER.CruiseOther, ColourOf("CC_60KM"));
    }

    /// <summary>
    /// Ninety percent of 1366 by 768 is 1229.4 by 691.2 and must come out as 1229 by 691. The 2340
    /// row is exact at 1638 by 756, so a product that falls slightly short in floating point and is
    /// then cut off would fail by one pixel.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 70, 1638, 756)]
    [InlineData(1366, 768, 90, 1229, 691)]
    [InlineData(1366, 768, 100, 1366, 768)]
    [InlineData(1920, 1080, 80, 1536, 864)]
    public void The_render_size_is_the_native_size_times_the_percentage_in_whole_pixels(int w, int h, int percent, int rw, int rh)
    {
        Assert.Equal((rw, rh), OPTIONS_MANAGER.RenderSize(w, h, percent));
    }

    [Fact]
    public void A_resolution_choice_asks_for_its_size_of_the_captured_native_size_in_full_screen()
    {
        // With SCREEN at 1 the start keeps the stored native size instead of capturing the real
        // one, so the choice can be checked against a known 2340 by 1080.
        OpenSettings(("SCR_WIDTH", 2340), ("SCR_HEIGHT", 1080), ("SCREEN", 1));
        host.Click("OPEN_VIDEO");

        host.Click("VIDEO_QUALITY_70");

        Assert.Equal(70, ReadInt("RESOLUTION"));
        Assert.Equal((1638, 756, true), (Screen.resolutionWidth, Screen.resolutionHeight, Screen.fullScreen));
    }

    [Fact]
    public void Each_menu_start_applies_the_stored_quality_filter_and_render_size_and_a_capture_takes_the_native_size()
    {
        // With SCREEN at 0 the start has to capture the native size. The stored 1 by 1 is plainly
        // wrong, so it would show in the asserts if the capture were left out.
        Played(("TEXTURE", 0), ("FILTER", 2), ("RESOLUTION", 60), ("SCREEN", 0), ("SCR_WIDTH", 1), ("SCR_HEIGHT", 1));
        StartMenu();

        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal(AnisotropicFiltering.ForceEnable, QualitySettings.anisotropicFiltering);
        Assert.Equal((Screen.nativeWidth, Screen.nativeHeight), (ReadInt("SCR_WIDTH"), ReadInt("SCR_HEIGHT")));
        // The render size has to come from the size just captured: 60 percent of 1 by 1 would not
        // match.
        Assert.Equal(OPTIONS_MANAGER.RenderSize(Screen.nativeWidth, Screen.nativeHeight, 60), (Screen.resolutionWidth, Screen.resolutionHeight));
        Assert.True(Screen.fullScreen);
    }

    [Theory]
    [InlineData("CONFIRM_DELETE_ALL_SETTING", "OPEN_DELETE_ALL_SETTING")]
    [InlineData("CONFIRM_DELETE_ALL_SAVES", "OPEN_DELETE_ALL_SAVES")]
    public void A_confirmation_writes_its_column_flushes_and_ends_the_game(string confirm, string open)
    {
        // Each of the three values differs from what a reset writes, so the asserts can tell which
        // keys a confirmation touched and which it left alone.
        OpenSettings(("LANGUAGE", "RUSSIAN"), ("PLAYER_MONEY", 9999), ("SCREEN", 1));
        Clicks("OPEN_MISC", open);
        Assert.False(Active(O.MISC));

        host.Click(confirm);

        bool settings = confirm == "CONFIRM_DELETE_ALL_SETTING";
        // Read from disk, because the game is ending and only what was flushed will be there at
        // the next start.
        var onDisk = new PrefsFile(Path.Combine(host.DataDir, DataFolder.PrefsFileName)).Read();
        // Resetting the settings brings back ENGLISH and a SCREEN of 0 but keeps the 9999.
        // Resetting the saves puts the money at 2500 and keeps the language and SCREEN.
        Assert.Equal(settings ? "ENGLISH" : "RUSSIAN", onDisk["LANGUAGE"].Text);
        Assert.Equal(settings ? 0 : 1, onDisk["SCREEN"].Int);
        Assert.Equal(settings ? 9999 : 2500, onDisk["PLAYER_MONEY"].Int);
        Assert.True(Application.isQuitting);
        Assert.False(Active(O.MISC));
        Assert.False(Active(settings ? O.DELETE_ALL_SETTING : O.DELETE_ALL_SAVES));
    }

    /// <summary>
    /// Cancelling and closing are separate handlers with the same duty, so both go through the same
    /// checks.
    /// </summary>
    [Theory]
    [InlineData("CANCEL_DELETE_ALL_SAVES")]
    [InlineData("CLOSE_DELETE_ALL_SAVES")]
    public void Cancelling_a_confirmation_brings_the_misc_page_back_and_writes_nothing(string handler)
    {
        OpenSettings(("PLAYER_MONEY", 9999));
        Clicks("OPEN_MISC", "OPEN_DELETE_ALL_SAVES", handler);
        Assert.True(Active(O.MISC));
        Assert.False(Active(O.DELETE_ALL_SAVES));
        Assert.Equal(9999, ReadInt("PLAYER_MONEY"));
        Assert.False(Application.isQuitting);
    }

    [Fact]
    public void Choosing_Russian_stores_it_and_brings_the_menu_back_in_Russian_on_the_same_settings_page()
    {
        OpenSettings(("LANGUAGE", "ENGLISH"));
        host.Click("OPEN_MISC");

        host.Click("LANGUAGE_RUS");
        // The menu is brought back after the click, so a few frames have to pass before M and O
        // are read again.
        host.RunFrames(2);

        Assert.Equal("RUSSIAN", ReadText("LANGUAGE"));
        Assert.True(Active(M.OPTIONS));
        Assert.True(Active(O.MISC));
        Assert.False(Active(O.MAIN) || Active(M.MAIN_MENU_UI));
        Assert.Equal("Назад", TextOf("CLOSE_MISC"));
        // the way back still leads to the main menu
        host.Click("CLOSE_MISC");
        host.Click("CLOSE_OPTIONS");
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    [Fact]
    public void The_keyboard_works_the_pages_and_the_sliders_and_Escape_goes_back_a_page()
    {
        // A volume of 0.1 puts the slider at 10, away from its end, so one step to the right has
        // room to show.
        OpenSettings(("MASTER_VOLUME", 0.1f));
        var es = EventSystem.current!;
        Press(KeyCode.DownArrow);
        Assert.Equal("OPEN_VIDEO", es.currentSelected!.gameObject.name);
        Press(KeyCode.RightArrow);
        Press(KeyCode.Return);
        Assert.True(Active(O.AUDIO));
        // The slider is selected only after the page has opened, so a frame has to run before the
        // selection is read.
        host.RunFrames(1);
        Assert.Equal("MASTER_VOLUME_", es.currentSelected!.gameObject.name);
        Press(KeyCode.RightArrow);
        // One press moves the slider by one percent, from 10 to 11, and the new value is stored at
        // once.
        Assert.Equal(0.11f, ReadFloat("MASTER_VOLUME"), 4);

        Press(KeyCode.Escape);
        Assert.True(Active(O.MAIN));
        // The gamepad's East button goes back a page just as Escape does. From the main page, one
        // step back leaves the settings.
        Press(GamepadButton.East);
        Assert.False(Active(M.OPTIONS));
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    [Fact]
    public void Every_choice_of_every_group_stores_its_own_value_and_alone_is_marked_chosen()
    {
        OpenSettings();
        // the language choice brings the menu back anew: its own test covers it; the bloom pair only shows the
        // stored value, and no press changes it
        O.BLOOM_ON!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, ReadInt("BLOOM"));
        // Groups does not hold the control and cruise groups, so they are added here to bring them
        // under the same check.
        foreach (var group in OPTIONS_MANAGER.Groups.Where(g => g.Key is not ("LANGUAGE" or "BLOOM")).Append(OPTIONS_MANAGER.ControlGroup).Append(OPTIONS_MANAGER.CruiseGroup))
        {
            var buttons = group.Buttons(O);
            // A button missing from or added to a group would otherwise shift the values that
            // follow it.
            Assert.Equal(group.Count, buttons.Length);
            var chosen = group == OPTIONS_MANAGER.ControlGroup ? OPTIONS_MANAGER.ControlChosen
                : group == OPTIONS_MANAGER.CruiseGroup ? OPTIONS_MANAGER.CruiseChosen : OPTIONS_MANAGER.Chosen;
            // from the last value to the first, so every press changes the stored value
            for (int i = buttons.Length - 1; i >= 0; i--)
            {
                // The click event is raised directly, so buttons on pages that are not open can be
                // pressed as well.
                buttons[i]!.GetComponent<Button>()!.onClick.Invoke();
                host.RunFrames(1);
                double stored = group.IsFloat ? ReadFloat(group.Key) : ReadInt(group.Key);
                // Compared with a tolerance because a stored float such as 0.6 is not exactly 0.6
                // once widened to a double.
                Assert.True(Math.Abs(group.Number(i) - stored) < 1e-4, $"{buttons[i]!.name} stored {stored} under {group.Key}, not {group.Number(i)}");
                // The colours of the whole group are checked after each press, so a button that
                // stays marked from the press before fails as well.
                for (int k = 0; k < buttons.Length; k++)
                    Assert.True((k == i) == (buttons[k]!.GetComponent<Image>()!.color == chosen), $"{buttons[k]!.name} after {buttons[i]!.name}");
            }
        }
    }
}
