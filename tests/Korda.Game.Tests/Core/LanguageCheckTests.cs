/*
 * Checks that CHECK_LANG_ hides its object on activation only when the game runs in the opposite
 * one of its two languages, so under GERMAN both kinds stay visible.
 */
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class LanguageCheckTests
{
    [Theory]
    [InlineData("ENGLISH", true, false, false)]
    [InlineData("ENGLISH", false, true, true)]
    [InlineData("RUSSIAN", true, false, true)]
    [InlineData("RUSSIAN", false, true, false)]
    [InlineData("GERMAN", true, false, true)]
    [InlineData("GERMAN", false, true, true)]
    public void An_object_of_the_other_language_hides_itself_each_time_it_is_shown(string language, bool rus, bool eng, bool shown)
    {
        using var host = new GameHost();
        GAME.LANGUAGE = "RUSSIAN";
        var go = new GameObject("MENU");
        go.SetActive(false);
        var check = go.AddComponent<CHECK_LANG_>();
        (check.RUS, check.ENG) = (rus, eng);
        // Changed after the component was added under RUSSIAN, so the check must read the language
        // when the object is shown.
        GAME.LANGUAGE = language;
        go.SetActive(true);
        Assert.Equal(shown, go.activeSelf);
        // Activating a hidden object again repeats the check; for a visible one this changes
        // nothing.
        go.SetActive(true);
        Assert.Equal(shown, go.activeSelf);
    }
}
