using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The licence page of the mafia dialog: a haulage licence point for 50000 roubles, up to grade 5. The grade
/// decides how many drivers the company may hire.
/// </summary>
public sealed class LICENSE_MAFIA : Behaviour
{
    public const int Price = 50000;
    public const int MaxGrade = 5;

    public Text? LICENSE;
    public Button? BUY;
    /// <summary>The notice shown after a purchase.</summary>
    public GameObject? NEW_LICENSE;

    public static bool CanBuy() => GAME.PLAYER_LICENSE <= MaxGrade - 1 && GAME.PLAYER_MONEY >= Price;

    protected override void OnEnable()
    {
        WriteGrade();
        NEW_LICENSE?.SetActive(false);
    }

    void WriteGrade()
    {
        if (LICENSE != null) LICENSE.text = KeyCatalogue.ReadInt("LICENSE") + " / 5";
    }

    protected override void Update()
    {
        if (BUY != null) BUY.interactable = CanBuy();
    }

    /// <summary>Sells one point, the grade and the money tested here; the grade and the money reach the disk in one flush.</summary>
    public void BUY_()
    {
        if (!CanBuy()) return;
        NEW_LICENSE?.SetActive(true);
        KeyCatalogue.Write("LICENSE", GAME.PLAYER_LICENSE + 1);
        GAME.PLAYER_LICENSE = KeyCatalogue.ReadInt("LICENSE");
        GAME.PLAYER_MONEY -= Price;
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        GAME.SAVE_GAME = true;
        WriteGrade();
        if (BUY != null) BUY.interactable = CanBuy();
    }
}
