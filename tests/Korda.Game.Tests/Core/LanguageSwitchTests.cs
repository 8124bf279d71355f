/*
 * Checks that texts, pictures and tutorial pages take the Russian or English form according to
 * GAME.LANGUAGE. The language is set first, then the components get their RUS and ENG values, and
 * a frame is run before the results are read. LANG_CHANGE works once and then removes itself,
 * which is what protects text written later.
 */
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class LanguageSwitchTests
{
    /// <summary>
    /// Two separate textures, told apart by reference in Assert.Same.
    /// </summary>
    static readonly Texture2D Ru = new(1, 1), En = new(1, 1);

    [Theory]
    [InlineData("RUSSIAN", "дом", "дом", "ru", "ru")]
    [InlineData("ENGLISH", "house", "house", "en", "en")]
    [InlineData("X", "house", "дом", "en", "en")] // an unknown language: English in 3D, Russian on the interface
    public void Each_component_picks_the_form_of_the_language(string language, string mesh, string label, string picture, string page)
    {
        using var host = new GameHost();
        GAME.LANGUAGE = language;
        var sign = Lang<WorldText>("SIGN");
        var text = Lang<Text>("LABEL");
        var image = new GameObject("IMAGE");
        // The picture and the tutorial stay inactive until both language forms are assigned, so
        // activation cannot meet a half-filled component.
        image.SetActive(false);
        var img = image.AddComponent<Image>();
        var set = image.AddComponent<SET_IMG_>();
        (set.RUS, set.ENG) = (Ru, En);
        var tut = Hidden("TUTORIAL").AddComponent<TUT_CAHNGE>();
        (tut.RUS, tut.ENG) = (Hidden("TUT_RU"), Hidden("TUT_EN"));
        image.SetActive(true);
        tut.gameObject.SetActive(true);
        host.RunFrames(1);

        Assert.Equal((mesh, label), (sign.text, text.text));
        Assert.Same(picture == "ru" ? Ru : En, img.sprite);
        // Both pages start hidden, so the chosen one must be switched on and the other left off.
        Assert.True((page == "ru" ? tut.RUS : tut.ENG)!.activeSelf);
        Assert.False((page == "ru" ? tut.ENG : tut.RUS)!.activeSelf);
        Assert.Null(sign.GetComponent<LANG_CHANGE>()); // it removes itself
    }

    [Theory]
    [InlineData("RUSSIAN", "Звонок")] // the phone's own words stay
    [InlineData("ENGLISH", "call")]
    public void A_phone_message_keeps_its_own_words_in_russian(string language, string shown)
    {
        using var host = new GameHost();
        GAME.LANGUAGE = language;
        var text = new GameObject("PHONE").AddComponent<Text>();
        text.text = "Звонок";
        // The RUS form differs from the phone's text only in its small first letter, so the
        // Russian case shows that the text was left alone and not replaced by RUS.
        var lang = text.gameObject.AddComponent<LANG_CHANGE>();
        (lang.RUS, lang.ENG, lang.PHONE_MESSAGE) = ("звонок", "call", true);
        host.RunFrames(1);
        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void A_text_shown_a_second_time_keeps_what_the_game_wrote_since()
    {
        using var host = new GameHost();
        GAME.LANGUAGE = "ENGLISH";
        var text = Lang<Text>("LABEL");
        host.RunFrames(1);
        // Written after the first frame, when LANG_CHANGE has already put "house" there and gone.
        // Showing the object again must not bring the translation back.
        text.text = "42 km";
        text.gameObject.SetActive(false);
        text.gameObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal("42 km", text.text);
    }

    /// <summary>
    /// Here the object is active while the fields are being set, so callers must run a frame before
    /// they read the text.
    /// </summary>
    static T Lang<T>(string name) where T : Component, new()
    {
        var go = new GameObject(name);
        var c = go.AddComponent<T>();
        var lang = go.AddComponent<LANG_CHANGE>();
        (lang.RUS, lang.ENG) = ("дом", "house");
        return c;
    }

    /// <summary>
    /// Returns an inactive object, for components that need their fields before they are shown and
    /// for pages that start hidden.
    /// </summary>
    static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
