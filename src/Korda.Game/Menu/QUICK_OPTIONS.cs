/*
 * Shows the stored settings on the pause options each time they are enabled and keeps the gamepad
 * button in step with what is plugged in. OnEnable reads the keys, colours one button per row,
 * positions the sliders and may fall back to the first control type. The choice handlers colour
 * the same rows through Mark and switch objects through Show, so stored and freshly picked values
 * look alike. GAME.CONTROL_TYPE is the shared state: OnEnable loads it from its key before any
 * gamepad check, and Update then relies on it.
 */
using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>
/// The career pause's options: a start page and the GAME, SOUND and CONTROL pages, a subset of the main menu's
/// settings that also applies most changes to the running career at once. Every handler writes its key and
/// flushes before it returns; none plays a sound.
/// </summary>
public partial class QUICK_OPTIONS : Behaviour
{
    public GameObject? MAIN_PAGE, GAME_PAGE, SOUND_PAGE, CONTROL_PAGE;
    public GameObject? VIBRATE_OFF, VIBRATE_ON, HINTS_OFF, HINTS_ON;
    public GameObject? RAIN_LOW, RAIN_MED, RAIN_HIGH, TIME_LOW, TIME_MED, TIME_HIGH, EVENTS_LOW, EVENTS_MED, EVENTS_HIGH;
    public Slider? MASTER_VOLUME_, RADIO_VOLUME_, ENGINE_VOLUME_;
    /// <summary>Carries the cab radio's audio source; may be unset.</summary>
    public GameObject? RADIO_VOLUME;
    public Slider? SPEED_CONTROL_, ACS_SPEED_;
    public Button? CONTROL_1_BUT, CONTROL_2_BUT, CONTROL_3_BUT, CONTROL_4_BUT;
    public Text? CONTROL_4_BUT_TXT;
    public Button? CC_60KM, CC_80KM, CC_100KM;
    /// <summary>
    /// Control shows one of these at a time: INDICATORS for type 0, INDICATORS_WHEEL for 1,
    /// INDICATORS_ACC for both 2 and 3.
    /// </summary>
    public GameObject? INDICATORS, INDICATORS_WHEEL, INDICATORS_ACC;
    public GameObject? PLAYER_UI;

    public static readonly Color ChoiceOn = new(0.5f, 0.9f, 0f, 0.85f), ChoiceOff = new(0f, 0f, 0f, 0.4f);
    public static readonly Color CruiseOn = new(0f, 0.8f, 0f, 0.9f), CruiseOff = new(0.3f, 0.3f, 0.3f, 0.6f);
    public static readonly Color ControlOn = new(0f, 1f, 0f, 1f), ControlOff = new(1f, 1f, 1f, 0.95f);
    public static readonly Color Connected = new(0f, 1f, 0f, 1f);

    /// <summary>The gamepad list is polled on every 50th frame only.</summary>
    public const int PollFrames = 50;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    /// <summary>
    /// In these rows a button's position is the value stored under its key, so reordering one
    /// changes what old stores mean: RAIN at 2 colours RAIN_HIGH. Cruise is the exception, its
    /// position being looked up in CruiseKeys.
    /// </summary>
    GameObject?[] Vibrate => [VIBRATE_OFF, VIBRATE_ON];
    GameObject?[] Hints => [HINTS_OFF, HINTS_ON];
    GameObject?[] Rain => [RAIN_LOW, RAIN_MED, RAIN_HIGH];
    GameObject?[] Times => [TIME_LOW, TIME_MED, TIME_HIGH];
    GameObject?[] Events => [EVENTS_LOW, EVENTS_MED, EVENTS_HIGH];
    GameObject?[] Cruise => [CC_60KM?.gameObject, CC_80KM?.gameObject, CC_100KM?.gameObject];
    GameObject?[] Controls => [CONTROL_1_BUT?.gameObject, CONTROL_2_BUT?.gameObject, CONTROL_3_BUT?.gameObject, CONTROL_4_BUT?.gameObject];

    /// <summary>The cruise speeds the buttons stand for, as stored.</summary>
    public static readonly float[] CruiseKeys = [0.6f, 0.8f, 1.0f];

