using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Cargo;

// Closing the delivery result: the count of deliveries with its achievements, paint wear, the police's and the
// mafia's reckoning, and the offers due anew.
public partial class BASE_SERVICE
{
    /// <summary>The delivery counts that earn an achievement, with its identifier.</summary>
    public static readonly IReadOnlyList<(int Count, string Id)> DeliveryAchievements =
    [
        (1, AchievementIds.achievement_first_delivery),
        (5, AchievementIds.achievement_5_deliveries),
        (10, AchievementIds.achievement_10_deliveries),
        (20, AchievementIds.achievement_20_deliveries),
        (30, AchievementIds.achievement_30_deliveries),
        (50, AchievementIds.achievement_50_deliveries),
    ];

    /// <summary>The result window's close button: counts the delivery and gives the truck back.</summary>
    public void EXIT_FINISH_CARGO()
    {
        Time.timeScale = TimeScales.Driving;
        GAME.CARGO_ALL = Prefs.GetInt("CARGO_ALL") + 1;
        Prefs.SetInt("CARGO_ALL", GAME.CARGO_ALL);
        if (GamesService.IsSignedIn)
            foreach (var (count, id) in DeliveryAchievements)
                if (GAME.CARGO_ALL == count) GamesService.ReportProgress(id, 100);

        if (Rand.Range(0, 5) == 1 && GAME.RUST_LEVEL < 1f) GAME.RUST_LEVEL += 0.2f;
        if (Rand.Range(0, 4) == 1 && !CARGO_MODE.MAFIA_CARGO_)
        {
            GAME.RESPECT -= 1;
            GAME.SHOW_RESPECT = true;
        }
        if (CARGO_MODE.MAFIA_CARGO_)
        {
            MAFIA_SERVICE_.V_MAFIA = 0;
            GAME.RESPECT += 3;
            GAME.SHOW_RESPECT = true;
        }

        CARGO_MODE.MAFIA_CARGO_ = false;
        CARGO_MANAGER.SELECT_GRUZ = 0;
        CARGO_MANAGER.GENERATE = 1;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        Show(CARGO_FINISH_UI, false);
        Show(CARGO_FINISH_UI_MAFIA, false);
        Show(ENGINE_RUN, true);
        CARGO_MODE.CARGO_BONUS_SPEED = 0;
        CARGO_MODE.CARGO_BONUS_HEIGHT = 0;
        CARGO_MODE.CARGO_BONUS_DANGER = 0;
        CARGO_MODE.CARGO_BONUS_XRUPK = 0;
        GAME.KUZOV_SELECT = 0;
        GENER_TIME_ITEMS = 10f;
    }
}
