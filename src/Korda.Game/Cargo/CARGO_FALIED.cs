using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Cargo;

/// <summary>
/// The reckoning of a lost load, on both lost-cargo windows: each time its window opens it shows the cargo's value,
/// the player's money and the penalty, explains it, and charges it (a debt is allowed). The window's close button
/// (<see cref="CARGO_MODE.CLOSE_FALIED_UI"/>) gives the game back and asks for the save.
/// </summary>
public class CARGO_FALIED : Behaviour
{
    public Text? GRUZ_COST, MY_MONEY, ITOG, info;

    /// <summary>From this eloquence step on the penalty is a quarter of the cargo's value, not a half.</summary>
    public const int EloquentStep = 3;

    protected override void OnEnable()
    {
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_lost_cargo, 100, _ => { });
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        string rub = russian ? " Руб" : " Rub";
        int charge = Penalty(CARGO_MODE.MONEY, GAME.PLAYER_XP_ELOQ);
        if (GRUZ_COST != null) GRUZ_COST.text = CARGO_MODE.MONEY + rub;
        if (MY_MONEY != null) MY_MONEY.text = GAME.PLAYER_MONEY + rub;
        if (ITOG != null) ITOG.text = "-" + charge + rub;
        if (info != null) info.text = Explanation(CARGO_MODE.MAFIA_CARGO_, GAME.PLAYER_XP_ELOQ >= EloquentStep, russian);
        GAME.PLAYER_MONEY -= charge;
        Payment.Flush();
        GAME.KUZOV_SELECT = 0;
        CARGO_MANAGER.GENERATE = 1;
    }

    /// <summary>The penalty for a load of a value: half of it, or a quarter from the eloquence step on (whole roubles).</summary>
    public static int Penalty(int value, int eloquence) => eloquence >= EloquentStep ? value / 4 : value / 2;

    /// <summary>Why the player pays, in the customer's words (the mafia's own for its load).</summary>
    public static string Explanation(bool mafia, bool quarter, bool russian)
    {
        string share = quarter ? "25%" : "50%";
        if (mafia)
            return russian
                ? $"Ты потерял очень важный и дорогой нам груз, мы доставим его сами, но {share} от стоимости груза с тебя!"
                : $"You lost a very important and expensive load of ours. We will deliver it ourselves, but {share} of its value is on you!";
        return russian
            ? $"В связи с этим событием, вам необходимо выплатить неустойку в размере {share} от стоимости груза"
            : $"Because of this, you have to pay a penalty of {share} of the cargo's value";
    }
}
