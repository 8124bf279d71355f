using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The driving screen's level text: "LEVEL 3" / "УРОВЕНЬ 3", rewritten only when the level or the language changes.</summary>
public sealed class LevelText : Behaviour
{
    int shownLevel = -1;
    string shownLanguage = "";

    protected override void Update()
    {
        if (GAME.PLAYER_LEVEL == shownLevel && GAME.LANGUAGE == shownLanguage) return;
        var text = GetComponent<Text>();
        if (text == null) return;
        shownLevel = GAME.PLAYER_LEVEL;
        shownLanguage = GAME.LANGUAGE;
        text.text = (GAME.LANGUAGE == "RUSSIAN" ? "УРОВЕНЬ " : "LEVEL ") + shownLevel;
    }
}
