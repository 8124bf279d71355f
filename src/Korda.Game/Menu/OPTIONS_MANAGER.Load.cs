using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// Showing the screen: every key read and every stored choice marked; the gamepad's status line.
public partial class OPTIONS_MANAGER
{
    /// <summary>
    /// Reads every settings key and marks the stored choice of every group; the main page comes up. A value
    /// that is none of a group's values leaves that group's colours as they were. Writes nothing, but for the
    /// gamepad choice falling back to the on-screen buttons when no gamepad is connected.
    /// </summary>
    public void LOAD_SETTINGS()
    {
        Show(MAIN, true);
        Show(VIDEO, false);
        Show(AUDIO, false);
        Show(CONTROLS, false);
        Show(MISC, false);

        SPEED_CONTROL_?.SetValueWithoutNotify(ReadFloat("CONTROL_SPEED") * 10f);
        ACS_SPEED_?.SetValueWithoutNotify(ReadFloat("ACS_SPEED") * 10f);

        GAME.CONTROL_TYPE = ReadInt("CONTROL");
        GAME.GEAR = ReadInt("GEAR");
        if (GAME.CONTROL_TYPE is >= 0 and <= 3) Mark(ControlGroup, GAME.CONTROL_TYPE);

        PadStatus(opening: true);

        MarkStored(CruiseGroup);
        foreach (var group in Groups) MarkStored(group);

        MASTER_VOLUME_?.SetValueWithoutNotify(ReadFloat("MASTER_VOLUME") * 100f);
        RADIO_VOLUME_?.SetValueWithoutNotify(ReadFloat("RADIO_VOLUME") * 100f);
        ENGINE_VOLUME_?.SetValueWithoutNotify(ReadFloat("ENGINE_VOLUME") * 100f);
    }

    void MarkStored(SettingsGroup group)
    {
        int index = group.IndexOfStored();
        if (index >= 0) Mark(group, index);
    }

    /// <summary>
    /// The gamepad button and its status line. With a gamepad connected the button works and reads
    /// "Connected" in green; with none, it is switched off and reads "not found", and when the screen opens on
    /// a stored gamepad choice the on-screen buttons are chosen and stored instead.
    /// </summary>
    void PadStatus(bool opening)
    {
        var button = CONTROL_4_BUT?.GetComponent<Button>();
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        if (Input.GetJoystickNames().Length > 0)
        {
            if (button != null) button.interactable = true;
            if (GAME.CONTROL_TYPE != 3) Tint(CONTROL_4_BUT, ControlOther);
            if (CONTROL_4_BUT_TXT != null)
            {
                CONTROL_4_BUT_TXT.text = russian ? "Подключен" : "Connected";
                CONTROL_4_BUT_TXT.color = ControlChosen;
            }
            return;
        }
        // opening falls back from a stored gamepad only; the periodic check leaves a chosen gamepad alone
        if (opening != (GAME.CONTROL_TYPE == 3)) return;
        if (CONTROL_4_BUT_TXT != null) CONTROL_4_BUT_TXT.text = russian ? "не найден" : "not found";
        if (button != null) button.interactable = false;
        if (opening) SET_CONTROL_1();
    }
}
