using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The language of the career scene's built texts: the stored interface language, read when the scene is built.</summary>
public static class CareerTexts
{
    /// <summary>The Russian text when the stored language is "RUSSIAN", else the English one.</summary>
    public static string L(string russian, string english) => KeyCatalogue.ReadText("LANGUAGE") == "RUSSIAN" ? russian : english;

    /// <summary>Lays out a text of the object (or of its first child that has one) in both languages: it follows the language when it starts.</summary>
    public static GameObject Both(GameObject go, string russian, string english)
    {
        var holder = go.GetComponent<Text>()?.gameObject ?? go.GetComponent<WorldText>()?.gameObject ?? go.GetComponentInChildren<Text>(true)?.gameObject;
        if (holder == null) return go;
        var lang = holder.AddComponent<LANG_CHANGE>();
        lang.RUS = russian;
        lang.ENG = english;
        return go;
    }
}