    protected override void OnEnable()
    {
        MarkStored(Vibrate, ReadInt("VIBRATE"), ChoiceOn, ChoiceOff);
        MarkStored(Hints, ReadInt("HINTS"), ChoiceOn, ChoiceOff);
        MarkStored(Rain, ReadInt("RAIN"), ChoiceOn, ChoiceOff);
        MarkStored(Times, ReadInt("TIME_OF_DAY"), ChoiceOn, ChoiceOff);
        MarkStored(Events, ReadInt("EVENTS"), ChoiceOn, ChoiceOff);
        // Matches by exact float equality: 0.8 gives index 1, the 80 button, while a speed not in
        // CruiseKeys gives -1 and leaves the row's colours alone.
        MarkStored(Cruise, Array.IndexOf(CruiseKeys, ReadFloat("CC_SPEED")), CruiseOn, CruiseOff);

        Show(MAIN_PAGE, true);
        Show(GAME_PAGE, false);
        Show(CONTROL_PAGE, false);
        Show(SOUND_PAGE, false);

        // Set without notifying, so that filling in the sliders does not count as a player's
        // change. Volumes are stored as fractions, 0.35 standing at 35; the two sensitivities are
        // stored as tenths, 0.5 standing at 5.
        MASTER_VOLUME_?.SetValueWithoutNotify(ReadFloat("MASTER_VOLUME") * 100f);
        RADIO_VOLUME_?.SetValueWithoutNotify(ReadFloat("RADIO_VOLUME") * 100f);
        ENGINE_VOLUME_?.SetValueWithoutNotify(ReadFloat("ENGINE_VOLUME") * 100f);
        SPEED_CONTROL_?.SetValueWithoutNotify(ReadFloat("CONTROL_SPEED") * 10f);
        ACS_SPEED_?.SetValueWithoutNotify(ReadFloat("ACS_SPEED") * 10f);

        GAME.CONTROL_TYPE = ReadInt("CONTROL");
        MarkStored(Controls, GAME.CONTROL_TYPE, ControlOn, ControlOff);

        if (GamepadConnected) ShowConnected();
        else if (GAME.CONTROL_TYPE == 3)
        {
            SetStatus(Russian ? "Не найден" : "Not found");
            if (CONTROL_4_BUT != null) CONTROL_4_BUT.interactable = false;
            // Runs last because it replaces the stored type 3 with 0, in the static and the key,
            // and moves the colour from button 4 to button 1.
            SET_CONTROL_1();
        }
    }

    protected override void Update()
    {
        if (Time.frameCount % PollFrames != 0) return;
        // With type 3 active and no gamepad listed neither branch runs; the fallback to type 0
        // waits for the next OnEnable.
        if (GamepadConnected) ShowConnected();
        else if (GAME.CONTROL_TYPE != 3)
        {
            if (CONTROL_4_BUT != null) CONTROL_4_BUT.interactable = false;
            SetStatus(Russian ? "Не найден" : "Not found");
        }
    }

    static bool GamepadConnected => Input.GetJoystickNames().Length > 0;

    void ShowConnected()
    {
        if (CONTROL_4_BUT != null)
        {
            CONTROL_4_BUT.interactable = true;
            // Type 3 keeps the colour that marks it as chosen.
            if (GAME.CONTROL_TYPE != 3) Paint(CONTROL_4_BUT.gameObject, ControlOff);
        }
        SetStatus(Russian ? "Подключен" : "Connected");
        if (CONTROL_4_BUT_TXT != null) CONTROL_4_BUT_TXT.color = Connected;
    }

    void SetStatus(string line)
    {
        // Polling repeats the same line, so the text is assigned only when it differs.
        if (CONTROL_4_BUT_TXT != null && CONTROL_4_BUT_TXT.text != line) CONTROL_4_BUT_TXT.text = line;
    }

    /// <summary>Colours a row by a stored index; an index outside the row leaves its colours.</summary>
    static void MarkStored(GameObject?[] row, int index, Color on, Color off)
    {
        if (index < 0 || index >= row.Length) return;
        Mark(row, index, on, off);
    }

    /// <summary>
    /// Colours the whole row, so an index outside it would turn every button off; MarkStored
    /// filters stored values for that reason.
    /// </summary>
    static void Mark(GameObject?[] row, int index, Color on, Color off)
    {
        for (int i = 0; i < row.Length; i++) Paint(row[i], i == index ? on : off);
    }

    static void Paint(GameObject? go, Color c)
    {
        var img = go?.GetComponent<Image>();
        if (img != null) img.color = c;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
