/*
 * Checks that the key and button tables cover their enums and pair each entry with a device code
 * of its own.
 */
using Korda.Platform.Controls;
using Korda.Platform.Desktop.Devices;

namespace Korda.Desktop.Tests;

public class InputMapTests
{
    [Fact]
    public void Every_key_and_gamepad_button_of_the_game_has_one_place_on_the_devices()
    {
        var keys = KeyMap.Keys.Select(k => k.key).ToList();
        // None is no real key, just as Count below is no real button, so neither needs an entry.
        var missing = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None && !keys.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "keys without a device key: " + string.Join(", ", missing));
        // Finding nothing missing would still allow doubles; comparing distinct counts rules them
        // out on both the game's and the device's side.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(KeyMap.Keys.Length, KeyMap.Keys.Select(k => k.device).Distinct().Count());

        var buttons = KeyMap.Buttons.Select(b => b.button).ToList();
        var missingButtons = Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.Count && !buttons.Contains(b)).ToList();
        Assert.True(missingButtons.Count == 0, "buttons without a device button: " + string.Join(", ", missingButtons));
        Assert.Equal(KeyMap.Buttons.Length, KeyMap.Buttons.Select(b => b.device).Distinct().Count());
    }
}
