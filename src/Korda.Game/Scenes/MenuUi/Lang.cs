using Korda.Game.Core;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The bilingual rule of every shown text: Russian when <see cref="GAME.LANGUAGE"/> is exactly "RUSSIAN", else English.</summary>
public static class Lang
{
    public static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    public static string Pick(string rus, string eng) => Russian ? rus : eng;
}
