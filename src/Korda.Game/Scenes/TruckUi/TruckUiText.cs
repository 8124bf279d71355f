using Korda.Game.Core;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>The truck interface's texts in the stored language (Russian when "RUSSIAN").</summary>
internal static class TruckUiText
{
    public static bool Russian => KeyCatalogue.ReadText("LANGUAGE") == "RUSSIAN";

    public static string T(string ru, string en) => Russian ? ru : en;
}
