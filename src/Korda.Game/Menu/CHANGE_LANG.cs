using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>The language flag of the welcome panel: it settles the stored language when shown and switches it between Russian and English.</summary>
public sealed class CHANGE_LANG : Behaviour
{
    /// <summary>True while English is shown.</summary>
    public bool SWITCH;
    public Image? IMG;
    public Texture2D? RUS, ENG;
    public Text? TEXT, TEXT2, TEXT3;
    public GameObject? welcome_rus, welcome_eng;

    protected override void OnEnable()
    {
        GAME.LANGUAGE = ReadText("LANGUAGE");
        SWITCH = GAME.LANGUAGE != "RUSSIAN";
        if (IMG != null) IMG.sprite = SWITCH ? ENG : RUS;
        // any other stored value, an empty one too, becomes English (a value already right is left as it is)
        string settled = SWITCH ? "ENGLISH" : "RUSSIAN";
        if (ReadText("LANGUAGE") != settled) Write("LANGUAGE", settled);
        GAME.LANGUAGE = ReadText("LANGUAGE");
        Label(!SWITCH, relabelName: false);
    }

    /// <summary>The flag: the other language, stored without a flush.</summary>
    public void CHANGE()
    {
        bool toRussian = SWITCH;
        SWITCH = !SWITCH;
        if (IMG != null) IMG.sprite = toRussian ? RUS : ENG;
        Write("LANGUAGE", toRussian ? "RUSSIAN" : "ENGLISH");
        GAME.LANGUAGE = ReadText("LANGUAGE");
        Label(toRussian, relabelName: true);
    }

    void Label(bool russian, bool relabelName)
    {
        welcome_rus?.SetActive(russian);
        welcome_eng?.SetActive(!russian);
        if (relabelName && TEXT != null) TEXT.text = russian ? "Русский" : "English";
        if (TEXT2 != null) TEXT2.text = russian ? "Хорошо" : "Okay";
        if (TEXT3 != null) TEXT3.text = russian ? "Добро Пожаловать!" : "Welcome!";
    }
}
