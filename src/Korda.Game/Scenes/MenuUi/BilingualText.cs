using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// A text laid out in a scene (on the canvas or in the room) in both languages: each time its object is shown, and once more when the scene has
/// started (a first launch writes the language during the start), it writes the Russian form when
/// <see cref="GAME.LANGUAGE"/> is "RUSSIAN", else the English one.
/// </summary>
public sealed class BilingualText : Behaviour
{
    public string RUS = "";
    public string ENG = "";

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    /// <summary>Writes the form of the current language into the object's text.</summary>
    public void Apply()
    {
        string words = Lang.Pick(RUS, ENG);
        var text = gameObject.GetComponent<Text>();
        if (text != null) text.text = words;
        var label = gameObject.GetComponent<WorldText>();
        if (label != null) label.text = words;
    }
}
