using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

/// <summary>The bribe window of a police check during a mafia job: an amount in steps of 500, its chance, the offer.</summary>
public sealed class BRIBE_UI_ : Behaviour
{
    public const int Step = 500;

    /// <summary>The result of the last offer.</summary>
    public static bool Success;

    public int money;
    public Text? MONEY_, CNANCE_;
    public Image? PERCENT_;
    public float chance;
    public int rnd;

    protected override void OnEnable()
    {
        Success = false;
        money = 0;
        chance = 0f;
        Refresh();
    }

    public void LEFT_()
    {
        money = Math.Max(money - Step, 0);
        Recount();
    }

    public void RIGHT_()
    {
        money = Math.Max(Math.Min(money + Step, GAME.PLAYER_MONEY), 0);
        Recount();
    }

    /// <summary>The chance in per cent that an offer buys the officer: the share of the cargo's value, full from about 22 %.</summary>
    public static int Chance(int offer, int cargoValue)
    {
        if (cargoValue <= 0) return 0;
        return (int)Math.Clamp((long)offer * 450 / cargoValue, 0, 100);
    }

    void Recount()
    {
        chance = Chance(money, CARGO_MODE.MONEY);
        Refresh();
    }

    void Refresh()
    {
        if (MONEY_ != null) MONEY_.text = money + (Russian ? " руб" : " Rub");
        if (CNANCE_ != null) CNANCE_.text = chance + " %";
        if (PERCENT_ != null) PERCENT_.fillAmount = chance / 100f;
    }

    /// <summary>The offer: it succeeds when a draw from the chance to 99 beats the reputation's bar.</summary>
    public void BRIBE_ACCEPT()
    {
        int from = (int)chance;
        rnd = from >= 100 ? 100 : Rand.Range(from, 99);
        bool ok = rnd > GAME.RESPECT * 50 + 49;
        if (ok)
        {
            GAME.PLAYER_MONEY -= money;
            Payment.Flush();
            GAME.SAVE_GAME = true;
        }
        Success = ok;
    }
}
