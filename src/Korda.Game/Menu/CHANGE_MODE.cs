using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>The career-mode button of the career page: it shows whether the stored career is arcade or simulator and switches between the two.</summary>
public sealed class CHANGE_MODE : Behaviour
{
    public Text? TXT;
    public string LANG = "";
    /// <summary>Refreshed (switched off and on) after a change, so what it shows follows the mode.</summary>
    public GameObject? CARRER_OBJ;

    public static readonly Color Arcade = new(0.2f, 1f, 0f, 0.9f), Simulator = new(0f, 0.8f, 1f, 0.9f);

    protected override void OnEnable() => SHOW_MODE();

    public void SHOW_MODE()
    {
        LANG = ReadText("LANGUAGE");
        bool arcade = ReadInt("CARRER_MODE") == 1;
        bool russian = LANG == "RUSSIAN";
        if (TXT != null) TXT.text = russian ? (arcade ? "РЕЖИМ: АРКАДА" : "РЕЖИМ: СИМУЛЯТОР") : (arcade ? "MODE: ARCADE" : "MODE: SIMULATOR");
        if (GetComponent<Image>() is { } img) img.color = arcade ? Arcade : Simulator;
    }

    /// <summary>The mode switch: 1 and 0 trade places with a flush; any other stored value stays.</summary>
    public void CHANGE_LANG()
    {
        int mode = ReadInt("CARRER_MODE");
        if (mode is not (0 or 1)) return;
        Write("CARRER_MODE", 1 - mode);
        Prefs.Save();
        SHOW_MODE();
        if (CARRER_OBJ == null) return;
        CARRER_OBJ.SetActive(false);
        CARRER_OBJ.SetActive(true);
    }
}
