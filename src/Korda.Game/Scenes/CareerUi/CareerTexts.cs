using Korda.Game.Core;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The language of the career scene's built texts: the stored interface language, read when the scene is built.</summary>
public static class CareerTexts
{
    /// <summary>The Russian text when the stored language is "RUSSIAN", else the English one.</summary>
    public static string L(string russian, string english) => KeyCatalogue.ReadText("LANGUAGE") == "RUSSIAN" ? russian : english;
}
